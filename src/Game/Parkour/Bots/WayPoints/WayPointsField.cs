/*
 * Makes itself the parent of its waypoints on creation, so that they can ask it for a random
 * member to follow.
 */
namespace Game.Parkour.Bots.WayPoints;

/// <summary>Waypoints that are alternatives to each other.</summary>
public class WayPointsField : Component
{
    internal WayPoint[] wayPoints = [];

    public virtual WayPoint? GetWayPoint(int wayPointLevel) => World.Rng.Pick(wayPoints);

    protected override void OnCreate()
    {
        foreach (var wayPoint in wayPoints)
            wayPoint.Init(this);
    }
}
