/*
 * Gives ladder and ledge climbs their shared references, a probe and a way back to running.
 * Subclasses take hold in Entry, progress in Move, undo their changes to the body in Exit, and
 * call OnExit when the climb is over.
 */
using Engine.Physics;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>A mode in which the runner holds on to something. It never falls, and ends in the ground mode.</summary>
public abstract class ClimbingMovement(Player player, Surfaces surfaces) : IParkourMovement
{
    protected readonly Player player = player;
    protected readonly Surfaces surfaces = surfaces;
    protected readonly Body playerRB = player.PlayerRigidBody;
    protected readonly Transform playerTransform = player.PlayerTransform;
    protected readonly ClimbProbe probe = new(player, surfaces);

    public event Action<MovementType>? OnMovementChanged;

    /// <summary>
    /// Climbs never fall, so there is no landing to report and subscribers need not be kept.
    /// </summary>
    public event Action<float>? OnGroundedAfterFall
    {
        add { }
        remove { }
    }

    public bool IsFalling => false;
    public float DirMagnitude { get; protected set; }

    protected ParkouristAttributes Attributes => player.ParkouristAttributes;

    public abstract void Entry();

    public abstract void Exit();

    public abstract void Move(Vector2 direction);

    public virtual void Jump() { }

    /// <summary>
    /// Crouching acts as a jump: it lets go where Jump is overridden and does nothing otherwise.
    /// </summary>
    public void Sit() => Jump();

    protected void Report(MovementType movementType) => OnMovementChanged?.Invoke(movementType);

    protected void OnExit() => player.ChangeMovement(typeof(ParkourMovement));
}
