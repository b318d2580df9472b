namespace Services;

/// <summary>Probes an address again and again, on real time. With no address the machine counts as online.</summary>
public sealed class ReachabilityChecker(string? address)
{
    private bool isStarted;
    private bool isChecking;

    /// <summary>Raised after each check that ended in time.</summary>
    public event Action? CheckFinished;

    /// <summary>Raised after each check that did not.</summary>
    public event Action? CheckTimedOut;

    /// <summary>What the last check found.</summary>
    public ReachabilityStatus Status { get; private set; } =
        address is null ? ReachabilityStatus.Connected : ReachabilityStatus.Pending;

    /// <summary>How the network is probed.</summary>
    public ProbeMethod Method { get; set; } = ProbeMethod.Http204;

    /// <summary>How long a check may take.</summary>
    public float TimeoutSeconds { get; set; } = 5f;

    /// <summary>The pause between checks while there is no connection.</summary>
    public float OfflineIntervalSeconds { get; set; } = 5f;

    /// <summary>The pause between checks while there is one.</summary>
    public float OnlineIntervalSeconds { get; set; } = 10f;

    /// <summary>Whether each result is written to the log.</summary>
    public bool LogsChecks { get; set; }

    /// <summary>Checks now and then for as long as the game runs.</summary>
    public void Start()
    {
        if (isStarted)
            return;

        isStarted = true;
        KeepChecking().Forget();
    }

    /// <summary>Begins a check unless one is under way; its result comes in a later frame.</summary>
    public void CheckNow()
    {
        if (!isChecking)
            Check().Forget();
    }

    private async Task KeepChecking()
    {
        do
        {
            CheckNow();
            // On real time, like every wait here, so that the checks go on while a full-screen ad pauses the game.
            while (isChecking)
                await Wait.RealSeconds(0f, Lifetime.App);
            var isOnline = Status == ReachabilityStatus.Connected;
            await Wait.RealSeconds(isOnline ? OnlineIntervalSeconds : OfflineIntervalSeconds, Lifetime.App);
        } while (address is not null);
    }

    private async Task Check()
    {
        isChecking = true;
        var timedOut = false;
        if (address is null)
        {
            await Wait.RealSeconds(0f, Lifetime.App);
        }
        else
        {
            var answer = await Http.Get(address, TimeoutSeconds, Lifetime.App, goesOnInPause: true);
            (Status, timedOut) = (StatusOf(answer), answer.TimedOut);
        }
        isChecking = false;

        if (LogsChecks)
            Log.Info($"Reachability: {Status}");
        (timedOut ? CheckTimedOut : CheckFinished)?.Invoke();
    }

    private ReachabilityStatus StatusOf(HttpAnswer answer) =>
        answer.Status is not { } code ? ReachabilityStatus.NoDnsConnection
        : (int)code == (int)Method ? ReachabilityStatus.Connected
        : ReachabilityStatus.WalledGarden;
}
