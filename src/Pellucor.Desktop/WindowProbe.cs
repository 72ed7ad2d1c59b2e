using System.Diagnostics;
using Raylib_cs;

namespace Pellucor.Desktop;

/// <summary>
/// Tries a hidden window with OpenGL 3.3 in a child process before the real one opens: the window library ends the
/// process outright on some displays it cannot use, and the player should get one clear line instead.
/// </summary>
internal static class WindowProbe
{
    public const string Argument = "--probe-window";

    private const int NoOpenGl33 = 3;

    /// <summary>Runs in the child: opens and closes a hidden window and reports by exit code.</summary>
    public static int RunChild()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Pellucor");
        var ready = Raylib.IsWindowReady() && Rlgl.GetVersion() is GlVersion.OpenGl33 or GlVersion.OpenGl43;
        if (Raylib.IsWindowReady())
            Raylib.CloseWindow();
        return ready ? 0 : NoOpenGl33;
    }

    /// <summary>Null when a window can be opened, else the line to show.</summary>
    public static string? Problem()
    {
        var program = Environment.ProcessPath;
        if (program is null)
            return null;
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(typeof(WindowProbe).Assembly.Location);
        start.ArgumentList.Add(Argument);
        using var child = Process.Start(start);
        if (child is null)
            return null;
        child.StandardOutput.ReadToEndAsync();
        child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            child.Kill();
            return "The display did not answer when asked for a window.";
        }
        return child.ExitCode switch
        {
            0 => null,
            NoOpenGl33 => "The window could not be opened: OpenGL 3.3 is needed and this display does not offer it.",
            _ => "The window could not be opened: the display refused it or offers no OpenGL 3.3.",
        };
    }
}
