using System.Collections;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Weapons;

/// <summary>
/// A steerable rocket: each frame it turns toward its target point and flies a step. Its body is kinematic, so the
/// step it takes is the one that counts. It ends at what its ray ahead meets, at a trigger it touches, or below ground.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public class RocketProjectile : Projectile
{
    private const float SmokeLinger = 5;
    private const float HighFlyingSpeed = 80;
    private const string FlyByName = "FlyByCollider";

    protected bool _isAlive;
    protected float _speed;
    protected Transform? _target;
    protected Action<Vector3>? _onImpact;
    public Rigidbody? _rigidbody;

    /// <summary>The marker that the level's active rocket holds while this one flies; the rocket itself when unset.</summary>
    public SceneObject? _forwardTarget;

    /// <summary>The smoke trail, left behind to fade when the rocket ends.</summary>
    public SceneObject? _smokeFX;

    public bool enableCollisionCheckDelay = true;
    public float AutolockDistance = 25;
    public float collisionCheckDelay = 0.2f;
    public int[] rocketsPositions = [-2, -1, 1, 2];
    protected bool _canCheckCollisions;
    private Routine? _collisionCheckCoroutine;
    private float _startTime;

    public bool IsFlying => _isAlive;

    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        if (DronesDatabaseManager.IsHighFlyingAirplane(DroneManager.Instance?.CurrentSelectedDrone))
        {
            AutolockDistance = 100;
            position.X += rocketsPositions[Rand.Range(0, rocketsPositions.Length)];
            initialVelocity = HighFlyingSpeed;
        }
        _speed = initialVelocity;
        _isAlive = true;
        _onImpact = onImpact;
        Transform.Position = position;
        LookAlong(direction);
        if (GameManager.Instance is { } manager)
        {
            manager.shotsAvailable--;
            manager.shotsFired++;
            manager.activeRocket = _forwardTarget ?? Owner;
        }
        _startTime = Time.Now;
        if ((Owner.Scene?.Name ?? "").Contains("Water", StringComparison.Ordinal) || !enableCollisionCheckDelay)
            _canCheckCollisions = true;
        else
            _collisionCheckCoroutine = StartRoutine(EnableCollisions(collisionCheckDelay));
    }

    /// <summary>Where the rocket steers: its target, else straight on.</summary>
    public virtual Vector3 GetTargetPosition() =>
        _target is not null && _target.Owner.Exists() ? _target.Position : Transform.Position + Transform.Forward;

    protected override void OnUpdate()
    {
        if (!_isAlive || _rigidbody is null)
        {
            DestroyProjectile();
            return;
        }
        var aim = GetTargetPosition() - Transform.Position;
        LookAlong(aim);
        _rigidbody.Velocity = _speed * Transform.Forward;
        var step = _speed * Time.DeltaTime;
        if (_canCheckCollisions && RayAhead(Transform.Forward, step, out var hit, out var self))
        {
            if (self)
                return;
            End(hit.Point);
            return;
        }
        if (Transform.Position.Y <= 0)
        {
            var point = SinkPoint(Transform.Position);
            WeaponEvents.OnFloorReached?.Invoke(Transform.Position, true);
            End(point, splashed: IsNearWaterSurface(point));
            return;
        }
        Transform.Position += Transform.Forward * step;
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (!_canCheckCollisions || other is null)
            return;
        if (other.Owner.Tag == BulletTag)
        {
            if (_isAlive)
                End(other.Transform.Position);
            return;
        }
        if (other.Owner.Name == FlyByName || other.Owner.Tag == TriggerTag || IsOwnPart(other))
            return;
        Impact(other.Owner);
    }

    /// <summary>Ends the rocket where it is, at what it touched.</summary>
    public void Impact(SceneObject other)
    {
        if (!_isAlive)
            return;
        Log.Info($"Impact occurred {Time.Now - _startTime:F2} seconds after launch.");
        End(Transform.Position);
    }

    /// <summary>Ends the rocket at a point.</summary>
    public void Impact(Vector3 position) => End(position);

    /// <summary>
    /// Ends the flight once: at the water a splash and no impact, elsewhere the impact callback there. A projectile
    /// that already ended does not call it again.
    /// </summary>
    protected void End(Vector3 point, bool? splashed = null)
    {
        if (!_isAlive)
            return;
        _isAlive = false;
        if (_rigidbody is not null)
            _rigidbody.Velocity = Vector3.Zero;
        if (GameManager.Instance is { } manager && ReferenceEquals(manager.activeRocket, _forwardTarget ?? Owner))
            manager.activeRocket = null;
        if (splashed ?? IsNearWaterSurface(point))
        {
            if (splashed is null)
                WeaponEvents.OnFloorReached?.Invoke(Transform.Position, true);
            DestroyProjectile();
            return;
        }
        Transform.Position = point;
        _onImpact?.Invoke(point);
    }

    /// <summary>Leaves the smoke to fade for a few seconds and removes the rocket.</summary>
    public void DestroyProjectile()
    {
        _isAlive = false;
        if (_smokeFX is { } smoke && smoke.Exists())
        {
            _smokeFX = null;
            smoke.Transform.SetParent(null, keepWorldPosition: true);
            foreach (var trail in smoke.GetAllInChildren<Trail>())
                trail.Emitting = false;
            foreach (var system in smoke.GetAllInChildren<ParticleSystem>())
                system.Stop();
            Tween.DelayedCall(SmokeLinger, () =>
            {
                if (smoke.Exists())
                    smoke.Destroy();
            });
        }
        if (Owner.Exists())
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        StopRoutine(_collisionCheckCoroutine);
        if (GameManager.Instance is { } manager && ReferenceEquals(manager.activeRocket, _forwardTarget ?? Owner))
            manager.activeRocket = null;
    }

    private bool IsOwnPart(Collider other) => other.Transform.IsChildOf(Transform);

    private IEnumerator EnableCollisions(float delay)
    {
        yield return Wait.Seconds(delay);
        _canCheckCollisions = true;
    }
}
