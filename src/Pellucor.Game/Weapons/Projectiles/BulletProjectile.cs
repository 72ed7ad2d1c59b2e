/*
 * Flies a shot at constant speed along the way it faces, testing one step ahead with a ray before
 * taking it. Init starts the flight and sends off the optional streak; OnUpdate then steps until
 * the ray or the ground plane leads to End. On water End destroys the shot at once, otherwise it
 * calls the impact and the next update removes the object.
 */
namespace Pellucor.Game.Weapons;

/// <summary>A fast straight shot, such as a tracer: it ends at the first thing ahead or at the ground.</summary>
public sealed class BulletProjectile : Projectile
{
    private bool _isAlive;
    private float _speed;
    private Action<Vector3>? _onImpact;

    /// <summary>The glowing streak drawn along the shot's line; it flies on its own to where the line meets the ground.</summary>
    public Tracer? Streak { get; init; }

    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        Transform.Position = position;
        LookAlong(direction);
        _onImpact = onImpact;
        _isAlive = true;
        _speed = initialVelocity;
        if (Streak is { } streak)
        {
            streak.Transform.SetParent(null, keepWorldPosition: true);
            // Subscribed before FireLine so that a completion raised during that call is still
            // heard. The handler is static and uses only the streak, as the bullet may be gone by
            // then.
            streak.Completed += Finished;
            streak.FireLine(position, WeaponEmplacement.GroundAimPoint(position, direction), initialVelocity);
        }
    }

    private static void Finished(Tracer streak)
    {
        streak.Completed -= Finished;
        streak.Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!_isAlive)
        {
            Owner.Destroy();
            return;
        }
        var step = _speed * Time.DeltaTime;
        if (RayAhead(Transform.Forward, step, out var hit, out var self) && !self)
        {
            End(hit.Point, Transform.Position, water: IsWaterHit(hit.Collider.Owner, hit.Point));
            return;
        }
        if (Transform.Position.Y < 0)
        {
            var point = SinkPoint(Transform.Position);
            End(point, Transform.Position, IsNearWaterSurface(point), splash: true);
            return;
        }
        Transform.Position += Transform.Forward * step;
    }

    private void End(Vector3 point, Vector3 at, bool water, bool splash = false)
    {
        _isAlive = false;
        // Sinking below the ground plane raises the floor event on land too, while a ray hit
        // raises it only on water.
        if (splash || water)
            WeaponEvents.OnFloorReached?.Invoke(at, false);
        if (water)
        {
            Owner.Destroy();
            return;
        }
        Transform.Position = point;
        _onImpact?.Invoke(point);
    }
}
