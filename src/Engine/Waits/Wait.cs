using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Something for a routine to await on the frame loop. Routines resume after the frame hooks, in the order in which
/// they began to wait and never in the same frame; one whose owner has ended is never resumed.
/// </summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    // Frames whose lengths add up to the delay must not miss it by a rounding error.
    private const double Slack = 1e-5;

    private readonly ILifetime owner;
    private readonly double due;
    private readonly bool isRealTime;
    private readonly Func<bool>? condition;

    private Wait(ILifetime owner, double due, bool isRealTime = false, Func<bool>? condition = null) =>
        (this.owner, this.due, this.isRealTime, this.condition) = (owner, due, isRealTime, condition);

    /// <summary>Whether the routine can go on without waiting; for the compiler.</summary>
    public bool IsCompleted => owner.IsAlive && condition?.Invoke() == true;

    internal bool IsAbandoned => !owner.IsAlive;

    /// <summary>Waits for game time, which the time scale and a pause hold up.</summary>
    public static Wait Seconds(float seconds, ILifetime owner) => new(owner, Time.Seconds + seconds);

    /// <summary>Waits for real time, whatever the time scale and also in a pause.</summary>
    public static Wait RealSeconds(float seconds, ILifetime owner) =>
        new(owner, Time.RealSeconds + seconds, isRealTime: true);

    /// <summary>Waits for the next frame, whatever the time scale.</summary>
    public static Wait NextFrame(ILifetime owner) => new(owner, double.MinValue);

    /// <summary>Waits for the first frame in which a condition holds; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition, ILifetime owner) =>
        new(owner, double.MinValue, condition: condition);

    /// <summary>For the compiler.</summary>
    public Wait GetAwaiter() => this;

    /// <summary>For the compiler.</summary>
    public void GetResult() { }

    /// <inheritdoc/>
    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    /// <inheritdoc/>
    public void UnsafeOnCompleted(Action continuation)
    {
        if (owner.IsAlive)
            World.Current.Scheduler.Add(this, continuation);
    }

    internal bool IsOver(bool paused) =>
        isRealTime
            ? Time.RealSeconds + Slack >= due
            : !paused && Time.Seconds + Slack >= due && condition?.Invoke() != false;
}
