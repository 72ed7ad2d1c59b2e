namespace Pellucor.Dev.Player;

/// <summary>Advances the game by one frame: headless in tests, stepped and drawn in the window.</summary>
public interface IFrameDriver
{
    void Frame();

    /// <summary>Advances the game by one frame that nobody looks at: the window steps it without drawing it.</summary>
    void Step() => Frame();
}
