/*
 * Makes a pop-up's view under the scene's canvas, binds it to its view model, hides it and
 * registers the model with the tabs handler, so that a binder supplies only the asset key, the
 * model and the view model.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.UI;

namespace Game.Vexhold.Panels;

/// <summary>What the binders of the pack pop-ups share: the view made on the scene's canvas, bound and hidden.</summary>
internal static class PackPopUps
{
    public static async Task Build<TModel, TViewModel>(
        this TabsHandler tabsHandler,
        IAssetProvider assetProvider,
        string viewKey,
        VexholdSceneReferences sceneReferences,
        Container diContainer,
        TModel model,
        TViewModel viewModel,
        bool initViewModel = true
    )
        where TModel : ITabModel
        where TViewModel : ScreenVM
    {
        var view = await assetProvider
            .Instantiate<TabViewBase<TViewModel>>(viewKey, sceneReferences.SceneCanvas.Transform)
            .Within(sceneReferences);
        // Runs before Bind, so anything the view model raises during Init comes too early for this
        // view's handlers.
        if (initViewModel)
            viewModel.Init();
        diContainer.DisposeWithScene(viewModel);
        view.Bind(viewModel);
        view.SceneObject.IsActive = false;
        tabsHandler.RegisterPopUpModel(model);
    }
}
