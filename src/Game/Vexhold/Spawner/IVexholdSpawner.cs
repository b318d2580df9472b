/*
 * Lets callers load runner assets through Prewarm, then spawn bots and player.
 */
using Game.Parkour.Runners;
using Game.Root;

namespace Game.Vexhold.Spawner;

public interface IVexholdSpawner : ISceneDisposable
{
    Task Prewarm();

    Task<Parkour.Runners.Player[]> SpawnBots(int count);

    Task<Parkour.Runners.Player> SpawnPlayer();
}
