namespace Pellucor.Engine.Timing;

/// <summary>Helpers for async methods that the game starts and does not await.</summary>
public static class Tasks
{
    /// <summary>Lets the task run on its own; if it fails, the failure is logged on the main thread.</summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted)
        {
            if (task.IsFaulted)
                Log.Exception(task.Exception!.GetBaseException());
            return;
        }
        task.ContinueWith(
            static done =>
                MainThread.Context.Post(
                    static state => Log.Exception((Exception)state!),
                    done.Exception!.GetBaseException()
                ),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }
}
