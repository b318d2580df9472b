using Engine.Injection;
using Game.EscapeLvl.Bots;
using Game.EscapeLvl.PlayerScripts;
using Game.EscapeLvl.Saves;
using Game.EscapeLvl.UI.GamePanel;
using Game.EscapeLvl.UI.PausePanel;
using Game.EscapeLvl.UI.SkipStage;
using Game.Modes.Levels;
using Game.Parkour.Purchaser;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Rewards;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.UI;

namespace Game.EscapeLvl.Entry;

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
    protected override Type GamePanelType => typeof(GamePanelModel);

    protected override LevelSpawner<EscapePlayer, EscapeBotPlayer> CreateSpawner() =>
        new Spawner.BotsPlayerEscapeSpawner(DiContainer);

    protected override Task InitGamePanel() =>
        new GamePanelBinder(
            SceneTabsHandler,
            AssetProvider,
            saveLoadHelper,
            sceneReferences,
            DiContainer.Resolve<AdvLimitController>(),
            DiContainer.Resolve<ShopPanelModel>(),
            DiContainer
        ).Init();

    protected override PausePanelModel CreatePauseModel(IScenesLoader scenes, RestartLvlDialogModel restart) =>
        new(SceneTabsHandler, scenes, saveLoadHelper, sceneReferences, restart);

    protected override SkipStageModel CreateSkipStageModel(PurchaseProcessor purchaseProcessor) =>
        new(SceneTabsHandler, purchaseProcessor, sceneReferences);

    protected override void BeforePrepareLevel() => locationHandler.DeactivateAllLocations();

    protected override void AfterPrepareLevel() => locationHandler.Init(saveLoadHelper.ParkourPlSavingProxy);

    protected override IReadOnlyList<int> CollectedCoins() =>
        saveLoadHelper.EscapeLvlSavingProxy.DataOrigin.CollectedMoneyObjs;

    protected override void CreateControllers(EscapePlayer player, EscapeBotPlayer[] bots)
    {
        var (nicknames, skinMaker) = BotServices();
        var botFrequency = new EscapeBotsFrequencyController(bots, player, sceneReferences, nicknames, skinMaker);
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
