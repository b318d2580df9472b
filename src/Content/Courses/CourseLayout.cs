using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Money;
using Game.Parkour.Points;

namespace Content.Courses;

/// <summary>What a scene needs to know of the course that was laid in it. It sits on the scene's root.</summary>
public sealed class CourseLayout : Component
{
    public required CheckPoint[] CheckPoints { get; init; }

    /// <summary>One object for each location, in order. All are on; a mode switches off those that are far away.</summary>
    public required SceneObject[] Locations { get; init; }

    public required MoneyObjsHolder Coins { get; init; }

    public required WaypointManager WayPoints { get; init; }

    /// <summary>The way from the first checkpoint to the finish, past every coin.</summary>
    public required IReadOnlyList<RouteStep> Route { get; init; }
}
