using Game.Root;
using R3;

namespace Game.GRL.UI;

/// <summary>The period HUD's view of the clock: the start and end, the light, the game time and the period left.</summary>
public sealed class GRLControllerVM(GRLGameController gameController) : IDisposable
{
    private const string remainedTimePatter = "{0:D2}:{1:D2}";
    private const int secondsInMinute = 60;

    private readonly CompositeDisposable subscriptions = [];
    private int shownSeconds = -1;
    private string shownTime = "";

    // The clock is set just after the start is announced, so the HUD shows from the tick that has its first time.
    private bool startsAtTick;

    public Subject<Unit> OnStartGame { get; } = new();
    public Subject<Unit> OnEndGame { get; } = new();
    public Subject<Unit> OnGreenLight { get; } = new();
    public Subject<Unit> OnRedLight { get; } = new();

    public event Action<string>? OnGameTimeUpdate;
    public event Action<float>? OnPeriodPercentUpdate;

    public static string FormatTime(int seconds) =>
        string.Format(remainedTimePatter, seconds / secondsInMinute, seconds % secondsInMinute);

    public void Init()
    {
        gameController.OnStart.Subscribe(_ => startsAtTick = true).AddTo(subscriptions);
        gameController.OnEnd.Subscribe(_ => OnEndGame.OnNext(Unit.Default)).AddTo(subscriptions);
        gameController
            .OnPeriodChanged.Subscribe(period =>
                (period == PeriodType.Red ? OnRedLight : OnGreenLight).OnNext(Unit.Default)
            )
            .AddTo(subscriptions);
        Ticks.instance.OnTick += Tick;
    }

    public void Dispose()
    {
        if (Ticks.instance is { } ticks)
            ticks.OnTick -= Tick;
        subscriptions.Dispose();
    }

    private void Tick()
    {
        if (!gameController.IsAlive)
            return;

        // The text is made again only when the second changes, so that a frame allocates nothing.
        var seconds = gameController.GameTimeRemained;
        if (seconds != shownSeconds)
            (shownSeconds, shownTime) = (seconds, FormatTime(seconds));
        OnGameTimeUpdate?.Invoke(shownTime);
        OnPeriodPercentUpdate?.Invoke(gameController.PeriodRemainedPercent);
        if (startsAtTick)
        {
            startsAtTick = false;
            OnStartGame.OnNext(Unit.Default);
        }
    }
}
