/*
 * Links a level's HUD to its view model in both directions: presses feed the view model's inputs,
 * and its events come back as wallet amounts, clock text, checkpoint progress and the hiding of
 * the skip button. The binder sets the order: it loads and instantiates the view, prepares the
 * view model, binds the two, then starts the model and registers it as a tab. Parts that a reduced
 * view lacks stay null, and the null checks turn their updates into no-ops.
 */
using Engine.Tweening;
using Engine.UI;
using Game.Root;
using Game.Root.UI;

namespace Game.Modes.Levels;

/// <summary>A level's HUD view. A reduced view leaves out the buttons and labels that it does not show.</summary>
public abstract class LevelGamePanelView<TModel, TViewModel> : ScreenView<TViewModel>, ILevelGamePanelView
    where TModel : LevelGamePanelModel
    where TViewModel : LevelGamePanelVM<TModel>
{
    public required Button PauseButton { get; init; }
    public Button? SettingsButton { get; internal set; }
    public Button? SkipStageButton { get; internal set; }
    public Button? ShopButton { get; internal set; }
    public Button? SkinsButton { get; internal set; }
    public Button? AddCoinsButton { get; internal set; }
    public Button? AddGemsButton { get; internal set; }
    public Slider? cpProgressSlider { get; internal set; }
    public required Label cpProgressText { get; init; }
    public required Label timerText { get; init; }
    public Label? coinsAmountText { get; internal set; }
    public Label? gemsAmountText { get; internal set; }
    public string CpProgressPattern { get; init; } = "Cp {0}/{1}";

    protected const float ProgressSeconds = 0.5f;

    /// <summary>
    /// Kept so that the next progress change can stop a move still under way.
    /// </summary>
    private Tween? progressTween;

    /// <summary>Gives a full view every button, the bar and the wallet, which the view asset builds as one block.</summary>
    public void SetFullParts(FullHudParts parts)
    {
        (SettingsButton, SkipStageButton, ShopButton, SkinsButton) = (
            parts.Settings,
            parts.Skip,
            parts.Shop,
            parts.Skins
        );
        cpProgressSlider = parts.Bar;
        (AddCoinsButton, coinsAmountText) = parts.Coins;
        (AddGemsButton, gemsAmountText) = parts.Gems;
    }

    protected override void OnBind(TViewModel viewModel)
    {
        base.OnBind(viewModel);
        PauseButton.Feeds(viewModel.PauseInputEvent);
        // Optional buttons are wired only if already set at this point, so SetFullParts has to run
        // before the view is bound.
        SettingsButton?.Feeds(viewModel.SettingsInput);
        SkipStageButton?.Feeds(viewModel.SkipStageInput);
        ShopButton?.Feeds(viewModel.ShopInputEvent);
        SkinsButton?.Feeds(viewModel.SkinsInputEvent);
        // Both add buttons feed the same input, so the view model can't tell from it which
        // currency was pressed.
        AddCoinsButton?.Feeds(viewModel.AddValueInputEvent);
        AddGemsButton?.Feeds(viewModel.AddValueInputEvent);
        viewModel.CoinsAmountEvent += OnCoins;
        viewModel.GemsAmountEvent += OnGems;
        viewModel.CPProgressEvent += OnCPProgressChanged;
        viewModel.OnTimer += OnTimer;
        viewModel.RemoveSkipBtnEvent += RemoveSkipBtn;
        // The removal event is not repeated for late subscribers, so a skip removed before binding
        // is caught through the flag.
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

    /// <summary>Moves the bar to the new progress over half a second and names the checkpoint.</summary>
    protected virtual void OnCPProgressChanged(float progress)
    {
        // Without this, a checkpoint reached within half a second of the last would leave two
        // tweens pulling the bar to different values.
        progressTween?.Kill();
        // With no slider the tween is null and only the text below changes.
        progressTween = cpProgressSlider?.TweenValue(progress, ProgressSeconds).Eased(Ease.Linear);
        cpProgressText.Text = viewModel.GetCPProgressText(CpProgressPattern);
    }

    private void OnTimer(string text) => timerText.Text = text;

    /// <summary>
    /// Hides the button's object rather than destroying it, so a second call does no harm.
    /// </summary>
    private void RemoveSkipBtn() => SkipStageButton?.SceneObject.IsActive = false;
}

/// <summary>What the view asset sets on any level's full HUD after building it.</summary>
public interface ILevelGamePanelView
{
    void SetFullParts(FullHudParts parts);
}

public sealed record FullHudParts(
    Button Settings,
    Button Skip,
    Button Shop,
    Button Skins,
    Slider Bar,
    (Button Add, Label Amount) Coins,
    (Button Add, Label Amount) Gems
);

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
        // The view model subscribes to the model here and the view subscribes to the view model in
        // Bind, both before the model's own Init, so whatever that raises already has its
        // listeners.
        viewModel.Init();
        diContainer.BindInstance<Game.Root.ISceneDisposable>(viewModel);
        view.Bind(viewModel);
        gamePanelModel.Init();
        tabsHandler.RegisterTabModel(gamePanelModel);
    }

    protected abstract TViewModel CreateViewModel(TModel model);
}
