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
    public required Button closeButton { get; init; }
    public required Button skipStageButton { get; init; }

    protected override void OnBind(Subject<Unit> onCloseInput, Subject<Unit> onSkipInput)
    {
        closeButton.Clicked += () => onCloseInput.OnNext(Unit.Default);
        skipStageButton.Clicked += () => onSkipInput.OnNext(Unit.Default);
    }
}
