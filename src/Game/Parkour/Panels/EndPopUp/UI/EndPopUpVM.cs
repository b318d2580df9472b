/*
 * Stands between the end pop-up's model and its view by means of subjects. Open and close requests
 * are followed from construction on, while presses reach the model after Init. On opening, the
 * outcome goes out first and the request second.
 */
using Game.Root;
using Game.Root.UI;
using R3;

namespace Game.Parkour.EndPanel.UI;

public sealed class EndPopUpVM : ISceneDisposable
{
    private readonly EndPopUpModel endPopUpModel;
    private readonly CompositeDisposable subscriptions = [];

    public EndPopUpVM(EndPopUpModel endPopUpModel)
    {
        this.endPopUpModel = endPopUpModel;
        endPopUpModel.OpenEvent += OnOpen;
        endPopUpModel.CloseEvent += OnClose;
    }

    public Subject<Action?> OpeningEvent { get; } = new();
    public Subject<Action?> ClosingEvent { get; } = new();
    public Subject<Unit> RestartInput { get; } = new();
    public Subject<Unit> HubInput { get; } = new();

    /// <summary>The outcome to tell, given just before each open request.</summary>
    public Subject<EndOutcome> OutcomeEvent { get; } = new();

    public void Init()
    {
        subscriptions.Add(RestartInput.FirstPresses().Subscribe(_ => endPopUpModel.OnRestartInput()));
        subscriptions.Add(HubInput.FirstPresses().Subscribe(_ => endPopUpModel.OnHubInput()));
    }

    public void Dispose()
    {
        // Leaves the model before the subjects are disposed, so no later request is sent into a
        // disposed one.
        endPopUpModel.OpenEvent -= OnOpen;
        endPopUpModel.CloseEvent -= OnClose;
        foreach (var subject in (IDisposable[])[OpeningEvent, ClosingEvent, RestartInput, HubInput, OutcomeEvent])
            subject.Dispose();
        subscriptions.Dispose();
    }

    private void OnOpen(Action? callback)
    {
        // Read from the model at this moment, so SetOutcome must come before the opening; without
        // it the outcome is Finished.
        OutcomeEvent.OnNext(endPopUpModel.Outcome);
        OpeningEvent.OnNext(callback);
    }

    private void OnClose(Action? callback) => ClosingEvent.OnNext(callback);
}
