/*
 * Adapts the mediation service to IAdvProvider. Initialize builds the manager, whose callbacks
 * lead to OnInitialized, where its ad events are wired to this class's events, and to EndConsent,
 * which records the consent result. The show methods check the remote switch on each call.
 * Impressions of each ad kind go to analytics as revenue.
 */
using Engine.UI;
using Services;

namespace Game.Root.Advertising;

/// <summary>Ads through the mediation service, for as long as the remote switch allows them.</summary>
public sealed class DummyAdvProvider : IAdvProvider
{
    private const string AttributionExtra = "attribution_key";
    private const string Currency = "USD";

    private MediationManager? mediationManager;
    private bool consentShowed;
    /// <summary>
    /// True from the start of a consent run until its status arrives; meanwhile LoadExtras does
    /// nothing, so two runs do not overlap.
    /// </summary>
    private bool consentIsShowing;

    public event Action? OnExtraReceived;
    public event Action? OnInterClosed;
    public event Action<string>? OnInterFailed;
    public event Action? OnRewarded;
    public event Action<string>? OnRewardFailed;
    public event Action? OnRewardedClosed;

    private static bool AdsEnabled => RemoteConfigController.isAdsEnabled;

    public void Initialize(string appId, bool testMode = false)
    {
        consentIsShowing = true;
        mediationManager = new MediationBuilder
        {
            Initialized = () => OnInitialized(mediationManager!),
            Extras = { [AttributionExtra] = Platform.Current.Settings.AttributionKey },
            ConsentCompleted = status => EndConsent(status is not ConsentStatus.InternetError),
        }.Build();
    }

    public void LoadExtras()
    {
        if (consentIsShowing)
            return;

        consentIsShowing = true;
        // A network error or a flow that is still on screen counts as no answer, so consentShowed
        // stays as it was.
        ConsentFlow.ShowIfRequired(status =>
            EndConsent(status is not (ConsentStatus.InternetError or ConsentStatus.FlowStillShowing))
        );
    }

    public bool IsAllExtrasReceived() => consentShowed;

    public bool IsRewardedReady() => AdsEnabled && mediationManager?.Rewarded is { IsEnabled: true, IsReady: true };

    public void ShowRewarded()
    {
        // Readiness is not checked here; an ad that cannot be shown reports through FailedToShow,
        // which also ends in OnRewardFailed.
        if (AdsEnabled && mediationManager is not null)
            mediationManager.Rewarded.Show();
        else
            OnRewardFailed?.Invoke(AdsEnabled ? "manager is null" : "ads not enabled");
    }

    public void ShowInterstitial()
    {
        // Unlike the rewarded ad, an interstitial that is not ready is refused here, and
        // OnInterFailed is raised at once so that the caller still gets an outcome.
        if (AdsEnabled && mediationManager?.Interstitial is { IsEnabled: true, IsReady: true } interstitial)
            interstitial.Show();
        else
            OnInterFailed?.Invoke(AdsEnabled ? "" : "Iner disabled");
    }

    public void ShowAppOpen()
    {
        if (AdsEnabled)
            mediationManager?.AppOpen.Show();
    }

    private static void ShowBanner(BannerAd banner)
    {
        if (!AdsEnabled)
            return;

        // Subscribed before Show, so that the first impression is counted too.
        banner.Impression += impression => SendAdRevenue(impression, AdType.Banner);
        banner.Show(Anchor.Bottom);
    }

    /// <summary>
    /// The ad kind serves as both placement id and name, and the source unit id as both unit id and
    /// name.
    /// </summary>
    private static void SendAdRevenue(AdImpression impression, AdType kind) =>
        Platform.Current.Analytics.Report(
            new AdRevenue(
                impression.Revenue,
                Currency,
                impression.Network,
                PlacementId: kind.ToString(),
                PlacementName: kind.ToString(),
                kind,
                AdUnitId: impression.SourceUnitId,
                AdUnitName: impression.SourceUnitId,
                Precision: impression.Accuracy.ToString()
            )
        );

    private void EndConsent(bool isAnswered)
    {
        consentIsShowing = false;
        // Without an answer only the showing flag is cleared, which lets LoadExtras run the flow
        // again.
        if (!isAnswered)
            return;

        // Set before the event, so a listener that asks IsAllExtrasReceived already gets true.
        consentShowed = true;
        OnExtraReceived?.Invoke();
    }

    private void OnInitialized(MediationManager manager)
    {
        manager.Rewarded.FailedToShow += error => OnRewardFailed?.Invoke(error);
        manager.Rewarded.Completed += () => OnRewarded?.Invoke();
        manager.Rewarded.Closed += () => OnRewardedClosed?.Invoke();
        manager.Interstitial.Closed += () => OnInterClosed?.Invoke();
        manager.Interstitial.FailedToShow += error => OnInterFailed?.Invoke(error);
        manager.Interstitial.Impression += impression => SendAdRevenue(impression, AdType.Interstitial);
        manager.Rewarded.Impression += impression => SendAdRevenue(impression, AdType.Rewarded);
        manager.AppOpen.Impression += impression => SendAdRevenue(impression, AdType.Other);
        // Keeps an app-open ad loaded ahead: the first load is below, and each close or failed
        // show starts the next.
        manager.AppOpen.Closed += manager.AppOpen.Load;
        manager.AppOpen.FailedToShow += _ => manager.AppOpen.Load();

        manager.AppOpen.Load();
        ShowBanner(manager.Banner);
    }
}
