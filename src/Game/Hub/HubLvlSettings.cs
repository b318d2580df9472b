namespace Game.Hub;

/// <summary>The hub's tuning. Offsets count waypoints, delays are in seconds.</summary>
public sealed record HubLvlSettings
{
    /// <summary>The suffix of the hub's saved record, and its entry in the progress-reset record.</summary>
    public required string LevelKey { get; init; }

    public int BotsAmount { get; init; }

    /// <summary>A new bot starts fewer than this many waypoints past its checkpoint's.</summary>
    public int MaxSpawnWPOffset { get; init; } = 3;

    /// <summary>The longest wait between two looks for a bot to bring back.</summary>
    public int BotsCountCheckDelay { get; init; }
}
