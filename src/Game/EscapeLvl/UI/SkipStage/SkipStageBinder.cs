/*
 * Joins the skip offer's model and view model to the shared skip binder for the Escape runner.
 */
using Engine.Injection;
using Game.EscapeLvl.PlayerScripts;
using Game.Modes.Levels;
using Game.Parkour.Purchaser;
using Game.Root;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.SkipStage;

public sealed class SkipStageBinder(
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    EscapeLvlSceneReferences sceneReferences,
    IAssetProvider assetProvider,
    Container diContainer
)
    : LevelSkipStageBinder<EscapePlayer, SkipStageModel>(
        tabsHandler,
        new(tabsHandler, purchaseProcessor, sceneReferences),
        sceneReferences,
        assetProvider,
        diContainer
    )
{
    /// <summary>
    /// The return type is qualified because the SkipStageVM of this namespace hides the generic one
    /// in Modes.Course; the object created is the local class.
    /// </summary>
    protected override Modes.Course.SkipStageVM<EscapePlayer> CreateViewModel(SkipStageModel model) =>
        new SkipStageVM(model);
}

public sealed class SkipStageVM(SkipStageModel skipStageModel) : Modes.Course.SkipStageVM<EscapePlayer>(skipStageModel);
