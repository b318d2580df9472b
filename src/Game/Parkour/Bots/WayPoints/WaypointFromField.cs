using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>Leads into a field that it is no member of.</summary>
public sealed class WaypointFromField : WayPoint
{
    internal WayPointsField? fieldFrom;

    public override Leg GetNext(Player? bot) =>
        new(fieldFrom is null ? this : fieldFrom.GetWayPoint(Level), MovementType.Walk);
}
