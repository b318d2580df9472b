/*
 * Gives timers a time source that moves only as the seconds function does, and fires them from the
 * frame loop. CreateTimer arms a FrameTimer, which stays in the clock's armed list while it has a
 * due time; Scheduler.Resume calls FireDueTimers, which runs those whose time has come. The lists
 * are not locked, so timers have to be created, changed and disposed on the thread that fires
 * them.
 */
namespace Engine;

/// <summary>A clock for reactive operators whose timers fire on the frame loop. They use the real one by default.</summary>
public sealed class FrameClock : TimeProvider
{
    private readonly Func<double> seconds;
    private readonly List<FrameTimer> armed = [];
    private readonly List<FrameTimer> due = [];

    internal FrameClock(Func<double> seconds) => this.seconds = seconds;

    /// <summary>The clock that ignores the time scale and pauses.</summary>
    public static FrameClock Real => World.Current.Scheduler.RealClock;

    /// <summary>The clock of game time.</summary>
    public static FrameClock Game => World.Current.Scheduler.GameClock;

    /// <inheritdoc/>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <inheritdoc/>
    public override long GetTimestamp() => (long)(seconds() * TimeSpan.TicksPerSecond);

    /// <inheritdoc/>
    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddTicks(GetTimestamp());

    /// <inheritdoc/>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    internal void FireDueTimers()
    {
        // A callback may arm and disarm timers.
        due.AddRange(armed);
        foreach (var timer in due)
            timer.FireIfDue();
        due.Clear();
    }

    private sealed class FrameTimer(FrameClock clock, Action callback) : ITimer
    {
        private long dueAt = long.MaxValue;
        private TimeSpan period;
        private bool isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // Removed first, so that a timer changed while it is armed stands in the list only
            // once.
            clock.armed.Remove(this);
            dueAt = long.MaxValue;
            if (!isDisposed && dueTime != Timeout.InfiniteTimeSpan)
            {
                (dueAt, this.period) = (clock.GetTimestamp() + dueTime.Ticks, period);
                clock.armed.Add(this);
            }
            return !isDisposed;
        }

        public void FireIfDue()
        {
            if (clock.GetTimestamp() < dueAt)
                return;

            // Rearmed before the callback runs, so the callback may change or dispose its own
            // timer. The next time counts from the last due time, not from now: due at 1.0 s with
            // a period of 0.5 s and fired at 1.2 s, it is next due at 1.5 s.
            if (period > TimeSpan.Zero)
                dueAt += period.Ticks;
            else
                Change(Timeout.InfiniteTimeSpan, period);
            Routine.Guard(callback);
        }

        public void Dispose()
        {
            // Set first, so that this Change only disarms and later ones return false.
            isDisposed = true;
            Change(Timeout.InfiniteTimeSpan, period);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
