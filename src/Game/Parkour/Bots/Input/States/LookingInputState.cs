/*
 * Gives a pause a random end: whenever a drawn delay has run out, one roll against ExitPercent
 * either resumes play or starts the timer again with a fresh delay. Subclasses supply the
 * percentage and the delay, and the aimless steps go on meanwhile.
 */
using Game.Parkour.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>A pause that ends by chance.</summary>
public abstract class LookingInputState(IBotInput botInput, BotSettings settings, Player bot)
    : WanderingInputState(botInput, settings, bot)
{
    private float tryExitTime;
    private float tryExitDelay;

    protected abstract int ExitPercent { get; }

    public override void Enter()
    {
        base.Enter();
        StartExitTimer();
    }

    public override void OnUpdate()
    {
        TryExit();
        RunDirectionTimer();
    }

    protected abstract float DrawExitDelay();

    private void TryExit()
    {
        tryExitTime += Time.Delta;
        if (tryExitTime <= tryExitDelay)
            return;

        if (Roll() < ExitPercent)
            ResumePlaying();
        else
            StartExitTimer();
    }

    private void StartExitTimer() => (tryExitTime, tryExitDelay) = (0f, DrawExitDelay());
}
