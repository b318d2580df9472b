using Content.Courses;
using Engine.Physics;
using Game.Parkour.Runners;

namespace Playtest;

/// <summary>
/// Plays a course as a careful player does: runs from step to step of its route, jumps at the edges, crouches into
/// tunnels, waits for the way to open and for the machines ahead to leave a gap, and starts again after a fall.
/// </summary>
internal sealed class RouteFollower
{
    /// <summary>How near to the runner's body a machine may come while the autopilot still goes.</summary>
    private const float Clearance = 0.5f;

    private const float BodyRadius = 0.6f;

    /// <summary>How much the runner's timing may be off, in seconds either way.</summary>
    private const float Slack = 0.12f;

    private const int LookAheadSteps = 8;

    /// <summary>How far short of an edge a jump may start, and how far to either side of a step the runner may pass.</summary>
    private const float TakeOffShort = 0.3f;

    private const float PassedShort = 0.8f;
    private const float PassedAside = 1.1f;
    private const float StepHeight = 1.3f;
    private const float AimDistance = 2f;

    /// <summary>How near a floor that travels must be to its place in line before it is jumped to or from.</summary>
    private const float RideInLine = 1.2f;

    /// <summary>With no headway for this long, the runner is sent back to its checkpoint with R.</summary>
    private const float StuckSeconds = 30f;

    private readonly IReadOnlyList<RouteStep> route;
    private readonly Player runner;
    private readonly Hands hands;
    private readonly Foresight foresight = new();

    private int next = 1;
    private int committedTo;
    private int jumpedFor;
    private bool isSitting;
    private bool wasAlive = true;
    private double lastHeadway;

    public RouteFollower(IReadOnlyList<RouteStep> route, Player runner, Hands hands)
    {
        (this.route, this.runner, this.hands) = (route, runner, hands);
        runner.OnLoose += () => Deaths++;
    }

    public int Deaths { get; private set; }

    /// <summary>Presses R when stuck; a player would too.</summary>
    public int Restarts { get; private set; }

    public bool IsDone => runner.Finished || next >= route.Count;

    /// <summary>What the autopilot is about, for a trace.</summary>
    public override string ToString() =>
        next < route.Count
            ? $"step {next} of {route.Count} ({route[next].Gait} to {route[next].Point.Position:0.0}), feet at {runner.FeetPos:0.0}, {(runner.IsGrounded ? "grounded" : "in the air")}"
            : "done";

    /// <summary>Takes the hands off the keys and the mouse, to click something that came up.</summary>
    public void LetGo() => hands.LetGo();

    /// <summary>Decides what to hold for the coming frame.</summary>
    public void Act(double now)
    {
        if (runner.Finished || !runner.Alive || next >= route.Count)
        {
            hands.LetGo();
            wasAlive = runner.Alive;
            lastHeadway = now;
            return;
        }
        if (!wasAlive)
            StartOver(now);

        while (next < route.Count && HasReached(next))
            (next, lastHeadway) = (next + 1, now);
        if (next >= route.Count)
            return;

        if (now - lastHeadway > StuckSeconds)
        {
            hands.LetGo();
            hands.Tap(Key.R);
            Restarts++;
            StartOver(now);
            return;
        }

        var target = route[next];
        // Near a step, turning the view would spin it round the runner: the last stride is walked with the keys.
        var isNear = Vector3.Distance(target.Point.Position.Flat, runner.FeetPos.Flat) < AimDistance;
        if (!isNear)
            hands.LookTowards(YawTo(target.Point.Position));
        if (!MayGo(now))
        {
            hands.Hold();
            lastHeadway = now;
            return;
        }

        if (target.Gait == Gait.Jump && jumpedFor != next)
        {
            hands.Tap(Key.Space);
            (jumpedFor, isSitting) = (next, false);
        }
        else if (target.Gait == Gait.Crouch && !isSitting)
        {
            hands.Tap(Key.LeftControl);
            isSitting = true;
        }
        else if (target.Gait == Gait.Run && isSitting)
        {
            // Only a jump stands a sitting runner up.
            hands.Tap(Key.Space);
            isSitting = false;
        }
        hands.Hold(isNear ? Hands.KeysTowards(YawTo(target.Point.Position)) : [Key.W]);
    }

    /// <summary>Goes on from the step of the runner's checkpoint, as after a death or a relaunch.</summary>
    public void StartOver(double now)
    {
        wasAlive = true;
        (isSitting, committedTo, jumpedFor, lastHeadway) = (false, 0, 0, now);
        foresight.Forget();
        var checkPoint = route
            .Select((step, index) => (step, index))
            .Last(x =>
                x.step.CheckPointId is var id && id > 0 && id <= Math.Max((runner as CPPlayer)?.CurrentCPID ?? 0, 1)
            );
        next = checkPoint.index + 1;
    }

    private bool HasReached(int index)
    {
        if (!runner.IsGrounded || index == 0)
            return false;

        var (step, feet) = (route[index].Point.Position, runner.FeetPos);
        if (MathF.Abs(feet.Y - step.Y) > StepHeight)
            return false;

        var way = (step - route[index - 1].Point.Position).Flat;
        var offset = (feet - step).Flat;
        if (offset.Length() < 0.5f)
            return true;
        if (way.IsNearlyZero)
            return false;

        var along = Vector3.Dot(offset, way.Normalized);
        var aside = (offset - way.Normalized * along).Length();
        var isTakeOff = index + 1 < route.Count && route[index + 1].Gait == Gait.Jump;
        // On a floor that travels the runner lags behind its point, and may stand anywhere on it that is well inside.
        var widest = route[index].Carrier is { } ride ? ride.Size.X / 2f - BodyRadius - 0.4f : PassedAside;
        return along >= -(isTakeOff ? TakeOffShort : PassedShort) && aside < widest;
    }

    private bool MayGo(double now)
    {
        var (from, target) = (route[next - 1], route[next]);
        // A player keeps an eye on the machines ahead while running too, so that what was seen has no holes in it.
        for (var index = next; index < Math.Min(route.Count, next + LookAheadSteps + 2); index++)
        {
            foreach (var machine in route[index].Hazards)
                foresight.Watch(machine, now);
        }
        if (committedTo >= next)
            return true;
        if (target.IsOpen?.Invoke() == false)
            return false;
        // Once off the ground there is no waiting: the jump is carried to its landing even if that floor moves on.
        if (target.Gait == Gait.Jump && (target.Carrier ?? from.Carrier) is not null)
            return (jumpedFor == next && !runner.IsGrounded && !IsOver(target)) || (IsInLine(from) && IsInLine(target));
        if (target.Hazards is [])
            return true;

        var last = next;
        while (
            last + 1 < route.Count
            && last - next < LookAheadSteps
            && route[last + 1].Hazards is not []
            && !IsSafe(last, now)
        )
            last++;
        var machines = route.Skip(next).Take(last - next + 2).SelectMany(step => step.Hazards).Distinct().ToList();
        foresight.Watch(machines, now);
        if (!machines.All(machine => foresight.Knows(machine, now)) || !IsClear(last, now))
            return false;

        committedTo = last;
        return true;
    }

    private bool IsOver(RouteStep step) => Vector3.Distance(runner.FeetPos.Flat, step.Point.Position.Flat) < 1f;

    private static bool IsInLine(RouteStep step) =>
        step.Carrier is null || Vector3.Distance(step.Point.Position, step.Laid) < RideInLine;

    /// <summary>Whether standing at a step is safe from the machines on the ways into and out of it.</summary>
    private bool IsSafe(int index, double now)
    {
        var machines = route[index].Hazards.Concat(index + 1 < route.Count ? route[index + 1].Hazards : []);
        foresight.Watch(machines, now);
        var feet = route[index].Point.Position;
        return machines.All(machine =>
            foresight.Knows(machine, now)
            && Enumerable
                .Range(0, 20)
                .All(i => Gap(feet, foresight.At(machine, now, now + machine.Period * i / 20.0)) > Clearance)
        );
    }

    /// <summary>Whether a run from here through the steps up to one will meet no machine.</summary>
    private bool IsClear(int last, double now)
    {
        var (feet, seconds) = (runner.FeetPos, 0.1);
        for (var index = next; index <= last; index++)
        {
            var step = route[index];
            var to = step.Point.Position;
            var legSeconds = Vector3.Distance(feet.Flat, to.Flat) / Leap.RunSpeed;
            for (var t = 0.0; t <= legSeconds; t += 0.04)
            {
                var at = feet.LerpTo(to, (float)(t / Math.Max(legSeconds, 1e-3)));
                foreach (var machine in step.Hazards.Concat(index > next ? route[index - 1].Hazards : []))
                foreach (var slack in (double[])[-Slack, 0.0, Slack])
                    if (Gap(at, foresight.At(machine, now, now + seconds + t + slack)) < Clearance)
                        return false;
            }
            (feet, seconds) = (to, seconds + legSeconds);
        }
        return true;
    }

    /// <summary>From a runner standing with its feet at a point to a shape.</summary>
    private static float Gap(Vector3 feet, Shape shape)
    {
        var nearest = float.MaxValue;
        foreach (var height in (float[])[BodyRadius, 1.5f, 3f - BodyRadius])
        {
            var point = feet + Vector3.Up * height;
            nearest = MathF.Min(nearest, Vector3.Distance(shape.ClosestPoint(point), point) - BodyRadius);
        }
        return nearest;
    }

    private float YawTo(Vector3 point)
    {
        var way = (point - runner.FeetPos).Flat;
        return MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
    }
}
