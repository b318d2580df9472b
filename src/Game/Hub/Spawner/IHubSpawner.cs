using Game.Root;

namespace Game.Hub.Spawner;

public interface IHubSpawner : ISceneDisposable
{
    Task Prewarm();

    /// <summary>Spawns the player, then the bots, which it returns.</summary>
    Task<Parkour.Runners.Player[]> Spawn(int count);
}
