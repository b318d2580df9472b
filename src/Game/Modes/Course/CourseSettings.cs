namespace Game.Modes.Course;

/// <summary>The tuning that all checkpoint courses share. Offsets count checkpoints, delays are in seconds.</summary>
public abstract record CourseSettings
{
    /// <summary>The suffix of the level's saved records, and its entry in the progress-reset record.</summary>
    public required string LevelKey { get; init; }

    public int BotsAmount { get; init; }

    /// <summary>How far from the player a bot may be.</summary>
    public int MaxBotCPOffset { get; init; }

    /// <summary>How far from the player a bot that strayed is put back.</summary>
    public int BotRespawnOffset { get; init; } = 1;

    public float MinBotCPChangeDelay { get; init; }
    public float MaxBotCPChangeDelay { get; init; }
    public float MinBotFinishDelay { get; init; }
    public float MaxBotFinishDelay { get; init; }

    /// <summary>A bot starts fewer than this many waypoints past its checkpoint.</summary>
    public int MaxSpawnWPOffset { get; init; } = 3;

    /// <summary>How much farther than <see cref="MaxBotCPOffset"/> from the player a bot may start.</summary>
    public int ExtraSpawnCPOffset { get; init; } = 2;
}
