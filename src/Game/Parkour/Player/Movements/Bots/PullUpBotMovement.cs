using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>A bot climbs a high ledge.</summary>
public sealed class PullUpBotMovement(Player botPlayer) : LedgeMovement(botPlayer, Surfaces.OfBots, MovementType.PullUp)
{
    protected override bool Boards => false;
}
