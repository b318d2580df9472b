/*
 * Finds the ledge again in Entry, makes the runner kinematic with a trigger collider, and then
 * moves it by setting its position. Move runs the phases in order: hang for the delay, rise
 * straight up, mount the top, and wait out the end time before leaving. Ledge and runner are
 * remembered as offsets from the ledge's transform, so the goals shift with it. Exit must undo
 * what Entry changed, since climbs can be cut short at any phase.
 */
using Engine.Physics;
using Game.Parkour.Runners;
using Game.Root;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>
/// Carries a runner up and then onto a ledge, towards points that move with the ledge. Its waits are counted in its
/// own steps, so they end with the climb however that ends.
/// </summary>
public abstract class LedgeMovement(Player player, Surfaces surfaces, MovementType kind)
    : ClimbingMovement(player, surfaces)
{
    private const float HeadroomMargin = 0.1f;
    private const float GripLift = 0.1f;
    private const float GripSetback = 0.3f;
    private const float ArrivalDistance = 0.3f;
    private const float PlatformProbeInset = 0.04f;

    /// <summary>
    /// Every layer except PlayerIgnore, so the runner may board platforms on any other layer.
    /// </summary>
    private static readonly LayerMask movePlatformLayer = ~LayerMask.Of(Layers.PlayerIgnore);

    private readonly Collider?[] underfoot = new Collider[16];
    private Transform? targetTransform;
    private Vector3 targetOffset;
    private Vector3 playerOffset;
    private Phase pullUpPart;
    /// <summary>
    /// When the current phase began, not the climb as a whole.
    /// </summary>
    private double startPullTime;
    private double? endTime;

    private enum Phase : byte
    {
        Hanging,
        Rising,
        Mounting,
    }

    /// <summary>
    /// When true, Entry publishes a grip point slightly above the edge and set back towards the
    /// runner, and Exit resets it to zero.
    /// </summary>
    protected virtual bool Grips => kind == MovementType.PullUp;

    /// <summary>Whether the end of the climb looks for a platform to ride.</summary>
    protected virtual bool Boards => true;

    private (float Delay, float Rise, float Mount, float End) Times =>
        kind == MovementType.PullUp
            ? (
                Attributes.PullUpStartDelay,
                Attributes.PullUpTime,
                Attributes.SecondPullUpTime,
                Attributes.EndPullUpTime
            )
            : (
                Attributes.JumpInStartDelay,
                Attributes.JumpInTime,
                Attributes.SecondJumpInTime,
                Attributes.EndJumpInTime
            );

    public override void Entry()
    {
        playerRB.UsesGravity = false;
        // The probe hands over only a mode type, so the ledge is looked up anew and may no longer
        // fit. Leaving here happens before the body is made kinematic.
        if (!probe.FindLedge(out var ledge) || !Suits(ledge.Point))
        {
            OnExit();
            return;
        }

        playerRB.IsKinematic = player.PlayerCollider.IsTrigger = true;
        if (Grips)
            player.PullUpPosReactive.Value =
                ledge.Point + Vector3.Up * GripLift - playerTransform.Forward * GripSetback;
        Report(kind);
        targetTransform = ledge.Collider.Transform;
        // Both offsets are subtracted from the ledge's present position later on, which follows
        // its shifts but not its turns.
        targetOffset = targetTransform.Position - ledge.Point;
        playerOffset = targetTransform.Position - playerTransform.Position;
        Begin(Phase.Hanging);
    }

    public override void Exit()
    {
        (targetTransform, endTime, pullUpPart) = (null, null, Phase.Hanging);
        player.PlayerCollider.IsTrigger = false;
        // A winner or a corpse has no collider, and would drop through the floor.
        playerRB.IsKinematic = !player.CanMove;
        player.PullUpPosReactive.Value = Vector3.Zero;
        playerRB.UsesGravity = true;
        if (Boards)
            BoardPlatform();
    }

    public override void Move(Vector2 direction)
    {
        // While endTime is null this comparison is false, so the climb cannot end before Complete
        // has set it.
        if (Time.Seconds >= endTime)
            OnExit();
        else if (pullUpPart == Phase.Hanging)
        {
            // The runner hangs still through the start delay, even if the ledge goes meanwhile.
            if (Time.Seconds >= startPullTime + Times.Delay)
                Begin(Phase.Rising);
        }
        else if (targetTransform is not { IsAlive: true } ledge)
            Complete();
        else if (
            pullUpPart == Phase.Rising
            && Approach((ledge.Position - playerOffset) with { Y = Top(ledge).Y }, Times.Rise)
        )
            Begin(Phase.Mounting);
        else if (pullUpPart == Phase.Mounting && Approach(Top(ledge), Times.Mount))
            Complete();
    }

    /// <summary>
    /// Changes the position only; phase and timers run on. Without a live ledge it does nothing.
    /// </summary>
    public void SkipToTop()
    {
        if (targetTransform is { IsAlive: true } ledge)
            playerTransform.Position = Top(ledge);
    }

    /// <summary>
    /// Checks that the height fits this kind of climb and that a ray up from the edge is clear for
    /// the runner's height plus a margin, 2.1 for a height of 2. An edge exactly at VaultHeight
    /// suits both kinds.
    /// </summary>
    private bool Suits(Vector3 edge)
    {
        var headroom = player.PlayerCollider.Height + HeadroomMargin;
        return (kind == MovementType.PullUp ? edge.Y >= probe.VaultHeight : edge.Y <= probe.VaultHeight)
            && !Cast.Ray(edge, playerTransform.Up, headroom, surfaces.GroundLayer, out _, Surfaces.IsSolid);
    }

    /// <summary>
    /// Where the runner's middle belongs when it stands on the edge. A ledge at height 5 with its
    /// edge at 6 has an offset of -1; once it moves to 7, a runner of height 2 is sent to 7 + 1 + 1
    /// = 9.
    /// </summary>
    private Vector3 Top(Transform ledge) =>
        ledge.Position - targetOffset + Vector3.Up * player.PlayerCollider.Height / 2f;

    private void Begin(Phase phase) => (pullUpPart, startPullTime) = (phase, Time.Seconds);

    /// <summary>
    /// Only the first call sets the time. Mounting goes on calling this while it follows the ledge,
    /// and must not push the end back.
    /// </summary>
    private void Complete() => endTime ??= Time.Seconds + Times.End;

    /// <summary>
    /// Starts from the current position each step, so the shares add up: a fifth of the way into
    /// the phase it covers a fifth of what is left, not of the whole path. The runner therefore
    /// tends to arrive before the time is up, and being within 0.3 counts as there.
    /// </summary>
    private bool Approach(Vector3 goal, float seconds)
    {
        playerTransform.Position = playerTransform.Position.LerpTo(
            goal,
            (float)(Time.Seconds - startPullTime) / seconds
        );
        return Vector3.Distance(playerTransform.Position, goal) < ArrivalDistance;
    }

    private void BoardPlatform()
    {
        var feet = playerTransform.Position with { Y = player.FeetPos.Y };
        var count = Overlap.Sphere(
            feet,
            player.PlayerCollider.Radius - PlatformProbeInset,
            movePlatformLayer,
            underfoot
        );
        foreach (var collider in underfoot.AsSpan(0, count))
        {
            // Only a trigger collider with the platform tag carries the runner; the solid body of
            // a platform is passed over. The first match becomes the parent, and without one the
            // runner leaves any platform it was on.
            if (collider!.IsTrigger && collider.Tag == Tags.MovingPlatformTag)
            {
                playerTransform.SetParent(collider.Transform);
                return;
            }
        }
        player.LeavePlatform();
    }
}
