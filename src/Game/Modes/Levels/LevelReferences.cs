using Game.Modes.Course;
using Game.Parkour.Rewards;

namespace Game.Modes.Levels;

/// <summary>What the scene of a checkpoint level hands to its rules.</summary>
public abstract class LevelReferences : CourseReferences
{
    public required ResultRewardsContainerBase ResultRewardsContainer { get; init; }

    public abstract LevelSettings Level { get; }

    public override CourseSettings Settings => Level;

    /// <summary>The name that the level's restart and end pop-up load.</summary>
    public abstract string RestartSceneName { get; }
}
