/*
 * Makes the skip pop-up from a template: the model comes with the binder, and Init loads the view,
 * binds it and registers the model. The view receives four members of the view model instead of
 * the view model itself, so it doesn't depend on this mode's type.
 */
using Engine.Injection;
using Game.Modes.Course;
using Game.Parkour.Purchaser;
using Game.Parkour.SkipStage.UI;
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;

namespace Game.Vexhold.UI.SkipStage;

public sealed class VexoSkipStageBinder(
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    VexholdSceneReferences sceneReferences,
    VexholdSavingProxy savingProxy,
    IAssetProvider assetProvider,
    Container diContainer
)
{
    public VexoSkipStageModel SkipStageModel { get; } =
        new(tabsHandler, purchaseProcessor, sceneReferences, savingProxy);

    public async Task Init()
    {
        var template = await assetProvider
            .LoadTemplate<SkipStageViewBase>(AssetsKeys.SkipStagePopUp)
            .Within(sceneReferences);
        BindView(template.Instantiate(sceneReferences.SceneCanvas.Transform));
    }

    private void BindView(SkipStageViewBase skipStageView)
    {
        var viewModel = new VexoSkipStageVM(SkipStageModel);
        // Set up before the view is bound, so that it is ready by the time a press can arrive
        // through CloseInput or SkipInput.
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        skipStageView.Bind(viewModel.OpeningEvent, viewModel.ClosingEvent, viewModel.CloseInput, viewModel.SkipInput);
        tabsHandler.RegisterPopUpModel(SkipStageModel);
    }
}
