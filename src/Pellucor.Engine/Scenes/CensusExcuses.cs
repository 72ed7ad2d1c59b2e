namespace Pellucor.Engine.Scenes;

/// <summary>
/// The findings of a scene census that are known, each with its reason: one a line, <c>kind  key  reason</c>, where
/// the kind is <c>unplaced</c>, <c>empty</c> or <c>unused</c>, and a key ending in <c>*</c> covers every key that begins
/// so (<c>empty  Radar.*</c> for all of a type's members). Lines starting with <c>#</c> and blank lines are skipped.
/// </summary>
public sealed class CensusExcuses
{
    private readonly List<Line> lines;

    private CensusExcuses(List<Line> lines) => this.lines = lines;

    public static CensusExcuses Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var lines = new List<Line>();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var parts = line.Split((char[]?)null, 3, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 3)
                throw new FormatException($"Line {number} needs a kind, a key and a reason: {line}");
            if (parts[0] is not ("unplaced" or "empty" or "unused"))
                throw new FormatException($"Line {number} has no known kind (unplaced, empty, unused): {line}");
            lines.Add(new Line(number, parts[0], parts[1], parts[2].Trim()));
        }
        return new CensusExcuses(lines);
    }

    /// <summary>The reason given for a finding, or null when no line excuses it.</summary>
    public string? Reason(string kind, string key)
    {
        foreach (var line in lines)
            if (line.Covers(kind, key))
                return line.Reason;
        return null;
    }

    /// <summary>The lines that excuse none of the findings: what was finished since, or a key that was mistyped.</summary>
    public IEnumerable<string> Stale(IEnumerable<(string Kind, string Key)> findings)
    {
        ArgumentNullException.ThrowIfNull(findings);
        var all = findings.ToList();
        foreach (var line in lines)
            if (!all.Exists(finding => line.Covers(finding.Kind, finding.Key)))
                yield return $"line {line.Number}: {line.Kind}  {line.Key}";
    }

    private sealed record Line(int Number, string Kind, string Key, string Reason)
    {
        public bool Covers(string kind, string key) =>
            kind == Kind
            && (
                Key.EndsWith('*')
                    ? key.StartsWith(Key[..^1], StringComparison.Ordinal)
                    : string.Equals(key, Key, StringComparison.Ordinal)
            );
    }
}
