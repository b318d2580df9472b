using Engine.Effects;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Money;
using Game.Parkour.Points;

namespace Game.Modes.Course;

/// <summary>What the scene of a checkpoint course hands to its rules.</summary>
public abstract class CourseReferences : SceneReferencesBase
{
    /// <summary>In course order: the checkpoint with id n is at index n - 1.</summary>
    public required IReadOnlyList<CheckPoint> CheckPoints { get; init; }

    public required MoneyObjsHolder MoneyObjsHolder { get; init; }
    public required Template<Particles> RespawnVFX { get; init; }

    /// <summary>The route that the course's bots follow.</summary>
    public required WaypointManager WayPointsManager { get; init; }

    public abstract CourseSettings Settings { get; }

    /// <summary>The course's locations, the one with id n at index n - 1; a course without them has none.</summary>
    public virtual IReadOnlyList<SceneObject> Locations { get; init; } = [];

    /// <summary>The id of the location that holds a checkpoint, or none when it lies in none of them.</summary>
    public int? LocationIdOf(CheckPoint checkPoint)
    {
        for (var parent = checkPoint.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            for (var index = 0; index < Locations.Count; index++)
            {
                if (Locations[index] == parent.SceneObject)
                    return index + 1;
            }
        }
        return null;
    }

    /// <summary>The checkpoint with an id, or the one at the nearer end of the course.</summary>
    public CheckPoint NearestCheckPoint(int id) => CheckPoints[Math.Clamp(id, 1, CheckPoints.Count) - 1];

    /// <summary>Replays the actions of every checkpoint up to a saved one, as already passed.</summary>
    public void PrepareCheckPoints(int savedId)
    {
        foreach (var checkPoint in CheckPoints.Take(savedId))
            checkPoint.InitActivate();
    }
}
