using System.Collections;
using Pellucor.Engine.Scenes;

namespace Pellucor.Engine.Timing;

/// <summary>
/// A running routine: an iterator that yields waits. Yielding another iterator runs it inside this one; yielding a
/// routine, a scene load or a task waits until it is over. Any other value waits for the next frame.
/// </summary>
public sealed class Routine
{
    private readonly List<IEnumerator> stack = [];
    private bool isStepping;

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        stack.Add(body);
    }

    /// <summary>The component that the routine was started on; it dies with that component's object.</summary>
    public Component Host { get; }

    public bool IsRunning { get; private set; } = true;

    internal Waiting Waiting { get; private set; }

    /// <summary>Stops the routine; it does not resume again.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Host.Routines?.Remove(this);
        if (!isStepping)
            DisposeAll();
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Step()
    {
        isStepping = true;
        try
        {
            StepCore();
        }
        finally
        {
            isStepping = false;
            if (!IsRunning)
                DisposeAll();
        }
    }

    private void StepCore()
    {
        while (IsRunning)
        {
            var top = stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, Host);
                Stop();
                return;
            }
            if (!IsRunning)
                return;
            if (!moved)
            {
                stack.RemoveAt(stack.Count - 1);
                (top as IDisposable)?.Dispose();
                if (stack.Count == 0)
                {
                    Stop();
                    return;
                }
                continue;
            }
            switch (top.Current)
            {
                case Wait wait:
                    Waiting = Waiting.Begin(wait);
                    return;
                case IEnumerator inner:
                    stack.Add(inner);
                    continue;
                case Routine other when other.IsRunning:
                    Waiting = Waiting.Begin(Until(other));
                    return;
                case Routine:
                    continue;
                case SceneLoad load when !load.IsDone:
                    Waiting = Waiting.Begin(Until(load));
                    return;
                case Task task when !task.IsCompleted:
                    Waiting = Waiting.Begin(Until(task));
                    return;
                default:
                    Waiting = Waiting.Begin(Wait.NextFrame);
                    return;
            }
        }
    }

    // Kept apart from the stepping loop, whose every pass would otherwise allocate the closure.
    private static Wait Until(Routine other) => Wait.Until(() => !other.IsRunning);

    private static Wait Until(SceneLoad load) => Wait.Until(() => load.IsDone);

    private static Wait Until(Task task) => Wait.Until(() => task.IsCompleted);

    private void DisposeAll()
    {
        for (var i = stack.Count - 1; i >= 0; i--)
            (stack[i] as IDisposable)?.Dispose();
        stack.Clear();
    }

    public override string ToString() => $"{Host} routine";
}
