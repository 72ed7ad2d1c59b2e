namespace Pellucor.Engine.Scenes;

/// <summary>
/// Named layers, numbered 0 to 31. The names are registered once by the game; casts and cameras take masks of them.
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int All = ~0;

    private static readonly string?[] Names = new string?[32];

    static Layers() => Reset();

    /// <summary>Gives a layer number a name. Layer 0 is always "Default".</summary>
    public static void Define(int layer, string name)
    {
        if (layer is <= 0 or > 31)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers 1 to 31 can be named.");
        Names[layer] = name;
    }

    /// <summary>The number of a named layer, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>The number of a named layer, naming the highest free one when nothing has yet.</summary>
    public static int Ensure(string name)
    {
        if (NameToLayer(name) is >= 0 and var layer)
            return layer;
        for (var free = 31; free > 0; free--)
            if (Names[free] is null)
            {
                Names[free] = name;
                return free;
            }
        throw new InvalidOperationException($"No free layer is left for {name}.");
    }

    public static string? LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] : null;

    /// <summary>A mask of the named layers; unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            if (NameToLayer(name) is >= 0 and var layer)
                mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    internal static void Reset()
    {
        Array.Clear(Names);
        Names[0] = "Default";
    }
}
