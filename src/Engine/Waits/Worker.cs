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

    /// <summary>
    /// Runs work that mostly waits, such as a request, without holding up other workers' results. Its own comes back on
    /// the main thread in a later frame, and never if the owner has ended. Unless it goes on in a pause, a pause holds
    /// the result back until it ends.
    /// </summary>
    public static async Task<T> RunErrand<T>(Func<Task<T>> work, ILifetime owner, bool goesOnInPause = false)
    {
        var running = Task.Run(work);
        World.Current.Scheduler.AddErrand(running);
        if (goesOnInPause)
        {
            do await Wait.RealSeconds(0f, owner);
            while (!running.IsCompleted);
        }
        else
        {
            await Wait.NextFrame(owner);
            await Wait.Until(() => running.IsCompleted, owner);
        }
        return await running;
    }
}
