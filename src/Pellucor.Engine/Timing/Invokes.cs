/*
 * Schedule appends a Call to one shared list, and Run invokes those that are due. Cancelling only
 * marks a call as done through Finish; Run drops marked calls after its loop, so an action may
 * schedule or cancel while the list is being walked. PendingInvokes on the host counts its
 * unfinished calls, which lets Cancel, CancelAll and IsPending return without a search.
 */
using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Timing;

/// <summary>
/// Delayed calls in game or real seconds, run after the updates in the order they were asked for. They go on while
/// their component is disabled or its object inactive, and die with the component.
/// </summary>
public static class Invokes
{
    // Sums of frame times are not exact; a call that is due to the microsecond runs.
    private const double Slack = 1e-6;

    private static readonly List<Call> Calls = [];

    /// <summary>How many delayed calls are pending, for tools and tests.</summary>
    public static int Count => Calls.Count;

    internal static void Schedule(Component host, Action action, float delay, float interval, bool realTime)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (host.IsDestroyed)
            return;
        var now = realTime ? Time.PreciseUnscaledNow : Time.PreciseNow;
        // A negative delay counts as zero. The stored frame number holds the call back until a
        // later frame, even without a delay.
        Calls.Add(new Call(host, action, now + Math.Max(0, delay), interval, realTime, Time.FrameCount));
        host.PendingInvokes++;
    }

    internal static void Cancel(Component host, Action action)
    {
        if (host.PendingInvokes == 0)
            return;
        // Delegates with the same target and method are equal, so a method group passed anew still
        // matches.
        foreach (var call in Calls)
            if (call.Host == host && !call.IsDone && call.Action.Equals(action))
                Finish(call);
    }

    internal static void CancelAll(Component host)
    {
        if (host.PendingInvokes == 0)
            return;
        foreach (var call in Calls)
            if (call.Host == host && !call.IsDone)
                Finish(call);
    }

    internal static bool IsPending(Component host, Action action)
    {
        if (host.PendingInvokes == 0)
            return false;
        foreach (var call in Calls)
            if (call.Host == host && !call.IsDone && call.Action.Equals(action))
                return true;
        return false;
    }

    internal static void Run()
    {
        // Calls that an action schedules land beyond this count and wait for the next pass; the
        // second bound ends the loop if the list is cleared meanwhile.
        var count = Calls.Count;
        var finished = false;
        for (var i = 0; i < count && i < Calls.Count; i++)
        {
            var call = Calls[i];
            if (call.IsDone)
            {
                finished = true;
                continue;
            }
            var now = call.RealTime ? Time.PreciseUnscaledNow : Time.PreciseNow;
            if (Time.FrameCount <= call.Frame || now < call.Due - Slack)
                continue;
            // Counting from the old due time avoids drift. A late call runs once a pass: due at 10
            // with interval 0.5, at 11.2 it runs and becomes due at 10.5.
            if (call.Interval > 0)
                call.Due += call.Interval;
            else
            {
                // Finished before it runs, so a throwing action is not repeated.
                Finish(call);
                finished = true;
            }
            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, call.Host);
            }
        }
        if (finished)
            Calls.RemoveAll(static call => call.IsDone);
    }

    internal static void Reset() => Calls.Clear();

    /// <summary>
    /// Callers check IsDone first; finishing twice would lower the host's count twice.
    /// </summary>
    private static void Finish(Call call)
    {
        call.IsDone = true;
        call.Host.PendingInvokes--;
    }

    private sealed class Call(Component host, Action action, double due, float interval, bool realTime, int frame)
    {
        public Component Host { get; } = host;

        public Action Action { get; } = action;

        public double Due { get; set; } = due;

        public float Interval { get; } = interval;

        public bool RealTime { get; } = realTime;

        public int Frame { get; } = frame;

        public bool IsDone { get; set; }
    }
}
