/*
 * Lets AdvManager work without knowing the ad service: the show methods return nothing, and how an
 * ad went is told through the events.
 */
namespace Game.Root.Advertising;

public interface IAdvProvider
{
    event Action? OnExtraReceived;
    event Action? OnInterClosed;
    event Action<string>? OnInterFailed;
    event Action? OnRewarded;
    event Action<string>? OnRewardFailed;
    event Action? OnRewardedClosed;

    void Initialize(string appId, bool testMode = false);

    void LoadExtras();

    bool IsAllExtrasReceived();

    bool IsRewardedReady();

    void ShowRewarded();

    void ShowInterstitial();
}
