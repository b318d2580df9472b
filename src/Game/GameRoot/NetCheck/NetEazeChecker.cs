/*
 * Turns the platform's reachability checks into connection events for the game. Prewarm waits a
 * frame, subscribes, configures the checker and starts it. Finished and timed-out checks alike
 * then arrive in OnCheckFinished, which compares the status with lastStatus to tell a change from
 * a repeat.
 */
using Services;

namespace Game.Root.NetCheck;

public interface INetworkChecker : IPrewarmableService
{
    event Action? OnConnected;
    event Action? OnDisconnected;

    /// <summary>Raised after every check that finds no connection.</summary>
    event Action? OnStillDisconnected;

    bool IsConnected { get; }

    void CheckConnection();
}

public sealed class NetEazeChecker : INetworkChecker
{
    private const float CheckTimeoutSeconds = 1f;
    private const float OfflineIntervalSeconds = 1f;

    private ReachabilityStatus lastStatus;

    public event Action? OnConnected;
    public event Action? OnDisconnected;
    public event Action? OnStillDisconnected;

    public bool IsConnected => Checker.Status == ReachabilityStatus.Connected;

    private static ReachabilityChecker Checker => Platform.Current.Reachability;

    public async Task Prewarm()
    {
        await Wait.NextFrame(Lifetime.App);
        Checker.CheckFinished += OnCheckFinished;
        Checker.CheckTimedOut += OnCheckFinished;
        Checker.TimeoutSeconds = CheckTimeoutSeconds;
        Checker.OfflineIntervalSeconds = OfflineIntervalSeconds;
        Checker.LogsChecks = false;
        Checker.Method = ProbeMethod.Http204;
        // Read before the start, so that the first report counts as a change only if the status
        // has moved since.
        lastStatus = Checker.Status;
        Checker.Start();
    }

    public void CheckConnection() => Checker.CheckNow();

    /// <summary>
    /// Going offline raises OnDisconnected and then OnStillDisconnected; a further check with the
    /// same status raises only the second.
    /// </summary>
    private void OnCheckFinished()
    {
        if (Checker.Status != lastStatus)
        {
            (IsConnected ? OnConnected : OnDisconnected)?.Invoke();
            lastStatus = Checker.Status;
        }

        if (!IsConnected)
            OnStillDisconnected?.Invoke();
    }
}
