using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;

namespace Game.Hub.Bots;

/// <summary>
/// A hub bot's input: the course bot's, with the hub's play state and no checkpoint or stop states, so a respawn or
/// a stop leaves the bot roaming.
/// </summary>
public sealed class HubBotInput : BotInput
{
    internal FloorWPsHolder floorWPsHolder = null!;

    public void Construct(
        BotSettings settings,
        BotPlayer botPlayer,
        WaypointManager waypointsManager,
        FloorWPsHolder floorWPsHolder
    )
    {
        this.floorWPsHolder = floorWPsHolder;
        Construct(settings, botPlayer, waypointsManager);
    }

    /// <summary>Starts the play state over towards the new waypoint.</summary>
    public override void SetWayPoint(Leg newWP)
    {
        base.SetWayPoint(newWP);
        ChangeState(typeof(PlaythroughInputState));
    }

    protected override IBotInputState CreatePlayState() =>
        new HubPlayInputState(this, settings, floorWPsHolder, botPlayer);

    protected override void CreateStates() =>
        inputStatesDict = new()
        {
            [typeof(PlaythroughInputState)] = CreatePlayState(),
            [typeof(WaitForWPInputState)] = new WaitForWPInputState(this, settings, botPlayer),
            [typeof(LookAroundInputState)] = new LookAroundInputState(this, settings, botPlayer),
            [typeof(WaitForDelayInputState)] = new WaitForDelayInputState(this, settings, botPlayer),
        };
}
