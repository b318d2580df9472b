using Engine.Physics;

namespace Engine.Navigation;

/// <summary>The walkable cells of a scene. Tiles exist only near solids, and the order of queries never changes an answer.</summary>
internal sealed class FloorGrid
{
    private readonly Dictionary<(int X, int Z), FloorTile> tiles = [];
    private readonly Walker walker;

    public FloorGrid(IEnumerable<Shape> solids, Bounds[] regions, Walker walker)
    {
        this.walker = walker;
        foreach (var solid in solids)
        {
            // A little larger than the solid, so that a ray from its top starts outside.
            var bounds = solid.Bounds.Grown(FloorTile.Tolerance);
            var (min, max) = bounds.Grown(walker.Radius);
            for (var x = TileOf(min.X); x <= TileOf(max.X); x++)
            {
                for (var z = TileOf(min.Z); z <= TileOf(max.Z); z++)
                {
                    if (!tiles.TryGetValue((x, z), out var tile))
                        tiles[(x, z)] = tile = new FloorTile(regions, walker);
                    tile.Add(solid, bounds);
                }
            }
        }

        // Surveyed and linked now, in parallel, so that no query during play allocates or stalls a frame.
        var cells = new List<FloorCell>[tiles.Count];
        var corners = tiles.ToArray();
        Parallel.For(
            0,
            corners.Length,
            index =>
            {
                var ((x, z), tile) = corners[index];
                cells[index] = [.. tile.SurveyAll(x << FloorTile.SideBits, z << FloorTile.SideBits)];
            }
        );
        foreach (var cell in cells.SelectMany(tileCells => tileCells))
            IslandOf(cell);
    }

    public RouteSearch Search { get; } = new();

    /// <summary>The cell nearest to a point, and the nearest place on it: right under the point, or else its middle.</summary>
    public FloorCell? Nearest(Vector3 point, float maxDistance, out Vector3 place)
    {
        FloorCell? nearest = null;
        place = default;
        var (middleX, middleZ) = (FloorCell.IndexOf(point.X), FloorCell.IndexOf(point.Z));
        for (var ring = 0; (ring - 0.5f) * FloorCell.Size <= maxDistance; ring++)
        {
            for (var x = -ring; x <= ring; x++)
            {
                for (var z = -ring; z <= ring; z += Math.Abs(x) == ring ? 1 : 2 * ring)
                {
                    foreach (var cell in Column(middleX + x, middleZ + z))
                    {
                        var candidate = ring == 0 ? cell.Level(point) : cell.Position;
                        var distance = Vector3.Distance(candidate, point);
                        if (distance <= maxDistance)
                            (nearest, place, maxDistance) = (cell, candidate, distance);
                    }
                }
            }
        }
        return nearest;
    }

    /// <summary>The island of a cell; the first call for an island links all its cells (the grid does so when made).</summary>
    public Island IslandOf(FloorCell cell)
    {
        if (cell.Island is { } known)
            return known;

        var island = cell.Island = new Island { Cells = { cell } };
        for (var i = 0; i < island.Cells.Count; i++)
            Link(island.Cells[i], island);
        return island;
    }

    private static int TileOf(float coordinate) => FloorCell.IndexOf(coordinate) >> FloorTile.SideBits;

    private void Link(FloorCell cell, Island island)
    {
        for (var x = -1; x <= 1; x++)
        {
            for (var z = -1; z <= 1; z++)
            {
                foreach (var other in Column(cell.X + x, cell.Z + z))
                {
                    if (
                        other == cell
                        || MathF.Abs(other.Position.Y - cell.Position.Y) > walker.StepHeight + FloorTile.Tolerance
                    )
                        continue;

                    cell.Neighbours[FloorCell.Side(x, z)] = other;
                    if (other.Island is null)
                        island.Cells.Add(other);
                    other.Island = island;
                }
            }
        }
    }

    private FloorCell[] Column(int x, int z) =>
        tiles.TryGetValue((x >> FloorTile.SideBits, z >> FloorTile.SideBits), out var tile) ? tile.Column(x, z) : [];
}
