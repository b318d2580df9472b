namespace Game.MiniGames.Entry;

/// <summary>A start that waits for players to join and counts down; the waiting pop-up follows its events.</summary>
public abstract class DelayedStartEntryPoint
{
    public event Action<int>? OnNewPlayerConnected;
    public event Action<int>? OnCountdownChanged;
    public event Action? OnStart;

    protected void RaiseNewPlayerConnected(int playerNumber) => OnNewPlayerConnected?.Invoke(playerNumber);

    protected void RaiseCountdownChanged(int countDown) => OnCountdownChanged?.Invoke(countDown);

    protected void RaiseStart() => OnStart?.Invoke();
}
