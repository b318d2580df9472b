/*
 * Wires a screen in a fixed order: the view model's Init, then the view's Bind, then registration
 * with the tabs handler as a tab or a pop-up.
 */
namespace Game.Root.UI;

/// <summary>The last step of every binder: joins the three pieces of a screen and registers it, which hides it.</summary>
public static class ScreenBinding
{
    public static void BindTab<TModel, TViewModel>(
        this TabsHandler tabsHandler,
        TModel model,
        TViewModel viewModel,
        TabViewBase<TViewModel> view
    )
        where TModel : ITabModel
        where TViewModel : ScreenVM
    {
        Join(viewModel, view);
        // Registering closes the model at once, so the view must already listen or it would stay
        // as it was. TModel becomes the key that OpenTab must name.
        tabsHandler.RegisterTabModel(model);
    }

    public static void BindPopUp<TModel, TViewModel>(
        this TabsHandler tabsHandler,
        TModel model,
        TViewModel viewModel,
        TabViewBase<TViewModel> view
    )
        where TModel : ITabModel
        where TViewModel : ScreenVM
    {
        Join(viewModel, view);
        tabsHandler.RegisterPopUpModel(model);
    }

    private static void Join<TViewModel>(TViewModel viewModel, TabViewBase<TViewModel> view)
        where TViewModel : ScreenVM
    {
        viewModel.Init();
        view.Bind(viewModel);
    }
}
