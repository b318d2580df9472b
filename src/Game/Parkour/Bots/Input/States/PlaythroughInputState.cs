using Game.Parkour.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>Runs a checkpoint course. A bot that is stuck for good stands a moment, as a player would, and respawns.</summary>
public sealed class PlaythroughInputState(IBotInput botInput, BotSettings settings, Player botPlayer)
    : PathfindingInputState(botInput, settings, botPlayer)
{
    /// <summary>Anything lower can still be reached with a jump and a pull-up.</summary>
    private const float HighestLedge = 5.2f;

    private float respawnDelay;

    protected override float OverheadHeight => HighestLedge;

    public override void Enter()
    {
        respawnDelay = 0f;
        base.Enter();
    }

    protected override void CheckStuck()
    {
        if (!stucked || respawnDelay <= 0f)
        {
            base.CheckStuck();
            return;
        }

        botPositionCheckTime += Time.Delta;
        respawnDelay -= Time.Delta;
        input = Vector2.Zero;
        if (respawnDelay < 0f)
        {
            respawnDelay = -1f;
            GiveUp();
        }
    }

    protected override void GetStuck(float earliestShare)
    {
        respawnDelay = World.Rng.Range(settings.MinRespawnDelay, settings.MaxRespawnDelay);
        base.GetStuck(earliestShare);
    }
}
