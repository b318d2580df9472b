using Engine.Audio;
using Engine.Injection;
using Game.Parkour.LeaveLvl;
using Game.Parkour.PausePanel.UI;
using Game.Parkour.RestartLvlDialog;
using Game.Parkour.Settings;
using Game.Root;
using Game.Root.Audio;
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
    IAudioPlayer<SoundClip> audioPlayer,
    LevelReferences sceneReferences,
    RestartLvlDialogModel restartLvlDialog
) : ScreenModel
{
    /// <summary>Held for the pause's own sounds; the pause makes none yet.</summary>
    internal IAudioPlayer<SoundClip> AudioPlayer { get; } = audioPlayer;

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

    public override void Dispose()
    {
        restartLvlDialog.OnRestartInput -= Restart;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Clears the run first, so the reloaded level starts from the beginning.</summary>
    public void Restart()
    {
        ClearProgress();
        scenesLoader.LoadScene(sceneReferences.RestartSceneName);
    }

    protected abstract void ClearProgress();
}

/// <summary>Passes the pause's four buttons on, the first press of any 0.3 s alone.</summary>
public abstract class LevelPauseVM(LevelPauseModel model) : ScreenVM(model)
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
        GC.SuppressFinalize(this);
    }

    protected override void OnOpen(Action? callback) => Opening.OnNext(callback);

    protected override void OnClose(Action? callback) => Closing.OnNext(callback);
}

/// <summary>Registers the pause under its level's own model type, by which the HUD opens it.</summary>
public abstract class LevelPauseBinder<TModel, TViewModel>(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    LevelReferences sceneReferences,
    TModel pausePanelModel,
    Container diContainer
) : ILevelPanelBinder
    where TModel : LevelPauseModel
    where TViewModel : LevelPauseVM
{
    public TModel PausePanelModel => pausePanelModel;

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<PausePanelViewBase>(AssetsKeys.PausePanel);
        BindView(template.Instantiate(sceneReferences.SceneCanvas.Transform));
    }

    protected abstract TViewModel CreateViewModel(TModel model);

    private void BindView(PausePanelViewBase pausePanelView)
    {
        var viewModel = CreateViewModel(pausePanelModel);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        pausePanelModel.Init();
        pausePanelView.Bind(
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

/// <summary>Puts the skip offer under the scene canvas; the entry point hands its model the player once spawned.</summary>
public abstract class LevelSkipStageBinder<TPlayer, TModel>(
    TabsHandler tabsHandler,
    TModel skipStageModel,
    LevelReferences sceneReferences,
    IAssetProvider assetProvider,
    Container diContainer
) : ILevelPanelBinder
    where TPlayer : LevelPlayerBase
    where TModel : Course.SkipStageModelBase<TPlayer>
{
    public TModel SkipStageModel => skipStageModel;

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<Parkour.SkipStage.UI.SkipStageViewBase>(
            AssetsKeys.SkipStagePopUp
        );
        BindView(template.Instantiate(sceneReferences.SceneCanvas.Transform));
    }

    protected abstract Course.SkipStageVM<TPlayer> CreateViewModel(TModel model);

    private void BindView(Parkour.SkipStage.UI.SkipStageViewBase skipStageView)
    {
        var viewModel = CreateViewModel(skipStageModel);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        skipStageView.Bind(viewModel.OpeningEvent, viewModel.ClosingEvent, viewModel.CloseInput, viewModel.SkipInput);
        tabsHandler.RegisterPopUpModel(skipStageModel);
    }
}

/// <summary>One of a level's panels, which loads its view and registers its model.</summary>
public interface ILevelPanelBinder
{
    Task Init();
}
