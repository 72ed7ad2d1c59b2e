namespace Pellucor.Content.Landscapes;

/// <summary>The layers the ground and water are found on by casts; named here unless the game named them first.</summary>
public static class LandscapeLayers
{
    public const string GroundName = "Ground";
    public const string WaterName = "WaterSurface";

    private const int GroundDefault = 8;
    private const int WaterDefault = 4;

    public static int Ground => Ensure(GroundName, GroundDefault);

    public static int Water => Ensure(WaterName, WaterDefault);

    /// <summary>The number of a named layer, naming it on the preferred or a free one when nothing has yet.</summary>
    public static int Ensure(string name, int preferred)
    {
        var layer = Layers.NameToLayer(name);
        if (layer >= 0)
            return layer;
        if (Layers.LayerToName(preferred) is null)
        {
            Layers.Define(preferred, name);
            return preferred;
        }
        for (var free = 31; free > 0; free--)
            if (Layers.LayerToName(free) is null)
            {
                Layers.Define(free, name);
                return free;
            }
        throw new InvalidOperationException($"No free layer is left for {name}.");
    }
}
