namespace Engine;

/// <summary>Runs short work off the main thread.</summary>
public static class Worker
{
    /// <summary>Runs work on a worker thread. Results come back on the main thread in a later frame, in start order.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var running = Task.Run(work);
        var result = new TaskCompletionSource<T>();
        World.Current.Scheduler.AddWorker(running, () => result.SetFromTask(running));
        return result.Task;
    }
}
