using System.Diagnostics;
using System.Globalization;

namespace Pellucor.Dev.Bench;

/// <summary>
/// The wait of a player who opens the game: the real program in its own process, from the process's start to the first
/// drawn frame of a usable hangar, in a 1280x720 window. The first start on a fresh folder writes the saves; the second
/// on the same folder is the one measured. The game prints the moment itself; the bench ends it after that.
/// </summary>
internal static class ProcessBootBench
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static IEnumerable<(string Name, double Value)> Run()
    {
        var game = Program();
        if (game is null)
        {
            Console.Error.WriteLine("bench: the game's program is not built beside this tool, so no boot_s.");
            yield break;
        }
        var folder = Directory.CreateTempSubdirectory("pellucor-bench-boot-").FullName;
        try
        {
            var cold = Start(game, folder);
            var warm = Start(game, folder);
            if (cold is { } first)
                yield return ("boot_process_cold_s", first);
            if (warm is { } second)
                yield return ("boot_s", second);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The game's own Release output, which ./play runs and which holds the precompiled code; the copy beside this tool
    /// only when that is missing.
    /// </summary>
    private static string? Program()
    {
        var here = AppContext.BaseDirectory;
        var own = Path.GetFullPath(
            Path.Combine(here, "..", "..", "Pellucor.Desktop", "release", "Pellucor.Desktop.dll")
        );
        if (File.Exists(own))
            return own;
        var beside = Path.Combine(here, "Pellucor.Desktop.dll");
        return File.Exists(beside) && File.Exists(Path.Combine(here, "Pellucor.Desktop.runtimeconfig.json"))
            ? beside
            : null;
    }

    /// <summary>The seconds that the game reported, or null when it printed none in time.</summary>
    private static double? Start(string game, string folder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { game, "--data-dir", folder, "--size", "1280x720", "--report-boot" })
            start.ArgumentList.Add(argument);
        using var process = System.Diagnostics.Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double? seconds = null;
        var reader = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
                if (line.StartsWith("boot_s: ", StringComparison.Ordinal))
                {
                    seconds = double.Parse(line["boot_s: ".Length..], CultureInfo.InvariantCulture);
                    return;
                }
        });
        reader.Wait(Limit);
        // The hangar is up: let it stand a moment, as a player would see it, then end the game.
        Thread.Sleep(500);
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        return seconds;
    }
}
