using Pellucor.Engine;
using Pellucor.Engine.UI;
using Raylib_cs;

namespace Pellucor.Desktop.Interface;

/// <summary>
/// A bare window that runs one interface scene, for looking at screens while the game's own window loop is elsewhere:
/// <c>--ui SCENE [--size WxH] [--shot FILE] [--frames N]</c>.
/// </summary>
internal static class UiHarness
{
    public static int Run(string[] args)
    {
        var scene = args.Length > 0 ? args[0] : "ThemeShowcase";
        var size =
            Option(args, "--size") is { } text && text.Split('x') is [var w, var h]
                ? (int.Parse(w), int.Parse(h))
                : (1600, 900);
        var shot = Option(args, "--shot");
        var frames = Option(args, "--frames") is { } count ? int.Parse(count) : 30;

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Item1, size.Item2, "Pellucor");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Sound.AudioDevice.Open();
        UiScreen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Content.Scenes.InterfaceScenes.Open(scene);

        for (var frame = 1; !Raylib.WindowShouldClose() && !Runtime.QuitRequested; frame++)
        {
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            UiScreen.Resize(width, height);
            WindowInput.Feed(height);
            Runtime.Step();
            Sound.AudioDevice.Update();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(18, 24, 30, 255));
            UiPainter.Paint(width, height);
            if (shot is not null && frame == frames)
            {
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, shot);
                Raylib.UnloadImage(image);
                Raylib.EndDrawing();
                break;
            }
            Raylib.EndDrawing();
        }
        Sound.AudioDevice.Close();
        Raylib.CloseWindow();
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
