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
    public required Label textTMP { get; init; }

    private WaitingStartPopUpVM viewModel = null!;

    public void Bind(WaitingStartPopUpVM viewModel)
    {
        this.viewModel = viewModel;
        viewModel.OnStartEvent += ShowText;
        viewModel.OnNewPlayerConnectedEvent += ShowText;
        viewModel.OnCountdownChagedEvent += ShowText;
        viewModel.OnDestroyEvent += DestroyPanel;
    }

    private void ShowText(string text) => textTMP.Text = text;

    private void DestroyPanel()
    {
        viewModel.OnStartEvent -= ShowText;
        viewModel.OnNewPlayerConnectedEvent -= ShowText;
        viewModel.OnCountdownChagedEvent -= ShowText;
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
