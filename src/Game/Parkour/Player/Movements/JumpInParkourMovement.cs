using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>The player vaults onto a low ledge.</summary>
public sealed class JumpInParkourMovement(Player player)
    : LedgeMovement(player, Surfaces.OfPlayer, MovementType.JumpIn);
