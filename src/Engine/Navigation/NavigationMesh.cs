using Engine.Physics;

namespace Engine.Navigation;

/// <summary>Where agents can walk on the static colliders below this object, as they stand when it is created, active or not.</summary>
public sealed class NavigationMesh : Component
{
    /// <summary>How far from the mesh an end of a path may lie.</summary>
    private const float PathEndReach = 4f;

    private static NavigationMesh? latest;

    private WalkGrid grid = null!;
    private PathSearch search = null!;

    /// <summary>The mesh of the loaded scene, if it has one.</summary>
    public static NavigationMesh? Current => latest is { IsAlive: true } ? latest : null;

    /// <summary>The layers whose solids are floors and walls.</summary>
    public required LayerMask Layers { get; init; }

    /// <summary>How far paths keep from edges and walls.</summary>
    public float AgentRadius { get; init; } = 0.6f;

    /// <summary>The headroom that a floor needs.</summary>
    public float AgentHeight { get; init; } = 2.3f;

    /// <summary>The nearest point that an agent can stand on, if one is within the distance.</summary>
    public Vector3? NearestPoint(Vector3 point, float maxDistance) =>
        grid.Nearest(point, maxDistance) is not WalkGrid.None and var node ? grid.ClosestPoint(node, point) : null;

    /// <summary>Fills a path between two points on or near the mesh. A partial path counts as found.</summary>
    public bool FindPath(Vector3 from, Vector3 to, WalkPath path)
    {
        var (start, goal) = (grid.Nearest(from, PathEndReach), grid.Nearest(to, PathEndReach));
        var corners = path.CornerList;
        corners.Clear();
        if (start == WalkGrid.None || goal == WalkGrid.None)
            return false;

        corners.Add(grid.ClosestPoint(start, from));
        path.IsPartial = !search.Find(start, goal, corners);
        if (!path.IsPartial)
            corners[^1] = grid.ClosestPoint(goal, to);
        return true;
    }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        grid = new WalkGrid(
            Collider.StaticSolidsIn(SceneObject, Layers).Select(solid => solid.Shape),
            AgentRadius,
            AgentHeight
        );
        search = new PathSearch(grid);
        latest = this;
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => latest = latest == this ? null : latest;
}
