/*
 * Fills the shared level start-up with the Escape level's own types. The base LevelEntryPoint
 * calls the overrides; most only build an object from the services resolved here, the base's
 * members and the arguments, and return it as a shared type. The two PrepareLevel hooks act on the
 * locations instead. The scene references, the save helper and the location handler must be bound
 * in the container before this is constructed.
 */
using Engine.Audio;
using Engine.Injection;
using Game.EscapeLvl.Bots;
using Game.EscapeLvl.PlayerScripts;
using Game.EscapeLvl.Saves;
using Game.EscapeLvl.UI.GamePanel;
using Game.EscapeLvl.UI.PausePanel;
using Game.EscapeLvl.UI.SkipStage;
using Game.Modes.Levels;
using Game.Parkour.EndPanel;
using Game.Parkour.Outfits;
using Game.Parkour.Purchaser;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Audio;

namespace Game.EscapeLvl.Entry;

public sealed class EscapeLvlEntryPoint(Container diContainer)
    : LevelEntryPoint<EscapePlayer, EscapeBotPlayer, PausePanelModel, PausePanelVM, SkipStageModel>(
        diContainer,
        diContainer.Resolve<EscapeLvlSceneReferences>(),
        diContainer.Resolve<EscapeSaveLoadHelper>()
    )
{
    /// <summary>
    /// Field initializers run before the base constructor, so these three are already set should
    /// the base call an override while it is being constructed.
    /// </summary>
    private readonly EscapeLvlSceneReferences sceneReferences = diContainer.Resolve<EscapeLvlSceneReferences>();
    private readonly EscapeSaveLoadHelper saveLoadHelper = diContainer.Resolve<EscapeSaveLoadHelper>();
    private readonly Locations.LocationHandler locationHandler = diContainer.Resolve<Locations.LocationHandler>();

    /// <summary>
    /// Handed over as a Type because the game panel's model, unlike the pause and skip-stage
    /// models, is not among the base's type arguments.
    /// </summary>
    protected override Type GamePanelType => typeof(GamePanelModel);

    protected override LevelSpawner<EscapePlayer, EscapeBotPlayer> CreateSpawner() =>
        new Spawner.BotsPlayerEscapeSpawner(DiContainer);

    protected override ILevelPanelBinder CreateGamePanelBinder(AdvLimitController advLimit, ShopPanelModel shop) =>
        new GamePanelBinder(
            SceneTabsHandler,
            AssetProvider,
            saveLoadHelper,
            sceneReferences,
            advLimit,
            shop,
            DiContainer
        );

    protected override LevelPauseBinder<PausePanelModel, PausePanelVM> CreatePauseBinder(
        IScenesLoader scenesLoader,
        IAudioPlayer<SoundClip> audioPlayer,
        RestartLvlDialogModel restartLvlDialog
    ) =>
        new PausePanelBinder(
            SceneTabsHandler,
            AssetProvider,
            sceneReferences,
            scenesLoader,
            audioPlayer,
            saveLoadHelper,
            restartLvlDialog,
            DiContainer
        );

    protected override LevelSkipStageBinder<EscapePlayer, SkipStageModel> CreateSkipStageBinder(
        PurchaseProcessor purchaseProcessor
    ) => new SkipStageBinder(SceneTabsHandler, purchaseProcessor, sceneReferences, AssetProvider, DiContainer);

    protected override void BeforePrepareLevel() => locationHandler.DeactivateAllLocations();

    /// <summary>
    /// The handler gets the saving proxy whose CurrentLocationId EscapePlayer writes on a location
    /// trigger or a skipped checkpoint.
    /// </summary>
    protected override void AfterPrepareLevel() => locationHandler.Init(saveLoadHelper.ParkourPlSavingProxy);

    /// <summary>
    /// Takes the list from the data record beneath the proxy, not through the proxy's own members.
    /// </summary>
    protected override IReadOnlyList<int> CollectedCoins() =>
        saveLoadHelper.EscapeLvlSavingProxy.DataOrigin.CollectedMoneyObjs;

    /// <summary>
    /// The array serves as the controller's read-only list and the player as a CPPlayer, so the
    /// controller does not depend on EscapePlayer.
    /// </summary>
    protected override LevelBotsFrequencyController<EscapeBotPlayer> CreateBotsFrequencyController(
        EscapePlayer player,
        EscapeBotPlayer[] bots,
        BotsNicknameBuilder nicknameBuilder,
        IBotsSkinMaker botsSkinMaker
    ) => new EscapeBotsFrequencyController(bots, player, sceneReferences, nicknameBuilder, botsSkinMaker);

    protected override LevelResultHandler<EndPopUpModel> CreateResultHandler(EscapePlayer player) =>
        new ResultHandler.EscapeResultHandler(
            player,
            SceneTabsHandler,
            saveLoadHelper,
            ResultRewardModel,
            sceneReferences
        );
}
