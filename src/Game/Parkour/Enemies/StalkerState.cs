/*
 * Gives the states their link to the stalker, the movement event that StalkerEnemy listens to
 * while a state is current, and the steps several of them need: waking, halting and probing the
 * floor. Enter and Exit are left to each state, and the ticks do nothing unless overridden.
 */
using Engine.Physics;
using Game.Parkour.Floors;
using Game.Parkour.Props;
using Game.Root;
using Game.Root.Runners;

namespace Game.Parkour.Enemies;

/// <summary>What the stalker's states share.</summary>
public abstract class StalkerState(StalkerEnemy stalker) : IStalkerState
{
    private const float ProbeMargin = 0.1f;

    protected readonly StalkerEnemy stalker = stalker;

    private readonly LayerMask groundCheckLayer = LayerMask.Of(Layers.Ground, Layers.AntiRespawn);
    /// <summary>
    /// Worked out once, when the state is built: a height of 2 and an offset of 0 give 1 + 0.1 + 0
    /// = 1.1.
    /// </summary>
    private readonly float raycastLength = stalker.Agent.Height * 0.5f + ProbeMargin + stalker.Agent.BaseOffset;

    public event Action<MovementType>? OnMovementChanged;

    public abstract void Enter();

    public virtual void FrameTick() { }

    public virtual void PhysicsTick() { }

    public abstract void Exit();

    protected void Report(MovementType movementType) => OnMovementChanged?.Invoke(movementType);

    /// <summary>Roars and gives chase.</summary>
    protected void WakeUp()
    {
        // The roar comes first, since ChangeState ends the subscription to this state's event.
        Report(MovementType.Extra);
        stalker.ChangeState(typeof(StalkerAggresiveState));
    }

    protected void Halt()
    {
        stalker.Agent.IsStopped = true;
        Report(MovementType.Stay);
    }

    protected void ProbeFloor()
    {
        var from = stalker.Transform;
        // No hit and a hit on ground without a FloorMaterial both count as None.
        var floor = Cast.Ray(from.Position, -from.Up, raycastLength, groundCheckLayer, out var hit)
            ? hit.Collider.SceneObject.Get<FloorMaterial>()?.FloorType ?? FloorType.None
            : FloorType.None;
        if (floor != stalker.CurrentFloor)
            stalker.OnNewFloor(floor);
    }
}
