using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Drones;

/// <summary>
/// What the first-person and kamikaze drones share: the stick steers them at a constant speed with the camera banking
/// into the turn, the ground ends them, the aim target rides under them, and each end parks the drone hidden at the
/// origin and gives the battle view back.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the launchers set.
public abstract class DroneFlight : Component
{
    /// <summary>Height above which a blast counts as in the air.</summary>
    public const float AirBurstHeight = 1.3f;

    public Rigidbody? _rigidbody;
    public Transform? _target;
    public Joystick? _joystick;
    public AudioSource? _ambientAudioSource;
    public float _currentCameraRoll;
    public float _rollMaxValue = 30;
    public float _rollSpeed = 5;
    public float _returnRollSpeed = 2;
    public float _rollDeadZone = 0.4f;
    public float boundaryOffset = 100;
    public EnemiesOnLevelCollector? _enemiesCollector;

    /// <summary>The render scale given back after the flight.</summary>
    public float _defaultRenderScale = 0.65f;

    private bool prepared;

    /// <summary>Whether the drone is in flight.</summary>
    public abstract bool InFlight { get; }

    protected abstract float YawRate { get; }

    protected abstract float PitchRate { get; }

    protected abstract float Speed { get; }

    protected override void OnPhysicsStep()
    {
        if (!InFlight || _rigidbody is null)
        {
            SetRoll(DroneSteering.Level(_currentCameraRoll, _returnRollSpeed, Time.DeltaTime));
            return;
        }
        Prepare();
        if (Transform.Position.Y <= 0)
        {
            Log.Info("height explosion");
            WeaponEvents.OnFloorReached?.Invoke(Transform.Position, true);
            ExplodeAtFloor();
            return;
        }
        var step = Time.DeltaTime;
        var stick = DroneSteering.Stick(_joystick);
        var euler = Transform.LocalEulerAngles;
        var steered = DroneSteering.Steer(euler, stick, YawRate, PitchRate, step);
        if (steered != euler)
            Transform.LocalEulerAngles = steered;
        // The body is kinematic: the drone is carried by its transform, and its trigger still meets what it hits.
        Transform.Position += Transform.Forward * Speed * step;
        SetRoll(
            DroneSteering.Roll(
                _currentCameraRoll,
                stick.X,
                _rollMaxValue,
                _rollSpeed,
                _returnRollSpeed,
                _rollDeadZone,
                step
            )
        );
        AfterStep();
    }

    protected override void OnLateUpdate()
    {
        if (Owner.ActiveInHierarchy && _target?.Owner.Exists() == true)
            _target!.Position = Transform.Position with { Y = 0 };
    }

    /// <summary>Sends the drone off from a point toward the aim, shown, with the picture coarsened.</summary>
    public void Launch(Vector3 from, float renderScale)
    {
        ResetDroneState();
        Transform.Position = from;
        if (_target?.Owner.Exists() == true && (_target!.Position - from).LengthSquared() > 1e-6f)
            Transform.Rotation = Rotations.LookRotation(_target.Position - from);
        // The battle's own scale, not a zoom's passing dip: the zoom camera knows it, under the graphics setting.
        _defaultRenderScale = SceneManager.FindFirst<Battle.Aim.ZoomCamera>(includeInactive: true)?.defaultRenderScale
            ?? _defaultRenderScale;
        Rendering.RenderScale = renderScale;
        Owner.SetActive(true);
    }

    /// <summary>Called when the drone reaches the ground.</summary>
    protected abstract void ExplodeAtFloor();

    /// <summary>Called after each flight step, for the bounds test.</summary>
    protected virtual void AfterStep() { }

    /// <summary>Hides the drone at the origin and gives the battle its picture and sound back.</summary>
    protected void Park()
    {
        Owner.SetActive(false);
        Transform.Position = Vector3.Zero;
        Rendering.RenderScale = _defaultRenderScale;
    }

    protected void RestoreAmbientSound()
    {
        if (Preferences.GetInt(Settings.SoundKey, 1) != 1 || _ambientAudioSource is null)
            return;
        _ambientAudioSource.Enabled = true;
        _ambientAudioSource.Play();
    }

    public virtual void ResetDroneState()
    {
        if (_rigidbody is not null)
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.Velocity = Vector3.Zero;
            _rigidbody.AngularVelocity = Vector3.Zero;
        }
        Transform.Position = Vector3.Zero;
        Transform.Rotation = Quaternion.Identity;
        _currentCameraRoll = 0;
    }

    /// <summary>Sets the body kinematic or not.</summary>
    public void ChangeIsKinematicState(bool kinematic)
    {
        if (_rigidbody is not null)
            _rigidbody.IsKinematic = kinematic;
    }

    /// <summary>
    /// The level's enemy registry, the ambient sound and the stick, found once before the first flight step; the drone
    /// writes its own margin into the registry, which takes it at its next refresh.
    /// </summary>
    private void Prepare()
    {
        if (prepared)
            return;
        prepared = true;
        _ambientAudioSource ??= SceneManager.FindFirst<AmbientSoundHandler>()?.Player;
        _joystick ??= SceneManager.FindFirst<Joystick>(includeInactive: true);
        if (_rigidbody is not null)
            _rigidbody.UseGravity = false;
        _enemiesCollector ??= EnemiesOnLevelCollector.Instance;
        if (_enemiesCollector is not null)
        {
            _enemiesCollector.boundaryOffset = boundaryOffset;
            OnRegistryFound(_enemiesCollector);
        }
    }

    /// <summary>Called once with the level's enemy registry, when the level has one.</summary>
    protected virtual void OnRegistryFound(EnemiesOnLevelCollector registry) { }

    private void SetRoll(float roll)
    {
        _currentCameraRoll = roll;
        var euler = Transform.LocalEulerAngles;
        var z = -roll;
        if (MathF.Abs(((euler.Z - z) % 360 + 540) % 360 - 180) > 1e-4f)
            Transform.LocalEulerAngles = euler with { Z = z };
    }
}
