using Pellucor.Game.Weapons;

namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// A rocket of a multiple launcher: flies the launcher's arc (or straight on, speeding up, without one) and
/// detonates once, where it lands, touches something or reaches the end of its flight, leaving its smoke behind.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class MRLProjectile : Projectile
{
    private const float TrailSeconds = 10;

    public int collisionLayers = Layers.All;
    public float explosionDelay = 1;
    public float Acceleration = 10;
    public float DetonationYLevel;
    public SceneObject? trailParticle;
    public float timeSinceStart;
#pragma warning restore CA1051, IDE1006

    private bool isAlive;
    private bool detonated;
    private Vector3 direction;
    private float speed;
    private Action<Vector3>? onImpact;
    private Curve? flightCurve;
    private float flightDuration;
    private Vector3 startPosition;
    private Vector3 endPosition;
    private float distance;
    private float elapsedTime;

    public bool IsAlive => isAlive;

    /// <summary>Raised once, at the detonation, with the rocket's place.</summary>
    public event Action<MRLProjectile, Vector3>? Detonated;

    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        Transform.Position = position;
        if (direction.LengthSquared() > 1e-10f)
            Transform.LookAt(position + direction);
        this.onImpact = onImpact;
        this.direction = direction;
        speed = initialVelocity;
        isAlive = true;
        detonated = false;
        timeSinceStart = 0;
    }

    public void InitFlightCurve(Curve? curve, float duration, Vector3 start, Vector3 end)
    {
        flightCurve = curve;
        flightDuration = duration;
        startPosition = start;
        endPosition = end;
        distance = Vector3.Distance(start, end);
        elapsedTime = 0;
    }

    /// <summary>The place on an arc at the flight share <paramref name="t"/>: across and up by the curve.</summary>
    public static Vector3 ArcPoint(Vector3 start, Vector3 end, float distance, Curve curve, float t) =>
        start + (end - start) * Math.Clamp(t, 0, 1) + Vector3.UnitY * curve.Evaluate(t) * distance;

    /// <summary>Faces the rocket along its arc, nose first.</summary>
    public static void AlongPath(Transform rocket, Vector3 here, Vector3 next)
    {
        if ((next - here).LengthSquared() < 1e-10f)
            return;
        rocket.LookAt(next);
        rocket.Rotation *= Rotations.AngleAxis(90, Vector3.UnitX);
    }

    protected override void OnEnable() => SceneEnding.Watch();

    protected override void OnUpdate()
    {
        var frame = Time.DeltaTime;
        timeSinceStart += frame;
        if (!isAlive)
        {
            if (timeSinceStart >= explosionDelay)
                DestroyProjectile();
            return;
        }
        var step = speed * frame;
        var from = Transform.Position;
        Vector3 rayDirection;
        if (flightCurve is not null && flightDuration > 0)
        {
            elapsedTime += frame;
            var t = elapsedTime / flightDuration;
            var here = ArcPoint(startPosition, endPosition, distance, flightCurve, t);
            var next = ArcPoint(startPosition, endPosition, distance, flightCurve, t + frame / flightDuration);
            Transform.Position = here;
            AlongPath(Transform, here, next);
            rayDirection = next - here;
            rayDirection = rayDirection.LengthSquared() > 1e-12f ? Vector3.Normalize(rayDirection) : Vector3.Zero;
            // The flight's end detonates the rocket, once it is old enough to detonate at all.
            if (elapsedTime >= flightDuration && timeSinceStart >= explosionDelay)
            {
                Detonate();
                return;
            }
        }
        else
        {
            speed += Acceleration * frame;
            rayDirection = direction;
        }
        if (timeSinceStart >= explosionDelay)
        {
            var hit =
                step > 0 && rayDirection != Vector3.Zero && Physics.Raycast(from, rayDirection, step, collisionLayers);
            if (hit || Transform.Position.Y < DetonationYLevel)
            {
                Detonate();
                return;
            }
        }
        if (flightCurve is null && direction.LengthSquared() > 0)
            Transform.Position += Vector3.Normalize(direction) * step;
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (timeSinceStart < explosionDelay)
            return;
        if (other.Owner.Tag == "Bullet")
        {
            if (isAlive)
                Detonate();
            return;
        }
        Impact(other.Owner);
    }

    /// <summary>A contact's detonation: none once detonated, for trigger zones, or while the rocket is too young.</summary>
    public void Impact(SceneObject other)
    {
        if (!isAlive || other.Tag == "Trigger" || timeSinceStart < explosionDelay)
            return;
        Detonate();
    }

    protected override void OnDisable()
    {
        // Switched off or destroyed by anything else while the game plays: the smoke still stays in the air.
        if (!SceneEnding.IsUnderway && trailParticle.Exists() && trailParticle.Transform.IsChildOf(Transform))
            SmokeTrails.Detach(trailParticle, TrailSeconds);
    }

    /// <summary>The end of the launcher's flight: detonates the rocket unless it has already gone off.</summary>
    public void FinishFlight()
    {
        if (isAlive)
            Detonate();
        else
            DestroyProjectile();
    }

    private void Detonate()
    {
        if (detonated)
            return;
        detonated = true;
        isAlive = false;
        var at = Transform.Position;
        onImpact?.Invoke(at);
        Detonated?.Invoke(this, at);
        DestroyProjectile();
    }

    /// <summary>Leaves the trail behind and removes the rocket; nothing of it while the scene goes.</summary>
    public void DestroyProjectile()
    {
        if (SceneEnding.IsUnderway || !Owner.Exists())
            return;
        if (trailParticle.Exists() && trailParticle.Transform.IsChildOf(Transform))
            SmokeTrails.Detach(trailParticle, TrailSeconds);
        Owner.Destroy();
    }
}
