/*
 * Gives every bot the same next leg; with no successor set, the leg says that the way is not open.
 */
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>A checkpoint's waypoint with a single successor.</summary>
public sealed class CheckPointNextWaypoint : CheckPointWaypoint
{
    internal WayPoint? nextWayPoint;
    internal MovementType nextMovementType = MovementType.Walk;

    public override Leg GetNext(Player? bot) => new(nextWayPoint, nextMovementType);
}
