/*
 * Runs a single interface scene in its own raylib window, with its own loop in place of
 * GameWindow's. Run reads the options, opens window, sound, scene and renderer, then repeats: feed
 * input, step the game once, draw the 3D picture if there is a camera, paint the interface. Input
 * comes either from the window or from the script queue, whose steps Perform turns into pointer
 * and keyboard calls. The loop ends when the window closes, the game quits or the requested
 * screenshot has been taken.
 */
using Pellucor.Engine;
using Pellucor.Engine.UI;
using Raylib_cs;

namespace Pellucor.Desktop.Interface;

/// <summary>
/// A bare window that runs one interface scene, for looking at screens while the game's own window loop is elsewhere:
/// <c>--ui SCENE [--size WxH] [--shot FILE] [--frames N] [--script STEPS]</c>. A script drives the pointer and keys
/// instead of the window's mouse, as steps separated by ';': <c>move X Y</c> (canvas units), <c>press</c>,
/// <c>release</c>, <c>wheel N</c>, <c>key NAME</c>, <c>hold NAME</c>, <c>type TEXT</c>, <c>wait FRAMES</c>.
/// </summary>
internal static class UiHarness
{
    public static int Run(string[] args)
    {
        // The scene name is recognised only as the first argument, so options have to follow it.
        var scene = args.Length > 0 ? args[0] : "ThemeShowcase";
        // Only text with exactly one 'x' is used: "1280x720" gives (1280, 720), while "1280" falls
        // back to 1600x900. Parts that are not whole numbers throw.
        var size =
            Option(args, "--size") is { } text && text.Split('x') is [var w, var h]
                ? (int.Parse(w), int.Parse(h))
                : (1600, 900);
        var shot = Option(args, "--shot");
        // The count only picks the frame to save, so without --shot it does not end the loop.
        var frames = Option(args, "--frames") is { } count ? int.Parse(count) : 30;
        var script = Option(args, "--script") is { } steps
            ? new Queue<string>(
                steps.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            )
            : null;
        var waitUntil = 0;

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(size.Item1, size.Item2, "Pellucor");
        Raylib.SetExitKey(KeyboardKey.Null);
        // Each pass runs one game step of 1/60 s, so 60 pictures a second keep the scene at real
        // speed.
        Raylib.SetTargetFPS(60);
        Sound.AudioDevice.Open();
        UiScreen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Content.Scenes.InterfaceScenes.Open(scene);
        var shaders = Path.Combine(AppContext.BaseDirectory, "assets", "shaders");
        using var renderer = new Drawing.SceneRenderer(shaders);
        Engine.Graphics.Rendering.Backend = renderer;
        UiPainter.ShaderFolder = shaders;

        for (var frame = 1; !Raylib.WindowShouldClose() && !Runtime.QuitRequested; frame++)
        {
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            UiScreen.Resize(width, height);
            // A step normally returns the next frame, so one step runs a frame: in "press;wait
            // 10;release" the press runs in frame 1, the wait in frame 2 and the release in frame
            // 12. "wait 0" returns the current frame, which lets the inner loop run the next step
            // at once.
            if (script is null)
                WindowInput.Feed(height);
            else
                while (frame >= waitUntil && script.TryDequeue(out var step))
                    waitUntil = Perform(step, frame);
            Runtime.Step();
            Sound.AudioDevice.Update();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(18, 24, 30, 255));
            if (Engine.Scenes.SceneManager.FindFirst<Engine.Graphics.Camera>() is not null)
                renderer.DrawFrame(width, height);
            UiPainter.Scene = renderer.Picture;
            UiPainter.Paint(width, height);
            if (shot is not null && frame == frames)
            {
                // The picture is read before EndDrawing swaps the buffers; EndDrawing still runs
                // before the break to complete the frame.
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, shot);
                Raylib.UnloadImage(image);
                Raylib.EndDrawing();
                break;
            }
            Raylib.EndDrawing();
        }
        Engine.Graphics.Rendering.Backend = null;
        Sound.AudioDevice.Close();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Runs one script step; returns the frame at which the next may run.</summary>
    private static int Perform(string step, int frame)
    {
        var words = step.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The invariant culture makes "0.5" read alike on every machine.
        float Number(int at) => float.Parse(words[at], System.Globalization.CultureInfo.InvariantCulture);
        switch (words[0])
        {
            case "move":
                Engine.Input.Pointer.MoveTo(UiScreen.CanvasToScreen(new Vector2(Number(1), Number(2))));
                break;
            case "press":
                Engine.Input.Pointer.Press();
                break;
            case "release":
                Engine.Input.Pointer.Release();
                break;
            case "wheel":
                Engine.Input.Pointer.Scroll(Number(1));
                break;
            // Press and release both arrive before the same game step, whereas "hold" leaves the
            // key down until a later "key" step of that name releases it.
            case "key":
                var key = Enum.Parse<Engine.Input.Key>(words[1], ignoreCase: true);
                Engine.Input.Keyboard.Press(key);
                Engine.Input.Keyboard.Release(key);
                break;
            case "hold":
                Engine.Input.Keyboard.Press(Enum.Parse<Engine.Input.Key>(words[1], ignoreCase: true));
                break;
            case "type":
                // Words are rejoined with one space each, so runs of spaces shrink, and text
                // cannot contain ';' because that ends the step.
                Engine.Input.Keyboard.Type(string.Join(' ', words[1..]));
                break;
            case "wait":
                return frame + (int)Number(1);
            default:
                throw new ArgumentException($"Unknown script step '{step}'.");
        }
        return frame + 1;
    }

    /// <summary>
    /// Gives the argument after the first match, even if that is itself an option name; null when
    /// the name is absent or comes last.
    /// </summary>
    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
