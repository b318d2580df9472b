/*
 * Displays the HUD of a run. OnBind feeds the buttons into the view model's subjects and
 * subscribes to its events, which bring finished text for the labels, a fraction for the
 * checkpoint bar and the state of the skip button. The view holds no game state, just the tween
 * that is moving the bar.
 */
using Engine.Tweening;
using Engine.UI;
using Game.Parkour.Shop;
using Game.Root.UI;
using R3;

namespace Game.Vexhold.UI.GamePanel;

/// <summary>
/// The type the binder loads the template as, so that it doesn't depend on the concrete view below.
/// </summary>
public abstract class VexholdGamePanelViewBase : ScreenView<VexholdGamePanelVM>;

public sealed class VexholdGamePanelView : VexholdGamePanelViewBase
{
    private const float ProgressSeconds = 0.5f;

    public required Button SettingsButton { get; init; }
    public required Button SkinsButton { get; init; }
    public required Button AddCoinsButton { get; init; }
    public required Button AddGemsButton { get; init; }
    public required Button SkipStageButton { get; init; }
    public required Slider cpProgressBar { get; init; }
    public required Label coinsAmountText { get; init; }
    public required Label gemsAmountText { get; init; }
    public required Label cpProgressText { get; init; }
    public required Label timerText { get; init; }
    /// <summary>
    /// Handed to the view model, which returns it with the checkpoint numbers filled in.
    /// </summary>
    public string CpProgressPattern { get; init; } = "Cp {0}/{1}";

    private Tween? progressTween;

    protected override void OnBind(VexholdGamePanelVM viewModel)
    {
        base.OnBind(viewModel);
        SettingsButton.Feeds(viewModel.SettingsInput);
        SkinsButton.Feeds(viewModel.SkinsInputEvent);
        // Both add buttons feed one subject, and the currency sent with the press tells them
        // apart.
        AddCoinsButton.Feeds(viewModel.AddValueInputEvent, CurrencyType.Coins);
        AddGemsButton.Feeds(viewModel.AddValueInputEvent, CurrencyType.Gems);
        SkipStageButton.Feeds(viewModel.SkipStageInput);
        // The binder registers the model only after this has run, so the values sent on opening
        // find their listeners.
        viewModel.CoinsAmountEvent += ConinsAmountChanged;
        viewModel.GemsAmountEvent += GemsAmountChanged;
        viewModel.CPProgressEvent += OnCPProgressChanged;
        viewModel.OnTimer += OnTimer;
        viewModel.ActivateSkipBtnEvent += ActivateSkipBtn;
        viewModel.DeactivateSkipBtnEvent += DeactivateSkipBtn;
    }

    protected override void OnDestroy()
    {
        viewModel.CoinsAmountEvent -= ConinsAmountChanged;
        viewModel.GemsAmountEvent -= GemsAmountChanged;
        viewModel.CPProgressEvent -= OnCPProgressChanged;
        viewModel.OnTimer -= OnTimer;
        viewModel.ActivateSkipBtnEvent -= ActivateSkipBtn;
        viewModel.DeactivateSkipBtnEvent -= DeactivateSkipBtn;
    }

    private void ConinsAmountChanged(string amount) => coinsAmountText.Text = amount;

    private void GemsAmountChanged(string amount) => gemsAmountText.Text = amount;

    private void OnCPProgressChanged(float progress)
    {
        // If a checkpoint follows within half a second, the old tween would still be pulling the
        // bar to its own value.
        progressTween?.Kill();
        progressTween = cpProgressBar.TweenValue(progress, ProgressSeconds).Eased(Ease.Linear);
        // The label changes at once while the bar takes half a second to follow. The event carries
        // just a fraction, such as 0.5, so the text is asked of the view model.
        cpProgressText.Text = viewModel.GetCPProgressText(CpProgressPattern);
    }

    private void OnTimer(string text) => timerText.Text = text;

    private void ActivateSkipBtn() => SkipStageButton.SceneObject.IsActive = true;

    /// <summary>
    /// Switches off the button's whole scene object, so it disappears instead of staying visible
    /// but disabled.
    /// </summary>
    private void DeactivateSkipBtn() => SkipStageButton.SceneObject.IsActive = false;
}
