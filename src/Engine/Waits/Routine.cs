namespace Engine;

/// <summary>Keeps the faults of work that nobody waits for from being lost or from stopping the frame.</summary>
public static class Routine
{
    /// <summary>Lets a routine run on by itself; a fault in it is logged.</summary>
    public static void Forget(this Task routine)
    {
        if (routine.IsCompletedSuccessfully)
            return;

        routine.ContinueWith(
            static failed =>
                Log.Error($"Unhandled fault of an asynchronous routine: {failed.Exception!.InnerException}"),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
    }

    /// <summary>Waits for work that has no owner; the caller never goes on if its own has ended meanwhile.</summary>
    public static async Task Within(this Task work, ILifetime owner)
    {
        await work;
        await Wait.Until(static () => true, owner);
    }

    /// <inheritdoc cref="Within(Task, ILifetime)"/>
    public static async Task<T> Within<T>(this Task<T> work, ILifetime owner)
    {
        await ((Task)work).Within(owner);
        return await work;
    }

    /// <summary>Runs a callback, if there is one; a fault in it is logged.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }
}
