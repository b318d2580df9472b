using Engine.Injection;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Parkour.Runners;
using Game.Root;
using Game.Root.Data;
using R3;

namespace Game.Modes.Course;

/// <summary>Puts a course's player on its saved checkpoint and spreads the bots over the checkpoints about it.</summary>
public abstract class CourseSpawner<TPlayer, TBot> : ISceneDisposable
    where TPlayer : CPPlayer
    where TBot : BotPlayer
{
    private const float BotsSpawnDelay = 0.2f;

    private readonly Container diContainer;
    private readonly CourseReferences sceneReferences;
    private readonly CourseSaveLoadHelper saveLoadHelper;
    private readonly PlayerSkinHandler playerSkinHandler;
    private readonly BotsNicknameBuilder nicknameBuilder;
    private readonly IBotsSkinMaker botsSkinMaker;

    protected CourseSpawner(
        Container diContainer,
        CourseReferences sceneReferences,
        CourseSaveLoadHelper saveLoadHelper
    )
    {
        this.diContainer = diContainer;
        this.sceneReferences = sceneReferences;
        this.saveLoadHelper = saveLoadHelper;
        AssetProvider = diContainer.Resolve<IAssetProvider>();
        playerSkinHandler = diContainer.Resolve<PlayerSkinHandler>();
        nicknameBuilder = diContainer.Resolve<BotsNicknameBuilder>();
        botsSkinMaker = diContainer.Resolve<IBotsSkinMaker>();
    }

    /// <summary>Both filled by the mode's own load, before either spawn.</summary>
    protected Template<TPlayer> PlayerPrefab { get; set; } = null!;

    protected Template<ParkourCameraController> PlayerCameraPrefab { get; set; } = null!;
    protected Template<TBot> BotPrefab { get; set; } = null!;
    protected BotSettingsSO BotSettingsSO { get; set; } = null!;

    protected IAssetProvider AssetProvider { get; }
    protected CompositeDisposable Subscriptions { get; } = [];
    protected SettingsDataProxy Settings => saveLoadHelper.SettingsProxy;

    private int SavedCheckPointId => saveLoadHelper.ParkourPlSavingProxy.CurrentCheckPointId.Value;

    public void Dispose()
    {
        Subscriptions.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Wait WaitBeforeBots() => Wait.Seconds(BotsSpawnDelay, sceneReferences);

    /// <summary>The bots in creation order, each on a checkpoint drawn within reach of the player's saved one.</summary>
    protected Parkour.Runners.Player[] SpawnBots(int count)
    {
        var settings = sceneReferences.Settings;
        var assembler = new BotAssembler(
            BotSettingsSO.BotSettings,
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
            bots[index] = assembler.Spawn(
                BotPrefab,
                checkPoint,
                construct: ConstructBot,
                drawSteps: DrawSteps,
                beforeWayPoint: OnBotSpawned
            );
        }
        return bots;
    }

    /// <summary>The player with its follow camera, on the saved checkpoint, bound under its own type too.</summary>
    protected async Task<TPlayer> SpawnPlayer()
    {
        var player = PlayerPrefab.Instantiate();
        var camera = PlayerCameraPrefab.Instantiate();
        FollowPlayer(camera, player);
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

    /// <summary>Gives the camera its runner and has it follow the look settings, in the mode's own order.</summary>
    protected virtual void FollowPlayer(ParkourCameraController camera, TPlayer player)
    {
        camera.SetPlayer(player);
        FollowLookSettings(camera);
    }

    protected void FollowLookSettings(ParkourCameraController camera)
    {
        Subscriptions.Add(Settings.Sensitivity.Subscribe(camera.SetSensitivity));
        Subscriptions.Add(Settings.CameraRadius.Subscribe(camera.SetRadius));
    }

    /// <summary>How many waypoints past its checkpoint's first one a bot starts, for a draw below the offset.</summary>
    protected virtual int WayPointSteps(int draw) => draw;

    /// <summary>A mode's own wiring of a bot that stands on its checkpoint, before it is sent to its waypoint.</summary>
    protected virtual void OnBotSpawned(TBot bot) { }

    protected abstract void ConstructPlayer(TPlayer player, IParkourInput input);

    protected abstract void ConstructBot(TBot bot, BotInput input, string nickname);

    /// <summary>Drawn once the bot is named and dressed, so the draws keep their order.</summary>
    private int DrawSteps() => WayPointSteps(World.Rng.Range(0, sceneReferences.Settings.MaxSpawnWPOffset));
}
