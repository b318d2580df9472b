using Game.Parkour.Runners;

namespace Game.Parkour.Movements;

/// <summary>The player's ground mode: steered relative to the camera, and pushed back by slopes too steep to walk.</summary>
public sealed class ParkourMovement(Player player) : GroundMovement(player, Surfaces.OfPlayer)
{
    /// <summary>Up to this angle a floor is flat enough to jump from at the foot of a steep slope.</summary>
    private const int maxHorizontalAngle = 5;

    private float slopeSlideLerp;

    protected override Vector3 TargetVelocity(Vector2 direction)
    {
        SlideOffSteepSlope();
        return GetDefMove(direction, Attributes.DefaultSpeed);
    }

    private void SlideOffSteepSlope()
    {
        var angle = SlopeAhead(out var downhill);
        if (angle >= minVerticalAngle)
            slopeSlideLerp = 0f;
        else if (angle > Attributes.MaxSlopeAngle)
        {
            canJump =
                FindFloor(surfaces.GroundLayer, out var floor) && floor.Normal.AngleTo(Vector3.Up) < maxHorizontalAngle;
            slopeSlideLerp = Scalar.Lerp(slopeSlideLerp, Attributes.SlopeSlideSpeed, Time.Step);
            playerRB.AddVelocity(downhill * slopeSlideLerp);
        }
    }
}
