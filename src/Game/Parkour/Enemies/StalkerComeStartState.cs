using Game.Root.Runners;

namespace Game.Parkour.Enemies;

/// <summary>Walks back to the post and turns the way it stood.</summary>
public sealed class StalkerComeStartState(StalkerEnemy stalker) : StalkerState(stalker)
{
    private const float HomeDistance = 1f;
    private const float HomeAngle = 0.1f;

    public override void Enter()
    {
        Report(MovementType.Run);
        stalker.OnPlayerEnterAggro += WakeUp;
        stalker.Agent.SetDestination(stalker.StartPosition);
    }

    public override void FrameTick()
    {
        var body = stalker.Transform;
        if (Vector3.Distance(body.Position, stalker.StartPosition) > HomeDistance)
            return;

        if (!stalker.Agent.IsStopped)
            Halt();
        body.Rotation = body.Rotation.SlerpTo(stalker.StartRotation, stalker.RotationSpeed * Time.Delta);
        if (body.Rotation.AngleTo(stalker.StartRotation) >= HomeAngle)
            return;

        // Drops the last bit of the path, which would turn it round again once it may move.
        stalker.Agent.Warp(body.Position);
        stalker.ChangeState(typeof(StalkerIdleState));
    }

    public override void PhysicsTick() => ProbeFloor();

    public override void Exit()
    {
        stalker.Agent.IsStopped = false;
        stalker.OnPlayerEnterAggro -= WakeUp;
    }
}
