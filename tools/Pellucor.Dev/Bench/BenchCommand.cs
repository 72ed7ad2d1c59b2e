/*
 * Builds the bench subcommand, whose option filters a table of named measurements, and prints the
 * figures of those chosen, exiting with 0, or with 2 when the filter matches none.
 */
using System.CommandLine;

namespace Pellucor.Dev.Bench;

/// <summary><c>bench</c>: prints one <c>name: value</c> line per measurement.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Benches run and print in this order. The option's description repeats these names by hand,
    /// so a new bench belongs in both places.
    /// </summary>
    private static readonly (string Name, Func<IEnumerable<(string, double)>> Run)[] Benches =
    [
        ("start", StartBench.Run),
        ("boot", ProcessBootBench.Run),
        ("mission", MissionBench.Run),
        ("physics", PhysicsBench.Run),
        ("scene", SceneBench.Run),
        ("audio", AudioBench.Run),
        ("league", LeagueBench.Run),
    ];

    public static Command Create()
    {
        var only = new Option<string?>("--only")
        {
            Description =
                "only the benches whose names contain this: start, boot, mission, physics, scene, audio, league",
        };
        var command = new Command("bench", "Measure the engine's speed and print name: value lines.") { only };
        command.SetAction(result => Run(result.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        // The match is a case-sensitive substring: "si" picks mission and physics, while "Audio"
        // picks nothing. Without the option, every bench runs.
        var chosen = Benches
            .Where(bench => only is null || bench.Name.Contains(only, StringComparison.Ordinal))
            .ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"bench: no bench is named like '{only}'.");
            return 2;
        }
        // Values keep at most three decimals, so 0.0004 prints as 0.
        foreach (var bench in chosen)
        foreach (var (name, value) in bench.Run())
            Console.WriteLine($"{name}: {value:0.###}");
        return 0;
    }
}
