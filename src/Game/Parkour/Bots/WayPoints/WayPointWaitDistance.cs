using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.WayPoints;

/// <summary>Holds a bot until the target comes near.</summary>
public sealed class WayPointWaitDistance : WayPointByDistance
{
    public override Leg GetNext(Player? bot) => ToTargetOr(new(null, MovementType.Stay), bot);
}
