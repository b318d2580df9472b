/*
 * Shows the result panel's texts, its two progress bars, the colour for skips and the stars, all
 * driven by the view model's events. OnBind subscribes one handler for each event and OnDestroy
 * removes the same ones, so a new event needs a line in both. Restart presses leave through the
 * button, which feeds the view model's RestartInput.
 */
using Engine.UI;
using Game.Root.UI;

namespace Game.Vexhold.UI.ResultPanel;

/// <summary>
/// The binder loads the panel by this type, so it needs to know nothing of the controls in the
/// concrete view.
/// </summary>
public abstract class VexoResultPanelViewBase : ScreenView<VexoResultPanelVM>;

public sealed class VexoResultPanelView : VexoResultPanelViewBase
{
    /// <summary>
    /// Fractions from here up count as full: 99 of 100 is 0.99 and keeps the unfinished colour,
    /// while 100 of 100 is 1 and gets the normal one.
    /// </summary>
    private const float FullBar = 0.999f;

    public required Button restartButton { get; init; }
    public required Label timeText { get; init; }
    public required Label skinsText { get; init; }
    public required Label coinsText { get; init; }
    public required Label skipsText { get; init; }
    public required Slider coinsSlider { get; init; }
    public required Slider skinsSlider { get; init; }
    public required Image coinsFillImage { get; init; }
    public required Image skinsFillImage { get; init; }
    public required Image skipsFillImage { get; init; }
    public required Image[] starsImages { get; init; }
    /// <summary>
    /// Optional, and may be shorter than starsImages; a star past its end only changes its sprite.
    /// </summary>
    public SceneObject[]? startVisuals { get; init; }
    public required Sprite starSprite { get; init; }
    public required Color normalColor { get; init; }
    public required Color notNormalColor { get; init; }

    protected override void OnBind(VexoResultPanelVM viewModel)
    {
        base.OnBind(viewModel);
        restartButton.Feeds(viewModel.RestartInput);
        viewModel.TimeTextEvent += UpdateTimeText;
        viewModel.CollectedSkinsTextEvent += UpdateSkinsText;
        viewModel.CollectedCoinsTextEvent += UpdateCoinsText;
        viewModel.SkipsTextEvent += UpdateSkipsText;
        viewModel.CollectedSkinsProgressEvent += UpdateSkinsProgress;
        viewModel.CollectedCoinsProgressEvent += UpdateCoinsProgress;
        viewModel.SetSkipsNormalEvent += UpdateSkipsNormal;
        viewModel.NewStarsAmountEvent += UpdateStarsAmount;
    }

    protected override void OnDestroy()
    {
        viewModel.TimeTextEvent -= UpdateTimeText;
        viewModel.CollectedSkinsTextEvent -= UpdateSkinsText;
        viewModel.CollectedCoinsTextEvent -= UpdateCoinsText;
        viewModel.SkipsTextEvent -= UpdateSkipsText;
        viewModel.CollectedSkinsProgressEvent -= UpdateSkinsProgress;
        viewModel.CollectedCoinsProgressEvent -= UpdateCoinsProgress;
        viewModel.SetSkipsNormalEvent -= UpdateSkipsNormal;
        viewModel.NewStarsAmountEvent -= UpdateStarsAmount;
    }

    private void UpdateTimeText(string text) => timeText.Text = text;

    private void UpdateSkinsText(string text) => skinsText.Text = text;

    private void UpdateCoinsText(string text) => coinsText.Text = text;

    private void UpdateSkipsText(string text) => skipsText.Text = text;

    private void UpdateSkinsProgress(float progress) => ShowProgress(skinsSlider, skinsFillImage, progress);

    private void UpdateCoinsProgress(float progress) => ShowProgress(coinsSlider, coinsFillImage, progress);

    private void UpdateSkipsNormal(bool isNormal) => skipsFillImage.Color = isNormal ? normalColor : notNormalColor;

    /// <summary>
    /// Fills from index 0: with three images, 2 stars change images 0 and 1 and leave image 2 as it
    /// was. The second bound of the loop keeps a count above the array's length from running past
    /// its end.
    /// </summary>
    private void UpdateStarsAmount(int stars)
    {
        for (var index = 0; index < stars && index < starsImages.Length; index++)
        {
            starsImages[index].Sprite = starSprite;
            if (startVisuals is { } visuals && index < visuals.Length)
                visuals[index].IsActive = true;
        }
    }

    /// <summary>
    /// One fraction sets both the bar's length and its colour, so 0.5 gives a half bar in
    /// notNormalColor.
    /// </summary>
    private void ShowProgress(Slider slider, Image fill, float progress)
    {
        slider.Value = progress;
        fill.Color = progress < FullBar ? notNormalColor : normalColor;
    }
}
