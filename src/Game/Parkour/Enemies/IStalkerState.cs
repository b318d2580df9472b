using Game.Root.Runners;

namespace Game.Parkour.Enemies;

/// <summary>One thing that a stalker can be busy with.</summary>
public interface IStalkerState
{
    event Action<MovementType>? OnMovementChanged;

    void Enter();
    void FrameTick();
    void PhysicsTick();
    void Exit();
}
