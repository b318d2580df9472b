namespace Game.Parkour.Bots.WayPoints;

/// <summary>The waypoint that stands at a checkpoint; a bot that respawns there heads for its successor.</summary>
public class CheckPointWaypoint : WayPoint
{
    public int CheckPointId { get; set; }
}
