/*
 * Sets what the census found against the game's component types and the three asset catalogues,
 * and turns each gap into a finding of a kind, a key and a place. The constructor does all the
 * comparing and fills one list; Print only reads it, so a report can be printed without changing
 * it. Print asks the known list for a reason for each finding, then asks it the other way round
 * which of its lines match no finding. The kind strings tie these steps together and must be the
 * same in the constructor, in Titles and in the known list.
 */
using System.Reflection;
using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Sounds;

namespace Pellucor.Dev.Census;

/// <summary>
/// The three lists of a census, each finding with the reason the known list gives or marked new, the known lines that
/// no longer match anything, and the counts on the last line.
/// </summary>
public sealed class CensusReport
{
    private readonly List<(string Kind, string Key, string Where)> findings = [];

    public CensusReport(CensusFindings found, IEnumerable<Assembly> gameAssemblies)
    {
        ArgumentNullException.ThrowIfNull(found);
        // Types are compared by full name, but the finding's key is the short name, with the
        // namespace kept only as the place. Two unplaced types of one short name in different
        // namespaces therefore share a key.
        foreach (var type in SceneCensus.ComponentTypes(gameAssemblies))
            if (!found.Placed.Contains(type.FullName!))
                findings.Add(("unplaced", type.Name, type.Namespace ?? ""));
        foreach (var (key, path) in found.Empty.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            findings.Add(("empty", key, path));
        // The three catalogues share the kind "unused", so the prefix in the key keeps a sound and
        // a model of the same name apart.
        foreach (var recipe in SoundCatalogue.Recipes)
            if (!found.Sounds.Contains(recipe.Name))
                findings.Add(("unused", "sound:" + recipe.Name, ""));
        foreach (var model in ModelCatalogue.All)
            if (!found.Models.Contains(model.Name))
                findings.Add(("unused", "model:" + model.Name, ""));
        foreach (var effect in EffectCatalogue.Names.Order(StringComparer.Ordinal))
            if (!found.Effects.Contains(effect))
                findings.Add(("unused", "effect:" + effect, ""));
        Problems = found.Problems;
    }

    public IReadOnlyList<string> Problems { get; }

    public IEnumerable<(string Kind, string Key)> Findings => findings.Select(finding => (finding.Kind, finding.Key));

    /// <summary>Prints the lists; true when every finding is known and every known line still matches one.</summary>
    public bool Print(CensusExcuses known, TextWriter output, bool checkStale)
    {
        ArgumentNullException.ThrowIfNull(known);
        ArgumentNullException.ThrowIfNull(output);
        var excused = 0;
        var fresh = 0;
        foreach (var (kind, title) in Titles)
        {
            var ofKind = findings.Where(finding => finding.Kind == kind).ToList();
            output.WriteLine($"{title} ({ofKind.Count}):");
            foreach (var (_, key, where) in ofKind)
            {
                // Kind and key alone decide whether a finding is excused; the place is only
                // printed.
                var reason = known.Reason(kind, key);
                if (reason is null)
                    fresh++;
                else
                    excused++;
                var place = where.Length > 0 ? $" ({where})" : "";
                output.WriteLine(
                    $"  {(reason is null ? "NEW " : "    ")}{key}{place}{(reason is null ? "" : "  - " + reason)}"
                );
            }
        }
        // A run under one cohort passes false, since a known line may match a finding that only
        // the joined cohorts give.
        var stale = checkStale ? known.Stale(Findings).ToList() : [];
        foreach (var line in stale)
            output.WriteLine($"census: the known list's {line} matches no finding; remove it");
        // Problems are printed but have no part in the result below.
        foreach (var problem in Problems)
            output.WriteLine($"census: problem: {problem}");
        if (fresh > 0)
            output.WriteLine($"census: {fresh} findings are new: mend them, or give each its reason in the known list");
        output.WriteLine(
            $"census: {Count("unplaced")} unplaced types, {Count("empty")} empty references, "
                + $"{Count("unused")} unused assets ({excused} excused)"
        );
        return fresh == 0 && stale.Count == 0;
    }

    /// <summary>
    /// Gives the order of the printed lists. Print walks these kinds only, so a finding of a kind
    /// that has no entry here would be neither listed nor counted as new.
    /// </summary>
    private static readonly (string Kind, string Title)[] Titles =
    [
        ("unplaced", "component types that no scene holds"),
        ("empty", "references left empty, with one object where"),
        ("unused", "sounds, models and effects that nothing asks for"),
    ];

    private int Count(string kind) => findings.Count(finding => finding.Kind == kind);
}
