using Game.Root;

namespace Game.MiniGames.Spawner;

public interface IMiniGameSpawner : ISceneDisposable
{
    Task Prewarm();

    /// <summary>Fills the room and returns the bots placed, telling the running count after each runner.</summary>
    Task<Parkour.Runners.Player[]> Spawn(int count, Action<int>? playerSpawnedCallback);
}
