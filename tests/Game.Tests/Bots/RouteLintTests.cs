/*
 * Builds small bot routes with one deliberate flaw or none and checks exactly what
 * ContentLint.SceneProblems reports. A route hangs together from a checkpoint's start waypoint,
 * which a WaypointManager lists, through its successors. Comparing the whole list means that a
 * second, unexpected complaint fails a test just as a missing one does.
 */
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Props;
using Game.Root.Runners;
using Playtest;

namespace Game.Tests.Bots;

public sealed class RouteLintTests : BotFixture
{
    /// <summary>
    /// The fault text selects the setup as well as the expected message, so the strings here and in
    /// the body must stay the same.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("a start with no successor")]
    [InlineData("a point in no field")]
    [InlineData("an empty field")]
    public void The_lint_finds_every_kind_of_broken_link_on_a_bot_route(string fault)
    {
        var end = Point(20f);
        var middle = fault switch
        {
            "a point in no field" => Place(new WayPoint(), z: 5f),
            "an empty field" => Place(new WaypointFromField { fieldFrom = Field() }, z: 5f),
            _ => Point(5f, end),
        };
        var start = Place(new CheckPointNextWaypoint { CheckPointId = 1 }, z: -10f);
        start.nextWayPoint = fault == "a start with no successor" ? null : Point(-3f, middle);
        Yard.Root.AddChild("Bots").Add(new WaypointManager { cpWaypoints = [start] });
        Yard.CheckPoint(1, start.PointPosition);

        var problems = ContentLint.SceneProblems(Yard.Root);

        // Only the start itself, at z -10, can lack a successor; in the other faults the broken
        // link sits in the middle point at z 5.
        var broken = fault == "a start with no successor" ? start : middle;
        Assert.Equal(
            fault == "none" ? [] : [$"the waypoint at (0, 0, {broken.PointPosition.Z}) has a broken link"],
            problems
        );
    }

    /// <summary>
    /// Two things are needed for a cue at height 4 to pass: a machine must move it, and the waiting
    /// bot must walk off. The still point fails the first; the ride that is jumped onto fails the
    /// second, although it sits on the same moving platform as the travelling part.
    /// </summary>
    [Theory]
    [InlineData("a cue on a spinner", true)]
    [InlineData("a cue on a travelling part", true)]
    [InlineData("a still point", false)]
    [InlineData("a ride jumped onto", false)]
    public void Only_a_cue_that_a_machine_carries_past_a_waiting_bot_may_hang_above_the_floor(string kind, bool passes)
    {
        var part = Yard.Root.AddChild("Part", new(0f, 4f, 5f));
        if (kind == "a cue on a spinner")
            part.Add(new FixedStepSpinner { speed = 90f });
        else if (kind != "a still point")
            part.Add(new LocalMovingPlatform { PositionPoints = [part.Transform.LocalPosition], duration = 1f });
        var cue = part.Add(new ExitFieldWayPoint { NextPoint = Point(20f) });
        var wait = Place(
            new WayPointWaitDistance
            {
                targetWaypoint = cue,
                exitDistance = 2f,
                exitMovementType = kind == "a ride jumped onto" ? MovementType.Jump : MovementType.Walk,
            },
            z: 0f
        );
        var start = Place(
            new CheckPointNextWaypoint { CheckPointId = 1, nextWayPoint = Point(-4f, Point(2.5f, wait)) },
            z: -10f
        );
        Yard.Root.AddChild("Bots").Add(new WaypointManager { cpWaypoints = [start] });
        Yard.CheckPoint(1, start.PointPosition);

        var problems = ContentLint.SceneProblems(Yard.Root);

        Assert.Equal(passes ? [] : ["the waypoint at (0, 4, 5) is not at floor level"], problems);
    }

    /// <summary>
    /// Has no members, so a waypoint that draws its successor from it has nowhere to go.
    /// </summary>
    private WayPointsField Field() => Yard.Root.AddChild("Field").Add(new WayPointsField());
}
