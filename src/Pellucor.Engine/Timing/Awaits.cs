namespace Pellucor.Engine.Timing;

/// <summary>The async methods that await a <see cref="Wait"/>, resumed by the frame loop in the order they began waiting.</summary>
internal static class Awaits
{
    private static readonly List<(Waiting Waiting, Action Continuation)> Pending = [];

    public static int Count => Pending.Count;

    public static void Add(Wait wait, Action continuation)
    {
        if (!MainThread.IsCurrent)
        {
            // Awaited off the main thread: begin the wait on it, in the next pump.
            MainThread.Context.Post(static state => Add(((Wait, Action))state!), (wait, continuation));
            return;
        }
        Pending.Add((Waiting.Begin(wait), continuation));
    }

    public static void RunFrame() => Run(atFrameEnd: false);

    public static void RunFrameEnd() => Run(atFrameEnd: true);

    public static void Reset() => Pending.Clear();

    private static void Add((Wait Wait, Action Continuation) request) => Add(request.Wait, request.Continuation);

    private static void Run(bool atFrameEnd)
    {
        // Continuations that wait again are appended and looked at in a later pass.
        var count = Pending.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (Pending.Count < count)
                return; // the engine was reset by a continuation
            var (waiting, continuation) = Pending[i];
            if (waiting.Wait.Owner is { IsDestroyed: true })
                continue;
            bool over;
            try
            {
                over = waiting.AtFrameEnd ? atFrameEnd : !atFrameEnd && waiting.IsOver();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                continue;
            }
            if (!over)
            {
                Pending[kept++] = Pending[i];
                continue;
            }
            try
            {
                continuation();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        // Move what was appended during the pass down behind the kept ones.
        var appended = Pending.Count - count;
        for (var i = 0; i < appended; i++)
            Pending[kept + i] = Pending[count + i];
        Pending.RemoveRange(kept + appended, Pending.Count - kept - appended);
    }
}
