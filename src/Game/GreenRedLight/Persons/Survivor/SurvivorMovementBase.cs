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

    protected void DetectMoving() => detector.Check(OnStartMoving);

    /// <summary>The steering's length while the body may move, else 0.</summary>
    protected void TakeMagnitude(Vector2 direction) => DirMagnitude = player.CanMove ? direction.Length() : 0f;

    protected void Announce(MovementType type) => Report(type);
}

/// <summary>Standing and running; it jumps, and sits down.</summary>
public sealed class SurvivorMovement(Player player) : SurvivorMovementBase(player)
{
    private const float jumpDelay = 0.2f;

    /// <summary>How far below the feet the ground still counts.</summary>
    private const float GroundProbe = 0.1f;

    private static readonly LayerMask groundLayer = LayerMask.Of(Game.Root.Layers.Ground);

    private bool canJump;
    private float timeAfterJump = jumpDelay;

    public override void Entry() => Announce(MovementType.Stay);

    public override void Move(Vector2 direction)
    {
        TakeMagnitude(direction);
        if (player.CanMove)
        {
            timeAfterJump += Time.Delta;
            if (Engine.Physics.Cast.Ray(player.FeetPos, -player.PlayerTransform.Up, GroundProbe, groundLayer, out _))
            {
                if (timeAfterJump < jumpDelay)
                    return;
                if (!canJump)
                    Announce(MovementType.Stay);
                canJump = true;
            }
            else
            {
                if (!canJump)
                    Announce(MovementType.Falling);
                canJump = false;
            }
        }
        DetectMoving();
        DefaultMove(direction, player.survivorAttributes.DefaultSpeed);
    }

    public override void Jump()
    {
        if (!canJump || !player.CanMove)
            return;

        timeAfterJump = 0f;
        Announce(MovementType.Jump);
        playerRB.AddImpulse(player.PlayerTransform.Up * player.JumpForce);
        canJump = false;
    }

    public override void Sit() => player.ChangeMovement(typeof(SittingMovement));
}

/// <summary>Crouching: slower, and lower.</summary>
public sealed class SittingMovement(Player player) : SurvivorMovementBase(player)
{
    public override void Entry() => Announce(MovementType.Sit);

    public override void Move(Vector2 direction)
    {
        TakeMagnitude(direction);
        DetectMoving();
        if (player.CanMove)
            DefaultMove(direction, player.survivorAttributes.SittingSpeed);
    }

    public override void Jump() => player.ChangeMovement(typeof(SurvivorMovement));

    public override void Sit() => player.ChangeMovement(typeof(CrawlingMovement));
}

/// <summary>Crawling: the slowest, and the lowest.</summary>
public sealed class CrawlingMovement(Player player) : SurvivorMovementBase(player)
{
    public override void Entry() => Announce(MovementType.Crawl);

    public override void Move(Vector2 direction)
    {
        TakeMagnitude(direction);
        DetectMoving();
        if (player.CanMove)
            DefaultMove(direction, player.survivorAttributes.CrawlingSpeed);
    }

    public override void Jump() => player.ChangeMovement(typeof(SittingMovement));

    public override void Sit() { }
}
