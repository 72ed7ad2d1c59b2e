/*
 * Looks a layer up by name on every read and defines it if it is missing, so the numbers 9 and 10
 * are only preferences and callers should not rely on them.
 */
namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>The layers that vehicles and trigger volumes live on; named here unless the game named them first.</summary>
public static class VehicleLayers
{
    public const string VehiclesName = "Vehicles";
    public const string TriggersName = "Triggers";

    private const int VehiclesDefault = 9;
    private const int TriggersDefault = 10;

    public static int Vehicles => Ensure(VehiclesName, VehiclesDefault);

    public static int Triggers => Ensure(TriggersName, TriggersDefault);

    private static int Ensure(string name, int preferred)
    {
        var layer = Layers.NameToLayer(name);
        if (layer >= 0)
            return layer;
        if (Layers.LayerToName(preferred) is null)
        {
            Layers.Define(preferred, name);
            return preferred;
        }
        // Reached when another name holds the preferred number; the search runs from 31 down to 1
        // and leaves layer 0 alone.
        for (var free = 31; free > 0; free--)
            if (Layers.LayerToName(free) is null)
            {
                Layers.Define(free, name);
                return free;
            }
        throw new InvalidOperationException($"No free layer is left for {name}.");
    }
}
