using Pellucor.Content.Landscapes;

namespace Pellucor.Content.Units;

/// <summary>The layers of the battle's units and of the colliders that only triggers and casts should meet.</summary>
public static class UnitLayers
{
    public const string VehiclesName = "Vehicles";
    public const string TriggersName = "Triggers";

    /// <summary>Vehicles, which building dust and the vehicles' own casts tell from the rest.</summary>
    public static int Vehicles => LandscapeLayers.Ensure(VehiclesName, 9);

    /// <summary>Weak points, bombs and the camera confiner: no projectile's ray ahead stops at them.</summary>
    public static int Triggers => LandscapeLayers.Ensure(TriggersName, 10);
}
