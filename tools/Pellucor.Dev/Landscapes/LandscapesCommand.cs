/*
 * Builds each chosen landscape in a driven window, once for every season, time and view that Shots
 * yields, and saves a picture of each. Run checks the size and the kind first, so a mistyped
 * option ends with code 2 before a folder is made or a window opened. One window serves all the
 * shots, while the runtime is reset and the scene built anew for each. Within a shot the order
 * matters: build, run a frame, set the camera and the thermal view, run more frames, then save.
 */
using System.CommandLine;
using System.Globalization;
using Pellucor.Content.Landscapes;
using Pellucor.Desktop;

namespace Pellucor.Dev.Landscapes;

/// <summary>
/// <c>landscapes DIR</c>: each landscape from the battle camera, in every season by day, at night and in the thermal
/// view, as named pictures; with <c>--all</c> every season at night and in thermal too. Prints the triangles and
/// renderers of each.
/// </summary>
internal static class LandscapesCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "where the pictures go" };
        var only = new Option<string?>("--only") { Description = "only this kind, such as harbour" };
        var units = new Option<bool>("--units") { Description = "with a sample column of vehicles and soldiers" };
        var all = new Option<bool>("--all") { Description = "every season by day and night, lit and thermal" };
        var overhead = new Option<bool>("--overhead")
        {
            Description = "straight down on the battle area, for laying out a level",
        };
        var seed = new Option<int>("--seed") { Description = "seed of the landscapes", DefaultValueFactory = _ => 1 };
        var size = new Option<string>("--size")
        {
            Description = "window size, such as 1280x720",
            DefaultValueFactory = _ => "1280x720",
        };
        var command = new Command(
            "landscapes",
            "every landscape from the battle camera, by season and time, lit and thermal"
        )
        {
            folder,
            only,
            all,
            units,
            overhead,
            seed,
            size,
        };
        command.SetAction(result =>
            Run(
                result.GetValue(folder)!,
                result.GetValue(only),
                result.GetValue(all),
                result.GetValue(units),
                result.GetValue(overhead),
                result.GetValue(seed),
                result.GetValue(size)!
            )
        );
        return command;
    }

    private static int Run(string folder, string? only, bool all, bool units, bool overhead, int seed, string sizeText)
    {
        // The pattern wants exactly two parts around a lower-case x, both whole numbers:
        // "1280x720" gives 1280 and 720, while "1280" or "1280x720x2" is turned down.
        if (
            sizeText.Split('x') is not [var w, var h]
            || !int.TryParse(w, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(h, CultureInfo.InvariantCulture, out var height)
        )
        {
            Console.Error.WriteLine($"landscapes: '{sizeText}' is no window size; write it as WIDTHxHEIGHT.");
            return 2;
        }
        // Without --only every kind is kept; otherwise the whole name must match, in any case, so
        // part of a name finds nothing.
        var kinds = Enum.GetValues<LandscapeKind>()
            .Where(kind => only is null || kind.ToString().Equals(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (kinds.Count == 0)
        {
            Console.Error.WriteLine($"landscapes: there is no landscape kind '{only}'.");
            return 2;
        }
        Directory.CreateDirectory(folder);
        using var window = DrivenWindow.Open(width, height, followFrameTime: false);
        foreach (var kind in kinds)
        foreach (var (season, time, thermal) in Shots(all))
        {
            Runtime.Reset();
            var plan = LandscapePlan.For(kind, season, time, seed);
            // Set inside the callback below and read when the line is printed, so the callback
            // must have run by then.
            Landscape? landscape = null;
            SceneManager.Open("Landscape", scene =>
            {
                landscape = LandscapeScene.Build(scene, plan);
                if (units)
                    LandscapeScene.PlaceUnits(scene, landscape);
            });
            window.Frame();
            if (overhead && SceneManager.FindWithTag(Tags.MainCamera) is { } camera)
            {
                // From 300 m up the picture spans the aim's whole square; x to the right, +z up the picture.
                camera.Transform.Position = new Vector3(0, 300, 0);
                // The target lies slightly towards +z, because a view straight down runs along the
                // vertical and would leave open which way is up in the picture.
                camera.Transform.LookAt(new Vector3(0, 0, 0.01f));
            }
            if (thermal)
                LandscapeScene.SetThermal(true);
            // Frames drawn after the camera and thermal changes, so that the saved picture and the
            // draw count show them.
            for (var i = 0; i < 3; i++)
                window.Frame();
            // Gives names such as harbour-summer-day-thermal. Seed, units and overhead are not
            // part of the name, so runs that differ only in those go to the same paths and need
            // separate folders to be compared.
            var name = $"{kind}-{season}-{time}{(thermal ? "-thermal" : "")}".ToLowerInvariant();
            var path = Path.Combine(folder, $"{name}.png");
            window.Save(path);
            Console.WriteLine(
                $"{path}  triangles {landscape!.Triangles}, renderers {landscape.Renderers}, draws {Rendering.LastFrame.DrawCalls}"
            );
        }
        Runtime.Reset();
        return 0;
    }

    /// <summary>
    /// Without --all, summer gives three shots (day, day in thermal, night) and every other season
    /// just its day. With it each season gives four, as thermal at night is added.
    /// </summary>
    private static IEnumerable<(Season, TimeOfDay, bool)> Shots(bool all)
    {
        foreach (var season in Enum.GetValues<Season>())
        {
            yield return (season, TimeOfDay.Day, false);
            if (all || season == Season.Summer)
            {
                yield return (season, TimeOfDay.Day, true);
                yield return (season, TimeOfDay.Night, false);
            }
            if (all)
                yield return (season, TimeOfDay.Night, true);
        }
    }
}
