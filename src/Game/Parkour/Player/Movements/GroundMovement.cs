/*
 * Runs the on-foot mode of players and bots. Move updates the fall state first, then steers and
 * holds the runner on slopes, while OnUpdate looks for a climb and switches mode when it finds
 * one. The two share inputMagnitude, which Move writes. Timers since the last jump, fall and entry
 * decide when jumping, landing and climbing count. Subclasses supply the target velocity.
 */
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>Running, jumping and landing, and the hand-over to a climb.</summary>
public abstract class GroundMovement : OnFootMovement
{
    /// <summary>For so many seconds after a jump the ground is still that of the take-off.</summary>
    protected const float jumpDelay = 0.2f;

    /// <summary>What the time since the last jump reads on entry: past the delay, so that a landing counts at once.</summary>
    private const float EntryTimeAfterJump = 0.3f;

    private const float ClimbDelay = 0.2f;
    private const float LeastClimbInput = 0.1f;

    /// <summary>How far below the middle of the capsule's foot the probe of the hold on slopes lies.</summary>
    private const float HoldDepth = 0.1f;

    protected bool canJump = true;
    protected float timeAfterJump;

    private readonly ClimbProbe climbProbe;
    private readonly float yColl;
    private float timeAfterFall;
    private float timeAfterEntry;
    private float inputMagnitude;

    protected GroundMovement(Player player, Surfaces surfaces)
        : base(player, surfaces)
    {
        climbProbe = new(player, surfaces);
        // The distance from the runner's middle down to the slope probe: height 2 and radius 0.3
        // give 1 - 0.3 + 0.1 = 0.8.
        yColl = player.PlayerCollider.Height / 2f - Radius + HoldDepth;
        // Subscribed once here and not on entry, so cushion contacts are noted in other modes too.
        player.OnCollised += OnCollised;
    }

    public override void Entry()
    {
        Report(MovementType.Stay);
        timeAfterEntry = 0f;
        timeAfterJump = EntryTimeAfterJump;
        IsFalling = false;
    }

    public override void Move(Vector2 direction)
    {
        // A runner that may not move counts as giving no input, which also keeps OnUpdate from
        // starting a climb.
        inputMagnitude = player.CanMove ? direction.Length() : 0f;
        DirMagnitude = SpeedShare;
        CheckFloorMaterial(surfaces.GroundCheckLayer);
        CheckGround(Surfaces.AnyUnder(player, surfaces.GroundCheckLayer));
        Steer(direction);
        HoldOnSlope(playerTransform.Position + Vector3.Down * yColl, surfaces.GroundCheckLayer);
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Climbs end in this mode, so the wait stops the runner from grabbing the same ladder or
        // ledge again at once.
        if (timeAfterEntry < ClimbDelay)
            timeAfterEntry += Time.Delta;
        else if (player.CanMove && inputMagnitude > LeastClimbInput && FindClimb() is { } mode)
            player.ChangeMovement(mode);
    }

    public override void Jump()
    {
        if (!canJump || !player.CanMove)
            return;

        timeAfterJump = 0f;
        Report(MovementType.Jump);
        playerRB.UsesGravity = true;
        // Vertical speed is dropped first, so a late jump during a fall rises as fast as one from
        // the ground.
        playerRB.Velocity = playerRB.Velocity.Flat;
        playerRB.AddVelocity(playerTransform.Up * Attributes.JumpForce);
        canJump = IsFalling = false;
    }

    public override void Sit()
    {
        if (!IsFalling)
            player.ChangeMovement(typeof(SitParkourMovement));
    }

    protected abstract Vector3 TargetVelocity(Vector2 direction);

    protected virtual Type? FindClimb() => climbProbe.FindMode();

    protected void Steer(Vector2 direction)
    {
        var smoothed = WithInertia(direction);
        timeAfterJump += Time.Step;
        AccelerateTo(TargetVelocity(smoothed));
        lastInput = smoothed;
    }

    /// <summary>
    /// Without ground, the first step starts the fall clock and jumping stays possible for
    /// CoyoteTime: at 0.1 seconds, a jump 0.06 after the edge works and one at 0.14 does not. Since
    /// canJump is only ever narrowed here, a jump already spent is not given back in the air.
    /// Ground felt within jumpDelay of a jump changes nothing, or the take-off would count as a
    /// landing.
    /// </summary>
    protected void CheckGround(bool hasGround)
    {
        if (!hasGround)
        {
            if (!IsFalling)
            {
                timeAfterFall = 0f;
                BeginFall();
            }
            timeAfterFall += Time.Step;
            canJump &= timeAfterFall <= Attributes.CoyoteTime;
        }
        else if (timeAfterJump > jumpDelay)
        {
            canJump = true;
            if (IsFalling)
                Land(MovementType.Stay);
        }
    }

    private void OnCollised(SceneObject other)
    {
        // Moves the height that falls are measured from to the point of contact.
        if (Surfaces.Cushions.Contains(other.Layer))
            player.LastGroundedPosY = playerTransform.Position.Y;
    }
}
