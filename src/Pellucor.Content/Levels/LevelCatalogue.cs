using System.Globalization;

namespace Pellucor.Content.Levels;

/// <summary>
/// The campaign's missions, one file a level in assets/levels ("level-01.json" is the first). Past the last, the
/// campaign goes round its later half again, where the battles are hard enough for a player who has come that far.
/// </summary>
public static class LevelCatalogue
{
    private static readonly Lazy<IReadOnlyList<LevelFile>> Levels = new(() => LoadAll(DefaultRoot));

    /// <summary>The level folder shipped beside the program.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "assets", "levels");

    /// <summary>Every level in order; the first use reads and checks them all and refuses the lot if one is wrong.</summary>
    public static IReadOnlyList<LevelFile> All => Levels.Value;

    public static string FileName(int number) => string.Create(CultureInfo.InvariantCulture, $"level-{number:00}.json");

    /// <summary>
    /// The level files in the folder, numbered from one without a gap; every problem of every file at once. A gap in
    /// the numbering, or a file that is no level file, is refused: the campaign would end there, or skip it, unseen.
    /// </summary>
    public static IReadOnlyList<LevelFile> LoadAll(string root)
    {
        var levels = new List<LevelFile>();
        var problems = new List<Engine.Storage.RecordException>();
        var last = 0;
        if (Directory.Exists(root))
            foreach (var entry in Directory.EnumerateFileSystemEntries(root).Select(Path.GetFileName).Order())
            {
                if (Number(entry!) is { } number)
                    last = Math.Max(last, number);
                else
                    problems.Add(
                        new(entry!, "$", $"It is no level file: the levels are {FileName(1)}, {FileName(2)} and so on.")
                    );
            }
        for (var number = 1; number <= last; number++)
        {
            var path = Path.Combine(root, FileName(number));
            if (!File.Exists(path) && !Directory.Exists(path))
            {
                problems.Add(
                    new(
                        FileName(number),
                        "$",
                        $"It is missing: the levels are numbered from 1 to {last} without a gap."
                    )
                );
                continue;
            }
            try
            {
                levels.Add(LevelLoader.Load(path));
            }
            catch (LevelException refused)
            {
                problems.AddRange(refused.Problems);
            }
        }
        if (problems.Count > 0)
            throw new LevelException(problems);
        return levels.Count > 0
            ? levels
            : throw new LevelException([new(root, "$", $"There is no level: the first would be {FileName(1)}.")]);
    }

    /// <summary>The number of a level file's name, "level-07.json" 7; null for any other name.</summary>
    private static int? Number(string name) =>
        name.StartsWith("level-", StringComparison.Ordinal)
        && name.EndsWith(".json", StringComparison.Ordinal)
        && int.TryParse(name[6..^5], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number >= 1
        && FileName(number) == name
            ? number
            : null;

    /// <summary>
    /// The number of the file that a level plays: its own up to the last, then round the later half, so that level
    /// 31 of 30 plays level 16 and level 46 plays 16 again.
    /// </summary>
    public static int FileNumber(int level, int count)
    {
        if (count <= 0)
            return 1;
        if (level <= count)
            return Math.Max(1, level);
        var first = count / 2 + 1;
        return first + (level - count - 1) % (count - first + 1);
    }
}
