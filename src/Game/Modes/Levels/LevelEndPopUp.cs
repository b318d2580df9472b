/*
 * Builds and runs the pop-up shown at the end of a level, with its restart and hub buttons. The
 * binder creates the model at once and the view and view model in Init. Clicks travel from the
 * view through the view model's subjects to the model, which loads a scene, while opening and
 * closing travel from the model's subjects to the view.
 */
using Engine.Injection;
using Engine.UI;
using Game.Parkour.PausePanel.UI;
using Game.Root;
using Game.Root.UI;
using R3;

namespace Game.Modes.Levels;

/// <summary>The last word of a finished level: run it again, or go back to the hub.</summary>
public sealed class LevelEndPopUpModel(TabsHandler tabsHandler, IScenesLoader scenesLoader, string sceneName)
    : ScreenModel
{
    public Subject<Action?> Opening { get; } = new();
    public Subject<Action?> Closing { get; } = new();

    /// <summary>
    /// Only publishes the callback. A Subject keeps nothing for later subscribers, so an Open
    /// before the view is bound is lost.
    /// </summary>
    public override void Open(Action? callback) => Opening.OnNext(callback);

    public override void Close(Action? callback) => Closing.OnNext(callback);

    public void OnRestartInput() => scenesLoader.LoadScene(sceneName);

    public void OnHubInput() => scenesLoader.LoadScene(Scenes.Hub);

    public void OnCloseInput() => tabsHandler.ClosePopUp<LevelEndPopUpModel>();

    public override void Dispose()
    {
        Opening.Dispose();
        Closing.Dispose();
    }
}

/// <summary>
/// Knows the model only for its opening and closing signals, and hands clicks to the two subjects
/// it is given.
/// </summary>
public sealed class LevelEndPopUpView : SubjectBoundView
{
    public required Button RestartButton { get; init; }
    public required Button HubButton { get; init; }

    public void Bind(LevelEndPopUpModel model, Subject<Unit> restart, Subject<Unit> hub)
    {
        Follow(model.Opening, model.Closing);
        RestartButton.Clicked += () => restart.OnNext(Unit.Default);
        HubButton.Clicked += () => hub.OnNext(Unit.Default);
    }
}

/// <summary>Passes the end pop-up's presses on, the first of any 0.3 s alone.</summary>
public sealed class LevelEndPopUpVM(LevelEndPopUpModel model) : ISceneDisposable
{
    private readonly CompositeDisposable subscriptions = [];

    public Subject<Unit> RestartInput { get; } = new();
    public Subject<Unit> HubInput { get; } = new();

    public void Init()
    {
        subscriptions.Add(RestartInput.FirstPresses().Subscribe(_ => model.OnRestartInput()));
        subscriptions.Add(HubInput.FirstPresses().Subscribe(_ => model.OnHubInput()));
    }

    /// <summary>
    /// Ends the handlers before the subjects they listen to.
    /// </summary>
    public void Dispose()
    {
        subscriptions.Dispose();
        RestartInput.Dispose();
        HubInput.Dispose();
    }
}

public sealed class LevelEndPopUpBinder(
    TabsHandler tabsHandler,
    Canvas parentCanvas,
    IAssetProvider assetProvider,
    IScenesLoader scenesLoader,
    string sceneName,
    Container diContainer
)
{
    /// <summary>
    /// Exists from construction, so it can be handed out before Init has loaded the view.
    /// </summary>
    public LevelEndPopUpModel PopUpModel { get; } = new(tabsHandler, scenesLoader, sceneName);

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<LevelEndPopUpView>(AssetsKeys.EndPopUp);
        var view = template.Instantiate(parentCanvas.Transform);
        var viewModel = new LevelEndPopUpVM(PopUpModel);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        view.Bind(PopUpModel, viewModel.RestartInput, viewModel.HubInput);
        // Registered last, after the template has loaded and the view follows the model, so that
        // opening it through the tabs finds a view listening.
        tabsHandler.RegisterPopUpModel(PopUpModel);
    }
}
