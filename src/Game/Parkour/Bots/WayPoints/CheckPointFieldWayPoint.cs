using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>A checkpoint's waypoint that leads to any member of a field.</summary>
public sealed class CheckPointFieldWayPoint : CheckPointWaypoint
{
    internal WayPointsField? nextField;

    public override Leg GetNext(Player? bot) => new(nextField?.GetWayPoint(Level), MovementType.Run);
}
