using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Purchaser;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Rewards;
using Game.Parkour.Shop;
using Game.ParkourLvl.Bots;
using Game.ParkourLvl.PlayerScripts;
using Game.ParkourLvl.Saves;
using Game.ParkourLvl.UI.GamePanel;
using Game.ParkourLvl.UI.Pause;
using Game.ParkourLvl.UI.SkipStage;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.UI;

namespace Game.ParkourLvl.Entry;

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

    protected override Task InitGamePanel() =>
        new ParkourLvlGamePanelBinder(
            SceneTabsHandler,
            AssetProvider,
            saveLoadHelper,
            sceneReferences,
            DiContainer.Resolve<AdvLimitController>(),
            DiContainer.Resolve<ShopPanelModel>(),
            DiContainer
        ).Init();

    protected override ParkourLvlPauseModel CreatePauseModel(IScenesLoader scenes, RestartLvlDialogModel restart) =>
        new(SceneTabsHandler, scenes, saveLoadHelper, sceneReferences, restart);

    protected override ParkourLvlSkipStageModel CreateSkipStageModel(PurchaseProcessor purchaseProcessor) =>
        new(SceneTabsHandler, purchaseProcessor, sceneReferences);

    protected override IReadOnlyList<int> CollectedCoins() =>
        saveLoadHelper.ParkourLvlSavingProxy.DataOrigin.CollectedMoneyObjs;

    protected override void CreateControllers(ParkouristPlayer player, ParkouristBotPlayer[] bots)
    {
        var (nicknames, skinMaker) = BotServices();
        var botFrequency = new ParkourLvlBotsFrequencyController(bots, player, sceneReferences, nicknames, skinMaker);
        Bind(botFrequency, botFrequency.Init);
        var resultHandler = new ResultHandler.ParkourLvlResultHandler(
            player,
            SceneTabsHandler,
            saveLoadHelper,
            ResultRewardModel,
            sceneReferences
        );
        Bind(resultHandler, resultHandler.Init);
    }
}
