using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>The player climbs a high ledge with both hands.</summary>
public sealed class PullUpParkourMovement(Player player)
    : LedgeMovement(player, Surfaces.OfPlayer, MovementType.PullUp);
