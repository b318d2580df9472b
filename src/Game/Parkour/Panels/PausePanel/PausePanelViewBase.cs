using Engine.UI;
using R3;

namespace Game.Parkour.PausePanel.UI;

/// <summary>A view bound to bare subjects: two carry the open and close requests, the others its presses.</summary>
public abstract class SubjectBoundView : Component
{
    protected CompositeDisposable disposables = [];

    public virtual void Open(Action? onCompleted)
    {
        SceneObject.IsActive = true;
        onCompleted?.Invoke();
    }

    public virtual void Close(Action? onCompleted)
    {
        SceneObject.IsActive = false;
        onCompleted?.Invoke();
    }

    protected void Follow(Observable<Action?> openEvent, Observable<Action?> closeEvent)
    {
        disposables.Add(openEvent.Subscribe(Open));
        disposables.Add(closeEvent.Subscribe(Close));
    }

    protected override void OnDestroy() => disposables.Dispose();
}

public abstract class PausePanelViewBase : SubjectBoundView
{
    public void Bind(
        Observable<Action?> openEvent,
        Observable<Action?> closeEvent,
        Subject<Unit> onBackInput,
        Subject<Unit> onSettingsInput,
        Subject<Unit> onRestartInput,
        Subject<Unit> onLeaveLvlInput
    )
    {
        Follow(openEvent, closeEvent);
        OnBind(onBackInput, onSettingsInput, onRestartInput, onLeaveLvlInput);
    }

    protected abstract void OnBind(
        Subject<Unit> onBackInput,
        Subject<Unit> onSettingsInput,
        Subject<Unit> onRestartInput,
        Subject<Unit> onLeaveLvlInput
    );
}

public sealed class PausePanelView : PausePanelViewBase
{
    public required Button BackButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button LeaveButton { get; init; }
    public required Button RestartButton { get; init; }

    protected override void OnBind(
        Subject<Unit> onBackInput,
        Subject<Unit> onSettingsInput,
        Subject<Unit> onRestartInput,
        Subject<Unit> onLeaveLvlInput
    )
    {
        BackButton.Clicked += () => onBackInput.OnNext(Unit.Default);
        SettingsButton.Clicked += () => onSettingsInput.OnNext(Unit.Default);
        LeaveButton.Clicked += () => onLeaveLvlInput.OnNext(Unit.Default);
        RestartButton.Clicked += () => onRestartInput.OnNext(Unit.Default);
    }
}
