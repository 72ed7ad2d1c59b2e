using System.Runtime.CompilerServices;

namespace Pellucor.Engine.Timing;

/// <summary>Lets an async method await a <see cref="Wait"/>; it resumes on the main thread in the frame loop.</summary>
public readonly struct WaitAwaiter : ICriticalNotifyCompletion
{
    private readonly Wait wait;

    internal WaitAwaiter(Wait wait) => this.wait = wait;

    public bool IsCompleted => false;

    public void OnCompleted(Action continuation) => Awaits.Add(wait, continuation);

    public void UnsafeOnCompleted(Action continuation) => Awaits.Add(wait, continuation);

    public void GetResult() { }
}
