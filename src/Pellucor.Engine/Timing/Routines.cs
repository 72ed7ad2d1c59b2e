using System.Collections;
using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Timing;

/// <summary>
/// Timed routines: they survive disabling their component and die when its object is deactivated or destroyed. They
/// resume after the updates, in the order they were started; waits for the frame's end resume after the late updates.
/// </summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>How many routines run, for tools and tests.</summary>
    public static int Count => Running.Count;

    internal static Routine Start(Component host, IEnumerator body)
    {
        var routine = new Routine(host, body);
        (host.Routines ??= []).Add(routine);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component host)
    {
        if (host.Routines is not { Count: > 0 } routines)
            return;
        for (var i = routines.Count - 1; i >= 0; i--)
            if (i < routines.Count)
                routines[i].Stop();
    }

    internal static void RunFrame() => Run(atFrameEnd: false);

    internal static void RunFrameEnd() => Run(atFrameEnd: true);

    internal static void Reset() => Running.Clear();

    private static void Run(bool atFrameEnd)
    {
        // Routines started during the pass have run up to their first wait already and are looked at next time.
        var count = Running.Count;
        var stopped = false;
        for (var i = 0; i < count && i < Running.Count; i++)
        {
            var routine = Running[i];
            if (!routine.IsRunning)
            {
                stopped = true;
                continue;
            }
            var waiting = routine.Waiting;
            if (waiting.AtFrameEnd != atFrameEnd)
                continue;
            bool over;
            try
            {
                over = atFrameEnd || waiting.IsOver();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, routine.Host);
                routine.Stop();
                stopped = true;
                continue;
            }
            if (!over)
                continue;
            routine.Step();
            stopped |= !routine.IsRunning;
        }
        if (stopped)
            Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
