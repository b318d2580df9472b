using Game.Parkour.Bots.WayPoints;
using Game.Root.Runners;

namespace Content.Courses;

/// <summary>Turns the steps of a course into the bots' waypoints, leaving out those that stand too close together.</summary>
internal sealed class BotRoute
{
    /// <summary>A bot counts as arrived, and so jumps, this far before a waypoint.</summary>
    public const float ArrivalDistance = 2f;

    private const float LeastSpacing = ArrivalDistance + 0.1f;

    /// <summary>How much farther than at its nearest a moving floor may be when a bot goes for it.</summary>
    private const float BoardingSlack = 0.8f;

    private readonly List<Stop> stops = [];

    /// <summary>The stops from which the next one is reached: two where branches meet.</summary>
    public List<Stop> Ends { get; set; } = [];

    /// <param name="spread">How far to either side of the point bots may aim, in the world.</param>
    /// <param name="isKey">Whether something happens just there, so that it cannot give way to a neighbour.</param>
    public void Add(RouteStep step, Vector3 spread, bool isKey)
    {
        isKey |= step.Gait != Gait.Run;
        if (step.Gait == Gait.Run && Ends is [var last] && Vector3.Distance(last.Step.Laid, step.Laid) < LeastSpacing)
        {
            if (!isKey)
                return;
            if (!last.IsKey)
            {
                (last.Step, last.Spread, last.IsKey) = (step, spread, true);
                return;
            }
        }

        var stop = new Stop
        {
            Step = step,
            Spread = spread,
            IsKey = isKey,
        };
        foreach (var end in Ends)
            end.Next.Add(stop);
        stops.Add(stop);
        Ends = [stop];
    }

    /// <summary>Puts a waypoint on every stop's point, and returns those of the checkpoints in order.</summary>
    public CheckPointWaypoint[] Lay()
    {
        // Backwards, so that a waypoint's successors are there to be linked to.
        foreach (var stop in Enumerable.Reverse(stops))
        {
            var holder = stop.Next is [{ Step.Cue.Waiting: { } waiting }] ? waiting : stop.Step.Point;
            var wayPoint = stop.WayPoint = holder.SceneObject.Add(WayPointFor(stop));
            var spread = stop.Next.Select(next => next.Spread).Append(stop.Spread).MinBy(side => side.Length());
            (wayPoint.MaxPointOffsetX, wayPoint.MaxPointOffsetZ) = (MathF.Abs(spread.X), MathF.Abs(spread.Z));
            wayPoint.Delay = stop.Delay;
        }
        return [.. stops.Select(stop => stop.WayPoint).OfType<CheckPointWaypoint>()];
    }

    private static WayPoint WayPointFor(Stop stop) =>
        stop.Next switch
        {
            [] => new ExitFieldWayPoint(),
            [var next] when stop.Step.CheckPointId > 0 => new CheckPointNextWaypoint
            {
                CheckPointId = stop.Step.CheckPointId,
                nextWayPoint = next.WayPoint,
            },
            [var next] when next.Step.Cue is { } cue => new WayPointWaitDistance
            {
                targetWaypoint = cue.Marker.SceneObject.Add(
                    new ExitFieldWayPoint { NextPoint = next.WayPoint, ExitMovementType = next.Movement }
                ),
                exitDistance = cue.Reach,
                exitMovementType = MovementType.Walk,
            },
            [var next] when next.Step.Gait == Gait.Jump && (stop.Step.Carrier ?? next.Step.Carrier) is not null =>
                new WayPointWaitDistance
                {
                    targetWaypoint = next.WayPoint,
                    exitDistance = Vector3.Distance(stop.Step.Laid, next.Step.Laid) + ArrivalDistance + BoardingSlack,
                },
            [var next] => new ExitFieldWayPoint { NextPoint = next.WayPoint, ExitMovementType = next.Movement },
            [var first, .., var second] => new WaypointRndBetween
            {
                firstVariant = first.WayPoint,
                firstMovementType = first.Movement,
                secondVariant = second.WayPoint,
                secondMovementType = second.Movement,
            },
        };

    internal sealed class Stop
    {
        public required RouteStep Step { get; set; }
        public Vector3 Spread { get; set; }
        public bool IsKey { get; set; }

        /// <summary>The longest that a bot dawdles here, in seconds.</summary>
        public float Delay { get; set; }
        public List<Stop> Next { get; } = [];
        public WayPoint? WayPoint { get; set; }

        public MovementType Movement =>
            Step.Gait switch
            {
                Gait.Jump => MovementType.Jump,
                Gait.Crouch => MovementType.Sit,
                _ => MovementType.Walk,
            };
    }
}
