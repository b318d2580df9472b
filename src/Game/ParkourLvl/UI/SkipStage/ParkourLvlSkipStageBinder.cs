/*
 * Assembles the pop-up that offers to skip a stage. The model is built with the purchase processor
 * in the base constructor call, and the base later asks for the view model that wraps it.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Purchaser;
using Game.ParkourLvl.PlayerScripts;
using Game.Root;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.SkipStage;

public sealed class ParkourLvlSkipStageBinder(
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    ParkourLvlSceneReferences sceneReferences,
    IAssetProvider assetProvider,
    Container diContainer
)
    : LevelSkipStageBinder<ParkouristPlayer, ParkourLvlSkipStageModel>(
        tabsHandler,
        new(tabsHandler, purchaseProcessor, sceneReferences),
        sceneReferences,
        assetProvider,
        diContainer
    )
{
    /// <summary>
    /// The return type is the shared course view model, which the level's own class below extends
    /// without adding behaviour.
    /// </summary>
    protected override Modes.Course.SkipStageVM<ParkouristPlayer> CreateViewModel(ParkourLvlSkipStageModel model) =>
        new ParkourLvlSkipStageVM(model);
}

public sealed class ParkourLvlSkipStageVM(ParkourLvlSkipStageModel skipStageModel)
    : Modes.Course.SkipStageVM<ParkouristPlayer>(skipStageModel);
