namespace Pellucor.Content.Theme;

/// <summary>
/// The icon and rank badge files under assets/icons, registered under their file names: "hangar" for hangar.svg,
/// "rank-07" for ranks/rank-07.svg. They go in before the theme's inline icons, which win where a name is in both.
/// </summary>
public static class IconFiles
{
    /// <summary>Ranks run from 1 to this; each has its own badge.</summary>
    public const int RankCount = 20;

    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets", "icons");

    /// <summary>The badge of a rank; ranks past the last keep the last badge.</summary>
    public static string RankBadge(int rank) =>
        FormattableString.Invariant($"rank-{Math.Clamp(rank, 1, RankCount):00}");

    /// <summary>
    /// Checks before the start that every icon file reads and draws; false with one line a faulty file, so that a
    /// damaged icon refuses the start instead of failing on the screen that shows it.
    /// </summary>
    public static bool TryCheck(out string problem, string? root = null)
    {
        root ??= DefaultRoot;
        var problems = new List<string>();
        if (Directory.Exists(root))
            foreach (
                var file in Directory
                    .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
                    .Order(StringComparer.Ordinal)
            )
            {
                string? fault;
                try
                {
                    fault = Icons.Problem(AtomicFile.ReadText(file));
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    fault = exception.Message;
                }
                if (fault is not null)
                    problems.Add($"The icon cannot be used: {file}: {fault}.");
            }
        problem = string.Join("\n", problems);
        return problems.Count == 0;
    }

    /// <summary>Registers every SVG file in the folder and in its ranks folder, and returns their names.</summary>
    public static IReadOnlyList<string> Register(string? root = null)
    {
        root ??= DefaultRoot;
        var names = new List<string>();
        if (!Directory.Exists(root))
            return names;
        foreach (
            var file in Directory
                .EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
        )
        {
            var name = Path.GetFileNameWithoutExtension(file);
            Icons.Register(name, AtomicFile.ReadText(file));
            names.Add(name);
        }
        return names;
    }
}
