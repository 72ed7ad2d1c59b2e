namespace Pellucor.Dev.Player;

/// <summary>Runs frames without a window, as the tests do.</summary>
public sealed class HeadlessFrames : IFrameDriver
{
    public void Frame() => Runtime.Step();
}
