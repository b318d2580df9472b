namespace Services;

/// <summary>The ad mediation. Its one network is the game's own house ads, which need no connection.</summary>
public sealed class MediationManager
{
    private const string NextPosterKey = "Ads.NextPoster";

    private static readonly AdFormat interstitial = new("house-interstitial", CloseAfter: 2f) { Interval = 180f };
    private static readonly AdFormat rewarded = new("house-rewarded", CloseAfter: 0f) { RewardAfter = 5f };
    private static readonly AdFormat appOpen = new("house-app-open", CloseAfter: 0f) { ReloadsItself = false };

    private ushort nextPoster;

    internal MediationManager(IReadOnlyDictionary<string, string> extras)
    {
        Extras = extras;
        Interstitial = new(this, interstitial);
        Rewarded = new(this, rewarded);
        AppOpen = new(this, appOpen);
        if (ushort.TryParse(World.Current.Preferences.Get(NextPosterKey), out var remembered))
            nextPoster = remembered;
    }

    /// <summary>The named values for the ad networks; house ads need none.</summary>
    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>The slim ad at an edge of the screen.</summary>
    public BannerAd Banner { get; } = new();

    /// <summary>The ad between two stretches of play; ready after every three minutes without one.</summary>
    public FullScreenAd Interstitial { get; }

    /// <summary>The ad that is watched for a reward.</summary>
    public FullScreenAd Rewarded { get; }

    /// <summary>The ad for coming back to the game; it loads only when asked to.</summary>
    public FullScreenAd AppOpen { get; }

    internal bool IsShowing { get; set; }

    internal void LoadAds()
    {
        Interstitial.Load();
        Rewarded.Load();
    }

    /// <summary>The posters take turns; with consent, the turn is kept for the next launch.</summary>
    internal int TakePoster()
    {
        var poster = nextPoster++;
        if (ConsentFlow.IsGranted == true)
        {
            World.Current.Preferences.Set(NextPosterKey, nextPoster.ToString());
            World.Current.Preferences.Flush();
        }
        return poster;
    }
}
