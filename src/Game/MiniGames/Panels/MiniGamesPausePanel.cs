/*
 * Connects a shared pause view to the mini games' own navigation. Button presses travel from the
 * view into the view model's subjects and on to the model, which opens tabs or pop-ups or loads
 * the scene. Open and close requests travel the other way, from the model's events to the view.
 * The binder's Init joins the three and registers the model with the tabs handler, which makes the
 * panel available to the HUD.
 */
using Engine.Injection;
using Engine.UI;
using Game.Parkour.LeaveLvl;
using Game.Parkour.PausePanel.UI;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Settings;
using Game.Root;
using Game.Root.UI;
using R3;

namespace Game.MiniGames.Panels;

/// <summary>
/// The mini games' pause: it takes the HUD's place while the race goes on behind it. Restart and leave each ask
/// first; the restart dialog's confirmation loads the game again for as long as this model lives.
/// </summary>
public sealed class MiniGamesPausePanelModel(
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    RestartLvlDialogModel restartLvlDialogModel,
    string mingameScene
) : ScreenModel
{
    /// <summary>
    /// Call once per model: a second call would subscribe Restart twice, and one confirmation would
    /// then load the scene twice.
    /// </summary>
    public void Init() => restartLvlDialogModel.OnRestartInput += Restart;

    public void OnBackInput() => tabsHandler.OpenTab<MiniGamesGamePanelModel>();

    public void OnSettingsInput() => tabsHandler.OpenPopUp<SettingsModel>();

    /// <summary>
    /// Only opens the dialog; the scene is loaded when the dialog raises its own event of the same
    /// name.
    /// </summary>
    public void OnRestartInput() => tabsHandler.OpenPopUp<RestartLvlDialogModel>();

    public void OnLeaveInput() => tabsHandler.OpenPopUp<LeaveLvlModel>();

    public void Restart() => scenesLoader.LoadScene(mingameScene);

    public override void Dispose()
    {
        // The dialog model comes from outside and can outlive this one, so without this line it
        // would keep the model alive and still call its Restart.
        restartLvlDialogModel.OnRestartInput -= Restart;
        base.Dispose();
    }
}

public sealed class MiniGamesPausePanelVM : ISceneDisposable
{
    private readonly MiniGamesPausePanelModel model;
    private readonly CompositeDisposable subscriptions = [];

    public MiniGamesPausePanelVM(MiniGamesPausePanelModel model)
    {
        this.model = model;
        model.OpenEvent += OnOpen;
        model.CloseEvent += OnClose;
    }

    /// <summary>
    /// Carries the model's callback through to the view unchanged; it may be null.
    /// </summary>
    public Subject<Action?> OpeningEvent { get; } = new();
    public Subject<Action?> ClosingEvent { get; } = new();
    public Subject<Unit> BackInput { get; } = new();
    public Subject<Unit> SettingsInput { get; } = new();
    public Subject<Unit> RestartInput { get; } = new();
    public Subject<Unit> LeaveInput { get; } = new();

    public void Init()
    {
        subscriptions.Add(BackInput.FirstPresses().Subscribe(_ => model.OnBackInput()));
        subscriptions.Add(SettingsInput.FirstPresses().Subscribe(_ => model.OnSettingsInput()));
        subscriptions.Add(RestartInput.FirstPresses().Subscribe(_ => model.OnRestartInput()));
        subscriptions.Add(LeaveInput.FirstPresses().Subscribe(_ => model.OnLeaveInput()));
    }

    /// <summary>
    /// Detaches from the model first, so a late open or close no longer reaches the subjects. The
    /// subscriptions go before the inputs are completed, so the model's handlers are already
    /// disconnected by then.
    /// </summary>
    public void Dispose()
    {
        model.OpenEvent -= OnOpen;
        model.CloseEvent -= OnClose;
        subscriptions.Dispose();
        foreach (var input in new[] { BackInput, SettingsInput, RestartInput, LeaveInput })
        {
            input.OnCompleted();
            input.Dispose();
        }
    }

    private void OnOpen(Action? callback) => OpeningEvent.OnNext(callback);

    private void OnClose(Action? callback) => ClosingEvent.OnNext(callback);
}

public sealed class MiniGamesPausePanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    Canvas parentCanvas,
    IScenesLoader scenesLoader,
    RestartLvlDialogModel restartLvlDialogModel,
    string sceneName,
    Container diContainer
)
{
    private readonly MiniGamesPausePanelModel model = new(tabsHandler, scenesLoader, restartLvlDialogModel, sceneName);

    public async Task Init()
    {
        // The view type is not tied to this view model, so Bind below takes the subjects one by
        // one and their order has to match its parameters.
        var template = await assetProvider.LoadTemplate<PausePanelViewBase>(AssetsKeys.PausePanel);
        var view = template.Instantiate(parentCanvas.Transform);
        var viewModel = new MiniGamesPausePanelVM(model);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        model.Init();
        view.Bind(
            viewModel.OpeningEvent,
            viewModel.ClosingEvent,
            viewModel.BackInput,
            viewModel.SettingsInput,
            viewModel.RestartInput,
            viewModel.LeaveInput
        );
        // Registered last, so the panel can be opened only once its view is bound and the restart
        // dialog is connected.
        tabsHandler.RegisterTabModel(model);
    }
}
