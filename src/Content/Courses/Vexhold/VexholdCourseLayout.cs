using Game.Parkour.Enemies;
using Game.Vexhold.Environment;

namespace Content.Courses.Vexhold;

/// <summary>What the main mode's scene takes of its course.</summary>
/// <param name="PackTriggers">In the order of their saved ids; the scene gathers them under one holder.</param>
/// <param name="FlightPoints">The first run's camera flight, from its first point to its last.</param>
public sealed record VexholdCourseLayout(
    CourseLayout Course,
    IReadOnlyList<SkinPackTrigger> PackTriggers,
    RateGameTrigger RatingTrigger,
    IReadOnlyList<StalkerEnemy> Stalkers,
    IReadOnlyList<Transform> FlightPoints
);
