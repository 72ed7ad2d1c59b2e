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
        var seed = new Option<int?>("--seed")
        {
            Description = "the seed to replay; a fresh one is drawn and printed when left out",
        };
        var cohort = new Option<string>("--cohort")
        {
            Description = "a shipped cohort's name or a cohort file",
            DefaultValueFactory = _ => "default",
        };
        var command = new Command("soak", "random input for a number of game minutes, with restarts, headless")
        {
            minutes,
            seed,
            cohort,
        };
        command.SetAction(result =>
            Run(
                result.GetValue(minutes),
                result.GetValue(seed) ?? Environment.TickCount & 0xFFFFF,
                result.GetValue(cohort)!
            )
        );
        return command;
    }

    private static int Run(float minutes, int seed, string cohort)
    {
        if (minutes <= 0)
        {
            Console.Error.WriteLine("soak: --minutes must be more than 0.");
            return 2;
        }
        var report = new SoakRun(
            new SoakOptions
            {
                Minutes = minutes,
                Seed = seed,
                Cohort = cohort,
            }
        ).Run();
        Console.WriteLine(report.Summary());
        return report.Finding is null ? 0 : 1;
    }
}
