/*
 * Starts a level in a fixed order and leaves the mode's own pieces to abstract factory methods.
 * Initialize binds the spawner and the scene's tabs, then launches Entry without waiting for it.
 * Entry loads the saves, builds the panels, creates the input, restores the course, spawns the
 * runners and only then opens the HUD. Services bound as ISceneDisposable along the way are the
 * ones to be disposed of with the scene.
 */
using Engine.Audio;
using Engine.Injection;
using Game.Parkour.Bots;
using Game.Parkour.EndPanel;
using Game.Parkour.EndPanel.UI;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Parkour.Purchaser;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Rewards.UI;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Audio;
using Game.Root.Configs;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Modes.Levels;

/// <summary>
/// A level's start-up: saves, panels, input, the restored course, the runners, their controllers and the HUD. Every
/// wait belongs to the scene, so a start-up left half done never goes on in another one.
/// </summary>
public abstract class LevelEntryPoint<TPlayer, TBot, TPause, TPauseVM, TSkip> : IInitializable
    where TPlayer : LevelPlayerBase
    where TBot : LevelBotBase
    where TPause : LevelPauseModel
    where TPauseVM : LevelPauseVM
    where TSkip : Course.SkipStageModelBase<TPlayer>
{
    private readonly IMainConfigLoader mainConfigLoader;
    private readonly IAudioPlayer<SoundClip> audioPlayer;
    /// <summary>
    /// These four fields stay null until Entry fills them: the binder and the two models in
    /// PrepareUIPanels, the input straight after.
    /// </summary>
    private ResultRewardPopUpBinder resultRewardPopUpBinder = null!;
    private PausableInput input = null!;
    private TPause pauseModel = null!;
    private TSkip skipStageModel = null!;

    protected LevelEntryPoint(Container diContainer, LevelReferences sceneReferences, Course.CourseSaveLoadHelper saves)
    {
        DiContainer = diContainer;
        SceneReferences = sceneReferences;
        Saves = saves;
        mainConfigLoader = diContainer.Resolve<IMainConfigLoader>();
        AssetProvider = diContainer.Resolve<IAssetProvider>();
        audioPlayer = diContainer.Resolve<IAudioPlayer<SoundClip>>();
        // The handler resolved here becomes the parent of the scene's own. It has to be fetched
        // before Initialize rebinds the type, or the new handler would not wrap the outer one.
        SceneTabsHandler = new TabsHandler(diContainer.Resolve<TabsHandler>());
    }

    protected Container DiContainer { get; }
    protected LevelReferences SceneReferences { get; }
    protected Course.CourseSaveLoadHelper Saves { get; }
    protected IAssetProvider AssetProvider { get; }
    protected TabsHandler SceneTabsHandler { get; }
    /// <summary>
    /// Usable once PrepareUIPanels has created the binder. CreateSkipStageBinder can read it, but
    /// CreateGamePanelBinder and CreatePauseBinder run too early and would hit null.
    /// </summary>
    protected Parkour.Rewards.ResultRewardModel ResultRewardModel => resultRewardPopUpBinder.PopUpModel;

    public void Initialize()
    {
        var playersSpawner = CreateSpawner();
        // Bound before Entry starts, so the spawner is already registered for disposal if the
        // scene is left during a wait.
        DiContainer.BindInstance<ISceneDisposable>(playersSpawner);
        DiContainer.Rebind(SceneTabsHandler);
        Entry(playersSpawner).Forget();
    }

    /// <summary>
    /// Called before Entry loads the saves, so an implementation can't count on loaded values yet.
    /// </summary>
    protected abstract LevelSpawner<TPlayer, TBot> CreateSpawner();

    protected abstract ILevelPanelBinder CreateGamePanelBinder(AdvLimitController advLimit, ShopPanelModel shop);

    protected abstract LevelPauseBinder<TPause, TPauseVM> CreatePauseBinder(
        IScenesLoader scenesLoader,
        IAudioPlayer<SoundClip> audioPlayer,
        RestartLvlDialogModel restartLvlDialog
    );

    protected abstract LevelSkipStageBinder<TPlayer, TSkip> CreateSkipStageBinder(PurchaseProcessor purchaseProcessor);

    protected abstract Type GamePanelType { get; }

    /// <summary>Switches off what must not show before the saved course is restored.</summary>
    protected virtual void BeforePrepareLevel() { }

    /// <summary>
    /// Runs when the checkpoints are restored and the collected coins removed, but before any
    /// runner is spawned.
    /// </summary>
    protected virtual void AfterPrepareLevel() { }

    /// <summary>
    /// Asked for once, after the saves are loaded; the result names the coins to remove from the
    /// course.
    /// </summary>
    protected abstract IReadOnlyList<int> CollectedCoins();

    protected abstract LevelBotsFrequencyController<TBot> CreateBotsFrequencyController(
        TPlayer player,
        TBot[] bots,
        BotsNicknameBuilder nicknameBuilder,
        IBotsSkinMaker botsSkinMaker
    );

    protected abstract LevelResultHandler<EndPopUpModel> CreateResultHandler(TPlayer player);

    private async Task Entry(LevelSpawner<TPlayer, TBot> playersSpawner)
    {
        // Held until Entry ends, whether it completes or throws.
        using var startUp = SceneStartUp.Begin();
        // The saves come first because the panels take the wallet from them and PrepareLevel reads
        // the checkpoint.
        await Saves.LoadAllSaves().Within(SceneReferences);
        await PrepareUIPanels().Within(SceneReferences);
        await playersSpawner.Prewarm().Within(SceneReferences);
        audioPlayer.SetBGMusic(SceneReferences.LevelBackGroundMusic);
        var inputFactory = HandleDeviceType(mainConfigLoader.GetMainConfig().DeviceType);
        input = new PausableInput(await inputFactory.CreateInput().Within(SceneReferences));
        // The pause model and the container share this one wrapper, so a pause acts on the same
        // input that other services resolve.
        pauseModel.Input = input;
        DiContainer.BindInstance<IParkourInput>(input).WithInterfaces().Eager();
        // The course has to stand at its saved checkpoint before the runners are spawned onto it.
        PrepareLevel();
        var spawned = await playersSpawner.Spawn(SceneReferences.Level.BotsAmount).Within(SceneReferences);
        var player = DiContainer.Resolve<TPlayer>();
        var botsFrequency = CreateBotsFrequencyController(
            player,
            [.. spawned.Cast<TBot>()],
            DiContainer.Resolve<BotsNicknameBuilder>(),
            DiContainer.Resolve<IBotsSkinMaker>()
        );
        botsFrequency.Init();
        DiContainer.BindInstance<ISceneDisposable>(botsFrequency);
        // Set before the HUD opens, because a skip pressed without a player would merely close the
        // offer.
        skipStageModel.SetPlayer(player);
        var resultHandler = CreateResultHandler(player);
        resultHandler.Init();
        DiContainer.BindInstance<ISceneDisposable>(resultHandler);
        SceneTabsHandler.OpenTab(GamePanelType);
        input.Init();
    }

    /// <summary>The HUD, the pause, the reward and end pop-ups and the skip offer, each awaited in turn.</summary>
    private async Task PrepareUIPanels()
    {
        var scenesLoader = DiContainer.Resolve<IScenesLoader>();
        var gamePanelBinder = CreateGamePanelBinder(
            DiContainer.Resolve<AdvLimitController>(),
            DiContainer.Resolve<ShopPanelModel>()
        );
        var pauseBinder = CreatePauseBinder(scenesLoader, audioPlayer, DiContainer.Resolve<RestartLvlDialogModel>());
        // Taken before the first await, since Entry needs this model to attach the input.
        pauseModel = pauseBinder.PausePanelModel;
        resultRewardPopUpBinder = new ResultRewardPopUpBinder(
            AssetProvider,
            Saves.PlayerWallet,
            DiContainer.Resolve<ISaverLoader>(),
            SceneTabsHandler,
            SceneReferences.SceneCanvas,
            DiContainer
        );
        var endPopUpBinder = new EndPopUpBinder(
            SceneTabsHandler,
            SceneReferences.SceneCanvas,
            AssetProvider,
            scenesLoader,
            SceneReferences.RestartSceneName,
            DiContainer
        );
        var skipStageBinder = CreateSkipStageBinder(DiContainer.Resolve<PurchaseProcessor>());
        skipStageModel = skipStageBinder.SkipStageModel;

        // The waits run one after another, so a failure in one keeps the later panels from being
        // set up and ends Entry too.
        await gamePanelBinder.Init().Within(SceneReferences);
        await pauseBinder.Init().Within(SceneReferences);
        await resultRewardPopUpBinder.Init().Within(SceneReferences);
        await endPopUpBinder.Init().Within(SceneReferences);
        await skipStageBinder.Init().Within(SceneReferences);
    }

    /// <summary>
    /// Any device type other than PC gets the mobile input, whose factory also needs the asset
    /// provider.
    /// </summary>
    private IParkourInputFactory HandleDeviceType(TypeDevice deviceType) =>
        deviceType == TypeDevice.PC
            ? new PCParkourInputFactory(SceneReferences.SceneCanvas)
            : new MobileParkourInputFactory(AssetProvider, SceneReferences.SceneCanvas);

    private void PrepareLevel()
    {
        BeforePrepareLevel();
        SceneReferences.PrepareCheckPoints(Saves.ParkourPlSavingProxy.CurrentCheckPointId.Value);
        // Coins picked up earlier in the saved run are taken away here, so they can't be collected
        // twice.
        SceneReferences.MoneyObjsHolder.DestroyCollectedObjects(CollectedCoins());
        AfterPrepareLevel();
    }
}
