/*
 * Gives the level's spawners one contract, whether or not they add bots.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.UI;

namespace Game.ParkourLvl.Spawner;

public interface IParkourLvlSpawner : ISceneDisposable
{
    Task Prewarm();
    Task<Parkour.Runners.Player[]> Spawn(int count);
}
