using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>A waypoint whose way on is open only while its target, which rides on something that moves, is near.</summary>
public abstract class WayPointByDistance : WayPoint
{
    internal float exitDistance;
    internal WayPoint? targetWaypoint;
    internal MovementType exitMovementType = MovementType.Jump;

    protected Leg ToTargetOr(Leg whileFar, Player? bot)
    {
        if (targetWaypoint is null)
            return new(this, exitMovementType);

        var isNear =
            bot is null || Vector3.Distance(bot.PlayerTransform.Position, targetWaypoint.PointPosition) < exitDistance;
        return isNear ? new(targetWaypoint, exitMovementType) : whileFar;
    }
}
