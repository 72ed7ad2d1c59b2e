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
