namespace Services;

/// <summary>The kinds of ad that a revenue report tells apart.</summary>
public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
    Other,
}

/// <summary>What one impression of an ad has earned, and where.</summary>
public sealed record AdRevenue(
    double Revenue,
    string Currency,
    string AdNetwork,
    string PlacementId,
    string PlacementName,
    AdType AdType,
    string AdUnitId,
    string AdUnitName,
    string Precision
);
