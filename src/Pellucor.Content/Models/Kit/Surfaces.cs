namespace Pellucor.Content.Models.Kit;

/// <summary>
/// The shared materials of the models, which differ only in how hot they show in the thermal view: the painted
/// skin of a machine, its warm engine bay, its hot exhausts and barrels, living bodies, and burnt-out wrecks.
/// </summary>
public static class Surfaces
{
    public static readonly Material Cold = new("Cold") { Heat = 0 };

    /// <summary>Buildings and props: a little warmer than the ground after a day of sun.</summary>
    public static readonly Material Sunlit = new("Sunlit") { Heat = 0.15f };

    /// <summary>The skin of a machine that has been running.</summary>
    public static readonly Material Skin = new("Skin") { Heat = 0.6f };

    /// <summary>
    /// A machine that has stood a while with its engine off: its dark paint still holds the day's warmth, above the
    /// ground's and well below the skin of one that runs, so that a parked jet, a wagon or a ship at anchor reads as
    /// a warm grey with its own light and dark parts while the units among them stand out white.
    /// </summary>
    public static readonly Material Standing = new("Standing") { Heat = 0.3f };

    /// <summary>Engine decks, gearboxes and wheels.</summary>
    public static readonly Material Warm = new("Warm") { Heat = 0.8f };

    /// <summary>Exhausts, barrels and engine nozzles: the brightest parts of the thermal picture.</summary>
    public static readonly Material Hot = new("Hot") { Heat = 1 };

    /// <summary>People: warm all over.</summary>
    public static readonly Material Body = new("Body") { Heat = 0.85f };

    /// <summary>A fresh wreck still glowing; the game cools it.</summary>
    public static readonly Material Wreck = new("Wreck") { Heat = 0.9f };
}
