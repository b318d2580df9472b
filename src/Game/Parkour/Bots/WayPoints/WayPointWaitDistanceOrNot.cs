using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>Sends a bot to the target if that is near, and another way if it is not.</summary>
public sealed class WayPointWaitDistanceOrNot : WayPointByDistance
{
    internal WayPoint? notWaitWaypoint;
    internal MovementType notWaitMovementType = MovementType.Jump;

    public override Leg GetNext(Player? bot) =>
        notWaitWaypoint is null
            ? new(this, exitMovementType)
            : ToTargetOr(new(notWaitWaypoint, notWaitMovementType), bot);
}
