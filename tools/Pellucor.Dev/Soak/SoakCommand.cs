/*
 * Turns the command line into a soak and its outcome into an exit code. Create declares the
 * options and an action that reads the parsed values into a SoakOptions; Run checks them, plays
 * the soak and prints its summary. Exit code 2 means the request was refused, 1 that the soak
 * ended with a finding, 0 that it ran clean.
 */
using System.CommandLine;

namespace Pellucor.Dev.Soak;

/// <summary><c>soak</c>: random play for a number of game minutes; exits 1 with the finding, the seed and the minute.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "game minutes to play, in frames of 1/60 s",
            DefaultValueFactory = _ => 1,
        };
        // Nullable, so that leaving the option out differs from asking for seed 0.
        var seed = new Option<int?>("--seed")
        {
            Description = "the seed to replay; a fresh one is drawn and printed when left out",
        };
        var cohort = new Option<string>("--cohort")
        {
            Description = "a shipped cohort's name or a cohort file",
            DefaultValueFactory = _ => "default",
        };
        var dataDir = new Option<string?>("--data-dir")
        {
            Description =
                "play on the saves in this folder and keep them, as across real restarts; a fresh one when left out",
            HelpName = "DIR",
        };
        var debug = new Option<bool>("--debug") { Description = "with the debug menu on F1, as the program's --debug" };
        var verbose = new Option<bool>("--verbose") { Description = "print every action as it is done" };
        var command = new Command("soak", "random input for a number of game minutes, with restarts, headless")
        {
            minutes,
            seed,
            cohort,
            dataDir,
            debug,
            verbose,
        };
        // The mask binds tighter than the ??, so it limits only a drawn seed, to 0 through
        // 1048575; a given seed passes unchanged, negative ones too.
        command.SetAction(result =>
            Run(
                new SoakOptions
                {
                    Minutes = result.GetValue(minutes),
                    Seed = result.GetValue(seed) ?? Environment.TickCount & 0xFFFFF,
                    Cohort = result.GetValue(cohort)!,
                    DataDirectory = result.GetValue(dataDir),
                    Debug = result.GetValue(debug),
                    Narrate = result.GetValue(verbose) ? Console.WriteLine : null,
                }
            )
        );
        return command;
    }

    private static int Run(SoakOptions options)
    {
        if (options.Minutes <= 0)
        {
            Console.Error.WriteLine("soak: --minutes must be more than 0.");
            return 2;
        }
        // Null passes, since it selects a temporary folder; a blank name is refused before SoakRun
        // tries to create it.
        if (options.DataDirectory is { } folder && folder.Trim().Length == 0)
        {
            Console.Error.WriteLine("soak: --data-dir: give a folder.");
            return 2;
        }
        SoakReport report;
        try
        {
            report = new SoakRun(options).Run();
        }
        catch (SoakRefusedException refused)
        {
            // Only a refused first start lands here; a failed start after a restart comes back as
            // a finding, hence exit code 1.
            Console.Error.WriteLine($"soak: the game does not start: {refused.Message}");
            return 2;
        }
        Console.WriteLine(report.Summary());
        return report.Finding is null ? 0 : 1;
    }
}
