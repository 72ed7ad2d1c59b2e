using System.Globalization;

namespace Pellucor.Dev.Soak;

/// <summary>What a soak did and found.</summary>
public sealed record SoakReport
{
    public required SoakOptions Options { get; init; }

    public required double Minutes { get; init; }

    public required int Restarts { get; init; }

    public required int Clicks { get; init; }

    public required int Keys { get; init; }

    public required int Holds { get; init; }

    public required int Scrolls { get; init; }

    public required int Drags { get; init; }

    /// <summary>The scenes that came up, in the order first seen.</summary>
    public required IReadOnlyList<string> Scenes { get; init; }

    /// <summary>The distinct warning lines, in the order first heard.</summary>
    public required IReadOnlyList<string> Warnings { get; init; }

    /// <summary>
    /// The texts seen overflowing their box, missing a glyph or showing a raw key. The tour fails on these; here they
    /// are told, not failed, since random play reaches states that no screen was laid out for yet.
    /// </summary>
    public required IReadOnlyList<string> TextFaults { get; init; }

    /// <summary>The last things done before the end, oldest first: where to look when there is a finding.</summary>
    public required IReadOnlyList<string> LastActions { get; init; }

    /// <summary>A digest of every action and scene change; two runs of one seed give the same.</summary>
    public required string Trace { get; init; }

    public required TimeSpan RealTime { get; init; }

    public SoakFinding? Finding { get; init; }

    public string Summary()
    {
        var text = new System.Text.StringBuilder();
        var options = Options;
        text.Append(
            CultureInfo.InvariantCulture,
            $"soak: {Minutes:0.##} game minutes on cohort {options.Cohort}, seed {options.Seed}, in {RealTime.TotalSeconds:0.#} s\n"
        );
        text.Append(
            CultureInfo.InvariantCulture,
            $"  restarts {Restarts}, clicks {Clicks}, keys {Keys}, holds {Holds}, scrolls {Scrolls}, drags {Drags}\n"
        );
        text.Append(CultureInfo.InvariantCulture, $"  scenes: {string.Join(", ", Scenes)}\n");
        if (Warnings.Count > 0)
            text.Append(
                CultureInfo.InvariantCulture,
                $"  warnings ({Warnings.Count} distinct): {string.Join(" | ", Warnings.Take(5))}\n"
            );
        if (TextFaults.Count > 0)
            text.Append(
                CultureInfo.InvariantCulture,
                $"  text faults ({TextFaults.Count} distinct): {string.Join(" | ", TextFaults.Take(5))}\n"
            );
        text.Append(CultureInfo.InvariantCulture, $"  trace {Trace}\n");
        if (Finding is null)
            text.Append("soak: no findings");
        else
        {
            text.Append("  last actions:\n");
            foreach (var action in LastActions)
                text.Append(CultureInfo.InvariantCulture, $"    {action}\n");
            text.Append(
                CultureInfo.InvariantCulture,
                $"soak: FAILED at game minute {Finding.Minute:0.00} (seed {options.Seed}, cohort {options.Cohort}): {Finding.Reason}"
            );
        }
        return text.ToString();
    }
}
