using Game.Parkour.Bots.WayPoints;

namespace Game.Hub.Bots;

/// <summary>The hub's waypoints on open floor, where a bot goes when its own waypoint hangs out of its reach.</summary>
public sealed class FloorWPsHolder : Component
{
    internal WayPoint[] wayPoints = [];

    /// <summary>The waypoint nearest to a point seen from above (world x and z); the first one wins a tie.</summary>
    public WayPoint? GetNearestWaypoint(Vector2 originPos)
    {
        WayPoint? nearest = null;
        var best = float.MaxValue;
        foreach (var wayPoint in wayPoints)
        {
            var position = wayPoint.PointPosition;
            var distance = Vector2.DistanceSquared(new(position.X, position.Z), originPos);
            if (distance < best)
                (nearest, best) = (wayPoint, distance);
        }
        return nearest;
    }
}
