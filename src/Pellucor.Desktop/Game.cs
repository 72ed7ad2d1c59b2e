using Pellucor.Content.Scenes;
using Pellucor.Engine.Graphics;
using Pellucor.Engine.Scenes;
using Pellucor.Game.Foundation;

namespace Pellucor.Desktop;

/// <summary>The game's start from the command line: the cohort and data folder first, then the boot scene.</summary>
internal static class Game
{
    /// <summary>Reads the cohort and takes the data folder; false, with one line, when the start is refused.</summary>
    public static bool TryPrepare(LaunchOptions options, out string problem) =>
        GameStart.TryPrepare(
            new GameStartOptions
            {
                Cohort = options.Cohort,
                DataDirectory = options.DataDirectory,
                Debug = options.Debug,
                Scenes = GameScenes.Entries,
            },
            out problem
        );

    public static void Start(LaunchOptions options)
    {
        if (options.Quality is { } quality)
            Rendering.Quality = quality;
        if (options.RenderScale is { } scale)
            Rendering.RenderScale = scale;
        // The bench draws a denser scene: about the triangles of a full battle.
        LitTestScene.Crowd = options.Bench ? 3 : 1;
        if (options.Thermal || options.Looks.Contains("night"))
            SceneManager.Loaded += _ => LitTestScene.SetThermal(true);
        foreach (var look in options.Looks)
            SwitchOn(look);
        GameStart.Boot();
    }

    private static void SwitchOn(string look)
    {
        switch (look)
        {
            case "crt":
                foreach (var crt in Rendering.Battle.Features.OfType<ICrtEffect>())
                    crt.SetCrtValue(true);
                break;
            case "vhs":
                Rendering.Overlay.Features[1].Active = true;
                break;
            case "grain":
                Rendering.Overlay.Features[0].Active = true;
                break;
            case "night":
                if (Rendering.Battle.Features[0] is PostProcessFeature feature)
                    feature.UpdateNightVisionParameters(true, ColorLut.NightGreen, 1, 0.35f, 0.02f, 0, 0.2f, 0.1f);
                break;
        }
    }
}
