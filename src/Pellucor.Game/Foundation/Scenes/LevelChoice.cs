namespace Pellucor.Game.Foundation;

/// <summary>
/// Which build index a level number means: an entry of the remote list of scene paths, taken round when the number
/// runs past its end; or, without a list, the mission scenes of the build in order, also taken round. Anything that
/// finds no mission scene falls back to the first one.
/// </summary>
public static class LevelChoice
{
    /// <summary>The build index to load, and the lines that explain it.</summary>
    public static (int BuildIndex, IReadOnlyList<string> Notes, string? Error) Choose(
        int levelNum,
        string remoteList,
        int maxLevel,
        int notSceneLevels,
        Func<string, int?> buildIndexOfPath
    )
    {
        var notes = new List<string>();
        if (!string.IsNullOrEmpty(remoteList))
        {
            var entries = remoteList.Split(';');
            var index = levelNum >= 1 ? levelNum - 1 : levelNum;
            // A level below 1 has no entry: it takes the fallback rather than reading before the list.
            if (index >= 0)
            {
                if (index >= entries.Length)
                {
                    index %= entries.Length;
                    notes.Add(Inv($"level_num>max_level will load {index}"));
                }
                notes.Add("LOAD LEVEL " + entries[index]);
                if (buildIndexOfPath(entries[index]) is { } found && found >= notSceneLevels)
                    return (found, notes, null);
            }
        }
        else
        {
            if (levelNum > maxLevel && maxLevel > 0)
            {
                levelNum = (levelNum - 1) % maxLevel + 1;
                notes.Add(Inv($"level_num>max_level will load {levelNum}"));
            }
            notes.Add(Inv($"LOAD LEVEL {levelNum}"));
            if (levelNum >= 1 && levelNum <= Math.Max(maxLevel, 0))
                return (levelNum + notSceneLevels - 1, notes, null);
        }
        return (
            notSceneLevels,
            notes,
            Inv($"No scene for level {levelNum}: max_level {maxLevel}, fallback to the first mission level")
        );
    }

    private static string Inv(FormattableString text) => FormattableString.Invariant(text);
}
