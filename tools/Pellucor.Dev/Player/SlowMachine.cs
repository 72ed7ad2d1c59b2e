using System.Diagnostics;

namespace Pellucor.Dev.Player;

/// <summary>
/// Stands for a machine too slow for the battle: every frame it keeps the processor busy for the given time, so that
/// the frames run long by the game's own measure, in the window and without one.
/// </summary>
public sealed class SlowMachine : Component
{
    public required double FrameMilliseconds { get; init; }

    /// <summary>Puts the load into the scene that is open now, for as long as that scene lasts.</summary>
    public static void Into(Scene scene, double frameMilliseconds)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scene.Add(new SceneObject("SlowMachine")).Add(new SlowMachine { FrameMilliseconds = frameMilliseconds });
    }

    protected override void OnUpdate()
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalMilliseconds < FrameMilliseconds)
            Thread.SpinWait(64);
    }
}
