/*
 * Brings asynchronous code back to the main thread at a set point of the frame. Resume fires the
 * timers of both clocks, delivers finished workers, resumes the waits that are over and then runs
 * posted callbacks, so work posted by an earlier stage can still run in the same call. Waits and
 * workers carry the frame in which they were added, and Resume passes over them until a later one.
 * With joinsWorkers set, the thread blocks until workers and errands are done.
 */
using System.Collections.Concurrent;
using R3;

namespace Engine;

/// <summary>Resumes routines on the main thread: after their waits, their workers and whatever else they await.</summary>
internal sealed class Scheduler : SynchronizationContext, IDisposable
{
    /// <summary>Posted work may post more; this many pieces in one frame can only be a loop.</summary>
    private const int MostPostsInAFrame = 10_000;

    private readonly List<(Wait Wait, long Frame, Action Continuation)> waiting = [];
    private readonly Queue<(Task Task, long Frame, Action Deliver)> workers = new();
    private readonly Queue<Task> errandsToJoin = new();
    private readonly ConcurrentQueue<Action> posted = new();
    /// <summary>
    /// Read before the constructor body installs this scheduler, so that Dispose can put back the
    /// context that was current until then.
    /// </summary>
    private readonly SynchronizationContext? outerContext = Current;
    private readonly bool joinsWorkers;

    public Scheduler(bool joinsWorkers)
    {
        this.joinsWorkers = joinsWorkers;
        SetSynchronizationContext(this);
        ObservableSystem.DefaultTimeProvider = RealClock;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Error);
    }

    public FrameClock RealClock { get; } = new(() => Time.RealSeconds);

    public FrameClock GameClock { get; } = new(() => Time.Seconds);

    public void Add(Wait wait, Action continuation) => waiting.Add((wait, Time.FrameCount, continuation));

    public void AddWorker(Task task, Action deliver) => workers.Enqueue((task, Time.FrameCount, deliver));

    public void AddErrand(Task task)
    {
        if (joinsWorkers)
            errandsToJoin.Enqueue(task);
    }

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

    public void Resume(bool paused)
    {
        RealClock.FireDueTimers();
        GameClock.FireDueTimers();
        // A script may have started workers between two frames.
        if (joinsWorkers)
            JoinWorkers();
        // Looks only at the head of the queue, which keeps results in start order: an unfinished
        // first worker holds back a finished second.
        while (workers.TryPeek(out var worker) && worker.Frame < Time.FrameCount && worker.Task.IsCompleted)
            Routine.Guard(workers.Dequeue().Deliver);
        ResumeWaits(paused);
        for (var i = 0; i < MostPostsInAFrame && posted.TryDequeue(out var work); i++)
            Routine.Guard(work);
    }

    public void EndFrame()
    {
        if (joinsWorkers)
            JoinWorkers();
        while (errandsToJoin.TryDequeue(out var errand))
            Join(errand);
    }

    /// <summary>Waits for the workers and resumes their routines, so that a save begun just before quitting is made.</summary>
    public void FinishWorkers()
    {
        // A delivered result may start another worker, so the queue is joined again on each turn;
        // the bound ends a chain that never stops.
        for (var i = 0; i < MostPostsInAFrame && workers.Count > 0; i++)
        {
            JoinWorkers();
            Routine.Guard(workers.Dequeue().Deliver);
        }
    }

    public void Dispose()
    {
        JoinWorkers();
        SetSynchronizationContext(outerContext);
        ObservableSystem.DefaultTimeProvider = TimeProvider.System;
    }

    private void JoinWorkers()
    {
        foreach (var worker in workers)
            Join(worker.Task);
    }

    /// <summary>
    /// Blocks until the task ends but does not throw its fault; a worker's fault goes to its
    /// routine through Deliver.
    /// </summary>
    private static void Join(Task task) =>
        task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    private void ResumeWaits(bool paused)
    {
        // Compacts the list in place, in order. A wait added by a continuation lands at the end
        // and is visited by this same loop, but its Frame equals the current one, so it is kept.
        // An entry that is abandoned, resumed or has thrown is not copied down, so RemoveRange
        // drops it.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            try
            {
                if (entry.Wait.IsAbandoned)
                    continue;

                if (entry.Frame < Time.FrameCount && entry.Wait.IsOver(paused))
                    entry.Continuation();
                else
                    waiting[kept++] = entry;
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
