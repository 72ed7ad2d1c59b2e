using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Weapons;

/// <summary>
/// A steerable rocket: each frame it turns toward its target point and flies a step. Its body is kinematic, so the
/// step it takes is the one that counts. It ends at what its ray ahead meets, at a trigger it touches, or below ground.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public class RocketProjectile : SteeredProjectile
{
    private const float HighFlyingSpeed = 80;
    private const string FlyByName = "FlyByCollider";

    protected Transform? _target;

    /// <summary>The marker that the level's active rocket holds while this one flies; the rocket itself when unset.</summary>
    public SceneObject? _forwardTarget;

    public bool enableCollisionCheckDelay = true;
    public float AutolockDistance = 25;
    public float collisionCheckDelay = 0.2f;
    public int[] rocketsPositions = [-2, -1, 1, 2];
    private float _startTime;
#pragma warning restore CA1051, IDE1006

    protected override SceneObject ActiveMarker => _forwardTarget ?? Owner;

    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        if (
            DroneManager.Instance?.CurrentSelectedDrone is { } drone
            && DronesDatabaseManager.IsHighFlyingAirplane(drone)
        )
        {
            AutolockDistance = 100;
            position.X += rocketsPositions[Rand.Range(0, rocketsPositions.Length)];
            initialVelocity = HighFlyingSpeed;
        }
        Launch(position, direction, initialVelocity, onImpact);
        _startTime = Time.Now;
        if ((Owner.Scene?.Name ?? "").Contains("Water", StringComparison.Ordinal) || !enableCollisionCheckDelay)
            _canCheckCollisions = true;
        else
            EnableCollisionsAfter(collisionCheckDelay);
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
            EndOn(hit.Collider.Owner, hit.Point);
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
            if (_isAlive && StruckBy(other, Transform.Forward))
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
        EndOn(other, Transform.Position);
    }

    private bool IsOwnPart(Collider other) => other.Transform.IsChildOf(Transform);
}
