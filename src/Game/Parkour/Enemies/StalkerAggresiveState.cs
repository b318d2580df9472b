using Game.Root.Runners;

namespace Game.Parkour.Enemies;

/// <summary>Chases the target, and stands glaring when it is near but out of reach.</summary>
public sealed class StalkerAggresiveState(StalkerEnemy stalker) : StalkerState(stalker)
{
    private const float pathFindDelay = 0.1f;

    /// <summary>With less of its path left than this, a stalker that has slowed down stops.</summary>
    private const float StopDistance = 10f;

    private float playerOutTime;
    private float pathFindTime;
    private Vector3 lastStalkerPos;
    private bool stoped;

    public override void Enter()
    {
        if (stalker.TargetPlayer is null)
        {
            stalker.ChangeState(typeof(StalkerComeStartState));
            return;
        }

        stoped = false;
        // So that the first estimate sees it at full speed.
        lastStalkerPos = stalker.Transform.Position - Vector3.One * 2f * stalker.Agent.Speed;
        Report(MovementType.Run);
        playerOutTime = 0f;
        stalker.OnPlayerEnterAttack += HandleEnterAttackTrigger;
        stalker.OnPlayerEnterAggro += HandleEnterAggroTrigger;
        stalker.OnPlayerExitAggro += HandleExitAggroTrigger;
    }

    public override void FrameTick()
    {
        pathFindTime += Time.Delta;
        if (stalker is not { HasPlayerInAggroTrigger: true, TargetPlayer: { } target })
            Seek();
        else if (pathFindTime >= pathFindDelay)
            Chase(target.PlayerTransform.Position);
    }

    public override void PhysicsTick() => ProbeFloor();

    public override void Exit()
    {
        stalker.OnPlayerEnterAttack -= HandleEnterAttackTrigger;
        stalker.OnPlayerEnterAggro -= HandleEnterAggroTrigger;
        stalker.OnPlayerExitAggro -= HandleExitAggroTrigger;
        stalker.Agent.IsStopped = false;
    }

    private void Chase(Vector3 target)
    {
        var agent = stalker.Agent;
        pathFindTime = 0f;
        agent.SetDestination(target);

        // Several frames' travel over one frame's time overstates the speed, so that only a near standstill counts.
        var speed = Vector3.Distance(stalker.Transform.Position, lastStalkerPos) / Time.Delta;
        lastStalkerPos = stalker.Transform.Position;

        var shouldStop = agent.RemainingDistance < StopDistance && speed < agent.Speed;
        if (shouldStop == stoped)
            return;

        stoped = shouldStop;
        Report(stoped ? MovementType.Stay : MovementType.Run);
        agent.IsStopped = stoped;
    }

    private void Seek()
    {
        if (playerOutTime > stalker.SeekTime)
        {
            stalker.RemovePlayer();
            stalker.ChangeState(typeof(StalkerComeStartState));
        }
        playerOutTime += Time.Delta;
    }

    private void HandleEnterAttackTrigger() => stalker.ChangeState(typeof(StalkerAttackState));

    private void HandleEnterAggroTrigger() => playerOutTime = 0f;

    private void HandleExitAggroTrigger() => playerOutTime = 0f;
}
