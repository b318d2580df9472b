using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>A bot vaults onto a low ledge, reaching for it as it goes.</summary>
public sealed class JumpInBotMovement(Player botPlayer) : LedgeMovement(botPlayer, Surfaces.OfBots, MovementType.JumpIn)
{
    protected override bool Grips => true;
    protected override bool Boards => false;
}
