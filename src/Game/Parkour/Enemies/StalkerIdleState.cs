/*
 * Reports Stay once, then waits until a player enters the aggro volume and WakeUp starts the
 * chase.
 */
using Game.Root.Runners;

namespace Game.Parkour.Enemies;

/// <summary>Stands at the post.</summary>
public sealed class StalkerIdleState(StalkerEnemy stalker) : StalkerState(stalker)
{
    public override void Enter()
    {
        Report(MovementType.Stay);
        stalker.OnPlayerEnterAggro += WakeUp;
    }

    public override void Exit() => stalker.OnPlayerEnterAggro -= WakeUp;
}
