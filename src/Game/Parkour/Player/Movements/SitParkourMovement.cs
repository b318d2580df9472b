/*
 * Moves a crouched runner once per step: the ground is checked first, then steering, the push down
 * steep slopes and the hold that takes gravity off.
 */
using Game.Parkour.Runners;

namespace Game.Parkour.Movements;

/// <summary>The player's crouch: slow, and low enough for a tunnel.</summary>
public sealed class SitParkourMovement(Player player) : CrouchMovement(player, Surfaces.OfPlayer)
{
    private const float HoldDepth = 0.04f;

    public override void Move(Vector2 direction)
    {
        DirMagnitude = SpeedShare;
        CheckFloorMaterial(surfaces.GroundLayer);
        CheckGround();
        lastInput = WithInertia(direction);
        if (SlopeAhead(out var downhill) is < minVerticalAngle and var angle && angle > Attributes.MaxSlopeAngle)
            playerRB.AddVelocity(downhill * Attributes.SlopeSlideSpeed);
        AccelerateTo(GetDefMove(lastInput, Attributes.SittingSpeed));
        // The probe's centre lies Radius - 0.04 above the feet and its radius is Radius - 0.02, so
        // it reaches 0.02 below them.
        HoldOnSlope(playerTransform.Position with { Y = player.FeetPos.Y + Radius - HoldDepth }, surfaces.GroundLayer);
    }
}
