/*
 * Follows the waypoint links of a scene as a graph and tests each leg against the colliders,
 * without running a bot. Problems first takes every waypoint reachable from the checkpoints'
 * waypoints and checks its place and its outgoing legs, then checks that the first steps after
 * each checkpoint are safe. Only a scene with a finish also gets CourseProblems, which asks
 * whether the checkpoints connect and the route ends across the finish. RouteGraph supplies the
 * links and SceneGeometry the floors, gaps and obstacles.
 */
using Content.Courses;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Props;
using Game.Root;
using Game.Root.Runners;
using static Playtest.SceneGeometry;

namespace Playtest;

/// <summary>Checks that a bot can follow a course's waypoints from every checkpoint to the finish.</summary>
internal sealed class RouteCheck(SceneObject root, SceneGeometry geometry)
{
    private const float LongestGap = 5f;
    private const float NarrowestLanding = 4f;
    private const float EyeHeight = 1.5f;
    private const float SampleStep = 0.25f;
    private const int SafeAfterCheckPoint = 3;

    private readonly RouteGraph graph = new(root);
    /// <summary>
    /// Empty when the scene has no waypoint manager; nothing is then reachable and no problem is
    /// yielded.
    /// </summary>
    private readonly WayPoint[] starts = root.GetInChildren<WaypointManager>()?.cpWaypoints ?? [];

    public IEnumerable<string> Problems() =>
        [
            .. graph.Reachable(starts).SelectMany(PointProblems),
            .. starts.SelectMany(StartProblems),
            .. geometry.Tagged(Tags.FinishTag).Any() ? CourseProblems() : [],
        ];

    private static string Name(WayPoint point) => $"the waypoint at {Describe(point.PointPosition)}";

    /// <summary>
    /// Points on machines that a waiting bot is walked to: each passes the bot, which is at it when it goes on, so it
    /// need not stand on a floor.
    /// </summary>
    private readonly HashSet<WayPoint> cues =
    [
        .. root.GetAllInChildren<WayPointByDistance>()
            .Where(wait => wait.exitMovementType != MovementType.Jump)
            .Select(wait => wait.targetWaypoint)
            .OfType<WayPoint>()
            .Where(target => target.SceneObject.GetInParents<SteadySpinner>() is not null || IsCarried(target)),
    ];

    private static bool IsCarried(WayPoint point) => point.SceneObject.GetInParents<LoopingProp>() is not null;

    /// <summary>
    /// A waypoint moves if it sits on a moving platform, or if it is a cue, which may stand on a
    /// spinner or a looping prop.
    /// </summary>
    private bool Moves(WayPoint point) =>
        point.SceneObject.GetInParents<MovingPlatformBase>() is not null || cues.Contains(point);

    private IEnumerable<string> PointProblems(WayPoint point)
    {
        if (!cues.Contains(point) && geometry.FloorAt(point.PointPosition) is null)
            yield return $"{Name(point)} is not at floor level";

        // A link back to the waypoint itself is allowed and has no leg to check.
        foreach (var (next, movement) in graph.From(point))
        {
            if (next is null)
                yield return $"{Name(point)} has a broken link";
            else if (next != point && LegProblem(point, next, movement) is { } problem)
                yield return $"the leg from {Name(point)} to {Describe(next.PointPosition)} {problem}";
        }
    }

    private string? LegProblem(WayPoint start, WayPoint end, MovementType movement)
    {
        var (origin, to) = (start.PointPosition, end.PointPosition);
        var top = MathF.Max(origin.Y, to.Y) + EyeHeight;
        // Sampled from 1.5 above the higher end. A gap is fine as long as a floor or a trap lies
        // within 200 below, so that a bot that misses does not fall on without end.
        if (Along(origin, to, 1f).Any(point => !geometry.CatchesFallFrom(point with { Y = top })))
            return "crosses a gap with no trap under it";
        // With one end moving and the other still, the distance between them changes, so the built
        // positions say nothing about length, obstacles or jumps.
        if (Moves(start) != Moves(end))
            return null;

        if (Vector3.Distance(origin, to) <= SteeringInputState.Reach)
            return "is too short";
        // The line is level and 1.5 above the higher end, so low steps do not count as obstacles.
        if (geometry.Between(origin with { Y = top }, to with { Y = top }, IsFixed) is { } obstacle)
            return $"is blocked by \"{obstacle.SceneObject.Name}\"";
        if (movement != MovementType.Jump)
            return null;

        // A jump down carries further.
        var widest = Leap.Jump.Reach(to.Y - origin.Y) - (Leap.Jump.Reach(0f) - LongestGap);
        // On the level the two Reach terms cancel and the limit is 5. A lower target raises it,
        // and Max keeps a higher one from bringing it under 5. One sample step is added for Gap's
        // rounding, so 5.25 passes and 5.5 is reported.
        if (Gap(origin, to) is var gap && gap > MathF.Max(widest, LongestGap) + SampleStep)
            return $"jumps a gap of {gap:0.#}";

        var side = Vector3.Cross(Vector3.Up, (to - origin).Flat.Normalized);
        // Probes 4 units to either side of the landing, at right angles to the jump, and counts
        // the samples that have a floor. 15 samples make 3.75 and pass, 14 make 3.5 and fail.
        // Samples need not be adjacent to count.
        var width =
            Along(to - side * NarrowestLanding, to + side * NarrowestLanding, SampleStep)
                .Count(point => geometry.FloorAt(point) is not null) * SampleStep;
        return width < NarrowestLanding - SampleStep ? "lands on too narrow a floor" : null;
    }

    /// <summary>The longest stretch between two points that has nothing to stand on.</summary>
    private float Gap(Vector3 origin, Vector3 to)
    {
        // The probes run from 1.5 above the higher end to 1.5 below the lower one: for ends at
        // heights 0 and 2, from 3.5 down by 5 to -1.5.
        var (top, depth) = (MathF.Max(origin.Y, to.Y) + EyeHeight, MathF.Abs(origin.Y - to.Y) + 2f * EyeHeight);
        var (longest, run) = (0, 0);
        foreach (var point in Along(origin with { Y = top }, to with { Y = top }, SampleStep))
        {
            // A floor resets the run, so separate short gaps are not added together.
            run = geometry.Under(point, depth, IsFloor) is null ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest * SampleStep;
    }

    private IEnumerable<string> StartProblems(WayPoint start)
    {
        // The gap must be zero, so a single sample without a floor is enough to fail. A broken
        // link is passed over, since PointProblems reports it.
        if (
            graph
                .From(start)
                .Any(leg =>
                    leg.Movement == MovementType.Jump
                    || (leg.WayPoint is { } next && Gap(start.PointPosition, next.PointPosition) > 0f)
                )
        )
            yield return $"the first leg from {Name(start)} cannot be walked";

        // Bots are put on these when the scene starts.
        WayPoint[] row = [start];
        for (var step = 0; step < SafeAfterCheckPoint; step++)
        {
            // Each pass replaces the row with the waypoints one leg further on, so forks are
            // followed along every branch for three legs.
            row = [.. row.SelectMany(graph.After).Distinct()];
            foreach (var point in row.Where(point => !IsSafe(point)))
                yield return $"{Name(point)} follows a checkpoint but is no safe place to start";
        }
    }

    /// <summary>
    /// A safe place has a fixed floor, which rules out platforms with a body, and no trap within 1
    /// unit of a point 1.5 above it.
    /// </summary>
    private bool IsSafe(WayPoint point) =>
        geometry.FloorAt(point.PointPosition) is { } floor
        && IsFixed(floor)
        && !geometry.Tagged(Tags.TrapTag).Any(trap => Holds(trap, point.PointPosition + Vector3.Up * EyeHeight, 1f));

    private IEnumerable<string> CourseProblems()
    {
        foreach (var (index, (start, next)) in starts.Zip(starts.Skip(1)).Index())
        {
            // Compares with the waypoints after the next checkpoint, not with its own waypoint, so
            // a route that passes that one by and joins a leg later still counts.
            if (!graph.Reachable(start).Intersect(graph.After(next)).Any())
                yield return $"the route from checkpoint {index + 1} does not lead to the next";
        }

        var route = graph.Reachable(starts);
        // Waypoints with at least one outgoing leg that crosses the finish.
        var finishing = route.Where(point => graph.After(point).Any(next => CrossesFinish(point, next))).ToList();
        if (starts is [.., var last] && !graph.Reachable(last).Intersect(finishing).Any())
            yield return "the route from the last checkpoint does not cross the finish";

        // An end is good only if a finishing waypoint leads to it; any other end would stop a bot
        // short of the finish.
        foreach (var end in route.Where(RouteGraph.IsEnd).Except(graph.Reachable(finishing)))
            yield return $"{Name(end)} is a dead end";
    }

    private bool CrossesFinish(WayPoint start, WayPoint end)
    {
        var (origin, to) = (start.PointPosition + Vector3.Up * EyeHeight, end.PointPosition + Vector3.Up * EyeHeight);
        return geometry.Between(origin, to, collider => collider.Tag == Tags.FinishTag) is not null;
    }
}
