namespace Game.Parkour.Bots.WayPoints;

/// <summary>Lists the waypoints of a scene whose floor breaks away.</summary>
public sealed class NearestNotNullWaypointManager : Component
{
    internal WayPoint[] wayPoints = [];
}
