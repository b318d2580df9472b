namespace Game.Parkour.Actions;

/// <summary>An action that waits before it does its work; a fault in that work is logged and ends it alone.</summary>
public abstract class DelayedOmniAction(string name, OmniActionType type) : OmniActionBase(name, type)
{
    /// <summary>Seconds of game time.</summary>
    public float Delay { get; init; }

    public sealed override void Activate(float delayTimeScale, float actionTimeScale) =>
        RunAfterDelay(delayTimeScale, actionTimeScale).Forget();

    protected abstract void Run(float actionTimeScale);

    private async Task RunAfterDelay(float delayTimeScale, float actionTimeScale)
    {
        await Wait.Seconds(Delay * delayTimeScale, Lifetime.Scene);
        Run(actionTimeScale);
    }
}
