using System.Collections;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Weapons;

/// <summary>
/// The fighter's glide bomb: it sails at a steady speed straight to the point that its target marked at the release,
/// trailing smoke, and ends at what it meets there. Released without a target it glides to where its launch line
/// meets the ground.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class KABProjectile : Projectile
{
    private const float SmokeLinger = 5;

    private bool _isAlive;
    private float _speed;
    private Action<Vector3>? _onImpact;
    public Rigidbody? _rigidbody;
    public SceneObject? _smokeFX;
    public Transform? _target;
    public float collisionCheckDelay = 0.5f;
    private Vector3 _targetLastPosition;
    private bool _canCheckCollisions;
    private bool _impacted;
    private Routine? _collisionCheckCoroutine;
#pragma warning restore CA1051, IDE1006

    private static readonly HashSet<string> PassedThrough = ["FlyByCollider", "Confiner", "ColliderExplosion"];

    public bool IsFlying => _isAlive;

    public Vector3 AimPoint => _targetLastPosition;

    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        _speed = initialVelocity;
        _isAlive = true;
        _onImpact = onImpact;
        Transform.Position = position;
        LookAlong(direction);
        _targetLastPosition = _target is not null
            ? _target.Position
            : WeaponEmplacement.GroundAimPoint(position, direction.LengthSquared() > 0 ? direction : -Vector3.UnitY);
        if (GameManager.Instance is { } manager)
        {
            manager.shotsAvailable--;
            manager.shotsFired++;
            manager.activeRocket = Owner;
        }
        _collisionCheckCoroutine = StartRoutine(EnableCollisions());
    }

    protected override void OnUpdate()
    {
        if (!_isAlive || _rigidbody is null)
        {
            DestroyProjectile();
            return;
        }
        LookAlong(_targetLastPosition - Transform.Position);
        _rigidbody.Velocity = _speed * Transform.Forward;
        var step = _speed * Time.DeltaTime;
        if (RayAhead(Transform.Forward, step, out var hit, out var self))
        {
            if (!self)
                Impact(hit.Point);
            return;
        }
        if (Transform.Position.Y <= 0)
        {
            Impact(SinkPoint(Transform.Position));
            return;
        }
        Transform.Position += Transform.Forward * step;
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (!_canCheckCollisions || other is null || PassedThrough.Contains(other.Owner.Name))
            return;
        if (other.Transform.IsChildOf(Transform))
            return;
        Impact(other.ClosestPoint(Transform.Position));
    }

    /// <summary>Ends the flight once: a splash at the water, the impact callback elsewhere.</summary>
    public void Impact(Vector3 point)
    {
        if (_impacted)
            return;
        _impacted = true;
        _isAlive = false;
        if (_rigidbody is not null)
            _rigidbody.Velocity = Vector3.Zero;
        if (GameManager.Instance is { } manager && ReferenceEquals(manager.activeRocket, Owner))
            manager.activeRocket = null;
        if (IsNearWaterSurface(point))
        {
            WeaponEvents.OnFloorReached?.Invoke(Transform.Position, true);
            DestroyProjectile();
            return;
        }
        Transform.Position = point;
        _onImpact?.Invoke(point);
    }

    /// <summary>Leaves the smoke to fade for a few seconds and removes the bomb.</summary>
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
        if (GameManager.Instance is { } manager && ReferenceEquals(manager.activeRocket, Owner))
            manager.activeRocket = null;
    }

    private IEnumerator EnableCollisions()
    {
        yield return Wait.Seconds(collisionCheckDelay);
        _canCheckCollisions = true;
    }
}
