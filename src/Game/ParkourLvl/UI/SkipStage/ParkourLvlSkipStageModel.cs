/*
 * Binds the shared stage-skipping model to this level's player type and scene, leaving the
 * purchase and the skip to the base.
 */
using Engine.Injection;
using Game.Modes.Course;
using Game.Parkour.Purchaser;
using Game.ParkourLvl.PlayerScripts;
using Game.Root.UI;

namespace Game.ParkourLvl.UI.SkipStage;

public sealed class ParkourLvlSkipStageModel(
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    ParkourLvlSceneReferences sceneReferences
) : SkipStageModelBase<ParkouristPlayer>(tabsHandler, purchaseProcessor, sceneReferences)
{
    /// <summary>
    /// Public way in to the inherited handler.
    /// </summary>
    public void OnSkipInput() => OnSkipStageInput();
}
