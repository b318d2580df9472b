/*
 * Gives the player's survivor three postures in a chain: standing, sitting and crawling. Sit goes
 * down the chain and Jump goes up it, except that a standing survivor uses Jump to leave the
 * ground. Changes go through player.ChangeMovement, and the Entry of the next movement announces
 * its posture. Move takes the steering's length, checks for a start of movement and hands the
 * direction to DefaultMove with the posture's speed.
 */
using Game.Root.Runners;

namespace Game.GRL.Persons.Survivor;

/// <summary>What the player's three ways of moving share: camera-relative steering and the start-of-move report.</summary>
public abstract class SurvivorMovementBase(Player player)
    : PlayerMovementBase(player.PlayerRigidBody, player.PlayerTransform, player.RotSpeed),
        ISurvivorMovement
{
    protected readonly Player player = player;
    private readonly MovingDetector detector = new(player.PlayerRigidBody);

    public event Action? OnStartMoving;

    public bool IsMoving => detector.IsMoving;

    public abstract void Entry();

    /// <summary>
    /// Derived classes come through here because C# lets only the declaring class read an event's
    /// delegate.
    /// </summary>
    protected void DetectMoving() => detector.Check(OnStartMoving);

    /// <summary>The steering's length while the body may move, else 0.</summary>
    protected void TakeMagnitude(Vector2 direction) => DirMagnitude = player.CanMove ? direction.Length() : 0f;

    protected void Announce(MovementType type) => Report(type);
}

/// <summary>Standing and running; it jumps, and sits down.</summary>
public sealed class SurvivorMovement : SurvivorMovementBase
{
    private const float jumpDelay = 0.2f;

    private readonly Footing footing;

    public SurvivorMovement(Player player)
        : base(player) => footing = new(jumpDelay, Announce);

    public override void Entry() => Announce(MovementType.Stay);

    public override void Move(Vector2 direction)
    {
        TakeMagnitude(direction);
        // When the probe fails the call ends here: the body is not steered and no start of
        // movement is reported until it has footing again.
        if (player.CanMove && !footing.Probe(player.FeetPos, -player.PlayerTransform.Up))
            return;

        DetectMoving();
        DefaultMove(direction, player.survivorAttributes.DefaultSpeed);
    }

    public override void Jump()
    {
        if (footing.CanJump && player.CanMove)
            footing.Jump(playerRB, player.PlayerTransform.Up, player.JumpForce);
    }

    public override void Sit() => player.ChangeMovement(typeof(SittingMovement));
}

/// <summary>Crouching or crawling: slower and lower, a jump up a posture and a sit down one.</summary>
public abstract class LowMovement(Player player, MovementType posture, Type up, Type? down)
    : SurvivorMovementBase(player)
{
    /// <summary>
    /// Read at each Move, so attributes given later through SetAttributes count from the next step.
    /// </summary>
    protected abstract float Speed { get; }

    public override void Entry() => Announce(posture);

    public override void Move(Vector2 direction)
    {
        TakeMagnitude(direction);
        DetectMoving();
        if (player.CanMove)
            DefaultMove(direction, Speed);
    }

    /// <summary>
    /// It goes up one posture at a time, so a crawling survivor needs two jumps to stand.
    /// </summary>
    public override void Jump() => player.ChangeMovement(up);

    public override void Sit()
    {
        // Null marks the lowest posture, where a sit does nothing.
        if (down is not null)
            player.ChangeMovement(down);
    }
}

/// <summary>
/// The middle of the chain: a jump stands the survivor up, and another sit drops it to a crawl.
/// </summary>
public sealed class SittingMovement(Player player)
    : LowMovement(player, MovementType.Sit, typeof(SurvivorMovement), typeof(CrawlingMovement))
{
    protected override float Speed => player.survivorAttributes.SittingSpeed;
}

public sealed class CrawlingMovement(Player player)
    : LowMovement(player, MovementType.Crawl, typeof(SittingMovement), down: null)
{
    protected override float Speed => player.survivorAttributes.CrawlingSpeed;
}
