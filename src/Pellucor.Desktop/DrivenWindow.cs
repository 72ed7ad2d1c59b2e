using Pellucor.Engine.Graphics;

namespace Pellucor.Desktop;

/// <summary>
/// The game's real window, driven frame by frame by a tool instead of by the mouse: the scripted player feeds the
/// pointer and keys itself, and every frame is exactly one game frame, drawn.
/// </summary>
public sealed class DrivenWindow : IDisposable
{
    private readonly GameWindow window;

    private DrivenWindow(GameWindow window) => this.window = window;

    /// <summary>
    /// Opens the window at a size; throws with the one-line reason when this machine cannot show one. With
    /// <paramref name="followFrameTime"/> off the 3D picture keeps the size that the render scale asks for, however
    /// long the frames take, as pictures compared from run to run want.
    /// </summary>
    public static DrivenWindow Open(int width, int height, bool followFrameTime = true)
    {
        var options = new LaunchOptions { Size = (width, height), FollowFrameTime = followFrameTime };
        if (!GameWindow.TryOpen(options, out var error))
            throw new InvalidOperationException(error);
        var window = new GameWindow(options);
        window.Open();
        return new DrivenWindow(window);
    }

    /// <summary>Runs one game frame and draws it.</summary>
    public void Frame() => window.Frame(fromWindow: false);

    /// <summary>Runs one game frame without drawing it, for the frames of a wait that nobody looks at.</summary>
    public static void Step() => Runtime.Step();

    /// <summary>Draws one more frame and saves it as a PNG.</summary>
    public void Save(string path)
    {
        Screenshots.Request(path);
        window.Frame(fromWindow: false);
    }

    public void Dispose() => window.Close();
}
