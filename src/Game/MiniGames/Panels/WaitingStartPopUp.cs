using Engine.UI;
using Game.MiniGames.Entry;
using Game.Root;

namespace Game.MiniGames.Panels;

/// <summary>Tells the room's count as players join, then the countdown, then the start.</summary>
public sealed class WaitingStartPopUpVM(
    DelayedStartEntryPoint entryPoint,
    int playersCount,
    string playersConnectedPattern,
    string countdownPattern,
    string startText
) : IDisposable
{
    public event Action<string>? OnNewPlayerConnectedEvent;
    public event Action<string>? OnCountdownChagedEvent;
    public event Action<string>? OnStartEvent;
    public event Action? OnDestroyEvent;

    public void Init()
    {
        entryPoint.OnNewPlayerConnected += OnNewPlConnected;
        entryPoint.OnCountdownChanged += OnCountdownChanged;
        entryPoint.OnStart += OnStart;
    }

    public void Dispose()
    {
        OnDestroyEvent?.Invoke();
        entryPoint.OnNewPlayerConnected -= OnNewPlConnected;
        entryPoint.OnCountdownChanged -= OnCountdownChanged;
        entryPoint.OnStart -= OnStart;
    }

    private void OnNewPlConnected(int playerNumber) =>
        OnNewPlayerConnectedEvent?.Invoke(string.Format(playersConnectedPattern, playerNumber, playersCount));

    private void OnCountdownChanged(int countDown) =>
        OnCountdownChagedEvent?.Invoke(string.Format(countdownPattern, countDown));

    private void OnStart() => OnStartEvent?.Invoke(startText);
}

public sealed class WaitingStartView : Component
{
    /// <summary>
    /// Seconds of game time that the last count of the room stays before the countdown takes its place. The countdown
    /// starts in the frame of the last join, and without this the full room would never be read; the events keep their
    /// times, only the label lags.
    /// </summary>
    private const float ShortestShowing = 0.25f;

    public required Label textTMP { get; init; }

    private WaitingStartPopUpVM viewModel = null!;
    private string? nextText;
    private double countShownAt = double.MinValue;

    public void Bind(WaitingStartPopUpVM viewModel)
    {
        this.viewModel = viewModel;
        viewModel.OnStartEvent += ShowAfterCount;
        viewModel.OnNewPlayerConnectedEvent += ShowText;
        viewModel.OnCountdownChagedEvent += ShowAfterCount;
        viewModel.OnDestroyEvent += DestroyPanel;
    }

    protected override void OnFrame() => TryShowNext();

    private void ShowText(string text)
    {
        textTMP.Text = text;
        countShownAt = Time.Seconds;
    }

    private void ShowAfterCount(string text)
    {
        nextText = text;
        TryShowNext();
    }

    // The newest text waits, should two of the count come within the hold.
    private void TryShowNext()
    {
        if (nextText is null || Time.Seconds - countShownAt < ShortestShowing)
            return;

        textTMP.Text = nextText;
        nextText = null;
    }

    private void DestroyPanel()
    {
        viewModel.OnStartEvent -= ShowAfterCount;
        viewModel.OnNewPlayerConnectedEvent -= ShowText;
        viewModel.OnCountdownChagedEvent -= ShowAfterCount;
        viewModel.OnDestroyEvent -= DestroyPanel;
        if (SceneObject.IsAlive)
            SceneObject.Destroy();
    }
}

public sealed class WaitingStartPopUpBinder(
    DelayedStartEntryPoint entryPoint,
    IAssetProvider assetProvider,
    Canvas parentCanvas,
    int playersCount,
    string playersConnectedPattern,
    string countdownPattern,
    string startText
)
{
    public WaitingStartPopUpVM ViewModel { get; } =
        new(entryPoint, playersCount, playersConnectedPattern, countdownPattern, startText);

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<WaitingStartView>(AssetsKeys.WaitingForStartPanel);
        var view = template.Instantiate(parentCanvas.Transform);
        ViewModel.Init();
        view.Bind(ViewModel);
    }
}
