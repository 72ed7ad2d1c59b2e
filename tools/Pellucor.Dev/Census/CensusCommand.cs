using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Pellucor.Dev.Census;

/// <summary>
/// <c>census</c>: builds every scene of the build list under each shipped cohort, headless, and lists the component
/// types no scene holds, the references left empty and the catalogue entries nothing asks for. Exits 1 on a finding
/// that the known list does not give a reason for, or on a line of it that matches nothing any more.
/// </summary>
internal static class CensusCommand
{
    private const string KnownFile = "tools/Pellucor.Dev/Census/known.txt";

    public static Command Create()
    {
        var cohort = new Option<string?>("--cohort")
        {
            Description = "count under this cohort alone (the known list's stale lines are then not checked)",
        };
        var frames = new Option<int>("--frames")
        {
            Description = "frames each scene runs before it is counted",
            DefaultValueFactory = _ => 30,
        };
        var raw = new Option<bool>("--raw")
        {
            Description = "print one cohort's findings as JSON, for the joining run",
        };
        raw.Hidden = true;
        var command = new Command("census", "what the built scenes hold, leave empty and never ask for, headless")
        {
            cohort,
            frames,
            raw,
        };
        command.SetAction(result => Run(result.GetValue(cohort), result.GetValue(frames), result.GetValue(raw)));
        return command;
    }

    private static int Run(string? cohort, int frames, bool raw)
    {
        if (raw)
        {
            Console.Out.Write(JsonSerializer.Serialize(new CensusRun(cohort ?? "default", frames).Run()));
            return 0;
        }
        var known = CensusExcuses.Parse(File.ReadAllText(FindKnown()));
        var found = cohort is null ? AllCohorts(frames) : new CensusRun(cohort, frames).Run();
        var report = new CensusReport(
            found,
            [typeof(Pellucor.Game.GameAssets).Assembly, typeof(Pellucor.Content.Scenes.GameScenes).Assembly]
        );
        return report.Print(known, Console.Out, checkStale: cohort is null) ? 0 : 1;
    }

    /// <summary>Each shipped cohort in a process of its own, side by side, as the game's static state is one per process.</summary>
    private static CensusFindings AllCohorts(int frames)
    {
        var cohorts = Directory
            .GetFiles(Path.Combine(Root(), "assets", "cohorts"), "*.json")
            .Select(Path.GetFileNameWithoutExtension)
            .Order(StringComparer.Ordinal)
            .ToList();
        var self = Environment.ProcessPath!;
        var entry = typeof(CensusCommand).Assembly.Location;
        var runs = cohorts
            .Select(name =>
            {
                var start = new ProcessStartInfo(self)
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    UseShellExecute = false,
                };
                // Run as "dotnet Pellucor.Dev.dll" or as the built program itself.
                if (Path.GetFileNameWithoutExtension(self) == "dotnet")
                    start.ArgumentList.Add(entry);
                foreach (var argument in new[] { "census", "--raw", "--cohort", name!, "--frames", $"{frames}" })
                    start.ArgumentList.Add(argument);
                var process = Process.Start(start)!;
                var output = process.StandardOutput.ReadToEndAsync();
                var errors = process.StandardError.ReadToEndAsync();
                return (Name: name, Process: process, Output: output, Errors: errors);
            })
            .ToList();
        CensusFindings? joined = null;
        foreach (var run in runs)
        {
            run.Process.WaitForExit();
            if (run.Process.ExitCode != 0)
                throw new InvalidOperationException(
                    $"The census under {run.Name} ended with code {run.Process.ExitCode}: "
                        + $"{run.Errors.Result}{run.Output.Result}"
                );
            var found = JsonSerializer.Deserialize<CensusFindings>(run.Output.Result)
                ?? throw new InvalidOperationException($"The census under {run.Name} printed nothing.");
            joined = joined is null ? found : joined.Join(found);
        }
        return joined ?? throw new InvalidOperationException("No cohort is shipped.");
    }

    private static string FindKnown() => Path.Combine(Root(), KnownFile);

    /// <summary>The checkout the tool was built from: the first folder above it that holds the known list.</summary>
    private static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, KnownFile)))
                return folder.FullName;
        throw new FileNotFoundException($"No {KnownFile} above {AppContext.BaseDirectory}.");
    }
}
