/*
 * Assembles the Parkour level from the shared level classes. The installer binds the scene
 * references, save helper, entry point and exit point; the entry point then supplies the spawner,
 * game panel, pause and skip models and, in CreateControllers, the bot controller and result
 * handler. They share one save helper, whose proxy carries the run's time and the best time: the
 * result handler writes the best time there and the game panel reads it for its clock. The finish
 * and the pause menu clear the run through that helper too.
 */
using Engine.Injection;
using Game.Modes;
using Game.Modes.Course;
using Game.Modes.Levels;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Parkour.Purchaser;
using Game.Parkour.Rewards;
using Game.ParkourLvl.Bots;
using Game.ParkourLvl.PlayerScripts;
using Game.ParkourLvl.Saves;
using Game.ParkourLvl.UI.GamePanel;
using Game.ParkourLvl.UI.Pause;
using Game.ParkourLvl.UI.SkipStage;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.GameState.States;
using Game.Root.UI;

namespace Game.ParkourLvl.Spawner
{
    public interface IParkourLvlSpawner : ISceneDisposable
    {
        Task Prewarm();
        Task<Parkour.Runners.Player[]> Spawn(int count);
    }

    /// <summary>
    /// Prewarm and Spawn are inherited from LevelSpawner and satisfy the interface from there. Only
    /// the level's own choices are made here: the asset keys, the waypoint draw and how a runner or
    /// bot is constructed.
    /// </summary>
    public sealed class BotsPlayerParkourLvlSpawner(Container diContainer)
        : LevelSpawner<ParkouristPlayer, ParkouristBotPlayer>(
            diContainer,
            diContainer.Resolve<ParkourLvlSceneReferences>(),
            diContainer.Resolve<ParkourLvlSaveLoadHelper>()
        ),
            IParkourLvlSpawner
    {
        /// <summary>
        /// Kept under the concrete type because both Construct methods ask for this level's helper.
        /// </summary>
        private readonly ParkourLvlSaveLoadHelper saveLoadHelper = diContainer.Resolve<ParkourLvlSaveLoadHelper>();
        private readonly ParkourLvlSceneReferences sceneReferences = diContainer.Resolve<ParkourLvlSceneReferences>();

        protected override string PlayerKey => AssetsKeys.ParkourLvlPlayer;
        protected override string BotKey => AssetsKeys.ParkourLvlBot;

        /// <summary>One step fewer than drawn: two bots in three stand on their checkpoint's first waypoint.</summary>
        protected override int WayPointSteps(int draw) => Math.Max(draw - 1, 0);

        /// <summary>
        /// The respawn effect may be null, which Construct accepts.
        /// </summary>
        protected override void ConstructPlayer(ParkouristPlayer player, IParkourInput input) =>
            player.Construct(input, saveLoadHelper, sceneReferences.RespawnVFX);

        protected override void ConstructBot(ParkouristBotPlayer bot, BotInput input, string nickname) =>
            bot.Construct(input, saveLoadHelper, nickname, sceneReferences.RespawnVFX);
    }
}

namespace Game.ParkourLvl.Bots
{
    public sealed class ParkourLvlBotsFrequencyController(
        IReadOnlyList<ParkouristBotPlayer> bots,
        Parkour.Runners.CPPlayer player,
        ParkourLvlSceneReferences sceneReferences,
        BotsNicknameBuilder nicknameBuilder,
        IBotsSkinMaker botsSkinMaker
    ) : BotFrequencyControllerBase<ParkouristBotPlayer>(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker)
    {
        /// <summary>
        /// The base decides when a bot leaves; the bot carries out the leaving itself.
        /// </summary>
        protected override void OnBotLeaves(ParkouristBotPlayer bot) => bot.OnLeaveLvl();
    }
}

namespace Game.ParkourLvl.ResultHandler
{
    /// <summary>The Parkour level's finish, which also keeps the best time.</summary>
    public sealed class ParkourLvlResultHandler(
        ParkouristPlayer player,
        TabsHandler tabsHandler,
        ParkourLvlSaveLoadHelper saveLoadHelper,
        ResultRewardModel resultRewardModel,
        ParkourLvlSceneReferences sceneReferences
    ) : LevelResultHandler<LevelEndPopUpModel>(player, tabsHandler, resultRewardModel, sceneReferences)
    {
        private const int minutesToSeconds = 60;

        /// <summary>
        /// Compares whole seconds: with a best of 1:30, which is 90, a run of 1:25 is 85 and
        /// replaces it, while another 1:30 is turned away. A best of 0 means that none is kept yet,
        /// so the first finish is recorded whatever its time.
        /// </summary>
        protected override void RecordBestTime()
        {
            var record = saveLoadHelper.ParkourLvlSavingProxy;
            var best = record.BestMinutes.Value * minutesToSeconds + record.BestSeconds.Value;
            var run = record.SpendedMinutes.Value * minutesToSeconds + record.SpendedSeconds.Value;
            if (best > 0 && run >= best)
                return;

            // Minutes go first because the save helper stores the record when the seconds change,
            // and both parts must be in place by then.
            record.BestMinutes.Value = record.SpendedMinutes.Value;
            record.BestSeconds.Value = record.SpendedSeconds.Value;
        }

        /// <summary>
        /// False makes the reset shallow, so the best time just recorded survives it.
        /// </summary>
        protected override void ClearProgress() => saveLoadHelper.ClearProgress(false);
    }
}

namespace Game.ParkourLvl.UI.GamePanel
{
    public sealed class ParkourLvlGamePanelModel(
        TabsHandler tabsHandler,
        ParkourLvlSaveLoadHelper saveLoadHelper,
        AdvLimitController advLimitController,
        ParkourLvlSceneReferences sceneReferences
    )
        : LevelGamePanelModel(
            tabsHandler,
            saveLoadHelper,
            saveLoadHelper.ParkourLvlSavingProxy,
            advLimitController,
            sceneReferences
        )
    {
        /// <summary>
        /// Read from the proxy on each access, so a best time set after this model was built is
        /// seen as well.
        /// </summary>
        public int BestSeconds => saveLoadHelper.ParkourLvlSavingProxy.BestSeconds.Value;
        public int BestMinutes => saveLoadHelper.ParkourLvlSavingProxy.BestMinutes.Value;

        public override void OnPauseInput() => Tabs.OpenTab<ParkourLvlPauseModel>();

        public override void OnSkipStageInput() => Tabs.OpenPopUp<ParkourLvlSkipStageModel>();

        /// <summary>
        /// The system may end an app while it is paused, so the record is stored at this point.
        /// </summary>
        protected override void OnPauseApp() => saveLoadHelper.SaveParkourLvlSaving();
    }

    public sealed class ParkourLvlGamePanelVM : LevelGamePanelVM
    {
        /// <summary>
        /// D2 pads to two digits: 3:07 against a best of 2:45 shows as 03:07 (BEST:02:45).
        /// </summary>
        public const string TimerWithBestPattern = "{0:D2}:{1:D2} (BEST:{2:D2}:{3:D2})";

        private readonly ParkourLvlGamePanelModel model;
        private readonly string timerPattern;

        public ParkourLvlGamePanelVM(ParkourLvlGamePanelModel model)
            : base(model)
        {
            // The base constructor has already run by now, so it must not call FormatTimer, which
            // needs both of these fields.
            this.model = model;
            // Chosen once: without a best time at this moment, the plain clock stays for the view
            // model's whole life, even if a best is recorded meanwhile.
            timerPattern = model.BestSeconds != 0 || model.BestMinutes != 0 ? TimerWithBestPattern : TimerPattern;
        }

        /// <summary>
        /// The best time is passed with either pattern, since string.Format ignores arguments that
        /// the pattern doesn't use.
        /// </summary>
        protected override string FormatTimer(int minutes, int seconds) =>
            string.Format(timerPattern, minutes, seconds, model.BestMinutes, model.BestSeconds);
    }

    /// <summary>
    /// The binder knows only this base, so either of the HUD classes below can serve as its view.
    /// </summary>
    public abstract class ParkourLvlGamePanelViewBase : LevelGamePanelView<ParkourLvlGamePanelVM>;

    /// <summary>The HUD with every button, the wallet and the clock.</summary>
    public sealed class NewParkourLvlGamePanelView : ParkourLvlGamePanelViewBase;

    /// <summary>A HUD of the pause button, the progress and the clock alone.</summary>
    public sealed class ParkourLvlGamePanelVIew : ParkourLvlGamePanelViewBase;

    /// <summary>
    /// The model is built inside the base call, and its constructor reads the save helper's proxy.
    /// The proxy must therefore exist before this binder is created.
    /// </summary>
    public sealed class ParkourLvlGamePanelBinder(
        TabsHandler tabsHandler,
        IAssetProvider assetProvider,
        ParkourLvlSaveLoadHelper saveLoadHelper,
        ParkourLvlSceneReferences sceneReferences,
        AdvLimitController advLimitController,
        Container diContainer
    )
        : LevelGamePanelBinder<ParkourLvlGamePanelModel, ParkourLvlGamePanelVM, ParkourLvlGamePanelViewBase>(
            tabsHandler,
            assetProvider,
            AssetsKeys.ParkourGamePanel,
            sceneReferences,
            new(tabsHandler, saveLoadHelper, advLimitController, sceneReferences),
            diContainer
        )
    {
        /// <summary>
        /// The timer pattern is picked here, from the best time known at this moment.
        /// </summary>
        protected override ParkourLvlGamePanelVM CreateViewModel(ParkourLvlGamePanelModel model) => new(model);
    }
}

namespace Game.ParkourLvl.UI.Pause
{
    public sealed class ParkourLvlPauseModel(
        TabsHandler tabsHandler,
        IScenesLoader scenesLoader,
        ParkourLvlSaveLoadHelper saveLoadHelper,
        ParkourLvlSceneReferences sceneReferences
    ) : LevelPauseModel(tabsHandler, scenesLoader, sceneReferences)
    {
        public override void OnBackInput() => Tabs.OpenTab<ParkourLvlGamePanelModel>();

        /// <summary>
        /// A shallow clear, as at the finish: the run is lost but the best time stays.
        /// </summary>
        protected override void ClearProgress() => saveLoadHelper.ClearProgress(false);
    }
}

namespace Game.ParkourLvl.UI.SkipStage
{
    public sealed class ParkourLvlSkipStageModel(
        TabsHandler tabsHandler,
        PurchaseProcessor purchaseProcessor,
        ParkourLvlSceneReferences sceneReferences
    ) : SkipStageModelBase<ParkouristPlayer>(tabsHandler, purchaseProcessor, sceneReferences)
    {
        /// <summary>
        /// Forwards to the inherited handler, so both names lead to the same action.
        /// </summary>
        public void OnSkipInput() => OnSkipStageInput();
    }
}

namespace Game.ParkourLvl.Entry
{
    /// <summary>Names the Parkour level's scene for the boot, and binds its references and services.</summary>
    public sealed class ParkourLevelInstaller : Engine.Injection.Installer
    {
        public required ParkourLvlSceneReferences sceneReferences { get; init; }
        public string SceneName { get; init; } = Scenes.ParkourLevel;

        public override void InstallBindings()
        {
            Container.BindInstance(sceneReferences);
            Container.BindSingle<ParkourLvlSaveLoadHelper>().WithInterfaces().Eager();
            Container.BindSingle<ParkourLvlEntryPoint>().WithInterfaces().Eager();
            Container.BindSingle<Exit.ParkourLvlExitPoint>().WithInterfaces().Eager();
        }

        /// <summary>
        /// Sets a static name on the loading state, which therefore stays after this installer is
        /// gone.
        /// </summary>
        protected override void OnCreate() => GameLoadingState.SceneName = SceneName;
    }

    /// <summary>
    /// The base drives the start and calls the overrides below for the level's own parts. It
    /// receives the scene references and save helper as arguments, while the fields keep them for
    /// the overrides; field initialisers run before the base constructor, so an override called
    /// from there would find them set.
    /// </summary>
    public sealed class ParkourLvlEntryPoint(Container diContainer)
        : LevelEntryPoint<ParkouristPlayer, ParkouristBotPlayer, ParkourLvlPauseModel, ParkourLvlSkipStageModel>(
            diContainer,
            diContainer.Resolve<ParkourLvlSceneReferences>(),
            diContainer.Resolve<ParkourLvlSaveLoadHelper>()
        )
    {
        private readonly ParkourLvlSceneReferences sceneReferences = diContainer.Resolve<ParkourLvlSceneReferences>();
        private readonly ParkourLvlSaveLoadHelper saveLoadHelper = diContainer.Resolve<ParkourLvlSaveLoadHelper>();
        protected override Type GamePanelType => typeof(ParkourLvlGamePanelModel);

        protected override LevelSpawner<ParkouristPlayer, ParkouristBotPlayer> CreateSpawner() =>
            new Spawner.BotsPlayerParkourLvlSpawner(DiContainer);

        /// <summary>
        /// Returns the binder's Init task, so the caller can wait for the panel. The
        /// AdvLimitController is resolved only now and must be bound in the container by this time.
        /// </summary>
        protected override Task InitGamePanel() =>
            new ParkourLvlGamePanelBinder(
                SceneTabsHandler,
                AssetProvider,
                saveLoadHelper,
                sceneReferences,
                DiContainer.Resolve<AdvLimitController>(),
                DiContainer
            ).Init();

        protected override ParkourLvlPauseModel CreatePauseModel(IScenesLoader scenesLoader) =>
            new(SceneTabsHandler, scenesLoader, saveLoadHelper, sceneReferences);

        protected override ParkourLvlSkipStageModel CreateSkipStageModel(PurchaseProcessor purchaseProcessor) =>
            new(SceneTabsHandler, purchaseProcessor, sceneReferences);

        /// <summary>
        /// Goes through the proxy at the time of the call, so the proxy must have been created
        /// first.
        /// </summary>
        protected override IReadOnlyList<int> CollectedCoins() =>
            saveLoadHelper.ParkourLvlSavingProxy.DataOrigin.CollectedMoneyObjs;

        /// <summary>
        /// Needs the runner and bots already spawned, as both controllers take them in their
        /// constructors.
        /// </summary>
        protected override void CreateControllers(ParkouristPlayer player, ParkouristBotPlayer[] bots)
        {
            var (nicknames, skinMaker) = BotServices();
            var botFrequency = new ParkourLvlBotsFrequencyController(
                bots,
                player,
                sceneReferences,
                nicknames,
                skinMaker
            );
            // Init is passed as a delegate and not called here, so Bind controls when the
            // controller starts.
            Bind(botFrequency, botFrequency.Init);
            var resultHandler = new ResultHandler.ParkourLvlResultHandler(
                player,
                SceneTabsHandler,
                saveLoadHelper,
                ResultRewardModel,
                sceneReferences
            );
            // Registered in the same way; without its Init being handed over, Bind would have
            // nothing to start the handler with.
            Bind(resultHandler, resultHandler.Init);
        }
    }
}

namespace Game.ParkourLvl.Exit
{
    /// <summary>
    /// Adds nothing to the shared exit point beyond the type of its scene references, which lets
    /// the container supply this level's own.
    /// </summary>
    public sealed class ParkourLvlExitPoint(Container container, ParkourLvlSceneReferences sceneReferences)
        : ExitPointBase(container, sceneReferences);
}
