using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>
/// The fighter's two views: the cockpit, and a chase camera during manoeuvres that stands behind and above the plane
/// and looks halfway between the plane and what it turns toward, so the bank and the battle share the picture.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class A10CameraController : Component
{
    private const int Live = 10;

    public List<DroneConfig> LinkedDrones = [];
    public Transform? _plane;
    public required VirtualCamera firstPersonCamera { get; init; }
    public required VirtualCamera thirdPersonCamera { get; init; }
    public float thirdPersonDistance = 5;
    public float thirdPersonHeight = 7;
    public float thirdPersonForward = 2;

    /// <summary>The glide bomb's aiming pose from the seat: up and back, so the plane shows whole below the marker.</summary>
    public Vector3 aimingOffset = new(0, 1.976f, -1.684f);
    public CameraBrain? brain;
    public EnemiesOnLevelCollector? enemiesOnLevelCollector;
    public Transform? _target;
    public Transform? extremeObject;
    public bool _isThirdPersonCameraOn;
    public Transform? _defaultTarget;
#pragma warning restore CA1051, CA1002, IDE1006

    protected override void OnCreate()
    {
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        if (!LinkedDrones.Any(linked => ReferenceEquals(linked, drone)))
            Enabled = false;
    }

    protected override void OnStart()
    {
        enemiesOnLevelCollector = EnemiesOnLevelCollector.Instance;
        brain = SceneManager.FindWithTag(Tags.MainCamera)?.Get<CameraBrain>();
        SwitchToFirstPerson();
        thirdPersonCamera.Transform.SetParent(null);
    }

    protected override void OnLateUpdate()
    {
        if (!_isThirdPersonCameraOn)
            return;
        var focus = _target ?? (enemiesOnLevelCollector ?? EnemiesOnLevelCollector.Instance)?.GetExtremeObjectByXZ();
        extremeObject = focus;
        if (focus is null || _plane is null)
            return;
        var (position, rotation) = ChasePose(
            _plane.Position,
            _plane.Forward,
            focus.Position,
            thirdPersonDistance,
            thirdPersonHeight,
            thirdPersonForward
        );
        thirdPersonCamera.Transform.SetPositionAndRotation(position, rotation ?? thirdPersonCamera.Transform.Rotation);
    }

    /// <summary>
    /// Behind the plane on the line from the focus, raised and shifted along the nose, looking halfway between the
    /// plane and the focus; no rotation when the two directions cancel.
    /// </summary>
    public static (Vector3 Position, Quaternion? Rotation) ChasePose(
        Vector3 plane,
        Vector3 forward,
        Vector3 focus,
        float distance,
        float height,
        float ahead
    )
    {
        var toFocus = focus - plane;
        var d = toFocus.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toFocus);
        var position = plane - d * distance + new Vector3(0, height, 0) + forward * ahead;
        var toPlane = plane - position;
        var c = toPlane.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toPlane);
        var look = d + c;
        return (position, look.Length() < 1e-5f ? null : Rotations.LookRotation(Vector3.Normalize(look)));
    }

    public void SwitchToFirstPerson()
    {
        UIEvents.OnGameplayPanelVisibility?.Invoke(true);
        firstPersonCamera.Priority = Live;
        thirdPersonCamera.Priority = 0;
        _isThirdPersonCameraOn = false;
    }

    public void SwitchToThirdPerson(Transform? lookTarget)
    {
        UIEvents.OnGameplayPanelVisibility?.Invoke(false);
        _target = lookTarget;
        firstPersonCamera.Priority = 0;
        thirdPersonCamera.Priority = Live;
        _isThirdPersonCameraOn = true;
    }

    /// <summary>The glide bomb's aiming pose: raised, pulled back and tilted down, so the marker shows ahead.</summary>
    public void AdjustCameraPosAndRot()
    {
        firstPersonCamera.Transform.LocalPosition = aimingOffset;
        firstPersonCamera.Transform.LocalEulerAngles = new Vector3(15, 0, 0);
    }

    public void ResetCameraPosAndRot()
    {
        firstPersonCamera.Transform.LocalPosition = Vector3.Zero;
        firstPersonCamera.Transform.LocalEulerAngles = Vector3.Zero;
    }

    public bool IsTransitionComplete() => brain is not { IsBlending: true };
}
