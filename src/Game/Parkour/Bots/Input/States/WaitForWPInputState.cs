using Game.Parkour.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>The bot waits for the way on to open, as when a platform has yet to come.</summary>
public sealed class WaitForWPInputState(IBotInput botInput, BotSettings settings, Player bot)
    : WanderingInputState(botInput, settings, bot)
{
    protected override Wandering Manner =>
        new(
            settings.MinWaitChangeDirectionDelay,
            settings.MaxWaitChangeDirectionDelay,
            settings.MaxWaitLookAroundOffset,
            settings.StandWaitingPercent
        );

    public override void OnUpdate()
    {
        if (botInput.GetNextWaypoint().WayPoint is null)
            RunDirectionTimer();
        else
            ResumePlaying();
    }
}
