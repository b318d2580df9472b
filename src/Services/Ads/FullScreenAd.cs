namespace Services;

/// <summary>One kind of ad that pauses the application. Every show ends, in a later frame, as closed or failed.</summary>
public sealed class FullScreenAd
{
    private readonly MediationManager manager;
    private readonly AdFormat format;
    private double readyAt = double.PositiveInfinity;

    internal FullScreenAd(MediationManager manager, AdFormat format) => (this.manager, this.format) = (manager, format);

    /// <summary>Raised when the ad has come on the screen.</summary>
    public event Action<AdImpression>? Impression;

    /// <summary>Raised just before <see cref="Closed"/> if the ad was watched for long enough to earn its reward.</summary>
    public event Action? Completed;

    /// <summary>Raised when the player has closed the ad and the game runs again.</summary>
    public event Action? Closed;

    /// <summary>Raised with the reason when a show could not begin.</summary>
    public event Action<string>? FailedToShow;

    /// <summary>Whether ads of this kind may be shown at all.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether an ad is loaded and no other is on the screen.</summary>
    public bool IsReady => Time.RealSeconds >= readyAt && !manager.IsShowing;

    /// <summary>Begins to load an ad, unless one is loaded or loading.</summary>
    public void Load() => readyAt = Math.Min(readyAt, Time.RealSeconds + format.Interval);

    /// <summary>Shows the loaded ad.</summary>
    public void Show() => (IsEnabled && IsReady ? Play() : Fail()).Forget();

    private async Task Fail()
    {
        var reason = manager.IsShowing ? "another ad is showing" : "no ad is ready";
        await Wait.RealSeconds(0f, Lifetime.App);
        FailedToShow?.Invoke(reason);
    }

    private async Task Play()
    {
        var screen = Platform.BuildScreen<AdScreen>(AdScreen.Path);
        (manager.IsShowing, readyAt) = (true, double.PositiveInfinity);
        screen.Begin(format, manager.TakePoster());
        ReportImpression().Forget();

        // The screen holds the pause, and this wait resumes only once that is over.
        await Wait.Until(() => !screen.IsAlive, Lifetime.App);
        manager.IsShowing = false;
        if (format.ReloadsItself)
            Load();
        try
        {
            if (screen.HasEarnedReward)
                Completed?.Invoke();
        }
        finally
        {
            Closed?.Invoke();
        }
    }

    private async Task ReportImpression()
    {
        await Wait.RealSeconds(0f, Lifetime.App);
        Impression?.Invoke(AdImpression.OfHouseAd(format.Unit));
    }
}
