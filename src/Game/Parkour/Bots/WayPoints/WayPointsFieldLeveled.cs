namespace Game.Parkour.Bots.WayPoints;

/// <summary>One row of a leveled field.</summary>
public sealed record WaypointsByLevel(int Level, WayPoint[] Waypoints);

/// <summary>A field in rows: each row leads to the next, and the last to itself.</summary>
public class WayPointsFieldLeveled : WayPointsField
{
    internal WaypointsByLevel[] waypointsByLevels = [];
    internal int minLevel;
    internal int maxLevel;

    public override WayPoint? GetWayPoint(int wayPointLevel) => World.Rng.Pick(RowAfter(wayPointLevel));

    /// <summary>Arranges the members in rows by their level; call it once while the scene is built.</summary>
    public void Sort()
    {
        if (wayPoints.Length == 0)
        {
            Log.Error("TRYING TO SORT EMPTY FIELD!!! CANCELED.");
            return;
        }

        var rows = wayPoints.ToLookup(wayPoint => wayPoint.Level);
        minLevel = rows.Min(row => row.Key);
        maxLevel = rows.Max(row => row.Key);
        waypointsByLevels = new WaypointsByLevel[rows.Count];
        for (var level = minLevel; level <= maxLevel; level++)
        {
            if (!rows.Contains(level))
            {
                Log.Error($"Sorting Stopped!!! Missed waypoint with level: {level}");
                return;
            }
            waypointsByLevels[level - minLevel] = new(level, [.. rows[level]]);
        }
        Log.Info("WayPointsField SORTED!!!");
    }

    internal WayPoint[] RowAfter(int level) =>
        waypointsByLevels[Math.Clamp(level + 1 - minLevel, 0, maxLevel - minLevel)].Waypoints;
}
