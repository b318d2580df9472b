using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>Leads to a single successor; without one it is the end of the route.</summary>
public sealed class ExitFieldWayPoint : WayPoint
{
    public WayPoint? NextPoint { get; set; }
    public MovementType ExitMovementType { get; set; } = MovementType.Walk;

    public override Leg GetNext(Player? bot) => new(NextPoint ?? this, ExitMovementType);
}
