/*
 * Checks how waypoints, fields and the manager choose where a bot goes next, without running a
 * bot. Point spawns a waypoint whose z follows from its level, and Field hands members to a field
 * and sorts them before adding it to the scene. Random choices are repeated until each candidate
 * is practically certain to appear. Nearest searches are checked by destroying the best answer and
 * asking again.
 */
using Game.Parkour.Bots.WayPoints;
using Game.Root.Runners;

namespace Game.Tests.Bots;

public sealed class WayPointTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The expected counts fit a roll over 101 values in which a tie wins: chance 0 gives 2000 /
    /// 101, about 20, and chance 50 gives 51 / 101 of 2000, about 1010. Only -1 rules the first way
    /// out.
    /// </summary>
    [Theory]
    [InlineData(100, 2000, 2000)]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 8, 35)]
    [InlineData(50, 940, 1080)]
    public void A_fork_takes_its_first_way_by_its_chance(int chance, int least, int most)
    {
        var first = new Leg(Point(0, 0), MovementType.Jump);
        var fork = new WaypointRndBetween
        {
            firstVariant = first.WayPoint,
            firstMovementType = first.Movement,
            firstVariantChance = chance,
        };

        var legs = Enumerable.Range(0, 2000).Select(_ => fork.GetNext(null)).ToList();

        Assert.InRange(legs.Count(leg => leg == first), least, most);
        // No second way is set, so a lost roll hands back the fork itself at a walk.
        Assert.All(legs.Where(leg => leg != first), leg => Assert.Equal(new(fork, MovementType.Walk), leg));
    }

    /// <summary>
    /// A level below the first row leads into row 2, and the last row leads back to itself. Rows
    /// hold two members at most, so 40 draws make it very unlikely that one is missed.
    /// </summary>
    [Theory]
    [InlineData(-5, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void A_leveled_field_draws_from_all_of_the_next_row(int level, int row)
    {
        var field = Field(new WayPointsFieldLeveled(), Point(4, 0), Point(2, 0), Point(3, 0), Point(3, 1), Point(2, 1));

        var drawn = Enumerable.Range(0, 40).Select(_ => field.GetWayPoint(level)!).ToHashSet();

        Assert.True(drawn.SetEquals(field.wayPoints.Where(point => point.Level == row)));
    }

    [Fact]
    public void The_manager_gives_what_follows_a_checkpoint_and_a_member_goes_on_through_its_field()
    {
        var field = Field(new WayPointsFieldLeveled(), Point(0, 0), Point(1, 0));
        var manager = new WaypointManager
        {
            cpWaypoints = [new CheckPointNextWaypoint(), new CheckPointFieldWayPoint { Level = -1, nextField = field }],
        };

        // Neither entry sets a CheckPointId, so id 2 finds the second by its place in the list.
        // Its level -1 makes row 0 the next row.
        var leg = manager.GetWaypointFromCPId(2);

        Assert.Equal(new(field.wayPoints[0], MovementType.Run), leg);
        Assert.Equal(new(field.wayPoints[1], MovementType.Walk), leg.WayPoint!.GetNext(null));
    }

    /// <summary>
    /// Field sorts as it builds, so making the two fields is enough to log both errors, in this
    /// order.
    /// </summary>
    [Fact]
    public void Sorting_reports_an_empty_field_and_a_missing_row()
    {
        Field(new WayPointsFieldLeveled());
        Field(new WayPointsFieldLeveled(), Point(0, 0), Point(2, 0));

        Assert.Equal(
            ["TRYING TO SORT EMPTY FIELD!!! CANCELED.", "Sorting Stopped!!! Missed waypoint with level: 1"],
            host.Log.Errors
        );
    }

    [Fact]
    public void Destroyed_members_are_never_drawn()
    {
        // All four share level 0, so with three destroyed only member 1 can be drawn, and with
        // none left the field gives null.
        var field = Field(new WayPointsFieldNotNullNearest(), Point(0, 0), Point(0, 1), Point(0, 2), Point(0, 3));

        Destroy(field.wayPoints[0], field.wayPoints[2], field.wayPoints[3]);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(field.wayPoints[1], field.GetWayPoint(-1)));

        Destroy(field.wayPoints[1]);
        Assert.Null(field.GetWayPoint(-1));
    }

    [Fact]
    public void The_nearest_search_goes_forward_while_that_is_within_reach()
    {
        // Distances from the origin are 3 for beside, about 5.1 for ahead and about 20.6 for
        // farAhead, against a reach of 8.
        var (origin, beside, ahead, farAhead) = (Point(0, 0), Point(0, 3), Point(1, 1), Point(1, 20));
        var field = Field(new WayPointsFieldNotNullNearest { maxFindDistance = 8f }, origin, beside, farAhead, ahead);

        // Ahead wins although beside is nearer, because the next row comes first. Once it is gone,
        // farAhead is out of reach and beside is taken; farAhead is used only when nothing else is
        // left.
        foreach (var expected in (WayPoint[])[ahead, beside, farAhead])
        {
            Assert.Same(expected, field.GetNearestWP(origin, origin.PointPosition));
            Destroy(expected);
        }
        // The origin is still in the field but is not offered to itself, nor to a point of level
        // 2, which would have to go back.
        Assert.Null(field.GetNearestWP(origin, origin.PointPosition));
        Assert.Null(field.GetNearestWP(Point(2, 0), default));
    }

    private static WayPoint Point(int level, float x) =>
        new SceneObject("Point") { Transform = { Position = new(x, 0f, level * 5f) } }
            .Spawn()
            .Add(new WayPoint { Level = level });

    private static T Field<T>(T field, params WayPoint[] members)
        where T : WayPointsFieldLeveled
    {
        field.wayPoints = members;
        field.Sort();
        return new SceneObject("Field").Spawn().Add(field);
    }

    /// <summary>
    /// Runs a frame after the removal, so the fields are next asked once the destruction has gone
    /// through.
    /// </summary>
    private void Destroy(params WayPoint[] members)
    {
        foreach (var member in members)
            member.SceneObject.Destroy();
        host.Step();
    }
}
