namespace Engine.Animation;

/// <summary>
/// Merges the figures that are dressed anew in play on a worker, one at a time and first come first, so that a crowd
/// that respawns together takes one core and not every one, and the main thread makes no mesh meanwhile.
/// </summary>
internal sealed class FigureMerges
{
    private Task last = Task.CompletedTask;

    /// <summary>Queues a merge, which is made unless the main thread has claimed it first.</summary>
    public void Add(MergedParts merge)
    {
        merge.IsQueued = true;
        last = last.ContinueWith(
            static (_, state) => MergeClaimed((MergedParts)state!),
            merge,
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );
        // The headless host waits for it at the frame's end, so that a run repeats.
        World.Current.Scheduler.AddErrand(last);
    }

    private static void MergeClaimed(MergedParts merge)
    {
        try
        {
            if (merge.Claim())
                merge.Merge();
        }
        catch (Exception fault)
        {
            // The figure goes on being drawn piece by piece.
            Log.Error(fault);
        }
    }
}
