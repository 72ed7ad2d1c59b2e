/*
 * Tests delayed and repeating calls on a component, in game and in real seconds. A probe in a
 * one-object scene owns the calls, and Runtime.Step plays frames of a sixtieth of a second, so due
 * times are checked as frame numbers. Each test begins and ends with a reset engine.
 */
using Pellucor.Engine.Tests.Scenes;

namespace Pellucor.Engine.Tests.Timing;

public sealed class InvokeTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly Probe host;

    public InvokeTests()
    {
        Runtime.Reset();
        host = SceneManager.Open("Test").Add(new SceneObject("Host")).Add(new Probe(calls, "host"));
    }

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void Delayed_and_repeating_calls_run_in_game_seconds_until_cancelled()
    {
        var frames = new List<int>();
        void Once() => frames.Add(Time.FrameCount);
        // Stored negative to tell Tick from Once in the shared list.
        void Tick() => frames.Add(-Time.FrameCount);
        host.Invoke(Once, 0.5f);
        host.InvokeRepeating(Tick, 0, 0.25f);
        Assert.True(host.IsInvoking(Once));

        Runtime.Step(31);
        // The 0.25 s period counts from the due time, not from the first call, so Tick runs in
        // frames 1, 15 and 30 rather than 1, 16 and 31.
        Assert.Equal([-1, -15, 30, -30], frames);
        Assert.False(host.IsInvoking(Once));
        Assert.True(host.IsInvoking());

        Time.TimeScale = 0;
        var realFrames = new List<int>();
        host.Invoke(() => realFrames.Add(Time.FrameCount), 0.5f, realTime: true);
        Runtime.Step(60);
        Assert.Equal(4, frames.Count);
        // Called in frame 61: 31 frames had passed, and 0.5 real seconds add 30.
        Assert.Equal([61], realFrames);

        Time.TimeScale = 1;
        host.CancelInvoke(Tick);
        Runtime.Step(60);
        Assert.Equal(4, frames.Count);
        Assert.False(host.IsInvoking());
    }

    [Fact]
    public void Delayed_calls_go_on_while_the_object_is_inactive_and_die_with_the_component()
    {
        var count = 0;
        host.InvokeRepeating(() => count++, 0.1f, 0.1f);
        host.Owner.SetActive(false);
        Runtime.Run(0.5f);
        Assert.Equal(5, count);

        host.Destroy();
        Runtime.Run(1);
        Assert.Equal(5, count);
        Assert.Equal(0, Invokes.Count);
    }
}
