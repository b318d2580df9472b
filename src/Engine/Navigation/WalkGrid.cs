using System.Runtime.InteropServices;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// The places where an agent can stand, as numbered nodes on a grid with any number of levels. A tile of the grid is
/// surveyed when it is first asked about, so a long course costs nothing to load.
/// </summary>
internal sealed class WalkGrid(IEnumerable<Shape> shapes, float radius, float height)
{
    public const float CellSize = 0.5f;
    public const int None = -1;

    private const int TileBits = 4;
    private const int TileCells = 1 << TileBits;

    private readonly List<(Shape Shape, Bounds Bounds)> solids = [.. shapes.Select(shape => (shape, shape.Bounds))];
    private readonly FloorSurvey survey = new(radius, height);
    private readonly List<Vector3> nodes = [];
    private readonly List<float> heights = [];

    /// <summary>For each tile, the first node of each cell and then the end of the last; null for a tile with none.</summary>
    private readonly Dictionary<(int, int), int[]?> tiles = [];
    private readonly int[] surveyed = new int[TileCells * TileCells + 1];
    private (int, int)? lastKey;
    private int[]? lastTile;

    public Vector3 this[int node] => CollectionsMarshal.AsSpan(nodes)[node];

    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>The node of a cell that is within a step of a height, if any.</summary>
    public int StepTo(int x, int z, float fromHeight)
    {
        for (var (node, end) = NodesOf(x, z); node < end; node++)
        {
            if (MathF.Abs(nodes[node].Y - fromHeight) <= FloorSurvey.StepHeight)
                return node;
        }
        return None;
    }

    /// <summary>The node nearest to a point, if one is within the distance.</summary>
    public int Nearest(Vector3 point, float maxDistance)
    {
        var (middleX, middleZ) = (CellOf(point.X), CellOf(point.Z));
        var best = None;
        for (var ring = 0; (ring - 1) * CellSize <= maxDistance; ring++)
        for (var z = -ring; z <= ring; z++)
        for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
        for (var (node, end) = NodesOf(middleX + x, middleZ + z); node < end; node++)
        {
            var distance = Vector3.Distance(ClosestPoint(node, point), point);
            if (distance <= maxDistance)
                (best, maxDistance) = (node, distance);
        }
        return best;
    }

    /// <summary>The point of a node's cell that is nearest to another.</summary>
    public Vector3 ClosestPoint(int node, Vector3 point) =>
        Bounds.Around(nodes[node], new(CellSize * 0.99f, 0f, CellSize * 0.99f)).ClosestPoint(point);

    /// <summary>Whether an agent can walk straight from one node to another.</summary>
    public bool IsStraightWalk(int from, int to)
    {
        var (start, end) = (nodes[from], nodes[to]);
        var steps = (int)((end - start).Flat.Length() / CellSize * 2f) + 1;
        for (var step = 1; step <= steps && from != None; step++)
        {
            var point = Vector3.Lerp(start, end, step / (float)steps);
            from = StepTo(CellOf(point.X), CellOf(point.Z), nodes[from].Y);
        }
        return from == to;
    }

    private (int First, int End) NodesOf(int x, int z)
    {
        var key = (x >> TileBits, z >> TileBits);
        if (key != lastKey && !tiles.TryGetValue(key, out lastTile))
            tiles[key] = lastTile = Survey(key.Item1 << TileBits, key.Item2 << TileBits);
        lastKey = key;

        var cell = (z & TileCells - 1) * TileCells + (x & TileCells - 1);
        return lastTile is null ? default : (lastTile[cell], lastTile[cell + 1]);
    }

    private int[]? Survey(int firstX, int firstZ)
    {
        var corner = new Vector3(firstX, 0f, firstZ) * CellSize;
        survey.Focus(
            solids,
            new(
                corner with
                {
                    Y = float.MinValue,
                },
                corner + new Vector3(TileCells * CellSize, float.MaxValue, TileCells * CellSize)
            )
        );
        for (var cell = 0; cell < TileCells * TileCells; cell++)
        {
            surveyed[cell] = nodes.Count;
            var spot = corner + new Vector3(cell % TileCells + 0.5f, 0f, cell / TileCells + 0.5f) * CellSize;
            survey.FindStandingHeights(spot, heights);
            foreach (var floor in heights)
                nodes.Add(spot with { Y = floor });
        }
        surveyed[^1] = nodes.Count;
        return surveyed[0] == nodes.Count ? null : [.. surveyed];
    }
}
