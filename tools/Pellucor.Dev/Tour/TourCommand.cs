/*
 * Builds the tour console command, which takes one real window through a list of stops and saves a
 * picture of each. Create binds the arguments to Run, whose result becomes the exit code. Run
 * checks its arguments before touching the disk or opening the window; then, for each stop, it
 * resets the runtime, starts a log recorder, reaches the screen, and saves and checks the picture.
 * Faults gather in one list, printed after the window closes, so a stuck stop does not end the
 * tour.
 */
using System.CommandLine;
using System.Globalization;
using Pellucor.Desktop;
using Pellucor.Dev.Player;

namespace Pellucor.Dev.Tour;

/// <summary>
/// Plays through every screen, scene and view mode in the real window and saves a named picture of each. It fails on a
/// blank picture, a text that overflows, shows a raw key or misses a glyph, and on any error line.
/// </summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "where the pictures go" };
        var size = new Option<string>("--size")
        {
            Description = "window size, such as 540x960",
            DefaultValueFactory = _ => "1600x900",
        };
        var only = new Option<string?>("--only") { Description = "only the stops whose names contain this" };
        var sample = new Option<bool>("--sample")
        {
            Description = "only the quick tour: one stop of each kind of screen",
        };
        var command = new Command("tour", "every screen, level and view mode in the window, as named pictures")
        {
            folder,
            size,
            only,
            sample,
        };
        command.SetAction(result =>
            Run(result.GetValue(folder)!, result.GetValue(size)!, result.GetValue(only), result.GetValue(sample))
        );
        return command;
    }

    /// <summary>
    /// Returns 0 when no stop has a fault, 1 when the window cannot open or a stop fails, and 2 for
    /// arguments that cannot be used.
    /// </summary>
    private static int Run(string folder, string sizeText, string? only, bool sample)
    {
        // Exactly two whole numbers of at least 64 must stand around a lowercase x: 540x960
        // passes, while 540X960, 540x960x2 and 63x900 do not.
        if (
            sizeText.Split('x') is not [var w, var h]
            || !int.TryParse(w, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(h, CultureInfo.InvariantCulture, out var height)
            || width < 64
            || height < 64
        )
        {
            Console.Error.WriteLine(
                $"tour: '{sizeText}' is no window size; write it as WIDTHxHEIGHT, such as 1600x900."
            );
            return 2;
        }
        // The name filter is case-sensitive and works within the chosen list, so --sample with
        // --only roulette finds nothing and ends with 2.
        var stops = (sample ? TourStops.Sample : TourStops.All)
            .Where(stop => only is null || stop.Name.Contains(only, StringComparison.Ordinal))
            .ToList();
        if (stops.Count == 0)
        {
            Console.Error.WriteLine($"tour: no stop is named like '{only}'.");
            return 2;
        }

        Directory.CreateDirectory(folder);
        DrivenWindow window;
        try
        {
            window = DrivenWindow.Open(width, height, followFrameTime: false);
        }
        catch (InvalidOperationException exception)
        {
            Console.Error.WriteLine($"tour: {exception.Message}");
            return 1;
        }

        var failures = new List<string>();
        using (window)
        {
            var player = new ScriptedPlayer(new WindowFrames(window));
            foreach (var stop in stops)
            {
                Runtime.Reset();
                using var log = new LogRecorder();
                // The size in the name, as in boot-1600x900.png, lets runs in different window
                // shapes share a folder.
                var path = Path.Combine(folder, $"{stop.Name}-{width}x{height}.png");
                try
                {
                    stop.Reach(player);
                    window.Save(path);
                }
                catch (PlayerStuckException stuck)
                {
                    // A stuck stop has no picture to check, so only its message is reported; other
                    // exceptions end the tour.
                    failures.Add($"{stop.Name}: {stuck.Message}");
                    continue;
                }
                // Read while the stop's screen still stands, before the next reset.
                var problems = UiQuery.TextFaults();
                if (PictureCheck.Problem(path) is { } picture)
                    problems.Add(picture);
                problems.AddRange(log.Unexpected());
                failures.AddRange(problems.Select(problem => $"{stop.Name}: {problem}"));
                Console.WriteLine(problems.Count == 0 ? $"{path}" : $"{path} ({problems.Count} problems)");
            }
            Runtime.Reset();
        }

        foreach (var failure in failures)
            Console.Error.WriteLine($"tour: {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    private sealed class WindowFrames(DrivenWindow window) : IFrameDriver
    {
        public void Frame() => window.Frame();

        public void Step() => DrivenWindow.Step();
    }
}
