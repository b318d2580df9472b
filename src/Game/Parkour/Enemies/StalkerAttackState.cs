/*
 * Runs one timer per swing, which decides when the weapon collider is on and when the swing is
 * over. At the end it starts another swing if a player is still in the attack volume, and
 * otherwise returns to the chase.
 */
using Game.Root.Runners;

namespace Game.Parkour.Enemies;

/// <summary>Swings at the target for as long as it stays within reach.</summary>
public sealed class StalkerAttackState(StalkerEnemy stalker) : StalkerState(stalker)
{
    private const float ShortestAim = 0.1f;

    private float timeAfterStart;

    public override void Enter()
    {
        // Halt reports Stay, which ends the footsteps and the running animation, so it has to come
        // before the attack is reported.
        Halt();
        ReUse();
    }

    public override void FrameTick()
    {
        timeAfterStart += Time.Delta;
        var isOver = timeAfterStart > stalker.AttackTime;
        // With a delay of 0.4 and an attack time of 1, the collider is on from 0.4 to 1 second.
        stalker.WeaponColliderObj.IsActive = !isOver && timeAfterStart >= stalker.WeponColliderDelay;
        if (isOver)
            DecideChangeState();
        else
            FaceTarget();
    }

    public override void Exit()
    {
        // A finishing player can end this state in mid swing, with the collider still on.
        stalker.WeaponColliderObj.IsActive = false;
        stalker.Agent.IsStopped = false;
    }

    private void ReUse()
    {
        Report(MovementType.MelleAttack);
        timeAfterStart = 0f;
    }

    private void DecideChangeState()
    {
        if (stalker.HasPlayerInAttackTrigger)
            ReUse();
        else
            stalker.ChangeState(typeof(StalkerAggresiveState));
    }

    private void FaceTarget()
    {
        if (stalker.TargetPlayer is not { } target)
            return;

        // Flattened so that the stalker turns without tilting. A target almost straight above or
        // below gives no usable direction, and the old rotation stays.
        var way = (target.PlayerTransform.Position - stalker.Transform.Position).Flat;
        if (way.Length() > ShortestAim)
            stalker.Transform.Rotation = Quaternion.Looking(way);
    }
}
