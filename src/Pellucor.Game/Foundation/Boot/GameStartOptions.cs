namespace Pellucor.Game.Foundation;

/// <summary>What the program tells the game's start: the cohort, the data folder, the debug switch and the scenes.</summary>
public sealed record GameStartOptions
{
    /// <summary>A shipped cohort's name or a cohort file; null for the default cohort.</summary>
    public string? Cohort { get; init; }

    /// <summary>The data folder in place of the platform's per-user one.</summary>
    public string? DataDirectory { get; init; }

    public bool Debug { get; init; }

    /// <summary>The build list, from the boot scene at index 0 on.</summary>
    public required IReadOnlyList<SceneEntry> Scenes { get; init; }

    /// <summary>The length of a rewarded video's card in place of the publisher setting's; null keeps the setting.</summary>
    public float? RewardedVideoSeconds { get; init; }

    /// <summary>The folder of the shipped cohorts; null for the one beside the program.</summary>
    public string? CohortFolder { get; init; }
}
