using System.Collections;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Loadout;

/// <summary>
/// The garage camera. Each aircraft has its own field of view, a wider one for a big airframe, reached at a steady
/// speed; the idle sway is short for the narrow views and long for the wide ones. Opening a slot flies the camera to
/// its pylon and narrows the view; closing the list glides it back to the hangar's framing. Other screens put it back
/// at once, or park it for the base.
/// </summary>
public sealed class RWCCameraController : SingletonMB<RWCCameraController>
{
    /// <summary>How steeply the camera looks down at the slot: a weapon under a wing or a body shows from the side.</summary>
    private const float ElevationDegrees = 14;

    /// <summary>How far above the view's centre the slot shows, as a share of half the view: the list is below.</summary>
    private const float SlotHeightShare = 0.5f;

    /// <summary>The nearest and farthest distances to the slot, as shares of the resting distance to it.</summary>
    private const float NearestShare = 0.9f;

    private const float FarthestShare = 1.15f;

    /// <summary>The narrow view at a slot.</summary>
    public const float SlotFov = 60;

    /// <summary>
    /// The widest the view may be across the window, in degrees: a wide window would otherwise turn a big
    /// airframe's view into a fish-eye, while a tall one keeps the whole of it.
    /// </summary>
    public const float MaxAcross = 120;

    /// <summary>How fast the sway comes back after a move, per second.</summary>
    private const float SwayReturn = 1.5f;

    public required Camera Lens { get; init; }

    /// <summary>The hangar's own framing, which places the camera at rest.</summary>
    public required Component Framing { get; init; }

#pragma warning disable IDE1006 // References under their specified names.
    public required SceneObject targetMoveDefaultAmplitude { get; init; }

    public required SceneObject targetMoveShortAmplitude { get; init; }

    public required SceneObject targetMoveLongAmplitude { get; init; }

    public required PlaneMovementFeedbacks planeMovementFeedbacks { get; init; }
#pragma warning restore IDE1006

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    public float zoomDuration = 1;
    public float resetDuration = 1;
    public float fovChangeSpeed = 85;
    public float changeFovInZoomSpeedMultiplier = 1.5f;
    public float baseFov = 75;
    public float currentFOV = 75;
    public bool isCameraMoving;
    public bool droneIsOnDefaultPosition = true;
    public bool wasBaseOpenedFirst;
#pragma warning restore CA1051, IDE1006

    private bool enableReplacementSystem;
    private readonly List<CameraSway> feedbackPlayers = [];
    private Routine? moveRoutine;
    private Routine? resetRoutine;
    private Routine? fovRoutine;
    private SceneObject? lookAtPoint;
    private (Vector3 Position, Quaternion Rotation) rest;
    private Vector3 swayApplied;
    private float swayWeight = 1;

    /// <summary>The field of view of an aircraft in the garage, by its name: wider for the big airframes.</summary>
    public static float GetTargetFOVForDrone(string? droneName) =>
        droneName switch
        {
            "AC130" => 120,
            "A-10 Tank Killer" or "Bayraktar" => 100,
            "MQ9" or "MQ-8" or "SwitchBlades" or "Super Tucano" => 90,
            _ => 75,
        };

    /// <summary>The vertical field of view for the target in a window of the aspect, no wider across than the most.</summary>
    public static float LensFov(float target, float aspect)
    {
        var widest = 2 * MathF.Atan(MathF.Tan(MaxAcross * MathF.PI / 360) / MathF.Max(0.1f, aspect)) * 180 / MathF.PI;
        return MathF.Min(target, widest);
    }

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        currentFOV = Lens.FieldOfView;
        enableReplacementSystem = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        if (!enableReplacementSystem)
        {
            Destroy();
            yield break;
        }
        yield return Wait.EndOfFrame;
        droneIsOnDefaultPosition = true;
        targetMoveDefaultAmplitude.SetActive(false);
        if (!wasBaseOpenedFirst)
            UpdateFOVForCurrentDrone();
        feedbackPlayers.Clear();
        foreach (var sway in new[] { targetMoveDefaultAmplitude, targetMoveShortAmplitude, targetMoveLongAmplitude })
            if (sway.Get<CameraSway>() is { } player)
                feedbackPlayers.Add(player);
        UIEvents.OnWeaponsSlotOpened += MoveCameraToTarget;
        UIEvents.OnWeaponsListClosed += OnWeaponsListClosed;
        UIEvents.OnMenuDroneTypeChanged += OnDroneChanged;
        GarageAircraft.Changed += OnDroneChanged;
        UIEvents.OnUpgradePanelOpened += ResetCameraInstantly;
    }

    protected override void OnDestroySpecific()
    {
        UIEvents.OnWeaponsSlotOpened -= MoveCameraToTarget;
        UIEvents.OnWeaponsListClosed -= OnWeaponsListClosed;
        UIEvents.OnMenuDroneTypeChanged -= OnDroneChanged;
        GarageAircraft.Changed -= OnDroneChanged;
        UIEvents.OnUpgradePanelOpened -= ResetCameraInstantly;
    }

    /// <summary>Glides the view to the shown aircraft's own field of view and picks the sway that suits it.</summary>
    public void UpdateFOVForCurrentDrone()
    {
        var target = GetTargetFOVForDrone(GarageAircraft.Drone?.Name ?? UIDronesHandler.CurrentMenuVisibleDrone?.Name);
        currentFOV = LensFov(target, Screen.Aspect);
        fovRoutine = StartRoutine(ChangeFOV(currentFOV, fovChangeSpeed));
        Framing.Enabled = true;
        RefreshFeedback(target);
    }

    /// <summary>The short sway for a narrow view, the long one for a wide view; the default one rests.</summary>
    private void RefreshFeedback(float target)
    {
        targetMoveShortAmplitude.SetActive(target < 80);
        targetMoveLongAmplitude.SetActive(target >= 80);
        targetMoveDefaultAmplitude.SetActive(false);
        planeMovementFeedbacks.MainMenuFeedback = target >= 80 ? targetMoveLongAmplitude : targetMoveShortAmplitude;
    }

    /// <summary>Turns the lens towards the target at a steady speed in degrees per second.</summary>
    private IEnumerator ChangeFOV(float target, float speed)
    {
        var start = Lens.FieldOfView;
        var duration = MathF.Abs(target - start) / speed;
        if (duration <= 0)
        {
            Lens.FieldOfView = target;
            yield break;
        }
        for (var elapsed = 0f; ; elapsed += Time.UnscaledDeltaTime)
        {
            if (elapsed >= duration)
            {
                Lens.FieldOfView = target;
                yield break;
            }
            Lens.FieldOfView = start + Math.Clamp(elapsed / duration, 0, 1) * (target - start);
            yield return Wait.NextFrame;
        }
    }

    private void MoveCameraToTarget(Transform weaponPoint, bool twoSided, float distance, float height)
    {
        if (!enableReplacementSystem)
            return;
        Stop(ref resetRoutine);
        Stop(ref fovRoutine);
        if (droneIsOnDefaultPosition)
            rest = (Lens.Transform.Position - swayApplied, Lens.Transform.Rotation);
        isCameraMoving = true;
        Framing.Enabled = false;
        PauseFeedbacks(true);
        droneIsOnDefaultPosition = false;
        var slot = weaponPoint.Position;
        var across = slot - rest.Position;
        var dir =
            new Vector2(across.X, across.Z).Length() > 0.00001f
                ? Vector3.Normalize(across with { Y = 0 })
                : Vector3.UnitZ;
        // A small craft shows enlarged in the hangar: the slot's distances grow with it, within a share of the
        // resting distance, so that the camera comes closer yet shows the weapon whole.
        var scale = weaponPoint.LossyScale.Y;
        var resting = Vector3.Distance(rest.Position, slot);
        distance = Math.Clamp(distance * scale, NearestShare * resting, FarthestShare * resting);
        var elevation = ElevationDegrees * MathF.PI / 180;
        var position =
            slot - dir * distance * MathF.Cos(elevation) + new Vector3(0, distance * MathF.Sin(elevation) - height, 0);
        lookAtPoint?.DestroyImmediate();
        lookAtPoint = new SceneObject("LookAtPoint");
        lookAtPoint.Transform.Position =
            slot - new Vector3(0, SlotHeightShare * distance * MathF.Tan(SlotFov * MathF.PI / 360), 0);
        var look = Rotations.LookRotation(Vector3.Normalize(lookAtPoint.Transform.Position - position), Vector3.UnitY);
        fovRoutine = StartRoutine(ChangeFOV(SlotFov, fovChangeSpeed / changeFovInZoomSpeedMultiplier));
        moveRoutine = StartRoutine(Glide(position, look, zoomDuration, arrived: EndMove));
    }

    private void EndMove()
    {
        lookAtPoint?.DestroyImmediate();
        lookAtPoint = null;
        isCameraMoving = false;
    }

    private void OnWeaponsListClosed()
    {
        if (enableReplacementSystem && !droneIsOnDefaultPosition)
            ResetCamera();
    }

    /// <summary>The glide back to the hangar's framing, at the aircraft's own field of view.</summary>
    private void ResetCamera()
    {
        Stop(ref moveRoutine);
        Stop(ref fovRoutine);
        EndMove();
        droneIsOnDefaultPosition = true;
        fovRoutine = StartRoutine(ChangeFOV(currentFOV, fovChangeSpeed / changeFovInZoomSpeedMultiplier));
        resetRoutine = StartRoutine(Glide(rest.Position, rest.Rotation, resetDuration, arrived: () =>
            {
                Framing.Enabled = true;
                PauseFeedbacks(false);
            }));
    }

    /// <summary>Moves the camera over the seconds with a smooth start and stop.</summary>
    private IEnumerator Glide(Vector3 position, Quaternion rotation, float seconds, Action arrived)
    {
        var (fromPosition, fromRotation) = (Lens.Transform.Position, Lens.Transform.Rotation);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.UnscaledDeltaTime)
        {
            var t = Math.Clamp(elapsed / seconds, 0, 1);
            var s = t * t * (3 - 2 * t);
            Lens.Transform.Position = Vector3.Lerp(fromPosition, position, s);
            Lens.Transform.Rotation = Quaternion.Normalize(Quaternion.Lerp(fromRotation, rotation, s));
            yield return Wait.NextFrame;
        }
        Lens.Transform.Position = position;
        Lens.Transform.Rotation = rotation;
        arrived();
    }

    private void OnDroneChanged()
    {
        if (!enableReplacementSystem)
            return;
        ResetCameraInstantly();
    }

    /// <summary>Ends any move and puts the camera back under the framing at once, at the aircraft's field of view.</summary>
    public void ResetCameraInstantly()
    {
        if (!enableReplacementSystem)
            return;
        Stop(ref moveRoutine);
        Stop(ref resetRoutine);
        Stop(ref fovRoutine);
        EndMove();
        Lens.FieldOfView = currentFOV;
        droneIsOnDefaultPosition = true;
        UpdateFOVForCurrentDrone();
        PauseFeedbacks(false);
    }

    /// <summary>Parks the camera for the home base's own view: the base's field of view, at the origin.</summary>
    public void ResetCameraForBase()
    {
        Stop(ref moveRoutine);
        Stop(ref resetRoutine);
        Stop(ref fovRoutine);
        EndMove();
        Framing.Enabled = false;
        Lens.FieldOfView = baseFov;
        Lens.Transform.Position = Vector3.Zero;
        Lens.Transform.Rotation = Quaternion.Identity;
        swayApplied = Vector3.Zero;
        wasBaseOpenedFirst = true;
    }

    private void PauseFeedbacks(bool paused)
    {
        foreach (var player in feedbackPlayers)
            player.AnimateVertical = !paused;
    }

    private void Stop(ref Routine? routine)
    {
        StopRoutine(routine);
        routine = null;
    }

    /// <summary>Lays the active sway over the framing's pose; it fades out during a move and back in at rest.</summary>
    protected override void OnLateUpdate()
    {
        var atRest = droneIsOnDefaultPosition && resetRoutine is null && Framing.Enabled;
        swayWeight = atRest ? MathF.Min(1, swayWeight + SwayReturn * Time.UnscaledDeltaTime) : 0;
        var offset = Vector3.Zero;
        if (atRest)
        {
            var distance = Vector3.Distance(
                Lens.Transform.Position,
                GarageAircraft.Model?.Transform.Position ?? default
            );
            foreach (var sway in feedbackPlayers)
                if (sway.Owner.ActiveInHierarchy)
                    offset += sway.Offset(Time.Now) * distance;
            offset = Vector3.Transform(offset, Lens.Transform.Rotation) * swayWeight;
            Lens.Transform.Position += offset;
        }
        swayApplied = offset;
    }
}
