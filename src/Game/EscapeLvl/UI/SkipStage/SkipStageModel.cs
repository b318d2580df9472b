/*
 * Fixes the shared skip offer to EscapePlayer and gives it a type by which the HUD can open it.
 */
using Engine.Injection;
using Game.EscapeLvl.PlayerScripts;
using Game.Modes.Course;
using Game.Parkour.Purchaser;
using Game.Root.UI;

namespace Game.EscapeLvl.UI.SkipStage;

public sealed class SkipStageModel(
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    EscapeLvlSceneReferences sceneReferences
) : SkipStageModelBase<EscapePlayer>(tabsHandler, purchaseProcessor, sceneReferences);
