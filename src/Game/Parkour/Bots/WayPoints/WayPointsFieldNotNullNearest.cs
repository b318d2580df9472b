/*
 * Picks a random living member of the next row for the normal route, and searches the rows around
 * a given waypoint for the nearest living one. Both read the rows that Sort fills in the base
 * class, so Sort must have run first, and both return null with a warning when they find no living
 * member.
 */
namespace Game.Parkour.Bots.WayPoints;

/// <summary>A leveled field whose members may be destroyed, like the panes and tiles that carry them. Levels count from 0.</summary>
public sealed class WayPointsFieldNotNullNearest : WayPointsFieldLeveled
{
    internal int levelsCountToCheck = 1;
    internal float maxFindDistance;

    public override WayPoint? GetWayPoint(int wayPointLevel)
    {
        var row = RowAfter(wayPointLevel);
        var start = World.Rng.Range(0, row.Length);
        // Tries each member once from a random start, wrapping at the end: with 3 members and
        // start 2 the order is 2, 0, 1.
        for (var i = 0; i < row.Length; i++)
        {
            if (row[(start + i) % row.Length] is { IsAlive: true } member)
                return member;
        }

        Log.Warning($"Cant get wp cuz all wps are destroyed. Lvl {wayPointLevel + 1}");
        return null;
    }

    /// <summary>The nearest other member that is left, taking a row further on if it has one within reach.</summary>
    public WayPoint? GetNearestWP(WayPoint? originWaypoint, Vector3 originPos)
    {
        if (originWaypoint is null)
            return null;

        var level = originWaypoint.Level;
        if (!IsLevelNormal(level))
        {
            Log.Warning($"Level {level} isn't normal");
            return null;
        }

        WayPoint? nearest = null;
        var best = float.MaxValue;
        // Runs from the row furthest ahead to the one furthest behind: level 3 with 1 to check
        // gives 4, 3, 2.
        for (var row = level + levelsCountToCheck; row >= level - levelsCountToCheck; row--)
        {
            if (!IsLevelNormal(row))
                continue;

            foreach (var member in waypointsByLevels[row].Waypoints)
            {
                if (!member.IsAlive || (row == level && member == originWaypoint))
                    continue;

                var distance = Vector3.DistanceSquared(member.PointPosition, originPos);
                if (distance < best)
                    (best, nearest) = (distance, member);
            }
            // The limit is squared because best is. The nearest carries over from row to row, so
            // if nothing is within reach the closest of all searched rows is returned, however
            // far.
            if (nearest is not null && best < maxFindDistance * maxFindDistance)
                return nearest;
        }

        if (nearest is null)
            Log.Warning("Cant findNearestWP");
        return nearest;
    }

    public bool IsLevelNormal(int level) => level >= 0 && level <= maxLevel - minLevel;
}
