using System.Diagnostics;
using Pellucor.Engine.Graphics;

namespace Pellucor.Dev.Player;

/// <summary>
/// Runs frames without a window, as the tests do. Given a clock, it moves the wall clock on by each frame's time, so
/// that what the game seeds from the clock comes out the same on every run, however busy the machine.
/// </summary>
public sealed class HeadlessFrames(ManualClock? clock = null) : IFrameDriver
{
    private readonly Stopwatch watch = new();

    /// <summary>
    /// When set, every frame's time is noted to it as the window notes its own, so that a run can meet the game's
    /// answer to slow frames. Off by default: a busy machine must not change what a play-through sees.
    /// </summary>
    public FrameBudget? Budget { get; set; }

    public void Frame()
    {
        watch.Restart();
        Runtime.Step();
        Budget?.Note(watch.Elapsed.TotalMilliseconds);
        clock?.Advance(TimeSpan.FromSeconds(Time.FrameSeconds));
    }
}
