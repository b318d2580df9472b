/*
 * Lets callers prewarm and spawn through the base runner type alone.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.UI;

namespace Game.EscapeLvl.Spawner;

public interface IEscapeLevelSpawner : ISceneDisposable
{
    Task Prewarm();
    Task<Parkour.Runners.Player[]> Spawn(int count);
}
