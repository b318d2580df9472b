/*
 * Supplies the main mode's own assets and construction arguments to the shared course spawner,
 * which it reaches through IVexholdSpawner. Prewarm fills the inherited prefab and settings
 * properties, so it belongs before the spawn calls. The overrides then hand each runner its
 * dependencies and tie its volume to the settings, keeping those subscriptions in the inherited
 * Subscriptions.
 */
using Engine.Injection;
using Game.Modes.Course;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Root;
using Game.Vexhold.Bots;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using R3;

namespace Game.Vexhold.Spawner;

/// <summary>Puts the bots about the player's saved checkpoint, and the player on it.</summary>
public sealed class BotsPlayerVexholdSpawner(Container diContainer)
    : CourseSpawner<VexholdPlayer, VexholdBot>(
        diContainer,
        diContainer.Resolve<VexholdSceneReferences>(),
        diContainer.Resolve<VexholdSaveLoadHelper>()
    ),
        IVexholdSpawner
{
    /// <summary>
    /// Base constructor arguments cannot read instance fields, so the same two services are
    /// resolved again for use in the overrides.
    /// </summary>
    private readonly VexholdSceneReferences sceneReferences = diContainer.Resolve<VexholdSceneReferences>();
    private readonly VexholdSaveLoadHelper saveLoadHelper = diContainer.Resolve<VexholdSaveLoadHelper>();

    public async Task Prewarm()
    {
        PlayerPrefab = await AssetProvider
            .LoadTemplate<VexholdPlayer>(AssetsKeys.VexholdPlayer)
            .Within(sceneReferences);
        BotPrefab = await AssetProvider.LoadTemplate<VexholdBot>(AssetsKeys.BotVexhold).Within(sceneReferences);
        PlayerCameraPrefab = await AssetProvider
            .LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera)
            .Within(sceneReferences);
        BotSettingsSO = await AssetProvider
            .LoadRequired<BotSettingsSO>(AssetsKeys.BotsSettingConfig)
            .Within(sceneReferences);
    }

    /// <summary>
    /// An explicit implementation is not callable by its simple name, so the inner SpawnBots is the
    /// inherited method and this does not recurse.
    /// </summary>
    async Task<Parkour.Runners.Player[]> IVexholdSpawner.SpawnBots(int count)
    {
        await WaitBeforeBots();
        return SpawnBots(count);
    }

    /// <summary>
    /// Task&lt;T&gt; is invariant, so the result is awaited and converted to the base runner type
    /// instead of returning the inherited task directly.
    /// </summary>
    async Task<Parkour.Runners.Player> IVexholdSpawner.SpawnPlayer() => await SpawnPlayer();

    /// <summary>The main mode's runners also follow the sound-effect volume.</summary>
    protected override void FollowPlayer(ParkourCameraController camera, VexholdPlayer player)
    {
        FollowLookSettings(camera);
        Subscriptions.Add(Settings.SFXVolume.Subscribe(player.SetVolume));
        camera.SetPlayer(player);
    }

    protected override void OnBotSpawned(VexholdBot bot) =>
        Subscriptions.Add(Settings.SFXVolume.Subscribe(bot.SetVolume));

    protected override void ConstructPlayer(VexholdPlayer player, IParkourInput input) =>
        player.Construct(input, saveLoadHelper, sceneReferences.RespawnVFX, sceneReferences);

    /// <summary>
    /// Unlike the player, a bot is handed neither the save helper nor the scene references.
    /// </summary>
    protected override void ConstructBot(VexholdBot bot, BotInput input, string nickname) =>
        bot.Construct(input, nickname, sceneReferences.RespawnVFX);
}
