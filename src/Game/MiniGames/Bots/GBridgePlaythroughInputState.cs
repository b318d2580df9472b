using Game.Parkour.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>
/// Runs straight at each waypoint in turn, with no path planned and no pause before a respawn: the play state of the
/// mini games' bots, which takes its first waypoint from the input when it has none.
/// </summary>
public sealed class GBridgePlaythroughInputState(IBotInput botInput, BotSettings settings, Player botPlayer)
    : RoamingInputState(botInput, settings, botPlayer)
{
    public override void OnRespawn() { }

    public override void OnUpdate()
    {
        if (botInput.CurrentWayPoint is null)
        {
            if (botInput.GetNextWaypoint() is not ({ } next, var movement))
                return;

            ChangeWP(next, movement);
        }
        base.OnUpdate();
    }
}
