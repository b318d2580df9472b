/*
 * Plugs the Escape level into the shared level framework. The installer binds the scene references
 * and the services. The entry point then hands its generic base the spawner, the HUD, the pause
 * and skip models and the controllers. The classes mainly fill in hooks, so the bases decide when
 * each hook runs. The save helper is the state they share: the runner, the HUD, the pause panel
 * and the finish handler reach the same saved run through it, and the location handler follows the
 * runner's part of that save.
 */
using Engine.Injection;
using Game.EscapeLvl.Bots;
using Game.EscapeLvl.PlayerScripts;
using Game.EscapeLvl.Saves;
using Game.EscapeLvl.UI.GamePanel;
using Game.EscapeLvl.UI.PausePanel;
using Game.EscapeLvl.UI.SkipStage;
using Game.Modes;
using Game.Modes.Course;
using Game.Modes.Levels;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Parkour.Purchaser;
using Game.Parkour.Rewards;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.GameState.States;
using Game.Root.UI;

namespace Game.EscapeLvl.Spawner
{
    /// <summary>
    /// Names only the base runner type, so a caller can prewarm and spawn without knowing
    /// EscapePlayer or EscapeBotPlayer.
    /// </summary>
    public interface IEscapeLevelSpawner : ISceneDisposable
    {
        Task Prewarm();
        Task<Parkour.Runners.Player[]> Spawn(int count);
    }

    public sealed class BotsPlayerEscapeSpawner(Container diContainer)
        : LevelSpawner<EscapePlayer, EscapeBotPlayer>(
            diContainer,
            diContainer.Resolve<EscapeLvlSceneReferences>(),
            diContainer.Resolve<EscapeSaveLoadHelper>()
        ),
            IEscapeLevelSpawner
    {
        /// <summary>
        /// Resolved again because the arguments given to the base constructor have no name that
        /// this class can use. Field initialisers run before the base constructor, so the Construct
        /// hooks find both fields set whenever the base calls them.
        /// </summary>
        private readonly EscapeSaveLoadHelper saveLoadHelper = diContainer.Resolve<EscapeSaveLoadHelper>();
        private readonly EscapeLvlSceneReferences sceneReferences = diContainer.Resolve<EscapeLvlSceneReferences>();

        protected override string PlayerKey => AssetsKeys.EscapePlayer;
        protected override string BotKey => AssetsKeys.BotEscape;

        /// <summary>
        /// The drawn number is used as the step count unchanged: a draw of 3 gives 3 steps.
        /// </summary>
        protected override int WayPointSteps(int draw) => draw;

        /// <summary>
        /// The last argument is optional in EscapePlayer.Construct but needed here: without the
        /// scene references, a skipped checkpoint could not be matched to its location and
        /// CurrentLocationId would stay as it was.
        /// </summary>
        protected override void ConstructPlayer(EscapePlayer player, IParkourInput input) =>
            player.Construct(input, saveLoadHelper, sceneReferences.RespawnVFX, sceneReferences);

        /// <summary>
        /// A bot gets the same save helper as the runner, and a nickname in place of the scene
        /// references.
        /// </summary>
        protected override void ConstructBot(EscapeBotPlayer bot, BotInput input, string nickname) =>
            bot.Construct(input, saveLoadHelper, nickname, sceneReferences.RespawnVFX);
    }
}

namespace Game.EscapeLvl.Bots
{
    public sealed class EscapeBotsFrequencyController(
        IReadOnlyList<EscapeBotPlayer> bots,
        Parkour.Runners.CPPlayer player,
        EscapeLvlSceneReferences sceneReferences,
        BotsNicknameBuilder nicknameBuilder,
        IBotsSkinMaker botsSkinMaker
    ) : BotFrequencyControllerBase<EscapeBotPlayer>(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker)
    {
        /// <summary>
        /// The base chooses when a bot goes; what leaving means is left to the bot itself.
        /// </summary>
        protected override void OnBotLeaves(EscapeBotPlayer bot) => bot.OnLeaveLvl();
    }
}

namespace Game.EscapeLvl.ResultHandler
{
    /// <summary>The Escape level's finish.</summary>
    public sealed class EscapeResultHandler(
        EscapePlayer player,
        TabsHandler tabsHandler,
        EscapeSaveLoadHelper saveLoadHelper,
        ResultRewardModel resultRewardModel,
        EscapeLvlSceneReferences sceneReferences
    ) : LevelResultHandler<LevelEndPopUpModel>(player, tabsHandler, resultRewardModel, sceneReferences)
    {
        /// <summary>
        /// Ends in the helper's ClearRun, which receives the level record's ResetToInit, so the
        /// finish and the pause panel wipe a run in the same way.
        /// </summary>
        protected override void ClearProgress() => saveLoadHelper.ClearProgress();
    }
}

namespace Game.EscapeLvl.UI.GamePanel
{
    /// <summary>
    /// The record's proxy is read from the helper while this constructor runs, so the helper must
    /// have its proxy before the model is created; one put in place later would not reach the base.
    /// </summary>
    public sealed class GamePanelModel(
        TabsHandler tabsHandler,
        EscapeSaveLoadHelper saveLoadHelper,
        AdvLimitController advLimitController,
        EscapeLvlSceneReferences sceneReferences
    )
        : LevelGamePanelModel(
            tabsHandler,
            saveLoadHelper,
            saveLoadHelper.EscapeLvlSavingProxy,
            advLimitController,
            sceneReferences
        )
    {
        /// <summary>
        /// Opens a tab, while the skip offer below is a pop-up. PausePanelModel.OnBackInput makes
        /// the return trip.
        /// </summary>
        public override void OnPauseInput() => Tabs.OpenTab<PausePanelModel>();

        public override void OnSkipStageInput() => Tabs.OpenPopUp<SkipStageModel>();

        /// <summary>
        /// Coins save the wallet at once but leave the level record for the next checkpoint. A
        /// paused app may be closed without resuming, so the record is written here as well.
        /// </summary>
        protected override void OnPauseApp() => saveLoadHelper.SaveEscapeLvlSaving();
    }

    public sealed class GamePanelVM(GamePanelModel model) : LevelGamePanelVM(model);

    /// <summary>
    /// Gives both HUD layouts one common view type, so the binder can work with whichever of them
    /// the loaded asset carries.
    /// </summary>
    public abstract class GamePanelViewBase : LevelGamePanelView<GamePanelVM>;

    /// <summary>The HUD with every button, the wallet and the clock.</summary>
    public sealed class NewEscapePanelView : GamePanelViewBase;

    /// <summary>A HUD of the pause button, the progress and the clock alone.</summary>
    public sealed class GamePanelView : GamePanelViewBase;

    /// <summary>
    /// The model is built among the base constructor's arguments, so creating the binder already
    /// reads the save proxy, before Init is called.
    /// </summary>
    public sealed class GamePanelBinder(
        TabsHandler tabsHandler,
        IAssetProvider assetProvider,
        EscapeSaveLoadHelper saveLoadHelper,
        EscapeLvlSceneReferences sceneReferences,
        AdvLimitController advLimitController,
        Container diContainer
    )
        : LevelGamePanelBinder<GamePanelModel, GamePanelVM, GamePanelViewBase>(
            tabsHandler,
            assetProvider,
            AssetsKeys.EscapeGamePanel,
            sceneReferences,
            new(tabsHandler, saveLoadHelper, advLimitController, sceneReferences),
            diContainer
        )
    {
        protected override GamePanelVM CreateViewModel(GamePanelModel model) => new(model);
    }
}

namespace Game.EscapeLvl.UI.PausePanel
{
    public sealed class PausePanelModel(
        TabsHandler tabsHandler,
        IScenesLoader scenesLoader,
        EscapeSaveLoadHelper saveLoadHelper,
        EscapeLvlSceneReferences sceneReferences
    ) : LevelPauseModel(tabsHandler, scenesLoader, sceneReferences)
    {
        public override void OnBackInput() => Tabs.OpenTab<GamePanelModel>();

        /// <summary>
        /// Only the level knows its record, so the shared pause logic asks for the wipe through
        /// this hook.
        /// </summary>
        protected override void ClearProgress() => saveLoadHelper.ClearProgress();
    }
}

namespace Game.EscapeLvl.UI.SkipStage
{
    /// <summary>
    /// Fixes the runner type and gives the pop-up a type of its own, by which GamePanelModel opens
    /// it.
    /// </summary>
    public sealed class SkipStageModel(
        TabsHandler tabsHandler,
        PurchaseProcessor purchaseProcessor,
        EscapeLvlSceneReferences sceneReferences
    ) : SkipStageModelBase<EscapePlayer>(tabsHandler, purchaseProcessor, sceneReferences);
}

namespace Game.EscapeLvl.Entry
{
    /// <summary>Names the Escape level's scene for the boot, and binds its references and services.</summary>
    public sealed class EscapeLvlInstaller : Engine.Injection.Installer
    {
        public required EscapeLvlSceneReferences sceneReferences { get; init; }

        public override void InstallBindings()
        {
            // The services below need these references when they are constructed, so the instance
            // has to be in the container before any of them is built.
            Container.BindInstance(sceneReferences);
            Container.BindSingle<EscapeSaveLoadHelper>().WithInterfaces().Eager();
            Container.BindSingle<Locations.LocationHandler>().WithInterfaces().Eager();
            // The entry point resolves the save helper and the location handler in its field
            // initialisers, so it depends on the two bindings above.
            Container.BindSingle<EscapeLvlEntryPoint>().WithInterfaces().Eager();
            Container.BindSingle<Exit.EscapeLvlExitPoint>().WithInterfaces().Eager();
        }

        protected override void OnCreate() => GameLoadingState.SceneName = Scenes.EscapeLevel;
    }

    /// <summary>
    /// Supplies the Escape level's parts to the shared start-up sequence, whose order lives in the
    /// base.
    /// </summary>
    public sealed class EscapeLvlEntryPoint(Container diContainer)
        : LevelEntryPoint<EscapePlayer, EscapeBotPlayer, PausePanelModel, SkipStageModel>(
            diContainer,
            diContainer.Resolve<EscapeLvlSceneReferences>(),
            diContainer.Resolve<EscapeSaveLoadHelper>()
        )
    {
        private readonly EscapeLvlSceneReferences sceneReferences = diContainer.Resolve<EscapeLvlSceneReferences>();
        private readonly EscapeSaveLoadHelper saveLoadHelper = diContainer.Resolve<EscapeSaveLoadHelper>();
        private readonly Locations.LocationHandler locationHandler = diContainer.Resolve<Locations.LocationHandler>();
        /// <summary>
        /// The base's type parameters name the pause and skip models but not the HUD's, so its type
        /// is passed here.
        /// </summary>
        protected override Type GamePanelType => typeof(GamePanelModel);

        protected override LevelSpawner<EscapePlayer, EscapeBotPlayer> CreateSpawner() =>
            new Spawner.BotsPlayerEscapeSpawner(DiContainer);

        /// <summary>
        /// Must run once the saves have their proxy, since building the binder builds the model
        /// that reads it.
        /// </summary>
        protected override Task InitGamePanel() =>
            new GamePanelBinder(
                SceneTabsHandler,
                AssetProvider,
                saveLoadHelper,
                sceneReferences,
                DiContainer.Resolve<AdvLimitController>(),
                DiContainer
            ).Init();

        protected override PausePanelModel CreatePauseModel(IScenesLoader scenesLoader) =>
            new(SceneTabsHandler, scenesLoader, saveLoadHelper, sceneReferences);

        protected override SkipStageModel CreateSkipStageModel(PurchaseProcessor purchaseProcessor) =>
            new(SceneTabsHandler, purchaseProcessor, sceneReferences);

        /// <summary>
        /// Switches every location off first, so that Init in the next hook starts from a dark
        /// course and lights only what the save calls for.
        /// </summary>
        protected override void BeforePrepareLevel() => locationHandler.DeactivateAllLocations();

        /// <summary>
        /// Hands over the proxy whose CurrentLocationId EscapePlayer writes on triggers and skips;
        /// that value links the runner to the visible locations.
        /// </summary>
        protected override void AfterPrepareLevel() => locationHandler.Init(saveLoadHelper.ParkourPlSavingProxy);

        /// <summary>
        /// Read from the record beneath the proxy, giving the coins that this run has already
        /// taken.
        /// </summary>
        protected override IReadOnlyList<int> CollectedCoins() =>
            saveLoadHelper.EscapeLvlSavingProxy.DataOrigin.CollectedMoneyObjs;

        protected override void CreateControllers(EscapePlayer player, EscapeBotPlayer[] bots)
        {
            var (nicknames, skinMaker) = BotServices();
            var botFrequency = new EscapeBotsFrequencyController(bots, player, sceneReferences, nicknames, skinMaker);
            // Init goes along as a delegate, so Bind receives both the controller and its start;
            // the result handler below is registered in the same way.
            Bind(botFrequency, botFrequency.Init);
            var resultHandler = new ResultHandler.EscapeResultHandler(
                player,
                SceneTabsHandler,
                saveLoadHelper,
                ResultRewardModel,
                sceneReferences
            );
            Bind(resultHandler, resultHandler.Init);
        }
    }
}

namespace Game.EscapeLvl.Exit
{
    /// <summary>
    /// Adds no steps of its own: leaving the level is wholly the shared exit logic, run with this
    /// scene's references.
    /// </summary>
    public sealed class EscapeLvlExitPoint(Container container, EscapeLvlSceneReferences sceneReferences)
        : ExitPointBase(container, sceneReferences);
}
