namespace Pellucor.Content.Units;

/// <summary>
/// The ships in a harbour's basin: a cruiser and two patrol boats circling between the piers, off the quay wall and
/// inside the aim's reach, so that every one of them can be sunk.
/// </summary>
public static class ShipLanes
{
    /// <summary>How far out from the battle's middle the aim must reach to cover the outermost lane, hulls included.</summary>
    public const float FarEdge = 268;

    /// <summary>Puts the ships on their lanes, each at its own point of its loop.</summary>
    public static void Build(SceneObject parent)
    {
        VehicleRoutes.Ship(parent, "Cruiser", Loop(new Vector2(-10, 236), 78, 16, start: 0, laps: 10), speed: 3);
        VehicleRoutes.Ship(parent, "Boat", Loop(new Vector2(-62, 200), 38, 14, start: 5, laps: 20), speed: 4);
        VehicleRoutes.Ship(parent, "Boat", Loop(new Vector2(48, 200), 38, 14, start: 2, laps: 20), speed: 4.5f);
    }

    /// <summary>
    /// A lane round an oval for the given number of laps, anticlockwise seen from above, beginning at the given one of
    /// each lap's points. A route ends at its last point, so the laps keep a ship patrolling for many minutes.
    /// </summary>
    public static List<Vector3> Loop(
        Vector2 centre,
        float halfLength,
        float halfWidth,
        int start,
        int laps,
        int points = 14
    )
    {
        var lane = new List<Vector3>(points * laps + 1);
        for (var i = 0; i <= points * laps; i++)
        {
            var angle = MathF.Tau * ((i + start) % points) / points;
            lane.Add(new Vector3(centre.X + halfLength * MathF.Cos(angle), 0, centre.Y + halfWidth * MathF.Sin(angle)));
        }
        return lane;
    }
}
