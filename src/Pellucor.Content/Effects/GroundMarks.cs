namespace Pellucor.Content.Effects;

/// <summary>
/// Where a blast prints its mark: on the first fixed surface under it, land, a quay or a bridge deck, at that
/// surface's height. Water takes no mark, for a scorch on the sea would float on it as a black patch. Things that move
/// or break, a vehicle, a ship, debris, are looked through, since the mark would hang in the air once they have gone.
/// </summary>
public static class GroundMarks
{
    /// <summary>How far above the blast the search starts, so that a blast just under a surface still finds it.</summary>
    private const float Above = 1;

    /// <summary>How far below the blast a surface still takes its mark.</summary>
    private const float Below = 12;

    /// <summary>How near the flat battle plane a blast must be to mark it when nothing solid lies below.</summary>
    private const float PlaneReach = 3;

    private static readonly RaycastHit[] hits = new RaycastHit[32];

    /// <summary>Prints a mark of the kind for a blast at the point, unless the surface under it is water.</summary>
    public static void Print(DecalKind kind, Vector3 blast, float size, Color color)
    {
        if (Surface(blast) is { } at)
            Decals.Add(kind, at, size, Rand.Range(0f, 360f), color);
    }

    /// <summary>
    /// The point that a blast here marks, or none over water. Where nothing solid lies below, in a scene without ground
    /// colliders, the battle plane at y = 0 takes the mark when the blast is near it.
    /// </summary>
    public static Vector3? Surface(Vector3 blast) => Find(blast, out _);

    /// <summary>Whether the first fixed surface under the blast is water, which throws up spray rather than dust.</summary>
    public static bool OnWater(Vector3 blast)
    {
        Find(blast, out var water);
        return water;
    }

    private static Vector3? Find(Vector3 blast, out bool onWater)
    {
        onWater = false;
        var water = Layers.NameToLayer(Landscapes.LandscapeLayers.WaterName);
        var count = Physics.RaycastAll(
            blast + Vector3.UnitY * Above,
            -Vector3.UnitY,
            hits,
            Above + Below,
            Layers.All,
            QueryTriggers.Ignore
        );
        // Nearest first: the first fixed surface decides.
        for (var i = 0; i < count; i++)
        {
            var collider = hits[i].Collider;
            if (collider.AttachedRigidbody is not null || collider.Owner.GetInParent<Destructible>(true) is not null)
                continue;
            onWater = collider.Owner.Layer == water;
            return onWater ? null : hits[i].Point;
        }
        return MathF.Abs(blast.Y) <= PlaneReach ? blast with { Y = 0 } : null;
    }
}
