using Pellucor.Content.Scenes;
using Pellucor.Engine.Graphics;
using Pellucor.Engine.Scenes;
using Pellucor.Game.Foundation;

namespace Pellucor.Desktop;

/// <summary>The game's start from the command line: the cohort and data folder first, then the boot scene.</summary>
internal static class Game
{
    /// <summary>
    /// Reads the levels and the cohort and takes the data folder; false, with one line a problem, when the start is
    /// refused.
    /// </summary>
    public static bool TryPrepare(LaunchOptions options, out string problem) =>
        Drawing.ShaderProgram.TryCheck(ShaderFolder, out problem)
        && Content.Theme.IconFiles.TryCheck(out problem)
        && GameScenes.TryLoad(out problem)
        && GameStart.TryPrepare(
            new GameStartOptions
            {
                Cohort = options.Cohort,
                DataDirectory = options.DataDirectory,
                Debug = options.Debug,
                Scenes = GameScenes.Entries,
            },
            out problem
        );

    /// <summary>The shader folder shipped beside the program.</summary>
    public static string ShaderFolder => Path.Combine(AppContext.BaseDirectory, "assets", "shaders");

    public static void Start(LaunchOptions options)
    {
        Engine.Timing.Rand.Reseed(Environment.TickCount);
        PrepareSounds();
        if (options.Quality is { } quality)
            Rendering.Quality = quality;
        if (options.RenderScale is { } scale)
            Rendering.RenderScale = scale;
        if (options.Landscape == "effects")
        {
            SceneManager.Open("Effects", Content.Effects.EffectShowcase.Build);
            if (options.Thermal)
                Content.Landscapes.LandscapeScene.SetThermal(true);
            return;
        }
        if (options.Landscape == "hangar")
        {
            SceneManager.Open("Hangar", scene => Content.Scenes.Showcase.HangarStage.Build(scene, options.Aircraft));
            return;
        }
        if (options.Landscape is { } place && Content.Landscapes.LandscapeScene.Parse(place, options.Seed) is { } plan)
        {
            SceneManager.Open("Landscape", scene =>
            {
                var landscape = Content.Landscapes.LandscapeScene.Build(scene, plan);
                if (options.Units)
                    Content.Landscapes.LandscapeScene.PlaceUnits(scene, landscape);
            });
            if (options.Thermal)
                Content.Landscapes.LandscapeScene.SetThermal(true);
            return;
        }
        // The bench draws a denser scene: about the triangles of a full battle.
        LitTestScene.Crowd = options.Bench ? 6 : 1;
        if (options.Thermal || options.Looks.Contains("night"))
            SceneManager.Loaded += _ => LitTestScene.SetThermal(true);
        foreach (var look in options.Looks)
            ScreenLooks.SwitchOn(look);
        // Sharing copies the link; only the window knows the system clipboard.
        Publisher.Links.Clipboard = Raylib_cs.Raylib.SetClipboardText;
        GameStart.Boot();
    }

    /// <summary>
    /// Sounds are kept on disk in the data folder, and all of them are made or read on the other cores while the boot
    /// screen shows, so that neither the hangar's music nor a battle's first shot waits for its synthesis.
    /// </summary>
    private static void PrepareSounds()
    {
        Content.Sounds.SoundCatalogue.CacheFolder = Engine.Storage.DataFolder.File("sounds");
        Task.Run(Content.Sounds.SoundCatalogue.WarmUp);
    }
}
