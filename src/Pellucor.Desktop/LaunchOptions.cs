namespace Pellucor.Desktop;

/// <summary>
/// What the command line asked for. The game's start reads it: the cohort of remote records, the data folder, the
/// window size and the debug switch; the rest are for developers taking pictures and measuring.
/// </summary>
internal sealed record LaunchOptions
{
    /// <summary>A shipped cohort's name or a cohort file; null for the default.</summary>
    public string? Cohort { get; init; }

    /// <summary>The data folder in place of the platform's per-user one.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The window's opening size; null for 1600x900 or less on a smaller screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool Debug { get; init; }

    /// <summary>Save the drawn window to this PNG after <see cref="Frames"/> frames, then quit.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Quit after this many drawn frames; 0 runs until closed.</summary>
    public int Frames { get; init; }

    /// <summary>Print the frame time and draw counts at the end, and draw as fast as possible.</summary>
    public bool Bench { get; init; }

    /// <summary>Print the seconds from the process's start to the first drawn frame of a usable hangar.</summary>
    public bool ReportBoot { get; init; }

    public int? Quality { get; init; }

    public float? RenderScale { get; init; }

    /// <summary>
    /// Whether the 3D picture shrinks when frames run long and grows back when there is room; off when the render
    /// scale is given, which then holds exactly.
    /// </summary>
    public bool FollowFrameTime { get; init; } = true;

    /// <summary>Save a rendered picture of the first vehicle to this PNG, as the interface's cards are made.</summary>
    public string? ModelPicture { get; init; }

    /// <summary>Screen looks to switch on at the start: crt, vhs, night (with the thermal view), grain.</summary>
    public IReadOnlyList<string> Looks { get; init; } = [];

    /// <summary>Start with the thermal view on.</summary>
    public bool Thermal { get; init; }

    /// <summary>Show a landscape under the battle camera: "kind[,season[,day|night]]".</summary>
    public string? Landscape { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Put a sample column of vehicles and soldiers on the landscape.</summary>
    public bool Units { get; init; }

    /// <summary>The aircraft the hangar backdrop shows, by its roster name.</summary>
    public string? Aircraft { get; init; }
}
