using Game.Parkour.Bots.WayPoints;
using Playtest;

namespace Game.Tests.Bots;

public sealed class RouteLintTests : BotFixture
{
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

        var broken = fault == "a start with no successor" ? start : middle;
        Assert.Equal(
            fault == "none" ? [] : [$"the waypoint at (0, 0, {broken.PointPosition.Z}) has a broken link"],
            problems
        );
    }

    private WayPointsField Field() => Yard.Root.AddChild("Field").Add(new WayPointsField());
}
