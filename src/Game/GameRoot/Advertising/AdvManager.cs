/*
 * Stands between the game and an ad provider: requests go down to the provider, and its events
 * come back up as this class's own. Init must run before an ad is shown, while the readiness
 * checks simply answer false until then. A rewarded ad reports twice, first to the caller's
 * callback and then, on closing, to the listeners of OnRewardedAdvClosed.
 */
namespace Game.Root.Advertising;

/// <summary>The game's one way to ads: consent at the boot, rewarded ads and interstitials.</summary>
public sealed class AdvManager
{
    private const string AppId = "placeholder";

    private readonly bool testMode = true;
    private IAdvProvider? advProvider;
    private Action<bool>? RewardedCallBack;
    private bool rewardedSucces;
    private bool rewardedBanned;

    public event Action? OnAllExtrasReceived;
    public event Action<bool>? OnRewardedAdvClosed;
    public event Action? OnInterClosed;
    public event Action? OnInterFailed;

    private IAdvProvider Provider => advProvider ?? throw new InvalidOperationException("Ads have not been started.");

    public void Init()
    {
        // The handlers are attached before Initialize, so an event raised during start-up is not
        // missed.
        advProvider = new DummyAdvProvider();
        advProvider.OnExtraReceived += () => OnAllExtrasReceived?.Invoke();
        advProvider.OnRewardFailed += _ => Answer(false);
        advProvider.OnRewardedClosed += OnRewardedClosed;
        advProvider.OnRewarded += OnRewarded;
        advProvider.OnInterClosed += () => OnInterClosed?.Invoke();
        advProvider.OnInterFailed += _ => OnInterFailed?.Invoke();
        advProvider.Initialize(AppId, testMode);
    }

    /// <summary>Whether the consent step is done; if it is not, it is run again.</summary>
    public bool IsExtrasReceived()
    {
        if (advProvider?.IsAllExtrasReceived() == true)
            return true;

        advProvider?.LoadExtras();
        return false;
    }

    public bool IsRewardedReady() => advProvider?.IsRewardedReady() == true;

    /// <summary>The callback is not called for an ad that is closed before its reward.</summary>
    public void ShowRewardedAd(Action<bool>? callback)
    {
        if (rewardedBanned)
        {
            // A banned request is answered at once and never reaches the provider, so no closing
            // event follows it.
            callback?.Invoke(false);
            return;
        }

        RewardedCallBack = callback;
        Provider.ShowRewarded();
    }

    public void ShowInterstitial() => Provider.ShowInterstitial();

    public void BanRewardedAdv(bool ban) => rewardedBanned = ban;

    private void OnRewarded()
    {
        Answer(true);
        // Remembered until the ad closes, because the closing event itself does not say whether a
        // reward was earned.
        rewardedSucces = true;
    }

    private void OnRewardedClosed()
    {
        OnRewardedAdvClosed?.Invoke(rewardedSucces);
        // Cleared so that the next ad, if closed early, is not reported as rewarded.
        rewardedSucces = false;
    }

    private void Answer(bool rewarded)
    {
        RewardedCallBack?.Invoke(rewarded);
        RewardedCallBack = null;
    }
}
