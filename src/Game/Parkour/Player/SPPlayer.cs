using Game.Parkour.Points;

namespace Game.Parkour.Runners;

/// <summary>A runner that respawns at its own spawn point, and says so once it is there.</summary>
public class SPPlayer : Player
{
    protected SpawnPoint? spawnPoint;

    private bool isFirstRespawn = true;

    public void SetSpawnPoint(SpawnPoint spawnPoint) => this.spawnPoint = spawnPoint;

    public override void Respawn()
    {
        if (!isFirstRespawn)
            ShowRespawnVFX();
        alive = true;
        if (spawnPoint is null)
            CompleteRespawn();
        else
            ReappearAt(spawnPoint, showsEffect: !isFirstRespawn, CompleteRespawn).Forget();
    }

    private void CompleteRespawn()
    {
        RaiseOnRespawned();
        isFirstRespawn = false;
    }
}
