namespace Game.Parkour.Bots.WayPoints;

/// <summary>Knows where the bots' route goes on from each checkpoint.</summary>
public sealed class WaypointManager : Component
{
    /// <summary>In the order of the checkpoints, whose ids count from 1.</summary>
    internal CheckPointWaypoint[] cpWaypoints = [];

    public Leg GetWaypointFromCPId(int cpId) => cpWaypoints[cpId - 1].GetNext(null);
}
