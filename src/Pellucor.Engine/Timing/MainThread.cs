using System.Collections.Concurrent;

namespace Pellucor.Engine.Timing;

/// <summary>
/// The synchronization context of the frame loop: whatever an await or another thread posts runs on the main thread,
/// once a frame after the updates. An exception there is logged and the frame goes on.
/// </summary>
public sealed class MainThread : SynchronizationContext
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Queue = new();
    private static int threadId = Environment.CurrentManagedThreadId;

    private MainThread() { }

    /// <summary>The one context; the loop installs it on the thread that runs the frames.</summary>
    public static MainThread Context { get; } = new();

    /// <summary>True on the thread that runs the frames.</summary>
    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    public override void Post(SendOrPostCallback d, object? state) => Queue.Enqueue((d, state));

    /// <summary>Runs at once on the main thread; from another thread, waits for the next pump.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsCurrent)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        Exception? failure = null;
        Post(
            _ =>
            {
                try
                {
                    d(state);
                }
                catch (Exception exception)
                {
                    failure = exception;
                }
                finally
                {
                    done.Set();
                }
            },
            null
        );
        done.Wait();
        if (failure is not null)
            throw new InvalidOperationException("A call sent to the main thread failed.", failure);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Makes the calling thread the main thread and gives it this context for the length of a frame, so that what
    /// the frame's code awaits comes back to the loop. Returns the context to put back afterwards.
    /// </summary>
    internal static SynchronizationContext? Enter()
    {
        threadId = Environment.CurrentManagedThreadId;
        var previous = Current;
        if (previous != Context)
            SetSynchronizationContext(Context);
        return previous;
    }

    /// <summary>Puts back the context that the thread had before the frame: a test's own awaits stay its own.</summary>
    internal static void Leave(SynchronizationContext? previous)
    {
        if (previous != Context)
            SetSynchronizationContext(previous);
    }

    /// <summary>Makes the calling thread the main thread.</summary>
    internal static void Claim() => threadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs what was posted before this pump; posts made while it runs wait for the next one.</summary>
    internal static void Pump()
    {
        for (var count = Queue.Count; count > 0 && Queue.TryDequeue(out var item); count--)
            try
            {
                item.Callback(item.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
    }

    internal static void Reset() => Queue.Clear();
}
