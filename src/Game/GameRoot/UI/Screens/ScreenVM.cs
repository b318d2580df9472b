/*
 * Relays a model's open and close events to the view and sends presses to the handlers that
 * subclasses supply. The constructor hooks up the model, Init is the place to connect inputs, and
 * Dispose releases both. The transition's callback travels with each event to whoever listens.
 */
using R3;

namespace Game.Root.UI;

/// <summary>Stands between a screen's model and its view: opening and closing go one way, presses the other.</summary>
public abstract class ScreenVM : ISceneDisposable
{
    private readonly ScreenModel screen;

    protected ScreenVM(ScreenModel screen)
    {
        this.screen = screen;
        screen.OpenEvent += OnOpen;
        screen.CloseEvent += OnClose;
    }

    public event Action<Action?>? OpeningEvent;
    public event Action<Action?>? ClosingEvent;

    protected CompositeDisposable Subscriptions { get; } = [];

    /// <summary>Connects the inputs to the model.</summary>
    public virtual void Init() { }

    public virtual void Dispose()
    {
        screen.OpenEvent -= OnOpen;
        screen.CloseEvent -= OnClose;
        Subscriptions.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// An override must pass the callback on, or a tabs handler waiting for it stays blocked.
    /// </summary>
    protected virtual void OnOpen(Action? callback) => OpeningEvent?.Invoke(callback);

    protected virtual void OnClose(Action? callback) => ClosingEvent?.Invoke(callback);

    protected void OnPress(Observable<Unit> input, Action handler) => OnPress(input, _ => handler());

    protected void OnPress<T>(Observable<T> input, Action<T> handler) =>
        Subscriptions.Add(input.FirstPresses().Subscribe(handler));
}
