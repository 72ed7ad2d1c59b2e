using System.Collections;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>
/// Flies the fighter: free flight from the stick at a constant speed with the bank shown, the nose held level while
/// the gun fires, and the authored manoeuvres that take the plane out of the player's hands when it strays from the
/// battle, sinks too low or has just released a glide bomb, with the chase camera on until control comes back.
/// </summary>
#pragma warning disable CA1051, CA1002, CA2211, IDE1006 // Fields under the names that every neighbour reads.
public sealed class MoveA10 : Component
{
    /// <summary>A path needs a point before and after each segment that it flies.</summary>
    public const int MinimumWaypoints = 4;

    /// <summary>Seconds after the start of the post-bomb approach at which the player gets the plane back.</summary>
    public const float PostBombHandBackSeconds = 4;

    /// <summary>Path steps without any progress after which the plane is handed back rather than left hanging.</summary>
    public const int StalledStepsLimit = 5;

    public float _rotationSpeed = 60;
    public float _verticalRotationSpeed = 80;
    public float _velocity = 20;
    public float _rollMaxValue = 30;
    public float _rollSpeed = 5;
    public float _returnRollSpeed = 2;
    public float _rollDeadZone = 0.4f;
    public required Rigidbody _rigidbody { get; init; }
    public required SceneObject _target { get; init; }
    public A10SoundManager? _soundManager;
    public bool _isFired;
    public float _upTurnSpeed = 12;
    public float _downTurnSpeed = 50;
    public float _minAltitude = 20;
    public A10CameraController? A10CameraController;
    public SceneObject? _A10Body;
    public GAU8SmokeController? _gauSmokeController;
    public float _maxRollAngle = 90;
    public float _wpRollSpeed = 90;
    public float _pitchSpeed = 45;
    public float _wpRotSpeed = 10;
    public float _altitudeHoldWeight = 0.3f;
    public bool _enableSwitchingModel = true;
    public EnemiesOnLevelCollector? _enemiesCollector;
    public bool _isReturning;
    public bool _isOutOfBounds;
    public Joystick? _joystick;
    public float _currentCameraRoll;
    public bool _isReturningAltitude;
    public A10WaypointManager? _waypointManager;
    public List<Transform>? _currentWaypoints;
    public int _currentWaypointIndex;
    public bool _isReturningStarted;
    public float _progress;
    public Vector3 _previousPosition;
    public Vector3 _currentVelocity;
    public float _wpSpeed;
    public float _currentRoll;
    public float _currentPitch;
    public float _currentYaw;
    public float _targetRoll;
    public float _rollVelocity;
    public bool _isShootingMG;
    public float _lastCheckTime;
    public float _checkDelay = 5;
    public bool _canCheckBoundaries = true;
    public bool _isLevelingOut;
    public bool _isShootingKAB;
    public FighterPlaneHudController? _fighterPlaneHudController;

    /// <summary>
    /// True when a boundary turn or an altitude recovery starts and at every hand-back; false when the post-bomb
    /// approach starts. The glide bomb's crosshair listens.
    /// </summary>
    public static Action<bool>? OnReturnChangeState;
#pragma warning restore CA1051, CA1002, CA2211, IDE1006

    /// <summary>Seconds after the gun's last round that the nose is still held level, should its release go unheard.</summary>
    public const float GunHoldSeconds = 0.25f;

    private int stalledSteps;
    private float lastGunRound = float.MinValue;

    // Counts manoeuvres and launches, so that a timed hand-back knows whether its own manoeuvre is still the one flown.
    private int flight;

    static MoveA10() => Runtime.OnReset(() => OnReturnChangeState = null);

    /// <summary>Whether a manoeuvre has the plane, so that the stick does nothing.</summary>
    public bool IsManoeuvring => _isReturningStarted;

    protected override void OnEnable()
    {
        WeaponEvents.OnWeaponFired += OnShootingMGStarted;
        WeaponEvents.OnWeaponFiredFinished += OnShootingMGFinished;
    }

    protected override void OnDisable()
    {
        WeaponEvents.OnWeaponFired -= OnShootingMGStarted;
        WeaponEvents.OnWeaponFiredFinished -= OnShootingMGFinished;
    }

    protected override void OnStart()
    {
        A10CameraController ??= Get<A10CameraController>();
        _enemiesCollector ??= EnemiesOnLevelCollector.Instance;
        _joystick ??= SceneManager.FindFirst<Joystick>();
        _rigidbody.UseGravity = false;
        var logic = LevelSceneLogic.Instance;
        if (A10CameraController is not null)
            A10CameraController._defaultTarget = logic?.Target?.Transform;
        logic?.SetNewTarget(_target);
        _waypointManager ??= A10WaypointManager.Instance;
        if (_enableSwitchingModel)
            _A10Body?.SetActive(false);
        // The launcher and the crosshair move and fly to the level's aim target: from now on it is this plane's own.
        if (ReleaseKAB.Instance is { } launcher)
        {
            launcher._moveA10 = this;
            launcher._target = _target.Transform;
        }
        if (KABCrosshair.Instance is { } crosshair)
        {
            crosshair.moveFighterPlane = this;
            crosshair.target = _target.Transform;
        }
    }

    /// <summary>A tree touched: the plane pulls up, unless it is already flying a manoeuvre.</summary>
    protected override void OnTriggerContact(Collider other)
    {
        if (other.Owner.Get<Enemies.TreeTrigger>() is not null)
            StartAltitudeReturn();
    }

    protected override void OnPhysicsStep()
    {
        if (!_isFired)
        {
            ReturnCameraRollToDefault();
            return;
        }
        if (_isReturning || _isReturningAltitude)
        {
            HandleWaypointMovement();
            _canCheckBoundaries = false;
            _lastCheckTime = Time.Now;
        }
        else
        {
            HandleMovement();
            if (!_canCheckBoundaries && Time.Now - _lastCheckTime >= _checkDelay)
                _canCheckBoundaries = true;
            if (_canCheckBoundaries && !_isReturningStarted && _enemiesCollector?.IsOutside(Transform.Position) == true)
                StartReturn();
            if (Transform.Position.Y < _minAltitude && !_isReturningAltitude && !_isReturningStarted)
                StartAltitudeReturn();
        }
        if (_currentWaypoints is { Count: >= 2 })
            HandleWaypointMovement();
    }

    public void OnShootingMGStarted(WeaponSlot slot, WeaponConfig weapon)
    {
        if (!FighterGun.IsGun(weapon))
            return;
        _isShootingMG = true;
        lastGunRound = Time.Now;
    }

    public void OnShootingMGFinished() => _isShootingMG = false;

    /// <summary>Stops the plane where it is, as at a defeat; the path and the camera are left as they are.</summary>
    public void StopMovement()
    {
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AngularVelocity = Vector3.Zero;
        _isFired = false;
        _isReturning = false;
        _isReturningAltitude = false;
        _isReturningStarted = false;
        _isShootingMG = false;
        _gauSmokeController?.StopSmokeParticlesImmediately();
    }

    /// <summary>
    /// Readies a relaunch: a path left from a manoeuvre cut short by a defeat is dropped, and the cockpit and the
    /// stick come back, so a revived plane flies from the player's hands.
    /// </summary>
    public void PrepareRelaunch()
    {
        flight++;
        stalledSteps = 0;
        _isLevelingOut = false;
        _isReturning = false;
        _isReturningAltitude = false;
        _isReturningStarted = false;
        _currentWaypoints = null;
        _currentWaypointIndex = 0;
        _progress = 0;
        _currentCameraRoll = 0;
        _canCheckBoundaries = false;
        _lastCheckTime = Time.Now;
        RestoreCockpit();
    }

    /// <summary>The pose for aiming a glide bomb: HUD crosshairs away, camera raised and tilted down, the plane in view.</summary>
    public IEnumerator AdjustCameraForCrosshair()
    {
        _fighterPlaneHudController?.HideHudCrosshair();
        A10CameraController?.AdjustCameraPosAndRot();
        _enableSwitchingModel = false;
        yield return Wait.EndOfFrame;
        _A10Body?.SetActive(true);
    }

    public void ResetCameraForCrosshair()
    {
        _fighterPlaneHudController?.ShowHudCrosshair();
        A10CameraController?.ResetCameraPosAndRot();
        _enableSwitchingModel = true;
        _A10Body?.SetActive(false);
    }

    /// <summary>A boundary turn, when the plane has left the rectangle round the enemies.</summary>
    public void StartReturn()
    {
        if (!BeginManoeuvre(true))
            return;
        _isReturning = true;
        _wpSpeed = _upTurnSpeed;
        TakePath(A10WaypointManager.FullTurnLeft, A10WaypointManager.FullTurnRight, lookAtPath: false);
    }

    /// <summary>An altitude recovery, when the plane sank below its minimum height or touched a tree.</summary>
    public void StartAltitudeReturn()
    {
        if (!BeginManoeuvre(true))
            return;
        StartApproach();
    }

    /// <summary>
    /// The approach turn after a glide bomb, handed back after four seconds unless the plane has meanwhile been
    /// stopped, relaunched or taken by another manoeuvre.
    /// </summary>
    public IEnumerator StartAltitudeReturnWithDelay(Transform? target)
    {
        if (!BeginManoeuvre(false))
            yield break;
        StartApproach();
        var mine = flight;
        yield return Wait.Seconds(PostBombHandBackSeconds);
        if (_isFired && mine == flight)
            ReturnControlToPlayerWithTarget(target);
    }

    /// <summary>One step along the path: toward the spline's point, turned into the bends.</summary>
    public void HandleWaypointMovement()
    {
        var path = _currentWaypoints;
        if (path is null && !_isReturningStarted)
            return;
        var n = path?.Count ?? 0;
        if (path is null || n < MinimumWaypoints)
        {
            Log.Error("Need at least 4 waypoints!");
            ReturnControlToPlayer();
            return;
        }
        var goal = CalculatePositionOnPath();
        var dt = Time.DeltaTime;
        var position = Vectors.SmoothDamp(Transform.Position, goal, ref _currentVelocity, 0.1f, _wpSpeed, dt);
        Transform.Position = position;
        var moved = position - _previousPosition;
        var distance = moved.Length();
        var direction = distance <= 1e-5f ? Vector3.Zero : moved / distance;
        if (direction.LengthSquared() >= 1e-10f)
        {
            CalculateTargetRotation(direction);
            ApplySmoothedRotation();
        }
        var segment = Vector3.Distance(
            path[_currentWaypointIndex].Position,
            path[Math.Min(_currentWaypointIndex + 1, n - 1)].Position
        );
        var gained = distance / segment;
        _previousPosition = position;
        // A path that no longer moves the plane on, or a segment of no length, would hold it for ever.
        if (!(gained > 1e-6f))
        {
            if (++stalledSteps >= StalledStepsLimit)
                ReturnControlToPlayer();
            return;
        }
        stalledSteps = 0;
        _progress += gained;
        if (_progress < 1)
            return;
        _progress = 0;
        _currentWaypointIndex++;
        if (_currentWaypointIndex >= n - 2)
            _isLevelingOut = true;
        if (_currentWaypointIndex >= n - 1)
            ReturnControlToPlayer();
    }

    public Vector3 CalculatePositionOnPath()
    {
        var path = _currentWaypoints!;
        var n = path.Count;
        var i = _currentWaypointIndex;
        return CatmullRomInterpolate(
            path[Math.Max(i - 1, 0)].Position,
            path[i].Position,
            path[Math.Min(i + 1, n - 1)].Position,
            path[Math.Min(i + 2, n - 1)].Position,
            _progress
        );
    }

    /// <summary>The uniform Catmull-Rom spline: through p1 at 0 and p2 at 1.</summary>
    public static Vector3 CatmullRomInterpolate(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f
            * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (-p0 + 3 * p1 - 3 * p2 + p3) * t3);
    }

    /// <summary>The bank, pitch and heading that the path asks for, given the way the plane moves.</summary>
    public void CalculateTargetRotation(Vector3 movementDirection)
    {
        var path = _currentWaypoints!;
        var n = path.Count;
        var dt = Time.DeltaTime;
        var right = new Vector3(movementDirection.Z, 0, -movementDirection.X);
        right = right.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(right);
        if (_isLevelingOut)
            _targetRoll += (0 - _targetRoll) * Math.Clamp(_progress * 0.25f, 0, 1);
        else
        {
            var bend =
                path[Math.Min(_currentWaypointIndex + 2, n - 1)].Position
                - path[Math.Min(_currentWaypointIndex + 1, n - 1)].Position;
            bend = bend.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(bend);
            var bank = Angles.ToDegrees(MathF.Asin(Math.Clamp(Vector3.Dot(bend, right), -1, 1)));
            bank = Math.Clamp(bank, -_maxRollAngle, _maxRollAngle);
            _targetRoll = Scalar.SmoothDamp(_targetRoll, bank, ref _rollVelocity, 0.5f, float.PositiveInfinity, dt);
        }
        var level = movementDirection with { Y = 0 };
        var pitch = Vectors.SignedAngle(level, movementDirection, right);
        var yaw = Euler.FromQuaternion(Rotations.LookRotation(movementDirection)).Y;
        _currentPitch = Angles.Lerp(_currentPitch, pitch, Math.Clamp(dt * _pitchSpeed, 0, 1));
        _currentYaw = Angles.Lerp(_currentYaw, yaw, Math.Clamp(dt * _rotationSpeed, 0, 1));
    }

    public void ApplySmoothedRotation()
    {
        var dt = Time.DeltaTime;
        _currentRoll = Scalar.SmoothDamp(
            _currentRoll,
            _currentRoll + Angles.Delta(_currentRoll, _targetRoll),
            ref _rollVelocity,
            1 / _wpRollSpeed,
            float.PositiveInfinity,
            dt
        );
        var goal = Euler.ToQuaternion(_currentPitch, _currentYaw, -_currentRoll);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, goal, Math.Min(dt * _wpRotSpeed, 1));
    }

    /// <summary>Gives the plane back to the player, wings level on its heading and pitch, with a few seconds' grace on the bounds.</summary>
    public void ReturnControlToPlayer()
    {
        WeaponEvents.OnOutOfBounds?.Invoke(false);
        OnReturnChangeState?.Invoke(true);
        _isLevelingOut = false;
        _isReturningStarted = false;
        _isReturning = false;
        _isReturningAltitude = false;
        stalledSteps = 0;
        _canCheckBoundaries = false;
        _lastCheckTime = Time.Now;
        _currentCameraRoll = 0;
        _currentWaypoints = null;
        _currentWaypointIndex = 0;
        _rigidbody.Velocity = Transform.Forward * _velocity;
        _rigidbody.AngularVelocity = Vector3.Zero;
        var angles = Transform.EulerAngles;
        Transform.Rotation = Euler.ToQuaternion(angles.X, angles.Y, 0);
        _joystick?.Owner.SetActive(true);
        if (_enableSwitchingModel)
            _A10Body?.SetActive(false);
        ResetJoystick();
        A10CameraController?.SwitchToFirstPerson();
    }

    public void ReturnControlToPlayerWithTarget(Transform? target) => ReturnControlToPlayer();

    /// <summary>Lets go of the stick, so it rests centred with no input.</summary>
    public void ResetJoystick() => _joystick?.Recentre();

    /// <summary>Free flight: the stick turns and pitches the plane, which flies on along its nose.</summary>
    private void HandleMovement()
    {
        var angles = Transform.LocalEulerAngles;
        if (_isShootingKAB)
        {
            Transform.LocalEulerAngles = new Vector3(0, angles.Y, 0);
            return;
        }
        var stick = Vector2.Zero;
        if (_joystick is { } joystick && joystick.Owner.ActiveInHierarchy && joystick.Value.LengthSquared() >= 1e-10f)
            stick = joystick.Value * (_isOutOfBounds ? 0.5f : 1);
        var dt = Time.DeltaTime;
        var pitch = Angles.Wrap180(angles.X);
        // A continuous gun announces every round; once they stop the hold ends, whether or not its release was heard.
        if (_isShootingMG && Time.Now - lastGunRound > GunHoldSeconds)
            _isShootingMG = false;
        pitch = _isShootingMG
            ? Angles.Lerp(pitch, 0, Math.Clamp(_altitudeHoldWeight * dt, 0, 1))
            : Math.Clamp(pitch - stick.Y * _verticalRotationSpeed * dt, -80, 80);
        var yaw = angles.Y + stick.X * _rotationSpeed * dt;
        Transform.LocalEulerAngles = new Vector3(pitch, yaw, angles.Z);
        _rigidbody.Velocity = Transform.Forward * _velocity;
        UpdateCameraRoll(stick.X);
    }

    /// <summary>Banks with the stick beyond its dead zone, quickly in and slowly back out.</summary>
    private void UpdateCameraRoll(float horizontal)
    {
        var (target, rate) = RollTarget(horizontal, _rollDeadZone, _rollMaxValue, _rollSpeed, _returnRollSpeed);
        _currentCameraRoll += (target - _currentCameraRoll) * Math.Clamp(Time.DeltaTime * rate, 0, 1);
        ApplyRoll();
    }

    /// <summary>The bank that a sideways stick asks for, and the rate at which the plane goes there.</summary>
    public static (float Target, float Rate) RollTarget(
        float horizontal,
        float deadZone,
        float maxRoll,
        float rollSpeed,
        float returnSpeed
    )
    {
        if (horizontal <= -deadZone)
            return (
                deadZone == 1 ? 0 : -maxRoll * Math.Clamp((horizontal + deadZone) / (deadZone - 1), 0, 1),
                rollSpeed
            );
        if (horizontal >= deadZone)
            return (
                deadZone == 1 ? 0 : maxRoll * Math.Clamp((horizontal - deadZone) / (1 - deadZone), 0, 1),
                rollSpeed
            );
        return (0, returnSpeed);
    }

    private void ReturnCameraRollToDefault()
    {
        _currentCameraRoll += (0 - _currentCameraRoll) * Math.Clamp(Time.DeltaTime * _returnRollSpeed, 0, 1);
        ApplyRoll();
    }

    private void ApplyRoll()
    {
        var angles = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(angles.X, angles.Y, -_currentCameraRoll);
    }

    /// <summary>The common start of every manoeuvre; false when one is already flying.</summary>
    private bool BeginManoeuvre(bool announce)
    {
        if (_isReturningStarted)
            return false;
        flight++;
        stalledSteps = 0;
        OnReturnChangeState?.Invoke(announce);
        _gauSmokeController?.StopSmokeParticlesImmediately();
        WeaponEvents.OnOutOfBounds?.Invoke(true);
        WeaponEvents.OnWeaponFiredFinished?.Invoke();
        _soundManager?.PlayTurnSound();
        _isReturningStarted = true;
        _rigidbody.Velocity = Vector3.Zero;
        _rigidbody.AngularVelocity = Vector3.Zero;
        return true;
    }

    private void StartApproach()
    {
        _isReturningAltitude = true;
        _wpSpeed = _downTurnSpeed;
        TakePath(
            A10WaypointManager.ApproachToStrikeFromLeft,
            A10WaypointManager.ApproachToStrikeFromRight,
            lookAtPath: true
        );
    }

    /// <summary>Lays out the path on the side of the bank, hides the stick and shows the plane from outside.</summary>
    private void TakePath(string left, string right, bool lookAtPath)
    {
        var roll = Angles.Wrap180(Transform.EulerAngles.Z);
        var manager = _waypointManager ?? A10WaypointManager.Instance;
        manager?.MoveToPosition(Transform.Position);
        _currentWaypoints = manager?.GetWaypoints(roll > 0 ? left : right, Transform);
        _currentWaypointIndex = 0;
        _joystick?.Owner.SetActive(false);
        _A10Body?.SetActive(true);
        var look = lookAtPath && _currentWaypoints is { Count: > 0 } path ? path[0] : null;
        A10CameraController?.SwitchToThirdPerson(look);
    }

    /// <summary>The cockpit view with the stick, as at a hand-back, for a plane about to be launched again.</summary>
    private void RestoreCockpit()
    {
        WeaponEvents.OnOutOfBounds?.Invoke(false);
        OnReturnChangeState?.Invoke(true);
        _joystick?.Owner.SetActive(true);
        if (_enableSwitchingModel)
            _A10Body?.SetActive(false);
        ResetJoystick();
        A10CameraController?.SwitchToFirstPerson();
    }
}
