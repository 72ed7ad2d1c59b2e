/*
 * Checks how async methods behave when they wait on the engine's frames: where they resume, on
 * which thread, and what happens on failure or when their component is destroyed. InFrame starts
 * the work inside the Host's update, and Runtime.Step then drives the frames by hand. Waits
 * advance only as frames are stepped, so the number of steps decides how far an async method has
 * got.
 */
using Pellucor.Engine.Tests.Scenes;

namespace Pellucor.Engine.Tests.Timing;

public sealed class AwaitTests : ProbeHostTest
{
    [Fact]
    public void Awaited_waits_resume_at_their_place_in_the_frame_and_game_seconds_stop_at_time_scale_zero()
    {
        var frames = new List<string>();
        Task? task = null;
        InFrame(() => task = Animate());
        Runtime.Step(40);
        Time.TimeScale = 0;
        Runtime.Step(100);

        Assert.Equal(["host.update", "started", "host.late", "at the end of the frame"], Calls[..4]);
        // From 32 to 47 is 15 frames, a quarter of a second at 60 a second. The 40 steps end
        // before frame 47, so this wait runs out while the time scale is zero and game seconds
        // stand still.
        Assert.Equal(["half a second at 32", "a quarter of a real second at 47"], frames);
        // The last wait is in game seconds: it hangs through the rest of the 100 steps, and needs
        // only 30 of the 60 that follow at normal scale.
        Assert.False(task!.IsCompleted);
        Time.TimeScale = 1;
        Runtime.Step(60);
        Assert.True(task.IsCompletedSuccessfully);

        async Task Animate()
        {
            Calls.Add("started");
            await Wait.EndOfFrame;
            Calls.Add("at the end of the frame");
            await Wait.Seconds(0.5f);
            frames.Add($"half a second at {Time.FrameCount}");
            await Wait.RealSeconds(0.25f);
            frames.Add($"a quarter of a real second at {Time.FrameCount}");
            await Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void Work_awaited_on_another_thread_comes_back_to_the_main_thread_in_the_next_frame()
    {
        var main = Environment.CurrentManagedThreadId;
        var resumedOn = 0;
        var gate = new TaskCompletionSource();
        Task? task = null;
        InFrame(() => task = Load());
        // The gate is opened only after the frame that started Load has ended, so the method
        // cannot resume within that frame.
        gate.SetResult();
        // The pool thread has finished, but the continuation waits for a frame of the loop.
        Thread.Sleep(50);
        // Zero stands for not resumed yet, as managed thread ids start above it.
        Assert.Equal(0, resumedOn);
        Runtime.Step();
        Assert.Equal(main, resumedOn);
        Assert.True(task!.IsCompletedSuccessfully);
        // Between frames the thread has its own context back, so a test's own awaits do not wait for a frame.
        Assert.NotSame(MainThread.Context, SynchronizationContext.Current);

        async Task Load()
        {
            await Task.Run(async () => await gate.Task);
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_wait_tied_to_a_component_is_dropped_when_the_component_goes()
    {
        var steps = new List<string>();
        InFrame(() => _ = Fade());
        Runtime.Step(10);
        // By now the wait of 5 frames is over and the one of 30 has begun. The 60 steps after this
        // would be enough to finish it, so a missing "faded out" means it was dropped.
        Host.Owner.Destroy();
        Runtime.Step(60);

        Assert.Equal(["faded in"], steps);

        async Task Fade()
        {
            await Wait.Frames(5).For(Host);
            steps.Add("faded in");
            await Wait.Frames(30).For(Host);
            steps.Add("faded out");
        }
    }

    [Fact]
    public void Failures_of_async_methods_are_logged_and_the_frame_goes_on()
    {
        using var errors = new ErrorLines();
        InFrame(() =>
        {
            // An async void method has no task to hold its exception, which goes to the
            // synchronization context it started on. The other method's exception stays in its
            // task, and Forget is what brings it to the log.
            FailLater();
            FailForgotten().Forget();
        });
        Runtime.Step(3);

        // One update from InFrame and three from the steps: neither failure cost the Host a frame.
        Assert.Equal(4, Calls.Count(call => call == "host.update"));
        Assert.Equal(2, errors.Lines.Count);
        Assert.Contains(errors.Lines, line => line.Contains("void failed", StringComparison.Ordinal));
        Assert.Contains(errors.Lines, line => line.Contains("task failed", StringComparison.Ordinal));

        static async void FailLater()
        {
            await Wait.NextFrame;
            throw new InvalidOperationException("void failed");
        }

        static async Task FailForgotten()
        {
            await Wait.NextFrame;
            throw new InvalidOperationException("task failed");
        }
    }

    /// <summary>Runs the action inside the Host's next update, as game code starts its async methods.</summary>
    private void InFrame(Action action)
    {
        Host.Updated = self =>
        {
            // Cleared before the action runs, so the action happens once even if it throws or more
            // frames follow.
            self.Updated = null;
            action();
        };
        // The update runs within this call, so a task assigned by the action is set when InFrame
        // returns.
        Runtime.Step();
    }
}
