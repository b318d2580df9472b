using Game.Parkour.Actions;
using Game.Parkour.Bots.WayPoints;

namespace Game.FallingFloor.Navigation;

/// <summary>A tile's waypoint; the tile's actions mark how far it has given way, and a higher state draws fewer bots.</summary>
public sealed class FallFloorWayPoint : WayPoint, IActivation
{
    public int State { get; set; }

    public void Activate(int metaData) => State = metaData;
}

/// <summary>One floor: its number, the height just under its tiles, and their waypoints.</summary>
public sealed record FFWaypointsByLevel(int Level, float PosY, FallFloorWayPoint[] Waypoints);

/// <summary>
/// The waypoints of every tile, by floor, numbered from the top down. A bot's next tile is drawn on its own floor,
/// near tiles and whole ones first.
/// </summary>
public sealed class FallFloorWPsField : WayPointsField
{
    /// <summary>How far under its tiles a floor begins.</summary>
    private const float FloorDepth = 0.5f;

    internal FFWaypointsByLevel[] waypointsByLevels = [];
    internal int minLevel;
    internal int maxLevel;
    internal float maxDistanceOffset;
    internal int maxRndPriorityAdd;
    internal int posPriorityAdd;
    internal int stateProrityModifier = 1;

    /// <summary>Groups the tiles by floor; run it once while the scene is built.</summary>
    public void Sort()
    {
        if (wayPoints.Length == 0)
        {
            Log.Error("TRYING TO SORT EMPTY FIELD!!! CANCELED.");
            return;
        }

        var floors = wayPoints.OfType<FallFloorWayPoint>().ToLookup(wayPoint => wayPoint.Level);
        minLevel = floors.Min(floor => floor.Key);
        maxLevel = floors.Max(floor => floor.Key);
        waypointsByLevels = new FFWaypointsByLevel[floors.Count];
        for (var level = minLevel; level <= maxLevel; level++)
        {
            if (!floors.Contains(level))
            {
                Log.Error($"Sorting Stopped!!! Missed waypoint with level: {level}");
                return;
            }
            FallFloorWayPoint[] tiles = [.. floors[level]];
            waypointsByLevels[level - minLevel] = new(level, tiles[0].PointPosition.Y - FloorDepth, tiles);
        }
        Log.Info("WayPointsField SORTED!!!");
    }

    /// <summary>A random tile of the floor after the given one.</summary>
    public override WayPoint? GetWayPoint(int wayPointLevel)
    {
        var index = Math.Clamp(wayPointLevel + 1 - minLevel, 0, maxLevel - minLevel);
        return World.Rng.Pick(waypointsByLevels[index].Waypoints);
    }

    /// <summary>The floor that a runner at a height stands on: the highest one below it, or the first.</summary>
    public FallFloorWayPoint[]? GetWpsByPosY(float posY)
    {
        if (waypointsByLevels.Length == 0)
            return null;

        foreach (var floor in waypointsByLevels)
        {
            if (floor is not null && floor.PosY < posY)
                return floor.Waypoints;
        }
        return waypointsByLevels[0].Waypoints;
    }

    public WayPoint? GetNearestWP(WayPoint? originWaypoint, Vector3 originPos)
    {
        if (GetWpsByPosY(originPos.Y) is not { } floor)
        {
            Log.Warning($"Cant find at pos {originPos.Y}");
            return null;
        }

        FallFloorWayPoint? best = null;
        var (bestPriority, bestDistance) = (int.MinValue, float.MaxValue);
        foreach (var tile in floor)
        {
            if (!tile.IsAlive || tile == originWaypoint)
                continue;

            var distance = Vector3.DistanceSquared(originPos, tile.PointPosition);
            if (distance > maxDistanceOffset * maxDistanceOffset)
                continue;

            var priority = World.Rng.Range(0, maxRndPriorityAdd + 1) - tile.State * stateProrityModifier;
            if (distance < bestDistance)
                priority += posPriorityAdd;
            if (priority > bestPriority)
                (best, bestPriority, bestDistance) = (tile, priority, distance);
        }

        if (best is null)
            Log.Warning("Cant findNearestWP");
        return best;
    }
}
