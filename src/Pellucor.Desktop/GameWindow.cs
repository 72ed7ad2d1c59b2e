using System.Diagnostics;
using Pellucor.Desktop.Drawing;
using Pellucor.Engine;
using Pellucor.Engine.Graphics;
using Raylib_cs;

namespace Pellucor.Desktop;

/// <summary>
/// The native window and its loop: input in, the paced number of game frames, the 3D picture, the interface, sound,
/// screenshots; full screen on F11; closing quits and minimising pauses.
/// </summary>
internal sealed class GameWindow(LaunchOptions options)
{
    private const int MinimumSide = 64;

    private readonly List<double> frameTimes = [];
    private readonly List<double> drawTimes = [];
    private readonly List<int> drawCalls = [];
    private readonly List<double> stepTimes = [];
    private readonly List<double> presentTimes = [];
    private int triangles;
    private readonly FramePacer pacer = new();
    private readonly FrameBudget budget = new();
    private bool minimised;
    private bool borderless;
    private double displayPace;

    /// <summary>
    /// Begins asking the display for a window, in a child process that runs beside the rest of the start; the line to
    /// show when it cannot give one, or null.
    /// </summary>
    public static Task<string?> CheckDisplay() =>
        DisplayProblem() is { } problem ? Task.FromResult<string?>(problem) : Task.Run(WindowProbe.Problem);

    /// <summary>Opens the window, or prints one line and returns false when this machine cannot show one.</summary>
    public static bool TryOpen(LaunchOptions options, out string? error) => TryOpen(options, CheckDisplay(), out error);

    /// <summary>Opens the window once the display has answered <see cref="CheckDisplay"/>.</summary>
    public static bool TryOpen(LaunchOptions options, Task<string?> display, out string? error)
    {
        error = display.GetAwaiter().GetResult();
        if (error is not null)
            return false;
        Raylib.SetTraceLogLevel(options.Debug ? TraceLogLevel.Warning : TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (options.Bench ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(Screen.DefaultWidth, Screen.DefaultHeight, "Pellucor");
        if (!Raylib.IsWindowReady())
        {
            error = "The window could not be opened: this machine offers no OpenGL 3.3 display.";
            return false;
        }
        if (Rlgl.GetVersion() is not (GlVersion.OpenGl33 or GlVersion.OpenGl43))
        {
            Raylib.CloseWindow();
            error = "The window could not be opened: OpenGL 3.3 is needed and this display has an older version.";
            return false;
        }

        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = options.Size
            ?? FitToMonitor(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowMinSize(MinimumSide, MinimumSide);
        Raylib.SetWindowSize(width, height);
        if (options.Size is null)
            Raylib.SetWindowPosition(
                Math.Max(0, (Raylib.GetMonitorWidth(monitor) - width) / 2),
                Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2)
            );
        Raylib.SetExitKey(KeyboardKey.Null);
        // A size asked for on the command line wins over the full screen that the player chose last time.
        if (options.Size is null && !options.Bench)
            Screen.LoadFullScreen();
        // The loop keeps its own pace, the game's target frame rate included, so that it can tell the frame's work
        // from the wait for the display.
        Raylib.SetTargetFPS(0);
        return true;
    }

    /// <summary>1600x900, or the largest 16:9 size that leaves a margin on a smaller screen.</summary>
    public static (int Width, int Height) FitToMonitor(int monitorWidth, int monitorHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0)
            return (Screen.DefaultWidth, Screen.DefaultHeight);
        var scale = MathF.Min(
            1,
            MathF.Min(monitorWidth * 0.9f / Screen.DefaultWidth, monitorHeight * 0.85f / Screen.DefaultHeight)
        );
        return ((int)(Screen.DefaultWidth * scale), (int)(Screen.DefaultHeight * scale));
    }

    private SceneRenderer? renderer;
    private Stopwatch clock = new();
    private double last;
    private int drawn;

    public int Run()
    {
        Open();
        while (Frame(fromWindow: true))
            continue;
        Close();
        return 0;
    }

    /// <summary>Makes the renderer and opens the sound, once the window is up.</summary>
    public void Open()
    {
        var shaders = Path.Combine(AppContext.BaseDirectory, "assets", "shaders");
        renderer = new SceneRenderer(shaders);
        Interface.UiPainter.ShaderFolder = shaders;
        Rendering.Backend = renderer;
        Sound.AudioDevice.Open();
        clock = Stopwatch.StartNew();
        last = clock.Elapsed.TotalSeconds;
        displayPace = options.Bench ? 0 : 1.0 / Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
    }

    /// <summary>
    /// One pass of the loop: input, the game frames that are due (exactly one when driven by a tool), the picture,
    /// the interface and the screenshots asked for. False once the game quits or the window closes.
    /// </summary>
    public bool Frame(bool fromWindow)
    {
        if (Runtime.QuitRequested || renderer is null)
            return false;
        if (Raylib.WindowShouldClose())
        {
            Runtime.Quit();
            return false;
        }
        var now = clock.Elapsed.TotalSeconds;
        var frameStart = now;
        var elapsed = now - last;
        last = now;

        if (fromWindow)
            Interface.WindowInput.TakePresses();
        if (Interface.WindowInput.WentDown(KeyboardKey.F11))
            Screen.FullScreen = !Screen.FullScreen;
        if (Screen.FullScreen != borderless)
        {
            Raylib.ToggleBorderlessWindowed();
            borderless = Screen.FullScreen;
        }
        UpdatePause();

        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        Screen.Resize(width, height);
        if (fromWindow)
            Interface.WindowInput.Feed(height);

        var stepStart = clock.Elapsed.TotalMilliseconds;
        if (!minimised)
            for (var i = fromWindow ? FramesToRun(elapsed) : 1; i > 0 && !Runtime.QuitRequested; i--)
                Runtime.Step();
        Sound.AudioDevice.Update();
        var drawStart = clock.Elapsed.TotalMilliseconds;

        Raylib.BeginDrawing();
        if (!minimised && width > 0 && height > 0)
        {
            renderer.DrawFrame(width, height, options.FollowFrameTime ? budget.Share : 1);
            Interface.UiPainter.Scene = renderer.Picture;
            Interface.UiPainter.Paint(width, height);
            TakeScreenshots();
        }
        var presentStart = clock.Elapsed.TotalMilliseconds;
        Raylib.EndDrawing();
        stepTimes.Add(drawStart - stepStart);
        presentTimes.Add(clock.Elapsed.TotalMilliseconds - presentStart);
        if (minimised)
            Thread.Sleep(50);
        else
            budget.Note((clock.Elapsed.TotalSeconds - frameStart) * 1000);
        // A tool's frames and the bench's run as fast as they can; the player's are paced to the display, and no
        // faster than the game's target frame rate.
        var pace = options.Bench ? 0 : Engine.Timing.Application.PictureSeconds(displayPace);
        var rest = pace - (clock.Elapsed.TotalSeconds - frameStart);
        if (fromWindow && rest > 0)
            Raylib.WaitTime(rest);

        drawn++;
        ReportBoot();
        if (drawn == 2 && options.ModelPicture is { } picturePath)
            SaveModelPicture(picturePath);
        Measure(elapsed, drawn);
        if (options.Frames > 0 && drawn >= options.Frames && !Screenshots.HasRequests)
            Runtime.Quit();
        if (options.Screenshot is { } path && drawn == options.Frames - 1)
            Screenshots.Request(path);
        return !Runtime.QuitRequested;
    }

    /// <summary>Closes the sound, the renderer and the window.</summary>
    public void Close()
    {
        Sound.AudioDevice.Close();
        Rendering.Backend = null;
        if (options.Bench)
            PrintBench();
        renderer?.Dispose();
        renderer = null;
        Raylib.CloseWindow();
    }

    private static string? DisplayProblem()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        return string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland)
            ? "No display to open the window on: run the game in a desktop session (DISPLAY is not set)."
            : null;
    }

    /// <summary>Game frames are 1/60 s whatever the display; tools that count frames run one a picture.</summary>
    private int FramesToRun(double elapsedSeconds) =>
        options.Bench || options.Frames > 0 ? 1 : pacer.Advance(elapsedSeconds);

    private void UpdatePause()
    {
        var nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised == minimised)
            return;
        minimised = nowMinimised;
        Runtime.SetPaused(minimised);
    }

    private static void TakeScreenshots()
    {
        while (Screenshots.TryTake(out var path))
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
                Directory.CreateDirectory(folder);
            var image = Raylib.LoadImageFromScreen();
            bool saved = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (saved)
                Screenshots.ReportSaved(path);
            else
                Log.Error($"Could not save the picture {path}.");
        }
    }

    private static unsafe void SaveModelPicture(string path)
    {
        if (Engine.Scenes.SceneManager.FindByName("Tank") is not { } model)
            return;
        var picture = ModelSnapshot.Render(model, 512, 512);
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            Raylib.ExportImage(image, path);
        }
    }

    private void Measure(double elapsedSeconds, int drawn)
    {
        if (!options.Bench || drawn <= 10)
            return;
        frameTimes.Add(elapsedSeconds * 1000);
        drawTimes.Add(Rendering.LastFrame.DrawMilliseconds);
        drawCalls.Add(Rendering.LastFrame.DrawCalls);
        triangles = Rendering.LastFrame.Triangles;
    }

    /// <summary>
    /// When asked, the seconds from the process's start to the first drawn frame of a usable hangar, printed at once so
    /// that a tool watching the output can read it while the game runs on, paced as a player sees it.
    /// </summary>
    private void ReportBoot()
    {
        if (!options.ReportBoot || bootReported)
            return;
        if (
            SceneManager.Active.BuildIndex != Pellucor.Game.Foundation.SceneLoader.MenuScene
            || SceneManager.Pending is not null
        )
            return;
        bootReported = true;
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"boot_s: {(DateTime.Now - process.StartTime).TotalSeconds:F3}");
        Console.Out.Flush();
    }

    private bool bootReported;

    private void PrintBench()
    {
        if (frameTimes.Count == 0)
            return;
        frameTimes.Sort();
        Console.WriteLine($"frames: {frameTimes.Count}");
        Console.WriteLine($"frame_ms_mean: {frameTimes.Average():F2}");
        Console.WriteLine($"frame_ms_p95: {frameTimes[(int)(frameTimes.Count * 0.95)]:F2}");
        Console.WriteLine($"game_step_ms_mean: {stepTimes.Skip(10).Average():F2}");
        Console.WriteLine($"draw_cpu_ms_mean: {drawTimes.Average():F2}");
        Console.WriteLine($"present_ms_mean: {presentTimes.Skip(10).Average():F2}");
        Console.WriteLine($"draw_calls: {drawCalls.Max()}");
        Console.WriteLine($"triangles: {triangles}");
        Console.WriteLine($"picture: {Rendering.LastFrame.Width}x{Rendering.LastFrame.Height}");
    }
}
