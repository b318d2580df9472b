using Game.Parkour.Runners;

namespace Game.Parkour.Movements;

/// <summary>A bot's ground mode. No slope pushes it back, and it only looks for a climb while it steers.</summary>
public sealed class ParkourBotMovement(Player botPlayer) : GroundMovement(botPlayer, Surfaces.OfBots)
{
    public override void OnUpdate()
    {
        if (!lastInput.IsNearlyZero && player.CanMove)
            base.OnUpdate();
    }

    protected override Vector3 TargetVelocity(Vector2 direction) => GetBotMove(direction);
}
