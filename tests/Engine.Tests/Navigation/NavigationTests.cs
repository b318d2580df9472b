/*
 * Tests path finding and agents on meshes baked from simple boxes. A test lays out floors and
 * walls under the shared level, bakes and spawns it, and then asks Pathfinder for a path or sends
 * an agent. Find fills the one shared path, which Length and Steps then measure, so they speak of
 * the latest search. Heights matter throughout: corners lie on the floor, while agents stand 1
 * above it because of their base offset.
 */
using Engine.Navigation;
using Engine.Physics;

namespace Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    /// <summary>The walker's radius less half a cell.</summary>
    private const float Clearance = 0.35f;

    private readonly HeadlessHost host = new();
    private readonly SceneObject level = new("Level");
    private readonly NavigationPath path = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(0f, 0.1f)]
    [InlineData(33f, 0.1f)]
    public void A_path_goes_round_a_wall_in_a_few_straight_legs(float yaw, float thickness)
    {
        Floor(Vector3.Zero, 40, 40);
        // The wall is 12 wide and stands across the straight line from start to goal, so the path
        // has to go round one of its ends.
        var wall = Box(new(0, 2, 0.2f), new(12, 4, thickness), new(0, yaw, 0));
        Bake();

        Find(new(0.1f, 1.5f, -8), new(0, 0, 8.1f));

        Assert.False(path.IsPartial);
        // The search began 1.5 above the floor, yet the first corner lies on it at height 0.
        AssertNear(new(0.1f, 0, -8), path.Corners[0]);
        AssertNear(new(0, 0, 8.1f), path.Corners[^1]);
        Assert.InRange(path.Corners.Count, 3, 5);
        // The straight line is about 16.1 long, which sets the lower bound; the upper one rules
        // out needless detours.
        Assert.InRange(Length(), 16f, 22.5f);
        Assert.All(Steps(), point => Assert.True(Distance(wall, point) >= Clearance, $"{point}"));
    }

    [Fact]
    public void A_path_keeps_off_the_inner_edge_of_a_bend_and_crosses_its_seam()
    {
        Floor(new(0, 0, 0), 4, 20);
        // The first floor spans x from -2 to 2 and this one x from 2 to 18, so they touch along x
        // = 2 without overlapping.
        Floor(new(10, 0, 8), 16, 4);
        Bake();

        Find(new(0, 0, -8), new(16, 0, 8));

        Assert.False(path.IsPartial);
        Assert.All(
            Steps(),
            point => Assert.True(Distance(new Bounds(new(2, -1, -99), new(99, 1, 6)), point) >= Clearance, $"{point}")
        );
    }

    [Fact]
    public void A_bridge_is_reached_by_its_ramp_and_the_floor_beneath_it_stays_walkable()
    {
        Floor(Vector3.Zero, 60, 60);
        Floor(new(0, 5, 0), 6, 10);
        // The ramp falls 5 over a run of 12, so its slope is 13 long, which is the length of the
        // box below.
        var tilt = MathF.Atan2(5f, 12f) * Scalar.ToDegrees;
        Box(
            new Vector3(0, 2.5f, 11) - Quaternion.Euler(tilt, 0, 0) * Vector3.Up * 0.5f,
            new(4, 1, 13),
            new(tilt, 0, 0)
        );
        Bake();

        Find(new(-10, 0, 0), new(10, 0, 0));
        // Two corners are one straight leg, so the path runs beneath the bridge and not round it.
        Assert.Equal(2, path.Corners.Count);

        Find(new(0, 1.5f, 0), new(0, 6.5f, 0));
        Assert.False(path.IsPartial);
        AssertNear(new(0, 5, 0), path.Corners[^1]);
        // The goal is right above the start, so only a detour to the ramp's low end brings a
        // corner beyond z = 14.
        Assert.Contains(path.Corners, corner => corner.Z > 14f);

        var agent = Agent(Vector3.Zero);
        agent.SetDestination(new(0, 5, 0));
        host.Run(8f);
        AssertNear(new(0, 6, 0), agent.Transform.Position);
    }

    [Theory]
    [InlineData(0f, 0.75f, false)]
    [InlineData(0f, 1f, true)]
    [InlineData(5f, 0f, true)]
    public void A_step_is_walked_but_a_ledge_or_gap_ends_the_path_as_near_as_it_gets(
        float gap,
        float rise,
        bool isPartial
    )
    {
        Floor(Vector3.Zero, 10, 10);
        Floor(new(0, rise, 10 + gap), 10, 10);
        Bake();

        Find(new(0, 0, -3), new(2, rise, 10 + gap));

        Assert.Equal(isPartial, path.IsPartial);
        // The first floor ends at z = 5 and the walkable part 1 short of it, so a partial path
        // stops at z = 4, level with the goal in x. A complete path occurs only with a gap of 0,
        // hence the plain 10.
        AssertNear(isPartial ? new(2, 0, 4) : new(2, rise, 10), path.Corners[^1]);
    }

    [Fact]
    public void Only_static_solids_of_the_layers_and_regions_count_whether_active_or_not()
    {
        // Five floors stand 20 apart and each differs in one respect: inactive, a trigger, on a
        // body, on another layer, or outside the region that ends at 70. Only the inactive one may
        // count.
        Floor(new(0, 0, 0), 6, 6).SceneObject.IsActive = false;
        Floor(new(20, 0, 0), 6, 6).IsTrigger = true;
        Floor(new(40, 0, 0), 6, 6).SceneObject.Add(new Body { IsKinematic = true });
        Floor(new(60, 0, 0), 6, 6).SceneObject.Layer = "Ground";
        Floor(new(80, 0, 0), 6, 6);
        level.Add(new NavigationMesh { Layers = LayerMask.Of(Layer.Default), Regions = [new(new(-70), new(70))] });
        level.Spawn();

        Assert.Equal(
            [0],
            Enumerable
                .Range(0, 5)
                .Select(step => 20 * step)
                .Where(x => Pathfinder.TryFindNearest(new(x, 1, 0), 4f, out _))
        );
        // The floor's edge is at 3 and its walkable edge at 2, so the nearest point is 3.5 away
        // and just within reach.
        Assert.True(Pathfinder.TryFindNearest(new(5.5f, 0, 0), 4f, out var nearest));
        AssertNear(new(2, 0, 0), nearest);
        Assert.False(Pathfinder.TryFindNearest(new(0, 4.1f, 0), 4f, out _));

        level.Destroy();
        // Destruction waits for the end of a frame, so the mesh is gone only after this step.
        host.Step();
        Assert.False(Pathfinder.TryFindPath(Vector3.Zero, Vector3.One, path));
    }

    [Fact]
    public void An_agent_speeds_up_faces_its_way_and_keeps_measuring_while_it_is_stopped()
    {
        Floor(Vector3.Zero, 60, 60);
        Bake();
        var agent = Agent(new(0, 2, 0));
        // Warped to height 2, the agent lands on the floor and stands at its offset of 1.
        AssertNear(Vector3.Up, agent.Transform.Position);

        agent.SetDestination(new(20, 0, 0));
        host.Step(4);
        Assert.Equal(4f, agent.Velocity.X, 0.01f);
        host.Run(0.5f);
        AssertNear(Vector3.Right, agent.Transform.Forward);

        agent.IsStopped = true;
        // Gives the agent time to come to a halt before its resting place is read.
        host.Run(0.2f);
        var rest = agent.Transform.Position;
        agent.SetDestination(new(-10, 0, 0));
        host.Run(1f);
        Assert.Equal(rest, agent.Transform.Position);
        Assert.Equal(rest.X + 10f, agent.RemainingDistance, 0.01f);

        agent.IsStopped = false;
        host.Run(3f);
        AssertNear(new(-10, 1, 0), agent.Transform.Position);
        Assert.Equal((0f, 0f), (agent.RemainingDistance, agent.Velocity.Length()));
    }

    [Fact]
    public void An_agent_that_is_sent_anew_in_every_frame_gets_round_a_wall_and_allocates_nothing_the_second_time()
    {
        Floor(Vector3.Zero, 40, 40);
        var wall = Box(new(0, 2, 0), new(12, 4, 0.2f), new(0, 20, 0));
        Bake();
        var agent = Agent(Vector3.Zero);
        var (closest, allocated) = (float.MaxValue, 0L);

        for (var chase = 0; chase < 2; chase++)
        {
            // Taken anew in each round, so the final check sees only the second chase; the first
            // may allocate while buffers grow. The closest distance, by contrast, covers both.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            agent.Warp(new(0, 0, -8));
            for (var frame = 0; frame < 210; frame++)
            {
                agent.SetDestination(new(0, 1.5f, 8));
                host.Step();
                closest = MathF.Min(closest, Distance(wall, agent.Transform.Position));
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            AssertNear(new(0, 1, 8), agent.Transform.Position);
        }

        Assert.InRange(closest, Clearance, 2f);
        Assert.Equal(0, allocated);
    }

    private static float Distance(Collider solid, Vector3 point) => Vector3.Distance(solid.ClosestPoint(point), point);

    private static float Distance(Bounds box, Vector3 point) => Vector3.Distance(box.ClosestPoint(point), point);

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, found {actual}");

    /// <summary>
    /// Takes the centre of the walking surface; the box is 1 thick, so its own centre lies 0.5
    /// lower.
    /// </summary>
    private BoxCollider Floor(Vector3 top, float width, float length) =>
        Box(top + Vector3.Down * 0.5f, new(width, 1, length), default);

    private BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles)
    {
        var box = level.AddChild("Box", center);
        box.Transform.LocalEulerAngles = angles;
        return box.Add(new BoxCollider { Size = size });
    }

    /// <summary>
    /// Spawns the level with its mesh, so the tests lay out their solids before this call and add
    /// their agents after it.
    /// </summary>
    private void Bake() => level.Add(new NavigationMesh()).SceneObject.Spawn();

    private NavigationAgent Agent(Vector3 place)
    {
        var agent = level.AddChild("Agent").Add(new NavigationAgent { BaseOffset = 1f });
        Assert.True(agent.Warp(place));
        return agent;
    }

    private void Find(Vector3 from, Vector3 to) => Assert.True(Pathfinder.TryFindPath(from, to, path));

    private float Length() => path.Corners.Zip(path.Corners.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// Samples 101 points on each leg, both ends included, so that a leg cutting through a wall
    /// between two good corners is caught.
    /// </summary>
    private IEnumerable<Vector3> Steps() =>
        path
            .Corners.Zip(path.Corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 101).Select(i => leg.First.LerpTo(leg.Second, i / 100f)));
}
