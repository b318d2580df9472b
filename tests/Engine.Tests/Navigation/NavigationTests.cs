using Engine.Navigation;
using Engine.Physics;

namespace Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject root = new("Yard");
    private readonly WalkPath path = new();

    public NavigationTests() => Block(new(0, -0.5f, 0), new(20, 1, 20));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void A_path_goes_round_a_wall_and_keeps_off_it_and_off_the_edge(float thickness)
    {
        var wall = Block(new(-2, 2, 0), new(16, 4, thickness));

        Assert.True(Bake().FindPath(new(-9.9f, 0, -8), new(-9.9f, 0, 8), path));

        Assert.False(path.IsPartial);
        Assert.InRange(path.Corners.Count, 3, 6);
        var walk = path
            .Corners.Zip(path.Corners.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, 51).Select(i => leg.First.LerpTo(leg.Second, i / 50f)));
        Assert.All(
            walk,
            point =>
                Assert.True(
                    Vector3.Distance(wall.ClosestPoint(point), point) > 0.35f && MathF.Abs(point.X) < 9.6f,
                    $"{point}"
                )
        );
    }

    [Fact]
    public void A_path_over_a_gap_ends_at_its_edge_and_thin_air_has_none()
    {
        Block(new(0, -0.5f, 20), new(10, 1, 10));
        var mesh = Bake();

        Assert.True(mesh.FindPath(Vector3.Zero, new(0, 0, 20), path));
        Assert.True(path.IsPartial);
        Assert.InRange(path.Corners[^1].Z, 9f, 9.5f);
        Assert.Null(mesh.NearestPoint(new(0, 5, 0), 4f));
        Assert.False(mesh.FindPath(Vector3.Zero, new(0, 0, 60), path));
    }

    [Fact]
    public void An_agent_takes_the_ramp_to_the_floor_above_and_keeps_its_path_while_stopped()
    {
        Block(new(0, 3.75f, 8), new(20, 0.5f, 4)).SceneObject.IsActive = false;
        Block(new(7, 1.8f, 1), new(4, 0.4f, 10.9f)).Transform.EulerAngles = new(-21.8f, 0, 0);
        Bake();
        var agent = new SceneObject("Walker").Spawn().Add(new NavigationAgent { Speed = 8f, Acceleration = 60f });
        var goal = new Vector3(-5, 4, 8);
        agent.Warp(new(-5, 1, 8));

        agent.IsStopped = true;
        agent.SetDestination(goal);
        host.Run(1f);
        Assert.Equal(0f, agent.Transform.Position.Y, 0.01f);
        Assert.InRange(agent.RemainingDistance, 30f, 42f);

        agent.IsStopped = false;
        host.RunUntil(() => Vector3.Distance(agent.Transform.Position, goal) < 0.1f, 6f);
        Assert.True(agent.Transform.Forward.X < -0.9f);
    }

    private BoxCollider Block(Vector3 center, Vector3 size) =>
        root.AddChild("Block", center).Add(new BoxCollider { Size = size });

    private NavigationMesh Bake() => root.Spawn().Add(new NavigationMesh { Layers = LayerMask.All });
}
