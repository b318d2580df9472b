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
