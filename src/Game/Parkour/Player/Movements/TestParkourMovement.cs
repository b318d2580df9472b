using Game.Parkour.Runners;
using Game.Root;

namespace Game.Parkour.Movements;

/// <summary>A bare ground mode for trying out tuning: no floor sounds, slopes or climbs.</summary>
public sealed class TestParkourMovement(Player player) : GroundMovement(player, Surfaces.OfPlayer)
{
    /// <summary>How much narrower than the runner the ground must be felt again before it can jump.</summary>
    private const float JumpFootInset = 0.05f;

    private static readonly LayerMask groundLayer = LayerMask.Of(Layers.Ground);

    public override void Entry()
    {
        base.Entry();
        timeAfterJump = 0f;
    }

    public override void Move(Vector2 direction)
    {
        DirMagnitude = player.CanMove ? direction.Length() : 0f;
        var hasGround = Surfaces.AnyNear(player.FeetPos, Radius, groundLayer);
        CheckGround(hasGround);
        if (hasGround && timeAfterJump > jumpDelay)
            canJump = Surfaces.AnyNear(player.FeetPos, Radius - JumpFootInset, groundLayer);
        Steer(direction);
    }

    public override void Exit()
    {
        playerRB.IsKinematic = !player.CanMove;
        player.PullUpPosReactive.Value = Vector3.Zero;
        base.Exit();
    }

    protected override Vector3 TargetVelocity(Vector2 direction) => GetDefMove(direction, Attributes.DefaultSpeed);

    protected override Type? FindClimb() => null;
}
