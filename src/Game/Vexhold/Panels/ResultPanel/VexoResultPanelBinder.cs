/*
 * Loads the result panel's template, puts a copy on the scene's canvas and joins model, view model
 * and view through the tabs handler. The model exists as soon as the binder does, but it has no
 * view until the awaited Init has finished loading.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.UI;
using Game.Vexhold.Saves;

namespace Game.Vexhold.UI.ResultPanel;

public sealed class VexoResultPanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    VexholdSceneReferences sceneReferences,
    IScenesLoader scenesLoader,
    VexholdSaveLoadHelper saveLoadHelper,
    Container diContainer
)
{
    public VexoResultPanelModel ResultPanelModel { get; } =
        new(tabsHandler, scenesLoader, saveLoadHelper, sceneReferences);

    public async Task Init()
    {
        var template = await assetProvider
            .LoadTemplate<VexoResultPanelViewBase>(AssetsKeys.VexholdResultPanel)
            .Within(sceneReferences);
        BindView(template.Instantiate(sceneReferences.SceneCanvas.Transform));
    }

    private void BindView(VexoResultPanelViewBase resultPanelView)
    {
        var viewModel = new VexoResultPanelVM(ResultPanelModel);
        // Bound under the interface, so the container hands it out as an ISceneDisposable rather
        // than by its own type.
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        tabsHandler.BindTab(ResultPanelModel, viewModel, resultPanelView);
    }
}
