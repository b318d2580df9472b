/*
 * Moves a crouched bot with smoothed steering, and skips the frame update while the bot may not
 * move.
 */
using Game.Parkour.Runners;

namespace Game.Parkour.Movements;

/// <summary>A bot's crouch, at its running speed.</summary>
public sealed class SitBotMovement(Player botPlayer) : CrouchMovement(botPlayer, Surfaces.OfBots)
{
    public override void Move(Vector2 direction)
    {
        DirMagnitude = SpeedShare;
        CheckGround();
        var smoothed = WithInertia(direction);
        // Only the horizontal velocity is replaced; keeping Y lets a fall carry on.
        playerRB.Velocity = GetBotMove(smoothed) with { Y = playerRB.Velocity.Y };
        lastInput = smoothed;
    }

    public override void OnUpdate()
    {
        if (player.CanMove)
            base.OnUpdate();
    }
}
