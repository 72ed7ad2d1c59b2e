namespace Pellucor.Dev.Census;

/// <summary>What one cohort's census saw; the findings of several cohorts join into one.</summary>
public sealed record CensusFindings
{
    /// <summary>The full names of the component types placed in a scene or in a template's copy.</summary>
    public required HashSet<string> Placed { get; init; }

    /// <summary>Each empty member, as <c>Type.Member</c>, with one object where it was empty.</summary>
    public required Dictionary<string, string> Empty { get; init; }

    public required HashSet<string> Sounds { get; init; }

    public required HashSet<string> Models { get; init; }

    public required HashSet<string> Effects { get; init; }

    /// <summary>Errors logged while the scenes ran, and scenes or templates that did not build.</summary>
    public required List<string> Problems { get; init; }

    /// <summary>Both cohorts' findings: a type is placed, or an asset used, if either places or uses it.</summary>
    public CensusFindings Join(CensusFindings other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var empty = new Dictionary<string, string>(Empty);
        foreach (var (key, path) in other.Empty)
            empty.TryAdd(key, path);
        return new CensusFindings
        {
            Placed = [.. Placed, .. other.Placed],
            Empty = empty,
            Sounds = [.. Sounds, .. other.Sounds],
            Models = [.. Models, .. other.Models],
            Effects = [.. Effects, .. other.Effects],
            Problems = [.. Problems, .. other.Problems.Where(problem => !Problems.Contains(problem))],
        };
    }
}
