/*
 * Moves a bomb each frame along the fixed direction given to Init, with no steering. OnUpdate
 * gathers speed, looks one step ahead with a ray, then ends the bomb, steps it forward or lands it
 * once it is below the ground plane. Ray hits, sinking, crossing bullets and the last counted hit
 * all lead to End, which acts only while the bomb is alive. Init must come before the first
 * update, since a bomb that is not alive is destroyed there.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Weapons;

/// <summary>A free-fall bomb: it gathers speed along its launch line, its model tumbling, until it meets something.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class BombProjectile : Projectile
{
    private const float TumbleSeconds = 3.5f;

    /// <summary>
    /// Metres of fall within which the bomb still rides in the aircraft's shadow: a burst aimed at the aircraft passes
    /// there and does not strike the bomb that leaves it.
    /// </summary>
    private const float ShadowMetres = 6;

    private Vector3 _released;

    private bool _isAlive;
    private float _speed;
    private Action<Vector3>? _onImpact;
    private Vector3 _direction;

    /// <summary>The pull of a bomb's fall before the aircraft's velocity upgrade adds to it, in m/s².</summary>
    public const float StartAcceleration = 10;

    public float Acceleration = StartAcceleration;
    public float MaxSpeed = 200;
    public Transform? BombVisual;
    public int bombHitCount = 3;
    private Tween? bombRotationTween;

    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        Transform.Position = position;
        _released = position;
        LookAlong(direction);
        _onImpact = onImpact;
        _direction = direction;
        _isAlive = true;
        _speed = initialVelocity;
        // An advancement of 0.5 turns a pull of 10 into 15. MaxSpeed is not scaled, so an upgraded
        // bomb reaches the same cap sooner.
        if (
            RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled
            && DroneManager.Instance?.CurrentSelectedDrone is { } drone
        )
            Acceleration *= 1 + drone.IncrementalWeaponVelocity.GetLevelAdvancement();
        if (BombVisual is not null)
        {
            BombVisual.EulerAngles = new Vector3(90, 0, 0);
            bombRotationTween = BombVisual
                .RotateTo(new Vector3(180, 0, 0), TumbleSeconds, shortestWay: false)
                .SetEase(Ease.OutElastic);
        }
        if (GameManager.Instance is { } manager)
            manager.activeRocket = Owner;
    }

    protected override void OnUpdate()
    {
        // After an impact End leaves the object in place, and this branch removes it on the next
        // update.
        if (!_isAlive || bombHitCount <= 0)
        {
            DestroyProjectile();
            return;
        }
        _speed = MathF.Min(_speed + Acceleration * Time.DeltaTime, MaxSpeed);
        var step = _speed * Time.DeltaTime;
        // The ray covers the whole step before it is taken, so that a fast bomb does not skip a
        // thin collider: at 200 m/s and a 0.02 s frame the step is 4 m. When the ray meets the
        // bomb's own part, the bomb flies on.
        if (RayAhead(_direction, step, out var hit, out var self) && !self)
        {
            End(hit.Point, IsWaterHit(hit.Collider.Owner, hit.Point));
            return;
        }
        if (Transform.Position.Y >= 0)
        {
            if (_direction.LengthSquared() > 0)
                Transform.Position += Vector3.Normalize(_direction) * step;
            return;
        }
        var point = SinkPoint(Transform.Position);
        WeaponEvents.OnFloorReached?.Invoke(point, true);
        // The floor event was raised just above, so splashRaised keeps End from raising it a
        // second time over water.
        End(point, IsNearWaterSurface(point), splashRaised: true);
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (
            other is not null
            && StruckBy(other, _direction)
            && Vector3.Distance(Transform.Position, _released) > ShadowMetres
        )
            End(other.Transform.Position, water: false);
    }

    /// <summary>One hit of the bomb's count; the bomb ends at the last.</summary>
    public void Impact(Vector3 position)
    {
        if (--bombHitCount <= 0)
            End(position, water: false);
    }

    public void DestroyProjectile()
    {
        _isAlive = false;
        bombRotationTween?.Kill();
        if (Owner.Exists())
            Owner.Destroy();
    }

    protected override void OnDisable() => bombRotationTween?.Kill();

    private void End(Vector3 point, bool water, bool splashRaised = false)
    {
        if (!_isAlive)
            return;
        // Cleared before the callback runs, so a contact that arrives during it or later in the
        // frame finds the bomb ended and causes no second impact.
        _isAlive = false;
        if (GameManager.Instance is { } manager && ReferenceEquals(manager.activeRocket, Owner))
            manager.activeRocket = null;
        if (water)
        {
            if (!splashRaised)
                WeaponEvents.OnFloorReached?.Invoke(Transform.Position, true);
            DestroyProjectile();
            return;
        }
        Transform.Position = point;
        _onImpact?.Invoke(point);
    }
}
