using Game.Parkour.Enemies;
using Game.Vexhold.Environment;

namespace Content.Courses.Vexhold;

/// <summary>The main mode's course and what the mode keeps on it besides checkpoints and coins.</summary>
/// <param name="FlightPoints">The first-run camera flight, from the finish back to the first checkpoint.</param>
public sealed record VexholdCourseLayout(
    CourseLayout Course,
    IReadOnlyList<SkinPackTrigger> PackTriggers,
    RateGameTrigger RatingTrigger,
    IReadOnlyList<StalkerEnemy> Stalkers,
    IReadOnlyList<Transform> FlightPoints
);
