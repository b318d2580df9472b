/*
 * Lets a bot wander near its waypoint until a time drawn between 0 and the waypoint's delay is
 * over, then resumes play.
 */
using Game.Parkour.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>The bot lingers at a waypoint for a random part of its delay.</summary>
public sealed class WaitForDelayInputState(IBotInput botInput, BotSettings settings, Player bot)
    : WanderingInputState(botInput, settings, bot)
{
    private float wpDelayTime;
    private float wpDelay;
    private bool isDelayReached;

    protected override Wandering Manner =>
        new(
            settings.MinDelayedChangeDirectionDelay,
            settings.MaxDelayedChangeDirectionDelay,
            settings.MaxDelayedLookAroundOffset,
            settings.StandDalayingPercent
        );

    public override void Enter()
    {
        base.Enter();
        wpDelayTime = 0f;
        wpDelay = World.Rng.Range(0f, botInput.CurrentWayPoint?.Delay ?? 0f);
        isDelayReached = false;
    }

    public override void OnRespawn() => ResumePlaying();

    public override void OnUpdate()
    {
        if (isDelayReached)
        {
            // Play would find the bot still at the same waypoint and send it back here for the
            // same delay; this flag lets it pass once, and the steering then clears it.
            botInput.IgnoreWPDelay = true;
            ResumePlaying();
            return;
        }

        wpDelayTime += Time.Delta;
        isDelayReached = wpDelayTime > wpDelay;
        RunDirectionTimer();
    }
}
