/*
 * Turns the different kinds of waypoint into one form, a list of legs, so that RouteCheck can walk
 * them alike. From picks the legs by the waypoint's type, using Into for links that lead into a
 * field; After keeps only the targets that exist, and Reachable repeats After until nothing new
 * turns up. A missing link stays visible in From as a leg without a waypoint, and is dropped in
 * After.
 */
using Game.Parkour.Bots.WayPoints;
using Game.Root.Runners;

namespace Playtest;

/// <summary>Every way that a scene's waypoints can send a bot.</summary>
internal sealed class RouteGraph(SceneObject root)
{
    /// <summary>
    /// Maps a waypoint to the fields that list it. One that is in no field gives an empty group,
    /// which From turns into a broken link.
    /// </summary>
    private readonly ILookup<WayPoint, WayPointsField> fieldsOf = root.GetAllInChildren<WayPointsField>()
        .SelectMany(field => field.wayPoints, (field, member) => (field, member))
        .ToLookup(pair => pair.member, pair => pair.field);

    /// <summary>
    /// An exit with no next point is a proper end. From tests this first and gives no legs, so the
    /// exit is not taken for a broken link.
    /// </summary>
    public static bool IsEnd(WayPoint point) => point is ExitFieldWayPoint { NextPoint: null };

    /// <summary>The legs that start at a waypoint; one without a waypoint is a link that was never made.</summary>
    public IEnumerable<Leg> From(WayPoint point) =>
        point switch
        {
            _ when IsEnd(point) => [],
            ExitFieldWayPoint exit => [new(exit.NextPoint, exit.ExitMovementType)],
            CheckPointNextWaypoint start => [new(start.nextWayPoint, start.nextMovementType)],
            CheckPointFieldWayPoint start => Into(start.nextField, point, MovementType.Run),
            WaypointFromField entry => Into(entry.fieldFrom, point, MovementType.Walk),
            WaypointRndBetween fork =>
            [
                new(fork.firstVariant, fork.firstMovementType),
                new(fork.secondVariant, fork.secondMovementType),
            ],
            WayPointWaitDistanceOrNot wait =>
            [
                new(wait.targetWaypoint, wait.exitMovementType),
                new(wait.notWaitWaypoint, wait.notWaitMovementType),
            ],
            WayPointByDistance wait => [new(wait.targetWaypoint, wait.exitMovementType)],
            _ => Into(fieldsOf[point].LastOrDefault(), point, MovementType.Walk),
        };

    public IEnumerable<WayPoint> After(WayPoint point) => From(point).Select(leg => leg.WayPoint).OfType<WayPoint>();

    /// <summary>The waypoints that a bot can get to from some others, those included, nearest first.</summary>
    public List<WayPoint> Reachable(params IEnumerable<WayPoint> starts)
    {
        List<WayPoint> found = [.. starts];
        HashSet<WayPoint> seen = [.. found];
        // The list is both result and queue: it grows while the loop runs, and Count is read again
        // each time. The set admits a newly found waypoint once, so a circular route still ends.
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. After(found[i]).Where(seen.Add)]);
        return found;
    }

    private static IEnumerable<Leg> Into(WayPointsField? field, WayPoint from, MovementType movement)
    {
        // The first case must come before RowAfter, so that a levelled field with no rows or a
        // null row counts as empty. A null field gives an empty list too.
        var members = field switch
        {
            WayPointsFieldLeveled { waypointsByLevels: var rows } when rows is [] || rows.Contains(null) => [],
            WayPointsFieldLeveled leveled => leveled.RowAfter(from.Level),
            _ => field?.wayPoints ?? [],
        };
        // Nothing to go to becomes one default leg, whose missing waypoint marks the broken link.
        return members is [] ? [default] : members.Select(member => new Leg(member, movement));
    }
}
