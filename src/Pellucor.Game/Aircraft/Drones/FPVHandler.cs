using Pellucor.Game.Battle.Aim;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// The older first-person launcher: it sends a drone off from the gun camera toward the target and steers it about its
/// own axes from the aim's stick, always sinking, with no end of its own. The launcher that the battle uses is
/// <see cref="ReleaseFPV"/>; this one is kept for scenes that want a drone to fly and nothing more.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that a scene sets.
public sealed class FPVHandler : Component
{
    /// <summary>The fastest sink that the drone is held to, in metres per second.</summary>
    public const float SinkSpeed = 10;

    public Transform? _spawnPosition;
    public Template? _fpvTemplate;
    public SceneObject? _fpv;
    public Rigidbody? _rigidbody;
    public SceneObject? target;
    public float _velocity = 10;

    /// <summary>Degrees per second about each axis at full stick.</summary>
    public float _fpvRotationSpeed = 90;
    public Vector3 _initialTargetPos;
    public Vector3 _initialCameraPos;
    public Quaternion _initialCameraRot = Quaternion.Identity;
    public bool isFired;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart()
    {
        if (Camera.Main is { } main)
            _spawnPosition = main.Transform;
    }

    /// <summary>Sends a new drone off from the gun camera toward the target, with the battle HUD hidden.</summary>
    public void FireFPV()
    {
        if (_fpvTemplate is null)
            return;
        if (target.Exists())
            _initialTargetPos = target.Transform.Position;
        var aim = CameraController.Instance;
        if (aim is not null)
        {
            _initialCameraPos = aim.Transform.Position;
            _initialCameraRot = aim.Transform.Rotation;
            aim.Enabled = false;
        }
        _fpv = _fpvTemplate.Spawn(Vector3.Zero, Quaternion.Identity);
        _fpv.SetActive(true);
        if (_spawnPosition is not null)
            _fpv.Transform.Position = _spawnPosition.Position;
        if (target.Exists() && (target.Transform.Position - _fpv.Transform.Position).LengthSquared() > 1e-6f)
            _fpv.Transform.LookAt(target.Transform.Position);
        _rigidbody = _fpv.Get<Rigidbody>();
        isFired = true;
        UIEvents.OnGameplayPanelVisibility?.Invoke(false);
    }

    protected override void OnPhysicsStep()
    {
        if (!_fpv.Exists() || _rigidbody is null)
            return;
        var stick = CameraController.Instance?.Joystick?.Value ?? Vector2.Zero;
        var turn = _fpvRotationSpeed * Time.DeltaTime;
        _fpv.Transform.Rotate(new Vector3(0, stick.X * turn, 0));
        _fpv.Transform.Rotate(new Vector3(-stick.Y * turn, 0, 0));
        _rigidbody.Velocity = Sink(_fpv.Transform.Forward * _velocity);
    }

    /// <summary>
    /// The drone's velocity once held to its sink: any climb, level flight or shallow dive becomes a sink of
    /// <see cref="SinkSpeed"/>, and only a dive steeper than that keeps its own.
    /// </summary>
    public static Vector3 Sink(Vector3 velocity) =>
        velocity.Y >= -SinkSpeed ? velocity with { Y = -SinkSpeed } : velocity;
}
