/*
 * Turns the raw arguments into checked launch settings through System.CommandLine. Parse declares
 * the options, lets the library tokenise and convert the values, then tests ranges and names
 * itself in a fixed order, stopping at the first problem. PictureProblem and ParseSize hold the
 * two checks that need more than a comparison. A caller must look at the error as well as the
 * result, since a null result alone does not tell a mistake from a help request.
 */
using System.CommandLine;
using System.Globalization;
using Pellucor.Publisher;

namespace Pellucor.Desktop;

/// <summary>Reads the command line into <see cref="LaunchOptions"/>; any mistake is one line for the player.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Bounds both sides of the window in ParseSize and is quoted in the --size error, so the two
    /// stay in step; the summary of ParseSize spells the number out and has to be changed by hand.
    /// </summary>
    private const int LargestSide = 16384;

    /// <summary>The options, or null with an error line, or null with no error when help was shown.</summary>
    public static LaunchOptions? Parse(string[] args, out string? error)
    {
        error = null;
        var cohort = new Option<string>("--cohort")
        {
            Description =
                $"Remote records from a shipped cohort ({string.Join(", ", TamsicManager.ShippedNames())}) or a cohort file",
            HelpName = "NAME|FILE",
        };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep saves and preferences in this folder",
            HelpName = "DIR",
        };
        var size = new Option<string>("--size")
        {
            Description = "Open the window at this size, such as 1280x720",
            HelpName = "WxH",
        };
        var debug = new Option<bool>("--debug") { Description = "Allow the debug menu (F1)" };
        var screenshot = new Option<string>("--screenshot")
        {
            Description = "Save the window as a PNG after the frames of --frames (default 90), then quit",
            HelpName = "FILE",
        };
        // A plain int reads as 0 when the option is absent, so leaving it out and giving --frames
        // 0 look the same further down.
        var frames = new Option<int>("--frames") { Description = "Quit after this many drawn frames", HelpName = "N" };
        var bench = new Option<bool>("--bench")
        {
            Description = "Draw a denser scene unpaced and print frame times and draw calls",
        };
        var reportBoot = new Option<bool>("--report-boot")
        {
            Description = "Print the seconds from the process's start to the first frame of the hangar",
        };
        // Nullable because 0 is a valid level: null alone means that the player gave none.
        var quality = new Option<int?>("--quality")
        {
            Description = "Graphics quality from 0 to 5 (default 4)",
            HelpName = "N",
        };
        // Nullable so that an omitted share can be told from a given one, which also decides
        // FollowFrameTime at the end.
        var scale = new Option<float?>("--render-scale")
        {
            Description = "Share of a 1440-pixel-high picture",
            HelpName = "S",
        };
        var thermal = new Option<bool>("--thermal") { Description = "Start in the thermal view" };
        var landscape = new Option<string>("--landscape")
        {
            Description =
                "Show a landscape from the battle camera, such as farmland,winter,night; or hangar, or effects",
            HelpName = "KIND[,SEASON[,TIME]]",
        };
        var units = new Option<bool>("--units")
        {
            Description = "Put a sample column of vehicles and soldiers on the landscape",
        };
        var aircraft = new Option<string>("--aircraft")
        {
            Description = "The aircraft on the hangar backdrop, by roster name",
            HelpName = "NAME",
        };
        var seed = new Option<int>("--seed") { Description = "Seed of the landscape (default 1)", HelpName = "N" };
        // Both "--look crt vhs" and "--look crt --look vhs" give two names.
        var looks = new Option<string[]>("--look")
        {
            Description = "Switch on screen looks at the start: crt, vhs, night, grain",
            HelpName = "LOOK",
            AllowMultipleArgumentsPerToken = true,
        };
        var modelPicture = new Option<string>("--model-picture")
        {
            Description = "Save a rendered 512x512 picture of a vehicle to this PNG",
            HelpName = "FILE",
        };

        // An option is recognised only if it is listed here; one that is declared above but left
        // out is refused as an unknown argument.
        var root = new RootCommand("Pellucor: fly, strike ground targets, dodge the air defence.")
        {
            cohort,
            dataDir,
            size,
            debug,
            screenshot,
            frames,
            bench,
            reportBoot,
            quality,
            scale,
            thermal,
            landscape,
            seed,
            aircraft,
            units,
            modelPicture,
            looks,
        };
        var result = root.Parse(args);
        // Values that cannot be converted, such as --frames abc, end here, so the GetValue calls
        // below meet only values of the right type.
        if (result.Errors.Count > 0)
        {
            error = result.Errors[0].Message;
            return null;
        }
        // Parsing only selects the action; nothing is printed until Invoke runs it. The error
        // stays null, which marks this as a help request rather than a mistake.
        if (result.Action is System.CommandLine.Help.HelpAction)
        {
            result.Invoke();
            return null;
        }

        (int, int)? windowSize = null;
        if (result.GetValue(size) is { } text)
        {
            if (ParseSize(text) is not { } parsed)
            {
                error = $"--size {text}: give a width and height in pixels such as 1280x720, each 1 to {LargestSide}.";
                return null;
            }
            windowSize = parsed;
        }
        var level = result.GetValue(quality);
        // A null level matches neither pattern, so an omitted option passes and stays null.
        if (level is < 0 or > 5)
        {
            error = $"--quality {level}: give a level from 0 to 5.";
            return null;
        }
        var renderScale = result.GetValue(scale);
        // Written as a negated range so that NaN is refused too: each comparison with NaN is
        // false, which makes the negation true. A share of 4 passes and 0 does not.
        if (renderScale is { } share && !(share > 0 && share <= 4))
        {
            error = $"--render-scale {renderScale}: give a share above 0 and at most 4.";
            return null;
        }
        var frameCount = result.GetValue(frames);
        if (frameCount < 0)
        {
            error = $"--frames {frameCount}: give a count of zero or more.";
            return null;
        }
        var place = result.GetValue(landscape);
        // An absent seed reads as 0 and becomes 1, so --seed 0 gives the same landscape seed as
        // the default; negative seeds are kept.
        var landSeed = result.GetValue(seed) is var n and not 0 ? n : 1;
        // The two special names match only in lower case and bypass the landscape parser. For
        // other text the parsed scene is discarded, as only its null matters here; the options
        // carry the text itself.
        if (
            place is not null
            && place is not ("hangar" or "effects")
            && Content.Landscapes.LandscapeScene.Parse(place, landSeed) is null
        )
        {
            error =
                $"--landscape {place}: give a kind ({string.Join(", ", Enum.GetNames<Content.Landscapes.LandscapeKind>())}), then optionally a season and day or night.";
            return null;
        }
        var lookNames = result.GetValue(looks) ?? [];
        // FirstOrDefault gives null when each name is known, or when there are none, and the
        // pattern then fails. The match is exact, so "CRT" is refused.
        if (lookNames.FirstOrDefault(look => look is not ("crt" or "vhs" or "night" or "grain")) is { } unknown)
        {
            error = $"--look {unknown}: choose crt, vhs, night or grain.";
            return null;
        }
        var picture = result.GetValue(screenshot);
        // Checked before launch, so that a bad name is reported at once rather than after the
        // frames have been drawn.
        if (picture is not null && PictureProblem(picture) is { } problem)
        {
            error = $"--screenshot {picture}: {problem}";
            return null;
        }
        var folder = result.GetValue(dataDir);
        if (folder is not null && folder.Trim().Length == 0)
        {
            error = "--data-dir: give a folder; an empty name would keep the saves wherever the game was started.";
            return null;
        }
        // With a screenshot, a frame count of 0 becomes 90; without one it stays 0.
        // FollowFrameTime is on only when no render scale was given, so even --render-scale 1
        // turns it off.
        return new LaunchOptions
        {
            Cohort = result.GetValue(cohort),
            DataDirectory = folder,
            Size = windowSize,
            Debug = result.GetValue(debug),
            Screenshot = picture,
            Frames = frameCount == 0 && picture is not null ? 90 : frameCount,
            Bench = result.GetValue(bench),
            ReportBoot = result.GetValue(reportBoot),
            Quality = level,
            RenderScale = renderScale,
            FollowFrameTime = renderScale is null,
            Thermal = result.GetValue(thermal),
            Landscape = place,
            Seed = landSeed,
            Aircraft = result.GetValue(aircraft),
            Units = result.GetValue(units),
            ModelPicture = result.GetValue(modelPicture),
            Looks = lookNames,
        };
    }

    /// <summary>Why a picture cannot be saved under the name, or null when it can be tried.</summary>
    private static string? PictureProblem(string path)
    {
        if (path.Trim().Length == 0)
            return "give a file name such as shot.png.";
        // The ending is tested as well because a folder that does not exist yet fails
        // Directory.Exists. On Windows the separator is a backslash, hence the separate test for a
        // slash. A missing parent folder is not looked for.
        if (Directory.Exists(path) || path.EndsWith('/') || path.EndsWith(Path.DirectorySeparatorChar))
            return "that is a folder; give a file name in it, such as shot.png.";
        return null;
    }

    /// <summary>"1280x720" as a width and height, each 1 to 16384; anything else is null.</summary>
    public static (int Width, int Height)? ParseSize(string text)
    {
        // Upper-casing lets "1280x720" and "1280X720" split alike, into "1280" and "720"; "1x2x3"
        // gives three parts and is refused.
        var parts = text.Trim().ToUpperInvariant().Split('X');
        // NumberStyles.None takes digits only, so signs and inner spaces, as in "1280 x 720",
        // fail. An empty side or a number too large for an int makes TryParse return false rather
        // than throw.
        if (
            parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= 1 and <= LargestSide
            && height is >= 1 and <= LargestSide
        )
            return (width, height);
        return null;
    }
}
