namespace Game.Parkour.Actions;

/// <summary>An action that waits before it does its work; a fault in that work is logged and ends it alone.</summary>
public abstract class DelayedOmniAction : OmniActionBase
{
    private readonly Action resume;
    private float pendingTimeScale = 1f;

    // Made with the action, as the course is laid, and not at its first activation in play.
    protected DelayedOmniAction(string name, OmniActionType type)
        : base(name, type) => resume = () => Run(pendingTimeScale);

    /// <summary>Seconds of game time.</summary>
    public float Delay { get; init; }

    // The work goes straight onto the wait, with its one continuation: a routine for each activation cost every tile
    // of the falling floors some hundreds of bytes as a runner stepped on it. The scheduler logs a fault in it.
    public sealed override void Activate(float delayTimeScale, float actionTimeScale)
    {
        pendingTimeScale = actionTimeScale;
        Wait.Seconds(Delay * delayTimeScale, Lifetime.Scene).UnsafeOnCompleted(resume);
    }

    protected abstract void Run(float actionTimeScale);
}
