using Engine.Tweening;
using Engine.UI;

namespace Game.EscapeLvl.UI.GamePanel;

/// <summary>A HUD of the pause, shop and skip buttons, the progress as a filling bar with its percent, and the clock.</summary>
public sealed class GamePanelView : GamePanelViewBase
{
    private const string PercentPattern = "{0}%";

    public required Image cpProgressFill { get; init; }
    public required Label cpProgressPercentsText { get; init; }

    /// <summary>The coin counter's panel, with a pulse that this view keeps tuned but does not play.</summary>
    public UiRect? MoneyObjsPanel { get; init; }

    internal float moneyPanelShakeScale = 1.15f;
    internal float moneyPanelShakeDuration = 0.12f;
    internal int moneyPanelShakeLoops = 2;

    private Tween? fillTween;

    protected override void OnCPProgressChanged(float progress)
    {
        base.OnCPProgressChanged(progress);
        fillTween?.Kill();
        fillTween = cpProgressFill.TweenFill(progress, ProgressSeconds).Eased(Ease.Linear);
        cpProgressPercentsText.Text = string.Format(PercentPattern, (int)(progress * 100f));
    }
}
