using Services;

namespace Game.Root.Advertising;

/// <summary>Reads the remote switch for ads, once in each launch.</summary>
public static class RemoteConfigController
{
    private const string AdSwitch = "ad_turn";

    // Tied to a world, so that each launch in one process begins with ads on.
    private static World? switchedOffIn;

    public static bool isAdsEnabled
    {
        get => switchedOffIn is not { IsAlive: true };
        private set => switchedOffIn = value ? null : World.Current;
    }

    /// <summary>Calls back exactly once, with whether the switch could be fetched.</summary>
    public static void Init(Action<bool>? callback)
    {
        var config = Platform.Current.RemoteConfig;
        var status = config.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            callback?.Invoke(false);
            Log.Error($"Remote Config cannot start: {status}");
            return;
        }

        config.SetDefaults(new Dictionary<string, bool> { [AdSwitch] = true });
        Log.Info("Remote Config defaults set.");
        FetchRemoteConfigData(callback).Forget();
    }

    private static async Task FetchRemoteConfigData(Action<bool>? callback)
    {
        var config = Platform.Current.RemoteConfig;
        if (!await config.Fetch())
        {
            callback?.Invoke(false);
            Log.Warning("Remote Config fetch failed.");
            return;
        }

        config.Activate();
        isAdsEnabled = config.GetBool(AdSwitch);
        callback?.Invoke(true);
    }
}
