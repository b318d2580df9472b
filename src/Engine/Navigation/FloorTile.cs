using Engine.Physics;

namespace Engine.Navigation;

/// <summary>A square of the grid's columns and the solids near it. Its columns are surveyed once, before play.</summary>
internal sealed class FloorTile(Bounds[] regions, Walker walker)
{
    /// <summary>The side of a tile is 2 to this power, in cells.</summary>
    public const int SideBits = 4;

    private const int Side = 1 << SideBits;
    private const int FootholdCount = 8;

    /// <summary>What is laid exactly at a limit must not miss it by a rounding error.</summary>
    public const float Tolerance = 0.005f;

    private readonly List<(Shape Shape, Bounds Bounds)> solids = [];
    private readonly List<(float Height, Vector3 Normal, int Solid)> tops = [];
    private FloorCell[]?[]? columns;

    public void Add(Shape shape, Bounds bounds) => solids.Add((shape, bounds));

    public FloorCell[] Column(int x, int z)
    {
        columns ??= new FloorCell[Side * Side][];
        return columns[(x & Side - 1) * Side + (z & Side - 1)] ??= Survey(x, z);
    }

    /// <summary>
    /// Surveys every column of the tile, whose corner column is given. Tiles share nothing they write, so several may be
    /// surveyed at once; play then finds every column ready and allocates nothing for it.
    /// </summary>
    public IEnumerable<FloorCell> SurveyAll(int cornerX, int cornerZ)
    {
        for (var x = cornerX; x < cornerX + Side; x++)
        {
            for (var z = cornerZ; z < cornerZ + Side; z++)
            {
                foreach (var cell in Column(x, z))
                    yield return cell;
            }
        }
    }

    private FloorCell[] Survey(int x, int z)
    {
        var middle = new Vector3(x, 0f, z) * FloorCell.Size;
        tops.Clear();
        for (var solid = 0; solid < solids.Count; solid++)
        {
            if (TryFindTop(solid, middle, out var height, out var normal))
                tops.Add((height, normal, solid));
        }
        tops.Sort(static (a, b) => b.Height.CompareTo(a.Height));

        FloorCell[] cells = [];
        var topAbove = float.MaxValue;
        var steepest = MathF.Cos(walker.MaxSlope * Scalar.ToRadians) - Tolerance;
        foreach (var (height, normal, solid) in tops)
        {
            var feet = middle with { Y = height };
            var isOpenFloor = topAbove - height >= walker.Height && normal.Y >= steepest && IsInRegion(feet);
            if (isOpenFloor && HasRoom(feet, solid) && IsClearOfEdges(feet, solid))
                cells = [.. cells, new FloorCell(x, z, height, normal)];
            topAbove = height;
        }
        return cells;
    }

    private bool IsInRegion(Vector3 feet)
    {
        foreach (var region in regions)
        {
            if (region.Contains(feet))
                return true;
        }
        return regions.Length == 0;
    }

    /// <summary>Whether the walker, from the height of a step upwards, touches nothing: not even a wall thinner than a cell.</summary>
    private bool HasRoom(Vector3 feet, int floor)
    {
        var radius = walker.Radius - Tolerance;
        var low = walker.StepHeight + walker.Radius;
        var high = MathF.Max(low, walker.Height - walker.Radius);
        var half = new Vector3(0f, (high - low) / 2f, 0f);
        var body = new Shape(feet + Vector3.Up * low + half, Quaternion.Identity, half, radius);
        var reach = new Bounds(body.Center - half, body.Center + half).Grown(radius);
        for (var solid = 0; solid < solids.Count; solid++)
        {
            if (solid != floor && solids[solid].Bounds.Overlaps(reach) && body.GapTo(solids[solid].Shape).Width < 0f)
                return false;
        }
        return true;
    }

    private bool IsClearOfEdges(Vector3 feet, int floor)
    {
        for (var i = 0; i < FootholdCount; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / FootholdCount);
            var foothold = feet + new Vector3(cos, 0f, sin) * (walker.Radius - Tolerance);
            var isBorne = Bears(floor, foothold);
            for (var solid = 0; !isBorne && solid < solids.Count; solid++)
                isBorne = Bears(solid, foothold);
            if (!isBorne)
                return false;
        }
        return true;
    }

    private bool Bears(int solid, Vector3 foothold) =>
        TryFindTop(solid, foothold, out var height, out _)
        && MathF.Abs(height - foothold.Y) <= walker.StepHeight + Tolerance;

    private bool TryFindTop(int solid, Vector3 point, out float height, out Vector3 normal)
    {
        var bounds = solids[solid].Bounds;
        (height, normal) = (0f, default);
        var above = point with { Y = bounds.Max.Y };
        if (
            !bounds.Contains(above)
            || !solids[solid].Shape.Cast(new(above, Vector3.Down), 0f, bounds.Size.Y, out var drop, out normal)
        )
            return false;

        height = above.Y - drop;
        return true;
    }
}
