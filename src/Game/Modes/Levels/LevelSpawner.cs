/*
 * Fills the templates and bot settings that the base spawner works with, then runs its spawning
 * steps in order. Prewarm has to complete before Spawn, since the loaded assets are stored only
 * there.
 */
using Engine.Injection;
using Game.Modes.Course;
using Game.Parkour.Bots;
using Game.Parkour.Cameras;
using Game.Root;

namespace Game.Modes.Levels;

/// <summary>A level's spawner: the player first, then the bots about it.</summary>
public abstract class LevelSpawner<TPlayer, TBot>(
    Container diContainer,
    LevelReferences sceneReferences,
    CourseSaveLoadHelper saveLoadHelper
) : CourseSpawner<TPlayer, TBot>(diContainer, sceneReferences, saveLoadHelper)
    where TPlayer : LevelPlayerBase
    where TBot : LevelBotBase
{
    protected abstract string PlayerKey { get; }
    protected abstract string BotKey { get; }

    public async Task Prewarm()
    {
        PlayerPrefab = await AssetProvider.LoadTemplate<TPlayer>(PlayerKey);
        PlayerCameraPrefab = await AssetProvider.LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera);
        BotPrefab = await AssetProvider.LoadTemplate<TBot>(BotKey);
        BotSettingsSO = await AssetProvider.LoadRequired<BotSettingsSO>(AssetsKeys.BotsSettingConfig);
    }

    public async Task<Parkour.Runners.Player[]> Spawn(int count)
    {
        await WaitBeforeBots();
        // Awaited before the bots, so they are created only once the player's own spawning has
        // finished; count goes to the bots' step alone.
        await SpawnPlayer();
        return SpawnBots(count);
    }
}
