using Pellucor.Content.Scenes;

namespace Pellucor.Dev.Soak;

/// <summary>How long a soak plays, from which seed, under which cohort.</summary>
public sealed record SoakOptions
{
    public float Minutes { get; init; } = 1;

    public int Seed { get; init; } = 1;

    /// <summary>
    /// The data folder to play on and leave behind, so that a soak can go on from where a killed one stopped; a
    /// fresh temporary folder, deleted at the end, when null.
    /// </summary>
    public string? DataDirectory { get; init; }

    /// <summary>A shipped cohort's name or a cohort file.</summary>
    public string Cohort { get; init; } = "default";

    /// <summary>With the debug switch, as <c>--debug</c> gives the program: F1 opens the debug menu and its scene list.</summary>
    public bool Debug { get; init; }

    /// <summary>Hears every action as it is done, with its game minute.</summary>
    public Action<string>? Narrate { get; init; }

    /// <summary>The build list; the game's own unless a test plants a fault in it.</summary>
    public IReadOnlyList<SceneEntry> Scenes { get; init; } = GameScenes.Entries;

    /// <summary>How long, in game seconds, a screen may offer nothing to click and no key that does anything.</summary>
    public float StuckSeconds { get; init; } = 20;
}
