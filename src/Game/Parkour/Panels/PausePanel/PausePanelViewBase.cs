/*
 * Gives views that know subjects instead of a view model their opening, closing and clean-up, and
 * builds the pause panel on that. Bind first follows the open and close requests, then hands the
 * press subjects to OnBind, where the concrete view stores them and adds its click listeners. From
 * then on a click is sent into the matching subject, and destruction of the view ends both the
 * subscriptions and the listeners.
 */
using Engine.UI;
using R3;

namespace Game.Parkour.PausePanel.UI;

/// <summary>A view bound to bare subjects: two carry the open and close requests, the others its presses.</summary>
public abstract class SubjectBoundView : Component
{
    protected CompositeDisposable disposables = [];

    /// <summary>
    /// Keeps the handler with its button, because removing a listener takes a delegate equal to the
    /// one added.
    /// </summary>
    private readonly List<(Button Button, Action Handler)> clickListeners = [];

    public virtual void Open(Action? onCompleted)
    {
        // The object is switched on before the callback, so the callback finds the view active.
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
        // Open and Close are virtual, so an override in a subclass receives these requests too.
        disposables.Add(openEvent.Subscribe(Open));
        disposables.Add(closeEvent.Subscribe(Close));
    }

    /// <summary>Adds a click listener that goes again when the view is destroyed.</summary>
    protected void Listen(Button button, Action handler)
    {
        button.Clicked += handler;
        clickListeners.Add((button, handler));
    }

    /// <summary>
    /// An override must call this one, or the view stays subscribed and its handlers stay on the
    /// buttons.
    /// </summary>
    protected override void OnDestroy()
    {
        disposables.Dispose();
        foreach (var (button, handler) in clickListeners)
            button.Clicked -= handler;
    }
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
    /// <summary>
    /// Null until OnBind, which sets them before the listeners that use them are added.
    /// </summary>
    private Subject<Unit> OnBackInput = null!;
    private Subject<Unit> OnSettingsInput = null!;
    private Subject<Unit> OnRestartInput = null!;
    private Subject<Unit> OnLeaveLvlInput = null!;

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
        (OnBackInput, OnSettingsInput, OnRestartInput, OnLeaveLvlInput) = (
            onBackInput,
            onSettingsInput,
            onRestartInput,
            onLeaveLvlInput
        );
        Listen(BackButton, OnBackBtn);
        Listen(SettingsButton, OnSettingsBtn);
        Listen(LeaveButton, OnLeaveBtn);
        Listen(RestartButton, OnRestartBtn);
    }

    private void OnBackBtn() => OnBackInput.OnNext(Unit.Default);

    private void OnSettingsBtn() => OnSettingsInput.OnNext(Unit.Default);

    private void OnRestartBtn() => OnRestartInput.OnNext(Unit.Default);

    private void OnLeaveBtn() => OnLeaveLvlInput.OnNext(Unit.Default);
}
