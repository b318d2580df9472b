/*
 * Ties the shared bot input to a BotPlayer and the waypoints of its course. Construct has to run
 * before Init, which starts the play state and must be called once, as each call adds another
 * respawn handler.
 */
using Game.Parkour.Bots.WayPoints;

namespace Game.Parkour.Bots.Input;

/// <summary>Steers a bot along the waypoints of a checkpoint course.</summary>
public class BotInput : BotInputBase
{
    protected BotPlayer botPlayer = null!;
    protected WaypointManager waypointsManager = null!;

    public void Construct(BotSettings settings, BotPlayer botPlayer, WaypointManager waypointsManager)
    {
        this.botPlayer = botPlayer;
        this.waypointsManager = waypointsManager;
        // Comes after the fields are set, because it leads to CreatePlayState, which reads
        // botPlayer.
        Construct(settings, botPlayer);
    }

    public override void Init()
    {
        botPlayer.OnRespawn += OnBotRespawned;
        ChangeState(typeof(PlaythroughInputState));
    }

    protected override IBotInputState CreatePlayState() => new PlaythroughInputState(this, settings, botPlayer);

    protected virtual void OnBotRespawned()
    {
        currentInputState?.OnRespawn();
        CurrentWayPoint = waypointsManager.GetWaypointFromCPId(botPlayer.CurrentCPID).WayPoint;
        ChangeState(typeof(CPLookAroundInputState));
    }
}
