/*
 * Tests routines, iterator methods that a component runs and that pause at the waits they yield.
 * The base class supplies a fresh engine, a Host probe past its first frame and an empty Calls
 * list, where the probe's hooks and the routines write side by side to show their order. The
 * timing tests go through FramesUntilDone, which turns a wait into a count of frames at 60 a
 * second. The iterators are local functions, so they share counters and lists with the test body.
 */
using System.Collections;
using Pellucor.Engine.Tests.Scenes;

namespace Pellucor.Engine.Tests.Timing;

public sealed class RoutineTests : ProbeHostTest
{
    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_resumes_at_its_place_in_the_frame()
    {
        Host.StartRoutine(Story());
        Calls.Add("started");
        Runtime.Step(2);

        // In the first step the null wait resumes between update and late update, and EndOfFrame
        // after late update. In the second, Inner never waits, so Story goes on past it in the
        // same frame.
        Assert.Equal(
            [
                "begin",
                "started",
                "host.update",
                "after a frame",
                "host.late",
                "at the end of the frame",
                "host.update",
                "inner",
                "after the inner routine",
                "host.late",
            ],
            Calls
        );

        IEnumerator Story()
        {
            Calls.Add("begin");
            yield return null;
            Calls.Add("after a frame");
            yield return Wait.EndOfFrame;
            Calls.Add("at the end of the frame");
            yield return Wait.NextFrame;
            yield return Inner();
            Calls.Add("after the inner routine");
        }

        IEnumerator Inner()
        {
            Calls.Add("inner");
            yield break;
        }
    }

    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(1f, 2f, 30)]
    [InlineData(0.25f, 0f, -1)]
    public void Game_seconds_follow_the_time_scale(float seconds, float timeScale, int frames)
    {
        Time.TimeScale = timeScale;
        // At 60 frames a second, 1 s at scale 2 takes 30 frames. At scale 0 game time stands
        // still, the wait outlasts the limit and the result is -1.
        Assert.Equal(frames, FramesUntilDone(Wait.Seconds(seconds), limit: 200));
    }

    [Fact]
    public void At_time_scale_zero_updates_real_seconds_and_frame_waits_go_on()
    {
        Time.TimeScale = 0;
        var stopped = Time.Now;
        Assert.Equal(30, FramesUntilDone(Wait.RealSeconds(0.5f), limit: 100));
        Assert.Equal(3, FramesUntilDone(Wait.Frames(3), limit: 100));
        var ready = false;
        var until = Wait.Until(() => ready);
        Runtime.Step(10);
        ready = true;
        // The condition holds before the routine yields this wait, yet it still takes one frame to
        // resume.
        Assert.Equal(1, FramesUntilDone(until, limit: 10));
        Assert.Equal(stopped, Time.Now);
        Assert.Equal(30 + 3 + 10 + 1, Calls.Count(call => call == "host.update"));
    }

    [Fact]
    public void A_routine_survives_disabling_and_dies_when_its_object_is_deactivated_or_destroyed()
    {
        var ticks = 0;
        var routine = Host.StartRoutine(Count());
        Host.Enabled = false;
        Runtime.Step(3);
        Assert.Equal(3, ticks);
        Assert.True(routine.IsRunning);

        Host.Enabled = true;
        // Deactivating ends the routine for good; activating again does not revive it, so ticks
        // stays at 3.
        Host.Owner.SetActive(false);
        Host.Owner.SetActive(true);
        Runtime.Step(3);
        Assert.Equal(3, ticks);
        Assert.False(routine.IsRunning);

        // Destroying waits for the frame's end, so the routine has one more frame.
        var again = Host.StartRoutine(Count());
        Host.Owner.Destroy();
        Runtime.Step(3);
        Assert.False(again.IsRunning);
        // Three ticks from the first routine and one from the second.
        Assert.Equal(4, ticks);
        Assert.Throws<InvalidOperationException>(() => Host.StartRoutine(Count()));

        IEnumerator Count()
        {
            while (true)
            {
                yield return null;
                ticks++;
            }
        }
    }

    [Fact]
    public void Routines_stop_one_or_all_and_run_their_finally_blocks()
    {
        var cleaned = new List<string>();
        var first = Host.StartRoutine(Forever("first"));
        var second = Host.StartRoutine(Forever("second"));
        var third = Host.StartRoutine(Forever("third"));

        Host.StopRoutine(second);
        // The finally block has run by the time StopRoutine returns; no frame is stepped in
        // between.
        Assert.Equal(["second"], cleaned);
        Host.StopAllRoutines();
        Assert.False(first.IsRunning || second.IsRunning || third.IsRunning);
        // The second routine was stopped on its own; StopAllRoutines then goes from the newest to
        // the oldest.
        Assert.Equal(["second", "third", "first"], cleaned);
        Runtime.Step();
        Assert.Equal(0, Routines.Count);

        IEnumerator Forever(string name)
        {
            try
            {
                while (true)
                    yield return null;
            }
            finally
            {
                cleaned.Add(name);
            }
        }
    }

    [Fact]
    public void A_routine_can_wait_for_another_and_a_failing_one_is_logged_while_others_go_on()
    {
        using var errors = new ErrorLines();
        var log = new List<string>();
        var worker = Host.StartRoutine(Work());
        Host.StartRoutine(Watch(worker));
        Host.StartRoutine(Fail());
        // The exception, thrown in the first of these frames, must neither leave Step nor stop the
        // other routines; Work needs two frames.
        Runtime.Step(5);

        Assert.Equal(["worked", "watched"], log);
        Assert.Single(errors.Lines);
        Assert.StartsWith("Host (Probe): System.InvalidOperationException: broken routine", errors.Lines[0]);

        IEnumerator Work()
        {
            yield return Wait.Frames(2);
            log.Add("worked");
        }

        IEnumerator Watch(Routine other)
        {
            yield return other;
            log.Add("watched");
        }

        IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    /// <summary>The frames that pass until a routine waiting once is over, or -1 when it is not over in the limit.</summary>
    private int FramesUntilDone(Wait wait, int limit)
    {
        var done = false;
        // Runs to its yield at once, so the wait begins before the first Step and a result of 1
        // means the very next frame.
        Host.StartRoutine(WaitOnce());
        for (var frame = 1; frame <= limit; frame++)
        {
            Runtime.Step();
            if (done)
                return frame;
        }
        return -1;

        IEnumerator WaitOnce()
        {
            yield return wait;
            done = true;
        }
    }
}
