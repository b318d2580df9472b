/*
 * Supplies the shared level entry point with the Parkour level's own parts. The base drives the
 * start and calls these overrides when it needs a spawner, a panel binder, the bot controller or
 * the result handler. Each override combines what the base holds, such as the tab handler, asset
 * provider and container, with the scene references and save helper resolved here.
 */
using Engine.Audio;
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.EndPanel;
using Game.Parkour.Outfits;
using Game.Parkour.Purchaser;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Shop;
using Game.ParkourLvl.Bots;
using Game.ParkourLvl.PlayerScripts;
using Game.ParkourLvl.Saves;
using Game.ParkourLvl.UI.GamePanel;
using Game.ParkourLvl.UI.Pause;
using Game.ParkourLvl.UI.SkipStage;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Audio;

namespace Game.ParkourLvl.Entry;

public sealed class ParkourLvlEntryPoint(Container diContainer)
    : LevelEntryPoint<
        ParkouristPlayer,
        ParkouristBotPlayer,
        ParkourLvlPauseModel,
        ParkourLvlPauseVM,
        ParkourLvlSkipStageModel
    >(diContainer, diContainer.Resolve<ParkourLvlSceneReferences>(), diContainer.Resolve<ParkourLvlSaveLoadHelper>())
{
    /// <summary>
    /// The base gets the same services as constructor arguments; these fields keep them under their
    /// concrete types for the overrides. Field initialisers run before the base constructor, so the
    /// fields are already set if it calls an override.
    /// </summary>
    private readonly ParkourLvlSceneReferences sceneReferences = diContainer.Resolve<ParkourLvlSceneReferences>();
    private readonly ParkourLvlSaveLoadHelper saveLoadHelper = diContainer.Resolve<ParkourLvlSaveLoadHelper>();

    protected override Type GamePanelType => typeof(ParkourLvlGamePanelModel);

    protected override LevelSpawner<ParkouristPlayer, ParkouristBotPlayer> CreateSpawner() =>
        new Spawner.BotsPlayerParkourLvlSpawner(DiContainer);

    /// <summary>
    /// The shop's model is passed on to the game panel, so it has to exist before this binder is
    /// made.
    /// </summary>
    protected override ILevelPanelBinder CreateGamePanelBinder(AdvLimitController advLimit, ShopPanelModel shop) =>
        new ParkourLvlGamePanelBinder(
            SceneTabsHandler,
            AssetProvider,
            saveLoadHelper,
            sceneReferences,
            advLimit,
            shop,
            DiContainer
        );

    protected override LevelPauseBinder<ParkourLvlPauseModel, ParkourLvlPauseVM> CreatePauseBinder(
        IScenesLoader scenesLoader,
        IAudioPlayer<SoundClip> audioPlayer,
        RestartLvlDialogModel restartLvlDialog
    ) =>
        new ParkourLvlPauseBinder(
            SceneTabsHandler,
            AssetProvider,
            sceneReferences,
            scenesLoader,
            audioPlayer,
            saveLoadHelper,
            restartLvlDialog,
            DiContainer
        );

    protected override LevelSkipStageBinder<ParkouristPlayer, ParkourLvlSkipStageModel> CreateSkipStageBinder(
        PurchaseProcessor purchaseProcessor
    ) =>
        new ParkourLvlSkipStageBinder(SceneTabsHandler, purchaseProcessor, sceneReferences, AssetProvider, DiContainer);

    /// <summary>
    /// Reads through the proxy at the time of the call, so the save helper must have created its
    /// proxy by then.
    /// </summary>
    protected override IReadOnlyList<int> CollectedCoins() =>
        saveLoadHelper.ParkourLvlSavingProxy.DataOrigin.CollectedMoneyObjs;

    /// <summary>
    /// The bots' array is passed as a read-only list without copying; the controller gets the same
    /// bots that the caller holds.
    /// </summary>
    protected override LevelBotsFrequencyController<ParkouristBotPlayer> CreateBotsFrequencyController(
        ParkouristPlayer player,
        ParkouristBotPlayer[] bots,
        BotsNicknameBuilder nicknameBuilder,
        IBotsSkinMaker botsSkinMaker
    ) => new ParkourLvlBotsFrequencyController(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker);

    /// <summary>
    /// The save helper goes along because the finish records the best time and clears the run
    /// through it.
    /// </summary>
    protected override LevelResultHandler<EndPopUpModel> CreateResultHandler(ParkouristPlayer player) =>
        new ResultHandler.ParkourLvlResultHandler(
            player,
            SceneTabsHandler,
            saveLoadHelper,
            ResultRewardModel,
            sceneReferences
        );
}
