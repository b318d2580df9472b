/*
 * Builds the HUD of a run: it loads the template, puts an instance under the scene canvas, links
 * model, view model and view, and registers the model as a tab.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.UI;
using Game.Vexhold.Saves;

namespace Game.Vexhold.UI.GamePanel;

public sealed class VexholdGamePanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    VexholdSaveLoadHelper saveLoadHelper,
    VexholdSceneReferences sceneReferences,
    AdvManager advManager,
    AdvLimitController advLimitController,
    Container diContainer
)
{
    private readonly VexholdGamePanelModel gamePanelModel = new(
        tabsHandler,
        saveLoadHelper,
        sceneReferences,
        advManager,
        advLimitController
    );

    public async Task Init()
    {
        var template = await assetProvider
            .LoadTemplate<VexholdGamePanelViewBase>(AssetsKeys.VexholdGamePanel)
            .Within(sceneReferences);
        BindView(template.Instantiate(sceneReferences.SceneCanvas.Transform));
    }

    private void BindView(VexholdGamePanelViewBase gamePanelView)
    {
        var viewModel = new VexholdGamePanelVM(gamePanelModel);
        // Listeners are connected before gamePanelModel.Init, which may raise ActivateSkipInput in
        // its first ad check. That event comes only when readiness changes, so a missed one would
        // leave the skip button in the wrong state.
        viewModel.Init();
        // Bound as ISceneDisposable so that the scene's teardown can reach its Dispose, which this
        // binder doesn't call.
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        gamePanelView.Bind(viewModel);
        gamePanelModel.Init();
        tabsHandler.RegisterTabModel(gamePanelModel);
    }
}
