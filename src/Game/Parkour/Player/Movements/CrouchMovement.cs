using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>Moving crouched, until a jump stands the runner up.</summary>
public abstract class CrouchMovement(Player player, Surfaces surfaces) : OnFootMovement(player, surfaces)
{
    public override void Entry()
    {
        // A crouch that ended in mid-air must not count this one as its landing.
        IsFalling = false;
        Report(MovementType.Sit);
    }

    public override void Jump()
    {
        if (!IsFalling)
            player.ChangeMovement(typeof(ParkourMovement));
    }

    public override void Sit() { }

    protected void CheckGround()
    {
        var hasGround = Surfaces.AnyNear(player.FeetPos, Radius, surfaces.GroundLayer);
        if (!hasGround && !IsFalling)
            BeginFall();
        else if (hasGround && IsFalling)
            Land(MovementType.Sit);
    }
}
