namespace Pellucor.Game.Weapons;

/// <summary>
/// The fighter's glide bomb: it sails at a steady speed straight to the point that its target marked at the release,
/// trailing smoke, and ends at what it meets there. Released without a target it glides to where its launch line
/// meets the ground.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class KABProjectile : SteeredProjectile
{
    public Transform? _target;
    public float collisionCheckDelay = 0.5f;
    private Vector3 _targetLastPosition;
#pragma warning restore CA1051, IDE1006

    private static readonly HashSet<string> PassedThrough = ["FlyByCollider", "Confiner", "ColliderExplosion"];

    public Vector3 AimPoint => _targetLastPosition;

    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        Launch(position, direction, initialVelocity, onImpact);
        _targetLastPosition = _target is not null
            ? _target.Position
            : WeaponEmplacement.GroundAimPoint(position, direction.LengthSquared() > 0 ? direction : -Vector3.UnitY);
        EnableCollisionsAfter(collisionCheckDelay);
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
                EndOn(hit.Collider.Owner, hit.Point);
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
        if (
            !_canCheckCollisions
            || other is null
            || PassedThrough.Contains(other.Owner.Name)
            || other.Owner.Tag == TriggerTag
        )
            return;
        if (other.Transform.IsChildOf(Transform))
            return;
        EndOn(other.Owner, other.ClosestPoint(Transform.Position));
    }
}
