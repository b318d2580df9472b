namespace Game.MiniGames;

/// <summary>The tuning that both mini games share. Delays are in seconds.</summary>
public abstract record MiniGameLvlSettings
{
    /// <summary>Read by nothing: the mini games keep no record of their own.</summary>
    public string LevelKey { get; init; } = "";

    public string WaitingPlayersTextPattern { get; init; } = "Waiting for players {0}/{1}";
    public string CountdownTextPattern { get; init; } = "{0}";
    public string CountdownZeroText { get; init; } = "GO!";

    /// <summary>The longest pause between two runners joining once the player is in.</summary>
    public float MaxNewPlayerDelay { get; init; } = 1f;

    /// <summary>Steps of one second.</summary>
    public int CountdownDelay { get; init; } = 1;

    /// <summary>How long a bot that is done stays before it leaves.</summary>
    public float MinBotFinishDelay { get; init; }

    public float MaxBotFinishDelay { get; init; }
    public float MaxBotMoveAfterSpawnDelay { get; init; } = 1f;
    public float MinBotMoveAfterSpawnDelay { get; init; } = 1f;
    public float ResultRewardPopUpDelay { get; init; } = 1f;
    public float EndPopUpDelay { get; init; } = 1f;
}
