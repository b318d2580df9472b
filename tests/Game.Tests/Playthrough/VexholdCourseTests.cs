/*
 * Lays the fortress course once for each test under a bare scene object and checks the layout that
 * comes back: counts and order, the parents of the pickups and the path of the camera flight.
 * Those checks read the placed objects without running any frames. The last test makes no use of
 * that layout: it has the playtest tool run the scene by name, then judges its exit code and the
 * figures of its JSON report.
 */
using Content.Courses;
using Content.Courses.Vexhold;
using Game.Parkour.Points;
using Game.Root;
using Game.Vexhold.Environment;
using Playtest;

namespace Game.Tests.Playthrough;

/// <summary>The main mode's course: what the mode counts on finding in it, and a player's way through it.</summary>
public sealed class VexholdCourseTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the host exists before the root
    /// object is created and before the constructor lays the course.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly SceneObject root = new("Fortress");
    private readonly VexholdCourseLayout layout;

    public VexholdCourseTests() => layout = VexholdCourse.Lay(new Course(root));

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_fortress_holds_six_places_thirty_checkpoints_and_a_hundred_and_fifty_coins()
    {
        var course = layout.Course;

        Assert.Equal(
            ["Courtyard", "Cistern", "Clockworks", "Foundry", "Ramparts", "Skydock"],
            course.Locations.Select(location => location.Name)
        );
        Assert.Equal(Enumerable.Range(1, 30), course.CheckPoints.Select(checkPoint => checkPoint.Id));
        Assert.Equal(150, course.Coins.SceneObject.Transform.ChildCount);
        Assert.Equal(2, layout.Stalkers.Count);
        Assert.All(
            layout.Stalkers,
            stalker => Assert.Contains(stalker.Transform.Parent!.SceneObject, course.Locations)
        );
    }

    [Fact]
    public void Pack_pickups_keep_their_order_under_one_holder_that_no_place_switches_off()
    {
        var holder = layout.PackTriggers[0].Transform.Parent!.SceneObject;

        Assert.Same(root.Transform, holder.Transform.Parent);
        Assert.NotNull(holder.Get<SkinPacksTriggersHolder>());
        // Child i of the holder must carry trigger i of the layout, so the order of the children
        // is part of the contract and not only their number.
        Assert.Equal(
            layout.PackTriggers,
            Enumerable.Range(0, 5).Select(i => holder.Transform.GetChild(i).SceneObject.Get<SkinPackTrigger>())
        );
        Assert.Equal([true, false, true, false, false], layout.PackTriggers.Select(trigger => trigger.IsSinglePack));
        Assert.All(layout.PackTriggers, trigger => Assert.All(trigger.PossiblePacks!, id => Assert.True(id < 0)));
        Assert.All(
            [.. layout.PackTriggers.Select(trigger => trigger.SceneObject), layout.RatingTrigger.SceneObject],
            pickup => Assert.Equal(Layers.Default, pickup.Layer)
        );
    }

    [Fact]
    public void The_camera_flight_passes_every_place_from_the_finish_back_to_the_first_checkpoint()
    {
        var points = layout.FlightPoints.Select(point => point.Position).ToList();
        // Neighbouring points are paired into legs, so four points give three legs. Each leg is
        // then filled with points in between, so that a trigger lying between two flight points is
        // still found.
        var path = points
            .Zip(points.Skip(1))
            .SelectMany(leg => SceneGeometry.Along(leg.First, leg.Second, 1f))
            .ToList();
        // For each trigger this is the index of the first path point inside it, or -1 when the
        // flight misses it.
        var passed = root.GetAllInChildren<LocationTrigger>()
            .Select(trigger => path.FindIndex(point => SceneGeometry.Holds(trigger, point)))
            .ToList();

        Assert.DoesNotContain(-1, passed);
        // The triggers come in the order of the tree while the flight starts at the finish, so the
        // indices must fall: 90, 60, 20 would pass and 20, 60, 90 would not.
        Assert.Equal(passed.OrderDescending(), passed);
        var start = layout.Course.CheckPoints[0].SpawnPos;
        Assert.InRange(Vector3.Distance(points[^1], start), 10f, 30f);
    }

    [Fact]
    public void The_autopilot_takes_every_coin_of_the_fortress_in_five_to_eight_minutes_without_a_death()
    {
        var (code, report) = PlaytestTool.Run("run", "--scene", VexholdCourseScene.Name);

        Assert.Equal(0, code);
        Assert.Equal(30, report.GetProperty("checkpoints").GetInt32());
        Assert.Equal(150, report.GetProperty("coins").GetInt32());
        Assert.Equal(0, report.GetProperty("deaths").GetInt32());
        Assert.InRange(report.GetProperty("game_seconds").GetDouble(), 300.0, 480.0);
    }
}
