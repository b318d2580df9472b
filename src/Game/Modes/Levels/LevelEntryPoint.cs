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
using Game.Root;
using Game.Root.Audio;
using Game.Root.Configs;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Modes.Levels;

/// <summary>
/// A level's start-up: saves, panels, input, the restored course, the runners, their controllers and the HUD. Every
/// wait belongs to the scene, so a start-up left half done never goes on in another one.
/// </summary>
public abstract class LevelEntryPoint<TPlayer, TBot, TPause, TSkip> : IInitializable
    where TPlayer : LevelPlayerBase
    where TBot : LevelBotBase
    where TPause : LevelPauseModel
    where TSkip : Course.SkipStageModelBase<TPlayer>
{
    private readonly IMainConfigLoader mainConfigLoader;
    private readonly IAudioPlayer<SoundClip> audioPlayer;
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
        SceneTabsHandler = new TabsHandler(diContainer.Resolve<TabsHandler>());
    }

    protected Container DiContainer { get; }
    protected LevelReferences SceneReferences { get; }
    protected Course.CourseSaveLoadHelper Saves { get; }
    protected IAssetProvider AssetProvider { get; }
    protected TabsHandler SceneTabsHandler { get; }
    protected LevelSpawner<TPlayer, TBot> PlayersSpawner { get; private set; } = null!;
    protected Parkour.Rewards.ResultRewardModel ResultRewardModel => resultRewardPopUpBinder.PopUpModel;

    public void Initialize()
    {
        PlayersSpawner = CreateSpawner();
        DiContainer.BindInstance<ISceneDisposable>(PlayersSpawner);
        DiContainer.Rebind(SceneTabsHandler);
        Entry().Forget();
    }

    protected abstract LevelSpawner<TPlayer, TBot> CreateSpawner();

    /// <summary>Builds the HUD and awaits its view.</summary>
    protected abstract Task InitGamePanel();

    protected abstract TPause CreatePauseModel(IScenesLoader scenesLoader, RestartLvlDialogModel restartLvlDialog);

    protected abstract TSkip CreateSkipStageModel(PurchaseProcessor purchaseProcessor);

    protected abstract Type GamePanelType { get; }

    /// <summary>Switches off what must not show before the saved course is restored.</summary>
    protected virtual void BeforePrepareLevel() { }

    protected virtual void AfterPrepareLevel() { }

    protected abstract void CreateControllers(TPlayer player, TBot[] bots);

    protected void Bind(ISceneDisposable controller, Action init)
    {
        init();
        DiContainer.BindInstance(controller);
    }

    private async Task Entry()
    {
        await Saves.LoadAllSaves().Within(SceneReferences);
        await PrepareUIPanels().Within(SceneReferences);
        await PlayersSpawner.Prewarm().Within(SceneReferences);
        audioPlayer.SetBGMusic(SceneReferences.LevelBackGroundMusic);
        var inputFactory = CreateInputFactory(mainConfigLoader.GetMainConfig().DeviceType);
        input = new PausableInput(await inputFactory.CreateInput().Within(SceneReferences));
        pauseModel.Input = input;
        DiContainer.BindInstance<IParkourInput>(input).WithInterfaces().Eager();
        PrepareLevel();
        var spawned = await PlayersSpawner.Spawn(SceneReferences.Level.BotsAmount).Within(SceneReferences);
        var player = DiContainer.Resolve<TPlayer>();
        skipStageModel.SetPlayer(player);
        CreateControllers(player, [.. spawned.Cast<TBot>()]);
        SceneTabsHandler.OpenTab(GamePanelType);
        input.Init();
    }

    /// <summary>The HUD, the pause, the reward and end pop-ups and the skip offer, each awaited in turn.</summary>
    private async Task PrepareUIPanels()
    {
        var scenesLoader = DiContainer.Resolve<IScenesLoader>();
        pauseModel = CreatePauseModel(scenesLoader, DiContainer.Resolve<RestartLvlDialogModel>());
        resultRewardPopUpBinder = new ResultRewardPopUpBinder(
            AssetProvider,
            Saves.PlayerWallet,
            DiContainer.Resolve<ISaverLoader>(),
            SceneTabsHandler,
            SceneReferences.SceneCanvas,
            DiContainer
        );
        var endPopUp = new EndPopUpBinder(
            SceneTabsHandler,
            SceneReferences.SceneCanvas,
            AssetProvider,
            scenesLoader,
            SceneReferences.RestartSceneName,
            DiContainer
        );
        skipStageModel = CreateSkipStageModel(DiContainer.Resolve<PurchaseProcessor>());

        await InitGamePanel().Within(SceneReferences);
        await new LevelPauseBinder<TPause>(SceneTabsHandler, AssetProvider, SceneReferences, pauseModel, DiContainer)
            .Init()
            .Within(SceneReferences);
        await resultRewardPopUpBinder.Init().Within(SceneReferences);
        await endPopUp.Init().Within(SceneReferences);
        await new LevelSkipStageBinder<TPlayer, TSkip>(
            SceneTabsHandler,
            skipStageModel,
            SceneReferences,
            AssetProvider,
            DiContainer
        )
            .Init()
            .Within(SceneReferences);
    }

    private IParkourInputFactory CreateInputFactory(TypeDevice deviceType) =>
        deviceType == TypeDevice.PC
            ? new PCParkourInputFactory(SceneReferences.SceneCanvas)
            : new MobileParkourInputFactory(AssetProvider, SceneReferences.SceneCanvas);

    private void PrepareLevel()
    {
        BeforePrepareLevel();
        SceneReferences.PrepareCheckPoints(Saves.ParkourPlSavingProxy.CurrentCheckPointId.Value);
        SceneReferences.MoneyObjsHolder.DestroyCollectedObjects(CollectedCoins());
        AfterPrepareLevel();
    }

    protected abstract IReadOnlyList<int> CollectedCoins();

    /// <summary>The bot controller of either level.</summary>
    protected (BotsNicknameBuilder Nicknames, IBotsSkinMaker SkinMaker) BotServices() =>
        (DiContainer.Resolve<BotsNicknameBuilder>(), DiContainer.Resolve<IBotsSkinMaker>());
}
