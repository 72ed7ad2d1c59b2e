using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// Flies the garage camera close to a slot when its weapon list opens, narrowing the view, and glides it back to the
/// hangar's framing when the list closes. While it is away the framing rests; stopping a move ends it whole.
/// </summary>
public sealed class RWCCameraController : SingletonMB<RWCCameraController>
{
    /// <summary>The field of view at the slot, as a share of the resting one.</summary>
    private const float ZoomShare = 0.8f;

    /// <summary>The nearest and farthest distances to the slot, as shares of the resting distance to it.</summary>
    private const float NearestShare = 0.9f;

    private const float FarthestShare = 1.15f;

    /// <summary>How steeply the camera looks down at the slot: a weapon under a wing or a body shows from the side.</summary>
    private const float ElevationDegrees = 14;

    /// <summary>How far above the view's centre the slot shows, as a share of half the view: the list is below.</summary>
    private const float SlotHeightShare = 0.5f;

    public required Camera Lens { get; init; }

    /// <summary>The hangar's own framing, which places the camera at rest.</summary>
    public required Component Framing { get; init; }

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    public float zoomDuration = 1;
    public float resetDuration = 1;
    public bool isCameraMoving;
    public bool droneIsOnDefaultPosition = true;
#pragma warning restore CA1051, IDE1006

    private (Vector3 Position, Quaternion Rotation, float Fov) from;
    private (Vector3 Position, Quaternion Rotation, float Fov) to;
    private (Vector3 Position, Quaternion Rotation, float Fov) rest;
    private float elapsed;
    private float duration;
    private SceneObject? lookAtPoint;

    protected override void OnEnable()
    {
        UIEvents.OnWeaponsSlotOpened += MoveCameraToTarget;
        UIEvents.OnWeaponsListClosed += ResetCamera;
        UIEvents.OnMenuDroneTypeChanged += ResetCameraInstantly;
    }

    protected override void OnDisable()
    {
        UIEvents.OnWeaponsSlotOpened -= MoveCameraToTarget;
        UIEvents.OnWeaponsListClosed -= ResetCamera;
        UIEvents.OnMenuDroneTypeChanged -= ResetCameraInstantly;
        ResetCameraInstantly();
    }

    private (Vector3, Quaternion, float) Pose => (Lens.Transform.Position, Lens.Transform.Rotation, Lens.FieldOfView);

    private void MoveCameraToTarget(Transform weaponPoint, bool twoSided, float distance, float height)
    {
        if (!RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons)
            return;
        StopMove();
        if (droneIsOnDefaultPosition)
            rest = Pose;
        Framing.Enabled = false;
        droneIsOnDefaultPosition = false;
        isCameraMoving = true;
        var slot = weaponPoint.Position;
        var dir = slot - rest.Position;
        dir = new Vector2(dir.X, dir.Z).Length() > 0.00001f ? Vector3.Normalize(dir with { Y = 0 }) : Vector3.UnitZ;
        // The hangar shows a small craft enlarged: the slot's distances grow with it, within a share of the resting
        // distance, so that the camera comes closer yet shows the weapon whole.
        var scale = weaponPoint.LossyScale.Y;
        var resting = Vector3.Distance(rest.Position, slot);
        distance = Math.Clamp(distance * scale, NearestShare * resting, FarthestShare * resting);
        var elevation = ElevationDegrees * MathF.PI / 180;
        var position =
            slot - dir * distance * MathF.Cos(elevation) + new Vector3(0, distance * MathF.Sin(elevation) - height, 0);
        var fov = rest.Fov * ZoomShare;
        lookAtPoint = new SceneObject("LookAtPoint");
        lookAtPoint.Transform.Position =
            slot - new Vector3(0, SlotHeightShare * distance * MathF.Tan(fov * MathF.PI / 360), 0);
        var target = lookAtPoint.Transform.Position;
        to = (position, Rotations.LookRotation(Vector3.Normalize(target - position), Vector3.UnitY), fov);
        Begin(zoomDuration);
    }

    private void ResetCamera()
    {
        if (droneIsOnDefaultPosition)
            return;
        StopMove();
        droneIsOnDefaultPosition = true;
        to = rest;
        Begin(resetDuration);
    }

    /// <summary>Ends any move and puts the camera back under the framing at once.</summary>
    public void ResetCameraInstantly()
    {
        StopMove();
        duration = 0;
        if (!droneIsOnDefaultPosition)
        {
            Lens.FieldOfView = rest.Fov;
            droneIsOnDefaultPosition = true;
        }
        Framing.Enabled = true;
    }

    private void Begin(float seconds)
    {
        from = Pose;
        elapsed = 0;
        duration = Math.Max(0.0001f, seconds);
    }

    /// <summary>Stopping a move ends its flag, its motion and its look-at point together.</summary>
    private void StopMove()
    {
        isCameraMoving = false;
        lookAtPoint?.DestroyImmediate();
        lookAtPoint = null;
    }

    protected override void OnLateUpdate()
    {
        if (duration <= 0)
            return;
        elapsed += Time.UnscaledDeltaTime;
        var t = Math.Clamp(elapsed / duration, 0, 1);
        var s = t * t * (3 - 2 * t);
        Lens.Transform.Position = Vector3.Lerp(from.Position, to.Position, s);
        Lens.Transform.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, s);
        Lens.FieldOfView = from.Fov + (to.Fov - from.Fov) * s;
        if (t < 1)
            return;
        duration = 0;
        StopMove();
        if (droneIsOnDefaultPosition)
            Framing.Enabled = true;
    }
}
