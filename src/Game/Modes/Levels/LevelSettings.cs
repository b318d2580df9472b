using Game.Modes.Course;

namespace Game.Modes.Levels;

/// <summary>The tuning of a checkpoint level. Delays are in seconds of game time.</summary>
public abstract record LevelSettings : CourseSettings
{
    /// <summary>From the finish to the reward pop-up.</summary>
    public float ResultRewardPopUpDelay { get; init; } = 1f;

    /// <summary>From the closing of the reward pop-up to the end pop-up.</summary>
    public float EndPopUpDelay { get; init; } = 1f;
}
