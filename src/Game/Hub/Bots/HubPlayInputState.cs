using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;

namespace Game.Hub.Bots;

/// <summary>
/// Roams the hub along the navigation mesh. A bot that stands under a waypoint that it cannot reach goes to the
/// nearest waypoint on the floor instead.
/// </summary>
public sealed class HubPlayInputState(
    HubBotInput hubBotInput,
    BotSettings settings,
    FloorWPsHolder floorWPsHolder,
    BotPlayer botPlayer
) : PathfindingInputState(hubBotInput, settings, botPlayer)
{
    protected override void OnUnderWayPoint()
    {
        var position = botTransform.Position;
        if (floorWPsHolder.GetNearestWaypoint(new(position.X, position.Z)) is not { } floor)
            return;

        botInput.CurrentWayPoint = floor;
        botInput.WPOffset = floor.DrawOffset();
        HeadForWayPoint();
        botPositionCheckTime = 0f;
    }
}
