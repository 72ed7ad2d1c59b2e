namespace Pellucor.Content.Units;

/// <summary>The ships off a harbour's quays: a cruiser and two patrol boats on lanes along the shore.</summary>
public static class ShipLanes
{
    /// <summary>Puts the ships on the sea beyond the harbour's shore, sailing across the battle camera's view.</summary>
    public static void Build(SceneObject parent)
    {
        VehicleRoutes.Ship(parent, "Cruiser", Lane(215, -140, 40), speed: 3);
        VehicleRoutes.Ship(parent, "Boat", Lane(192, 120, -40), speed: 6);
        VehicleRoutes.Ship(parent, "Boat", Lane(240, -60, 60), speed: 5);
    }

    /// <summary>A long lane along the shore at the given distance out, from one x toward the other and far beyond.</summary>
    private static List<Vector3> Lane(float z, float fromX, float step)
    {
        var lane = new List<Vector3>();
        for (var i = 0; i < 12; i++)
            lane.Add(new Vector3(fromX + step * i, 0, z + 6 * MathF.Sin(i * 0.9f)));
        return lane;
    }
}
