namespace Pellucor.Game.Weapons;

/// <summary>
/// The base of everything a weapon launches. A projectile flies by itself and ends at its first contact: the ground
/// or a target found by a ray ahead, a trigger contact, a fall below the ground plane, or the water, where it makes a
/// splash and calls no impact.
/// </summary>
public abstract class Projectile : Component
{
    /// <summary>Tag of the player's shots, which the aircraft's own hit receivers let pass.</summary>
    public const string PlayerShotTag = "Torpedo";

    /// <summary>Tag of colliders that no projectile ends at.</summary>
    public const string TriggerTag = "Trigger";

    /// <summary>Tag of enemy bullets that end a projectile they touch.</summary>
    public const string BulletTag = "Bullet";

    private const string FloorName = "Floor";

    /// <summary>
    /// Cosine of the widest angle between an enemy tracer and a shot's own way back up within which the tracer counts as
    /// climbing the shot's line head-on.
    /// </summary>
    private const float HeadOnCosine = 0.87f;

    /// <summary>
    /// Whether an enemy bullet strikes the shot flying along the direction. A burst aimed at the aircraft climbs the
    /// very line that the aircraft's shot comes down, head-on, and passes it; only a streak that crosses the shot's way
    /// strikes it. Without this a gun that fires at the aircraft could never be hit while it fires.
    /// </summary>
    protected static bool StruckBy(Collider bullet, Vector3 direction)
    {
        ArgumentNullException.ThrowIfNull(bullet);
        if (bullet.Owner.Tag != BulletTag)
            return false;
        if (bullet.Owner.Get<Engine.Effects.Tracer>() is not { } tracer || direction.LengthSquared() == 0)
            return true;
        return Vector3.Dot(tracer.Heading, -Vector3.Normalize(direction)) < HeadOnCosine;
    }

    /// <summary>Launches the projectile; <paramref name="onImpact"/> is called once where it hits.</summary>
    public abstract void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact);

    /// <summary>Every layer but the triggers' own, for the ray ahead.</summary>
    protected static int RayMask => ~Layers.Mask("Triggers");

    /// <summary>Whether the water surface lies just below the point, and this projectile is not itself on that layer.</summary>
    public bool IsNearWaterSurface(Vector3 position) => IsOverWater(position, Owner.Layer);

    /// <summary>
    /// Whether the first solid thing from a metre above the point to three below it is the water surface. Near a shore
    /// the water runs on under the land, so a hit on the ground or on a vehicle there is no splash.
    /// </summary>
    public static bool IsOverWater(Vector3 position, int ownLayer)
    {
        var water = Layers.NameToLayer("WaterSurface");
        if (water < 0 || ownLayer == water)
            return false;
        RaycastHit? first = null;
        foreach (var hit in Physics.RaycastAll(position + Vector3.UnitY, -Vector3.UnitY, 4))
            if (!hit.Collider.IsTrigger && (first is not { } near || hit.Distance < near.Distance))
                first = hit;
        return first is { } surface && surface.Collider.Owner.Layer == water;
    }

    /// <summary>
    /// Whether a projectile that ended on the thing it touched made a splash rather than a hit: never on something that
    /// can be destroyed, such as a boat's hull at the water line, else when the water lies just below the point.
    /// </summary>
    public bool IsWaterHit(SceneObject touched, Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(touched);
        return touched.GetInParent<Destructible>(includeInactive: true) is null && IsNearWaterSurface(point);
    }

    /// <summary>Where a projectile that sank below the ground plane counts as landing.</summary>
    protected static Vector3 SinkPoint(Vector3 position)
    {
        foreach (var hit in Physics.RaycastAll(position, -Vector3.UnitY, 3))
            if (hit.Collider.Owner.Name.Contains(FloorName, StringComparison.Ordinal))
                return position with { Y = -1.25f };
        return position with { Y = 0 };
    }

    /// <summary>The first thing along the ray ahead over one step, that is not this projectile.</summary>
    protected bool RayAhead(Vector3 direction, float step, out RaycastHit hit, out bool self)
    {
        self = false;
        if (!Physics.Raycast(Transform.Position, direction, out hit, MathF.Max(step, 0.01f), RayMask))
            return false;
        self = hit.Collider.Owner.Transform.IsChildOf(Transform);
        return true;
    }

    protected void LookAlong(Vector3 direction)
    {
        if (direction.LengthSquared() > 1e-8f)
            Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
    }
}
