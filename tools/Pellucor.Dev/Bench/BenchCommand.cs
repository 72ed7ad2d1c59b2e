using System.CommandLine;

namespace Pellucor.Dev.Bench;

/// <summary><c>bench</c>: prints one <c>name: value</c> line per measurement.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measure the engine's speed and print name: value lines.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        foreach (
            var (name, value) in StartBench
                .Run()
                .Concat(PhysicsBench.Run())
                .Concat(SceneBench.Run())
                .Concat(AudioBench.Run())
        )
            Console.WriteLine($"{name}: {value:0.###}");
        return 0;
    }
}
