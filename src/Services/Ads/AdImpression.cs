namespace Services;

/// <summary>How exactly an impression's revenue is known.</summary>
public enum RevenueAccuracy
{
    Floor,
    Bid,
    Undisclosed,
}

/// <summary>One showing of an ad: who served it and what it earned, in US dollars.</summary>
public sealed record AdImpression(string Network, string SourceUnitId, double Revenue, RevenueAccuracy Accuracy)
{
    /// <summary>The game's own ads earn nothing.</summary>
    internal static AdImpression OfHouseAd(string unit) => new("House", unit, 0, RevenueAccuracy.Floor);
}
