using Engine.UI;
using Game.Parkour.PausePanel.UI;
using R3;

namespace Game.Parkour.EndPanel.UI;

public abstract class EndPopUpViewBase : SubjectBoundView
{
    public void Bind(
        Observable<Action?> openEvent,
        Observable<Action?> closeEvent,
        Subject<Unit> onRestartInput,
        Subject<Unit> onHubInput
    )
    {
        Follow(openEvent, closeEvent);
        OnBind(onRestartInput, onHubInput);
    }

    protected abstract void OnBind(Subject<Unit> onRestartInput, Subject<Unit> onHubInput);
}

public sealed class EndPopUpView : EndPopUpViewBase
{
    internal Button hubBtn = null!;
    internal Button restartBtn = null!;

    private Subject<Unit> OnRestartInput = null!;
    private Subject<Unit> OnHubInput = null!;

    protected override void OnBind(Subject<Unit> onRestartInput, Subject<Unit> onHubInput)
    {
        (OnRestartInput, OnHubInput) = (onRestartInput, onHubInput);
        Listen(hubBtn, OnHubBtn);
        Listen(restartBtn, OnRestartBtn);
    }

    private void OnRestartBtn() => OnRestartInput.OnNext(Unit.Default);

    private void OnHubBtn() => OnHubInput.OnNext(Unit.Default);
}
