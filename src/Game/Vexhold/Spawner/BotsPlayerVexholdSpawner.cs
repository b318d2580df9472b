using Engine.Injection;
using Game.Parkour.Bots;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Parkour.Runners;
using Game.Root;
using Game.Root.Data;
using Game.Vexhold.Bots;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using R3;

namespace Game.Vexhold.Spawner;

/// <summary>Puts the bots about the player's saved checkpoint, and the player on it.</summary>
public sealed class BotsPlayerVexholdSpawner(Container diContainer) : IVexholdSpawner
{
    private const float BotsSpawnDelay = 0.2f;

    private readonly IAssetProvider assetProvider = diContainer.Resolve<IAssetProvider>();
    private readonly VexholdSceneReferences sceneReferences = diContainer.Resolve<VexholdSceneReferences>();
    private readonly PlayerSkinHandler playerSkinHandler = diContainer.Resolve<PlayerSkinHandler>();
    private readonly BotsNicknameBuilder nicknameBuilder = diContainer.Resolve<BotsNicknameBuilder>();
    private readonly IBotsSkinMaker botsSkinMaker = diContainer.Resolve<IBotsSkinMaker>();
    private readonly VexholdSaveLoadHelper saveLoadHelper = diContainer.Resolve<VexholdSaveLoadHelper>();
    private readonly CompositeDisposable subscriptions = [];
    private Template<VexholdPlayer> playerTemplate = null!;
    private Template<VexholdBot> botTemplate = null!;
    private Template<ParkourCameraController> cameraTemplate = null!;
    private BotSettingsSO botSettings = null!;

    private SettingsDataProxy Settings => saveLoadHelper.SettingsProxy;
    private int SavedCheckPointId => saveLoadHelper.ParkourPlSavingProxy.CurrentCheckPointId.Value;

    public async Task Prewarm()
    {
        playerTemplate = await assetProvider
            .LoadTemplate<VexholdPlayer>(AssetsKeys.VexholdPlayer)
            .Within(sceneReferences);
        botTemplate = await assetProvider.LoadTemplate<VexholdBot>(AssetsKeys.BotVexhold).Within(sceneReferences);
        cameraTemplate = await assetProvider
            .LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera)
            .Within(sceneReferences);
        botSettings = await assetProvider
            .LoadRequired<BotSettingsSO>(AssetsKeys.BotsSettingConfig)
            .Within(sceneReferences);
    }

    public async Task<Parkour.Runners.Player[]> SpawnBots(int count)
    {
        await Wait.Seconds(BotsSpawnDelay, sceneReferences);
        var settings = sceneReferences.LevelSettings;
        var assembler = new BotAssembler(
            botSettings.BotSettings,
            sceneReferences.WayPointsManager,
            nicknameBuilder,
            botsSkinMaker,
            sceneReferences.RespawnVFX
        );
        var reach = settings.MaxBotCPOffset + settings.ExtraSpawnCPOffset;
        var bots = new Parkour.Runners.Player[count];
        for (var index = 0; index < count; index++)
        {
            var checkPoint = BotAssembler.PickCheckPoint(sceneReferences.CheckPoints, SavedCheckPointId, reach);
            // The steps are drawn once the bot is named and dressed, so the draws keep their order.
            var bot = assembler.Spawn(
                botTemplate,
                checkPoint,
                drawSteps: () => World.Rng.Range(0, settings.MaxSpawnWPOffset)
            );
            subscriptions.Add(Settings.SFXVolume.Subscribe(bot.SetVolume));
            bots[index] = bot;
        }
        return bots;
    }

    public async Task<Parkour.Runners.Player> SpawnPlayer()
    {
        var player = playerTemplate.Instantiate();
        var camera = cameraTemplate.Instantiate();
        subscriptions.Add(Settings.Sensitivity.Subscribe(camera.SetSensitivity));
        subscriptions.Add(Settings.CameraRadius.Subscribe(camera.SetRadius));
        subscriptions.Add(Settings.SFXVolume.Subscribe(player.SetVolume));
        camera.SetPlayer(player);
        await Wait.NextFrame(sceneReferences);

        player.SetCamera(camera);
        diContainer.BindInstance<Parkour.Runners.Player>(player);
        diContainer.BindInstance(player);
        playerSkinHandler.SetSkin(player.GetSkin());
        player.Construct(
            diContainer.Resolve<IParkourInput>(),
            saveLoadHelper,
            sceneReferences.RespawnVFX,
            sceneReferences
        );
        player.OnNewCheckpoin += id => saveLoadHelper.ParkourPlSavingProxy.CurrentCheckPointId.Value = id;
        player.SetCheckPoint(sceneReferences.NearestCheckPoint(SavedCheckPointId));
        player.Respawn();
        return player;
    }

    public void Dispose() => subscriptions.Dispose();
}
