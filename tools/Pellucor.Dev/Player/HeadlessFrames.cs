namespace Pellucor.Dev.Player;

/// <summary>
/// Runs frames without a window, as the tests do. Given a clock, it moves the wall clock on by each frame's time, so
/// that what the game seeds from the clock comes out the same on every run, however busy the machine.
/// </summary>
public sealed class HeadlessFrames(ManualClock? clock = null) : IFrameDriver
{
    public void Frame()
    {
        Runtime.Step();
        clock?.Advance(TimeSpan.FromSeconds(Time.FrameSeconds));
    }
}
