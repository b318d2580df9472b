using Engine.Tweening;
using Engine.UI;
using Game.Root;
using Game.Root.UI;

namespace Game.Modes.Levels;

/// <summary>A level's HUD view. A reduced view leaves out the buttons and labels that it does not show.</summary>
public abstract class LevelGamePanelView<TModel, TViewModel> : ScreenView<TViewModel>
    where TModel : LevelGamePanelModel
    where TViewModel : LevelGamePanelVM<TModel>
{
    private const float ProgressSeconds = 0.5f;

    public required Button PauseButton { get; init; }
    public Button? SettingsButton { get; init; }
    public Button? SkipStageButton { get; init; }
    public Button? ShopButton { get; init; }
    public Button? SkinsButton { get; init; }
    public Button? AddCoinsButton { get; init; }
    public Button? AddGemsButton { get; init; }
    public required Slider cpProgressSlider { get; init; }
    public required Label cpProgressText { get; init; }
    public required Label timerText { get; init; }
    public Label? coinsAmountText { get; init; }
    public Label? gemsAmountText { get; init; }
    public string CpProgressPattern { get; init; } = "Cp {0}/{1}";

    private Tween? progressTween;

    protected override void OnBind(TViewModel viewModel)
    {
        base.OnBind(viewModel);
        PauseButton.Feeds(viewModel.PauseInputEvent);
        SettingsButton?.Feeds(viewModel.SettingsInput);
        SkipStageButton?.Feeds(viewModel.SkipStageInput);
        ShopButton?.Feeds(viewModel.ShopInputEvent);
        SkinsButton?.Feeds(viewModel.SkinsInputEvent);
        AddCoinsButton?.Feeds(viewModel.AddValueInputEvent);
        AddGemsButton?.Feeds(viewModel.AddValueInputEvent);
        viewModel.CoinsAmountEvent += OnCoins;
        viewModel.GemsAmountEvent += OnGems;
        viewModel.CPProgressEvent += OnCPProgressChanged;
        viewModel.OnTimer += OnTimer;
        viewModel.RemoveSkipBtnEvent += RemoveSkipBtn;
        if (viewModel.SkipRemoved)
            RemoveSkipBtn();
    }

    protected override void OnDestroy()
    {
        viewModel.CoinsAmountEvent -= OnCoins;
        viewModel.GemsAmountEvent -= OnGems;
        viewModel.CPProgressEvent -= OnCPProgressChanged;
        viewModel.OnTimer -= OnTimer;
        viewModel.RemoveSkipBtnEvent -= RemoveSkipBtn;
    }

    private void OnCoins(string amount) => coinsAmountText?.Text = amount;

    private void OnGems(string amount) => gemsAmountText?.Text = amount;

    private void OnCPProgressChanged(float progress)
    {
        progressTween?.Kill();
        progressTween = cpProgressSlider.TweenValue(progress, ProgressSeconds).Eased(Ease.Linear);
        cpProgressText.Text = viewModel.GetCPProgressText(CpProgressPattern);
    }

    private void OnTimer(string text) => timerText.Text = text;

    private void RemoveSkipBtn() => SkipStageButton?.SceneObject.IsActive = false;
}

/// <summary>Puts a level's HUD under the scene canvas and registers it, closed, as the level's tab.</summary>
public abstract class LevelGamePanelBinder<TModel, TViewModel, TView>(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    string viewKey,
    LevelReferences sceneReferences,
    TModel gamePanelModel,
    Engine.Injection.Container diContainer
) : ILevelPanelBinder
    where TModel : LevelGamePanelModel
    where TViewModel : LevelGamePanelVM<TModel>
    where TView : LevelGamePanelView<TModel, TViewModel>
{
    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<TView>(viewKey);
        var view = template.Instantiate(sceneReferences.SceneCanvas.Transform);
        var viewModel = CreateViewModel(gamePanelModel);
        viewModel.Init();
        diContainer.BindInstance<Game.Root.ISceneDisposable>(viewModel);
        view.Bind(viewModel);
        gamePanelModel.Init();
        tabsHandler.RegisterTabModel(gamePanelModel);
    }

    protected abstract TViewModel CreateViewModel(TModel model);
}
