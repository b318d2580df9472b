using Engine.Injection;
using Game.Parkour.LeaveLvl;
using Game.Parkour.PausePanel.UI;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Settings;
using Game.Root;
using Game.Root.UI;
using R3;

namespace Game.Modes.Levels;

/// <summary>
/// The pause tab of a level. It leaves the course and the bots running, but the player's controls do nothing while it
/// is open, and the HUD's clock stands still. Restart and leave each ask first; the restart dialog's confirmation
/// restarts the level for as long as this model lives, whether the pause is open or not.
/// </summary>
public abstract class LevelPauseModel(
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    LevelReferences sceneReferences,
    RestartLvlDialogModel restartLvlDialog
) : ScreenModel
{
    /// <summary>The player's controls, once they exist.</summary>
    public PausableInput? Input { get; set; }

    public override void Open(Action? callback)
    {
        Input?.Paused = true;
        base.Open(callback);
    }

    public override void Close(Action? callback)
    {
        Input?.Paused = false;
        base.Close(callback);
    }

    protected TabsHandler Tabs => tabsHandler;

    public abstract void OnBackInput();

    public void OnSettingsInput() => tabsHandler.OpenPopUp<SettingsModel>();

    public void OnRestartInput() => tabsHandler.OpenPopUp<RestartLvlDialogModel>();

    public void OnLeaveInput() => tabsHandler.OpenPopUp<LeaveLvlModel>();

    public void Init() => restartLvlDialog.OnRestartInput += Restart;

    public override void Dispose() => restartLvlDialog.OnRestartInput -= Restart;

    /// <summary>Clears the run first, so the reloaded level starts from the beginning.</summary>
    public void Restart()
    {
        ClearProgress();
        scenesLoader.LoadScene(sceneReferences.RestartSceneName);
    }

    protected abstract void ClearProgress();
}

public sealed class LevelPauseVM(LevelPauseModel model) : ScreenVM(model)
{
    public Subject<Unit> BackInput { get; } = new();
    public Subject<Unit> SettingsInput { get; } = new();
    public Subject<Unit> RestartInput { get; } = new();
    public Subject<Unit> LeaveInput { get; } = new();
    public Subject<Action?> Opening { get; } = new();
    public Subject<Action?> Closing { get; } = new();

    public override void Init()
    {
        OnPress(BackInput, model.OnBackInput);
        OnPress(SettingsInput, model.OnSettingsInput);
        OnPress(LeaveInput, model.OnLeaveInput);
        OnPress(RestartInput, model.OnRestartInput);
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var input in new[] { BackInput, SettingsInput, RestartInput, LeaveInput })
        {
            input.OnCompleted();
            input.Dispose();
        }
    }

    protected override void OnOpen(Action? callback) => Opening.OnNext(callback);

    protected override void OnClose(Action? callback) => Closing.OnNext(callback);
}

/// <summary>Registers the pause under its level's own model type, by which the HUD opens it.</summary>
public sealed class LevelPauseBinder<TModel>(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    LevelReferences sceneReferences,
    TModel pausePanelModel,
    Container diContainer
)
    where TModel : LevelPauseModel
{
    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<PausePanelViewBase>(AssetsKeys.PausePanel);
        var view = template.Instantiate(sceneReferences.SceneCanvas.Transform);
        var viewModel = new LevelPauseVM(pausePanelModel);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        pausePanelModel.Init();
        view.Bind(
            viewModel.Opening,
            viewModel.Closing,
            viewModel.BackInput,
            viewModel.SettingsInput,
            viewModel.RestartInput,
            viewModel.LeaveInput
        );
        tabsHandler.RegisterTabModel(pausePanelModel);
    }
}

public sealed class LevelSkipStageBinder<TPlayer, TModel>(
    TabsHandler tabsHandler,
    TModel skipStageModel,
    LevelReferences sceneReferences,
    IAssetProvider assetProvider,
    Container diContainer
)
    where TPlayer : LevelPlayerBase
    where TModel : Course.SkipStageModelBase<TPlayer>
{
    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<Parkour.SkipStage.UI.SkipStageViewBase>(
            AssetsKeys.SkipStagePopUp
        );
        var view = template.Instantiate(sceneReferences.SceneCanvas.Transform);
        var viewModel = new Course.SkipStageVM<TPlayer>(skipStageModel);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        view.Bind(viewModel.OpeningEvent, viewModel.ClosingEvent, viewModel.CloseInput, viewModel.SkipInput);
        tabsHandler.RegisterPopUpModel(skipStageModel);
    }
}
