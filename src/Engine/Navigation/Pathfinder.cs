namespace Engine.Navigation;

/// <summary>Questions to the scene's <see cref="NavigationMesh"/>; in a scene without one, nothing is ever found.</summary>
public static class Pathfinder
{
    /// <summary>How far from a floor the ends of a path may be.</summary>
    internal const float Reach = 4f;

    /// <summary>The walkable point that is nearest to another, if there is one within a distance.</summary>
    public static bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = default;
        return Grid()?.Nearest(point, maxDistance, out nearest) is not null;
    }

    /// <summary>Fills a path of at least two corners; false, and none, only when the start is not near a floor.</summary>
    public static bool TryFindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Points.Clear();
        path.IsPartial = false;
        if (Grid() is not { } grid || grid.Nearest(from, Reach, out var start) is not { } first)
            return false;

        var island = grid.IslandOf(first);
        var last = grid.Nearest(to, Reach, out var end);
        if (last?.Island != island)
        {
            last = island.NearestTo(to);
            (end, path.IsPartial) = (last.Position, true);
        }

        path.Points.Add(start);
        grid.Search.AddTurns(first, last, path.Points);
        path.Points.Add(end);
        return true;
    }

    private static FloorGrid? Grid() => World.Current.Floors?.GetAwaiter().GetResult();
}
