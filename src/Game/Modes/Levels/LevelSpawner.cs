using Engine.Injection;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Root;
using Game.Root.Data;
using R3;

namespace Game.Modes.Levels;

/// <summary>Puts the player on its saved checkpoint and spreads the bots over the checkpoints about it.</summary>
public abstract class LevelSpawner<TPlayer, TBot> : ISceneDisposable
    where TPlayer : LevelPlayerBase
    where TBot : LevelBotBase
{
    private const float BotsSpawnDelay = 0.2f;

    private readonly Container diContainer;
    private readonly IAssetProvider assetProvider;
    private readonly LevelReferences sceneReferences;
    private readonly ILevelSaves saveLoadHelper;
    private readonly PlayerSkinHandler playerSkinHandler;
    private readonly BotsNicknameBuilder nicknameBuilder;
    private readonly IBotsSkinMaker botsSkinMaker;
    private readonly CompositeDisposable subscriptions = [];
    private Template<TPlayer> playerPrefab = null!;
    private Template<ParkourCameraController> playerCameraPrefab = null!;
    private Template<TBot> botPrefab = null!;
    private BotSettingsSO botSettingsSO = null!;

    protected LevelSpawner(Container diContainer, LevelReferences sceneReferences, ILevelSaves saveLoadHelper)
    {
        this.diContainer = diContainer;
        this.sceneReferences = sceneReferences;
        this.saveLoadHelper = saveLoadHelper;
        assetProvider = diContainer.Resolve<IAssetProvider>();
        playerSkinHandler = diContainer.Resolve<PlayerSkinHandler>();
        nicknameBuilder = diContainer.Resolve<BotsNicknameBuilder>();
        botsSkinMaker = diContainer.Resolve<IBotsSkinMaker>();
    }

    protected abstract string PlayerKey { get; }
    protected abstract string BotKey { get; }

    private SettingsDataProxy Settings => saveLoadHelper.SettingsProxy;
    private int SavedCheckPointId => saveLoadHelper.ParkourPlSavingProxy.CurrentCheckPointId.Value;

    public async Task Prewarm()
    {
        playerPrefab = await assetProvider.LoadTemplate<TPlayer>(PlayerKey);
        playerCameraPrefab = await assetProvider.LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera);
        botPrefab = await assetProvider.LoadTemplate<TBot>(BotKey);
        botSettingsSO = await assetProvider.LoadRequired<BotSettingsSO>(AssetsKeys.BotsSettingConfig);
    }

    public async Task<Parkour.Runners.Player[]> Spawn(int count)
    {
        await Wait.Seconds(BotsSpawnDelay, sceneReferences);
        await SpawnPlayer();

        var settings = sceneReferences.Level;
        var assembler = new BotAssembler(
            botSettingsSO.BotSettings,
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
            bots[index] = assembler.Spawn(botPrefab, checkPoint, construct: ConstructBot, drawSteps: DrawSteps);
        }
        return bots;
    }

    public void Dispose()
    {
        subscriptions.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Drawn once the bot is named and dressed, so the draws keep their order.</summary>
    private int DrawSteps() => WayPointSteps(World.Rng.Range(0, sceneReferences.Level.MaxSpawnWPOffset));

    /// <summary>How many waypoints past its checkpoint's first one a bot starts, for a draw below the offset.</summary>
    protected abstract int WayPointSteps(int draw);

    protected abstract void ConstructPlayer(TPlayer player, IParkourInput input);

    protected abstract void ConstructBot(TBot bot, BotInput input, string nickname);

    private async Task<TPlayer> SpawnPlayer()
    {
        var player = playerPrefab.Instantiate();
        var camera = playerCameraPrefab.Instantiate();
        camera.SetPlayer(player);
        subscriptions.Add(Settings.Sensitivity.Subscribe(camera.SetSensitivity));
        subscriptions.Add(Settings.CameraRadius.Subscribe(camera.SetRadius));
        await Wait.NextFrame(sceneReferences);

        player.SetCamera(camera);
        diContainer.BindInstance<Parkour.Runners.Player>(player);
        diContainer.BindInstance(player);
        playerSkinHandler.SetSkin(player.GetSkin());
        ConstructPlayer(player, diContainer.Resolve<IParkourInput>());
        player.OnNewCheckpoin += id => saveLoadHelper.ParkourPlSavingProxy.CurrentCheckPointId.Value = id;
        player.SetCheckPoint(sceneReferences.NearestCheckPoint(SavedCheckPointId));
        player.Respawn();
        return player;
    }
}
