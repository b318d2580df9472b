/*
 * Shows the offer to skip a stage without a view model of its own. The caller passes Bind the open
 * and close streams to follow and the two subjects that receive button presses.
 */
using Engine.UI;
using Game.Parkour.PausePanel.UI;
using R3;

namespace Game.Parkour.SkipStage.UI;

public abstract class SkipStageViewBase : SubjectBoundView
{
    public void Bind(
        Observable<Action?> openEvent,
        Observable<Action?> closeEvent,
        Subject<Unit> onCloseInput,
        Subject<Unit> onSkipInput
    )
    {
        Follow(openEvent, closeEvent);
        OnBind(onCloseInput, onSkipInput);
    }

    protected abstract void OnBind(Subject<Unit> onCloseInput, Subject<Unit> onSkipInput);
}

public sealed class SkipStageView : SkipStageViewBase
{
    private Subject<Unit> OnCloseInput = null!;
    private Subject<Unit> OnSkipInput = null!;

    public required Button closeButton { get; init; }
    public required Button skipStageButton { get; init; }

    /// <summary>
    /// The subjects are stored before the buttons are listened to, because the click handlers use
    /// them and they are null until then.
    /// </summary>
    protected override void OnBind(Subject<Unit> onCloseInput, Subject<Unit> onSkipInput)
    {
        (OnCloseInput, OnSkipInput) = (onCloseInput, onSkipInput);
        Listen(closeButton, OnCloseBtn);
        Listen(skipStageButton, OnSkipBtn);
    }

    private void OnCloseBtn() => OnCloseInput.OnNext(Unit.Default);

    private void OnSkipBtn() => OnSkipInput.OnNext(Unit.Default);
}
