using Pellucor.Engine.Graphics;
using Pellucor.Engine.Scenes;

namespace Pellucor.Desktop;

/// <summary>What the program opens once the window is up: for now the lit test scene.</summary>
internal static class Game
{
    public static void Start(LaunchOptions options)
    {
        if (options.Quality is { } quality)
            Rendering.Quality = quality;
        if (options.RenderScale is { } scale)
            Rendering.RenderScale = scale;
        // The bench draws a denser scene: about the triangles of a full battle.
        Content.Scenes.LitTestScene.Crowd = options.Bench ? 3 : 1;
        SceneManager.Open("LitTest", Content.Scenes.LitTestScene.Build);
        if (options.Thermal || options.Looks.Contains("night"))
            Content.Scenes.LitTestScene.SetThermal(true);
        foreach (var look in options.Looks)
            SwitchOn(look);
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
