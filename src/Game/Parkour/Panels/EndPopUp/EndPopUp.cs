/*
 * Offers replay or the hub at the end of a level or mini game. The binder makes the model at once,
 * then Init loads the view and ties model, view model and view together through the tabs handler.
 * A press runs from the view's button through a subject of the view model to the model, which
 * loads a scene. The types share their names with those in Game.Parkour.EndPanel, so the imported
 * namespace decides which set is used.
 */
using Engine.Injection;
using Engine.UI;
using Game.Root;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Panels.EndPopUp;

/// <summary>The last word of a level or a mini game: play it again, or go back to the hub.</summary>
public sealed class EndPopUpModel(IScenesLoader scenesLoader, string sceneName) : ScreenModel
{
    /// <summary>
    /// Loads the name given to the binder, so that must be the scene to play again.
    /// </summary>
    public void OnRestartInput() => scenesLoader.LoadScene(sceneName);

    public void OnHubInput() => scenesLoader.LoadScene(Scenes.Hub);
}

public sealed class EndPopUpVM(EndPopUpModel model) : ScreenVM(model)
{
    public Subject<Unit> RestartInput { get; } = new();
    public Subject<Unit> HubInput { get; } = new();

    public override void Init()
    {
        OnPress(RestartInput, model.OnRestartInput);
        OnPress(HubInput, model.OnHubInput);
    }
}

public abstract class EndPopUpViewBase : ScreenView<EndPopUpVM>;

public sealed class EndPopUpView : EndPopUpViewBase
{
    public required Button RestartButton { get; init; }
    public required Button HubButton { get; init; }

    protected override void OnBind(EndPopUpVM viewModel)
    {
        base.OnBind(viewModel);
        RestartButton.Feeds(viewModel.RestartInput);
        HubButton.Feeds(viewModel.HubInput);
    }
}

public sealed class EndPopUpBinder(
    TabsHandler tabsHandler,
    Canvas parentCanvas,
    IAssetProvider assetProvider,
    IScenesLoader scenesLoader,
    string sceneName,
    Container diContainer
)
{
    private readonly EndPopUpModel model = new(scenesLoader, sceneName);

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<EndPopUpViewBase>(AssetsKeys.EndPopUp);
        var view = template.Instantiate(parentCanvas.Transform);
        var viewModel = new EndPopUpVM(model);
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        tabsHandler.BindPopUp(model, viewModel, view);
    }
}
