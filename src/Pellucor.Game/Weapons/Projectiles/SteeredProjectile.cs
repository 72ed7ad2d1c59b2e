using System.Collections;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Weapons;

/// <summary>
/// A projectile that steers itself on a kinematic body, trailing smoke, and stands as the level's active rocket while
/// it flies. Each kind flies its own way; they end, and clear up after themselves, alike.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public abstract class SteeredProjectile : Projectile
{
    private const float SmokeLinger = 5;

    protected bool _isAlive;
    protected float _speed;
    protected Action<Vector3>? _onImpact;
    public Rigidbody? _rigidbody;

    /// <summary>The smoke trail, left behind to fade when the projectile ends.</summary>
    public SceneObject? _smokeFX;

    protected bool _canCheckCollisions;
    private Routine? _collisionCheckCoroutine;
#pragma warning restore CA1051, IDE1006

    public bool IsFlying => _isAlive;

    /// <summary>What the level holds as its active rocket while this one flies.</summary>
    protected virtual SceneObject ActiveMarker => Owner;

    /// <summary>Ends the projectile at a point.</summary>
    public void Impact(Vector3 point) => End(point);

    /// <summary>Sets the projectile off from a point along a direction, and counts the shot.</summary>
    protected void Launch(Vector3 position, Vector3 direction, float speed, Action<Vector3> onImpact)
    {
        _speed = speed;
        _isAlive = true;
        _onImpact = onImpact;
        Transform.Position = position;
        LookAlong(direction);
        if (GameManager.Instance is { } manager)
        {
            manager.shotsAvailable--;
            manager.shotsFired++;
            manager.activeRocket = ActiveMarker;
        }
    }

    /// <summary>Lets trigger contacts count once the delay has passed.</summary>
    protected void EnableCollisionsAfter(float delay) =>
        _collisionCheckCoroutine = StartRoutine(EnableCollisions(delay));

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
        ReleaseActiveMarker();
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

    /// <summary>Ends the flight at what it met: a splash only where that is the water, a hit on anything else.</summary>
    protected void EndOn(SceneObject touched, Vector3 point)
    {
        if (!_isAlive)
            return;
        var splashed = IsWaterHit(touched, point);
        if (splashed)
            WeaponEvents.OnFloorReached?.Invoke(Transform.Position, true);
        End(point, splashed);
    }

    /// <summary>Leaves the smoke to fade for a few seconds and removes the projectile.</summary>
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
        ReleaseActiveMarker();
    }

    private void ReleaseActiveMarker()
    {
        if (GameManager.Instance is { } manager && ReferenceEquals(manager.activeRocket, ActiveMarker))
            manager.activeRocket = null;
    }

    private IEnumerator EnableCollisions(float delay)
    {
        yield return Wait.Seconds(delay);
        _canCheckCollisions = true;
    }
}
