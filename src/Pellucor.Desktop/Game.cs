using Pellucor.Engine.Graphics;
using Pellucor.Engine.Scenes;

namespace Pellucor.Desktop;

/// <summary>What the program opens once the window is up: for now the lit test scene.</summary>
internal static class Game
{
    public static void Start(LaunchOptions options)
    {
        Engine.Timing.Rand.Reseed(Environment.TickCount);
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
            SceneManager.Open("Hangar", scene =>
            {
                Content.Scenes.HangarBackdrop.AddCamera(scene);
                Content.Scenes.HangarBackdrop.Build(scene);
                var aircraft = scene.Add(Content.Models.ModelCatalogue.Build(options.Aircraft ?? "Bayraktar"));
                aircraft.Transform.Position = Content.Scenes.HangarBackdrop.AircraftPosition;
            });
            return;
        }
        if (options.Landscape is { } place && Content.Landscapes.LandscapeScene.Parse(place, options.Seed) is { } spec)
        {
            SceneManager.Open("Landscape", scene =>
            {
                var landscape = Content.Landscapes.LandscapeScene.Build(scene, spec);
                if (options.Units)
                    Content.Landscapes.LandscapeScene.PlaceUnits(scene, landscape);
            });
            if (options.Thermal)
                Content.Landscapes.LandscapeScene.SetThermal(true);
            return;
        }
        // The bench draws a denser scene: about the triangles of a full battle.
        Content.Scenes.LitTestScene.Crowd = options.Bench ? 6 : 1;
        SceneManager.Open("LitTest", Content.Scenes.LitTestScene.Build);
        if (options.Thermal || options.Looks.Contains("night"))
            Content.Scenes.LitTestScene.SetThermal(true);
        foreach (var look in options.Looks)
            ScreenLooks.SwitchOn(look);
    }
}
