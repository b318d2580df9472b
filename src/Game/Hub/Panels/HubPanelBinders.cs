using Engine.Injection;
using Game.Hub.Saves;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.UI;

namespace Game.Hub.Panels;

public sealed class HubGamePanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    HubSaveLoadHelper saveLoadHelper,
    HubSceneReferences sceneReferences,
    ShopPanelModel shopPanelModel,
    Container diContainer
)
{
    private readonly HubGamePanelModel model = new(tabsHandler, saveLoadHelper, sceneReferences, shopPanelModel);

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<HubGamePanelViewBase>(AssetsKeys.HubGamePanel);
        var view = template.Instantiate(sceneReferences.SceneCanvas.Transform);
        var viewModel = new HubGamePanelVM(model);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        view.Bind(viewModel);
        tabsHandler.RegisterTabModel(model);
    }
}

public sealed class HubPauseBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    HubSceneReferences sceneReferences,
    Container diContainer
)
{
    private readonly HubPauseModel model = new(tabsHandler);

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<HubPauseViewBase>(AssetsKeys.HubPausePanel);
        var view = template.Instantiate(sceneReferences.SceneCanvas.Transform);
        var viewModel = new HubPauseVM(model);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        view.Bind(viewModel);
        tabsHandler.RegisterTabModel(model);
    }
}
