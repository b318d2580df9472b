using Game.GRL.Persons.Survivor;
using Game.Root.Runners;

namespace Game.GRL.Persons.Guardians;

/// <summary>A bot guardian: it turns its sights on the survivor that it is given, waits a moment and shoots.</summary>
public sealed class AIGuardian : Guardian
{
    // Milliseconds.
    private const int minShootDelay = 500;
    private const int maxShootDelay = 2000;
    private const int aimDelay = 700;
    private const int bulletTrailLifeTime = 1300;

    internal Transform sightDirectionTransform = null!;

    private Transform? target;

    public Transform? Target => target;

    public void Construct()
    {
        visualHandler = new GuardianVisualHandler(this);
        visualHandler.HandleNewMovement(MovementType.Stay);
    }

    public override void OnStart() { }

    public override void DestroyPlayer(Player player) => Shoot(player).Forget();

    protected override void OnFrame()
    {
        if (target is not null)
            sightDirectionTransform.Rotation = Quaternion.Looking(target.Position - GuardianTransform.Position);
    }

    private async Task Shoot(Player player)
    {
        visualHandler.HandleNewMovement(MovementType.Aim);
        target = player.PlayerTransform;
        await Wait.Seconds(World.Rng.Range(minShootDelay, maxShootDelay) / 1000f, this);
        visualHandler.HandleNewMovement(MovementType.Shoot);
        SpawnBlood(player.PlayerTransform.Position);
        player.Kill();
        OnDestroyPlayer?.Invoke();
        // Being free again, it may already have been given the next survivor, whose sight this must not take away.
        if (target == player.PlayerTransform)
            target = null;
        await Wait.Seconds(aimDelay / 1000f, this);
        visualHandler.HandleNewMovement(MovementType.Stay);
        await Wait.Seconds(bulletTrailLifeTime / 1000f, this);
    }
}
