namespace Pellucor.Game.Enemies;

/// <summary>
/// The layers that soldiers and their ground checks know by name: hit boxes live on "Triggers", dead bodies on the
/// ragdoll layer, and neither is ground to stand on. Named here unless the game named them first.
/// </summary>
public static class SoldierLayers
{
    public const string TriggersName = "Triggers";
    public const string RagdollName = "Ragdoll";
    public const string ProjectilesName = "Projectiles";
    public const string VehiclesName = "Vehicles";

    public static int Triggers => Ensure(TriggersName);

    public static int Ragdoll => Ensure(RagdollName);

    /// <summary>Every layer but projectiles, ragdolls and triggers: what a soldier can stand on.</summary>
    public static int GroundMask
    {
        get
        {
            _ = Triggers;
            _ = Ragdoll;
            return Layers.All & ~Layers.Mask(ProjectilesName, RagdollName, TriggersName);
        }
    }

    /// <summary>Whether a hit is no ground: the landscape's refit, infrared decoys, triggers, bodies, shots, vehicles.</summary>
    public static bool IsSkipped(Collider collider)
    {
        var item = collider.Owner;
        if (item.Name == "TerrainRefactor" || item.Tag == "Vehical IR")
            return true;
        var layer = Layers.LayerToName(item.Layer);
        return layer is TriggersName or RagdollName or ProjectilesName or VehiclesName;
    }

    private static int Ensure(string name)
    {
        var layer = Layers.NameToLayer(name);
        if (layer >= 0)
            return layer;
        for (var free = 30; free > 0; free--)
            if (Layers.LayerToName(free) is null)
            {
                Layers.Define(free, name);
                return free;
            }
        throw new InvalidOperationException($"No free layer is left for {name}.");
    }
}
