using Game.Modes.Course;

namespace Game.Vexhold;

public sealed record VexholdLvlSettings : CourseSettings
{
    /// <summary>How many packs the player must own for the star.</summary>
    public int AllSkinsCount { get; init; }

    /// <summary>The packs that may be offered for coins.</summary>
    public IReadOnlyList<int> PaidSkinPacksIDs { get; init; } = [];

    /// <summary>Seconds from the finish to the result.</summary>
    public float ResultPopUpDelay { get; init; } = 1f;
}
