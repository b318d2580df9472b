using Game.Modes.Course;
using Game.Parkour.Purchaser;
using Game.Root.UI;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;

namespace Game.Vexhold.UI.SkipStage;

/// <summary>The main mode's skip, which is counted: a run with skips earns one star fewer.</summary>
public sealed class VexoSkipStageModel(
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    VexholdSceneReferences sceneReferences,
    VexholdSavingProxy savingProxy
) : SkipStageModelBase<VexholdPlayer>(tabsHandler, purchaseProcessor, sceneReferences)
{
    protected override void OnSkipPaid() => savingProxy.SkipsAmount.Value++;
}

/// <summary>Passes the main mode's skip pop-up presses on to its model.</summary>
public sealed class VexoSkipStageVM(VexoSkipStageModel skipStageModel) : SkipStageVM<VexholdPlayer>(skipStageModel);
