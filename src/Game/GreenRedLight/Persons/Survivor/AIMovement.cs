/*
 * Moves a bot by setting its body's velocity, with one class for the upright bot and one for the
 * crawling bot. The player's physics step calls Move, and the bot's frame calls OnUpdate. Sit and
 * Jump switch between the two classes through player.ChangeMovement, which finds the next one by
 * its type and calls its Entry. Postures and the start of a move go back to the player through the
 * base class's events.
 */
using Engine.Physics;
using Game.Root.Runners;

namespace Game.GRL.Persons.Survivor;

/// <summary>A bot's ways of moving, steered in world axes: x sideways, y toward the finish.</summary>
public abstract class AIMovementBase(Player player) : ISurvivorMovement
{
    protected const float NearlyZeroSquared = 1e-10f;

    protected readonly Player player = player;
    protected readonly Body playerRB = player.PlayerRigidBody;
    private readonly MovingDetector detector = new(player.PlayerRigidBody);

    public event Action? OnStartMoving;
    public event Action<MovementType>? OnMovementChanged;

    public float DirMagnitude { get; protected set; }
    public bool IsMoving => detector.IsMoving;

    public abstract void Entry();
    public abstract void Move(Vector2 direction);
    public abstract void Jump();
    public abstract void Sit();

    public virtual void OnUpdate() { }

    protected void Announce(MovementType type) => OnMovementChanged?.Invoke(type);

    protected void TakeMagnitudeAndDetect(Vector2 direction)
    {
        DirMagnitude = player.CanMove ? direction.Length() : 0f;
        // Checks the velocity the body has before this Move sets a new one, so a start made now
        // shows up at a later Move.
        detector.Check(OnStartMoving);
    }

    /// <summary>
    /// The vertical speed is kept, so a fall or a jump goes on while the bot is steered.
    /// </summary>
    protected void SetVelocity(Vector2 direction, float speed) =>
        playerRB.Velocity = new Vector3(direction.X * speed, playerRB.Velocity.Y, direction.Y * speed);
}

/// <summary>A bot on its feet: it runs, jumps and drops to a crawl.</summary>
public sealed class AIMovement : AIMovementBase
{
    private const float jumpDelay = 0.1f;

    /// <summary>A smaller change of the sideways steering does not turn the bot.</summary>
    private const float TurnThreshold = 0.1f;

    private readonly Footing footing;
    private float lastXdir;

    /// <summary>
    /// The footing is built here because a field initializer cannot refer to the instance method
    /// Announce.
    /// </summary>
    public AIMovement(Player player)
        : base(player) => footing = new(jumpDelay, Announce);

    public override void Entry() => Announce(MovementType.Stay);

    public override void OnUpdate() => footing.Probe(player.FeetPos, -player.PlayerTransform.Up);

    public override void Move(Vector2 direction)
    {
        TakeMagnitudeAndDetect(direction);
        if (direction.LengthSquared() < NearlyZeroSquared)
            return;

        // Compared with the x of the last turn and not of the last call, so small drifts add up:
        // after a turn at 0, an x of 0.06 does not turn the bot, but 0.12 then does.
        if (MathF.Abs(direction.X - lastXdir) > TurnThreshold)
        {
            lastXdir = direction.X;
            player.PlayerTransform.Rotation = Quaternion.Looking(new Vector3(direction.X, 0f, direction.Y));
        }
        SetVelocity(direction, player.survivorAttributes.DefaultSpeed);
    }

    public override void Jump()
    {
        if (footing.CanJump && player.CanMove)
            footing.Jump(playerRB, player.PlayerTransform.Up, player.JumpForce);
    }

    public override void Sit()
    {
        // Announced before the change, because ChangeMovement takes the player off this movement's
        // events. The player is told Sit first and then Crawl.
        Announce(MovementType.Sit);
        player.ChangeMovement(typeof(AICrawlingMovement));
    }
}

/// <summary>A bot on all fours.</summary>
public sealed class AICrawlingMovement(Player player) : AIMovementBase(player)
{
    public override void Entry() => Announce(MovementType.Crawl);

    public override void Move(Vector2 direction)
    {
        TakeMagnitudeAndDetect(direction);
        if (direction.LengthSquared() < NearlyZeroSquared || !player.CanMove)
            return;

        SetVelocity(direction, player.survivorAttributes.CrawlingSpeed);
        var wanted = Quaternion.Looking(new Vector3(direction.X, 0f, direction.Y));
        // With a RotSpeed of 10 and a step of 0.02 seconds, a fifth of the remaining turn is made.
        player.PlayerTransform.Rotation = player.PlayerTransform.Rotation.SlerpTo(wanted, player.RotSpeed * Time.Delta);
    }

    public override void Jump()
    {
        // The posture in between has to go out while the player still listens; the upright
        // movement's Entry then announces Stay.
        Announce(MovementType.Sit);
        player.ChangeMovement(typeof(AIMovement));
    }

    public override void Sit() { }
}
