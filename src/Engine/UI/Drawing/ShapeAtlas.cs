namespace Engine.UI;

/// <summary>Where a shape lies in the atlas: the texel position of its origin, and the texels in one of its units.</summary>
internal readonly record struct AtlasCell(Vector2 Origin, int Resolution)
{
    public Vector2 ToTexel(Vector2 point) => Origin + point * Resolution;
}

/// <summary>
/// One picture with every letter and icon drawn so far. A texel holds the distance to the shape's edge, so one copy
/// serves every size and width of outline.
/// </summary>
internal static class ShapeAtlas
{
    public const int Size = 2048;

    /// <summary>How far from the edge, in the shape's units, the values 0 (outside) and 255 (inside) lie.</summary>
    public const float Reach = 0.22f;

    /// <summary>Shapes are shelved by height in steps of this many texels, so that letters waste no icon's room.</summary>
    private const int ShelfStep = 16;

    private static readonly Dictionary<int, (int X, int Y)> shelfEnds = [];

    public static byte[] Texels => field ??= new byte[Size * Size];

    /// <summary>The number of rows in use.</summary>
    public static int Height { get; private set; }

    /// <summary>Counts the shapes, so that a backend knows when to send the picture again.</summary>
    public static int Version { get; private set; }

    /// <summary>The shape's cell, which is made when it is first asked for; null if the atlas has no room left.</summary>
    public static AtlasCell? CellOf(Silhouette shape) => shape.Cell ??= Add(shape);

    /// <summary>The distance from a point to a shape's edge, positive inside, up to <see cref="Reach"/>.</summary>
    public static float Distance(Silhouette shape, Vector2 point)
    {
        if (shape.Bounds.IsEmpty || !shape.Bounds.Grown(Reach).Contains(point) || CellOf(shape) is not { } cell)
            return -Reach;

        var spot = cell.ToTexel(point) - new Vector2(0.5f);
        var (at, share) = ((int)spot.Y * Size + (int)spot.X, spot - Vector2.Truncate(spot));
        var lower = Scalar.Lerp(Texels[at], Texels[at + 1], share.X);
        var upper = Scalar.Lerp(Texels[at + Size], Texels[at + Size + 1], share.X);
        return (Scalar.Lerp(lower, upper, share.Y) / 255f - 0.5f) * 2f * Reach;
    }

    private static AtlasCell? Add(Silhouette shape)
    {
        var step = 1f / shape.Resolution;
        var area = shape.Bounds.Grown(Reach + step);
        var (width, height) = ((int)(area.Size.X / step) + 1, (int)(area.Size.Y / step) + 1);
        var shelfHeight = (height / ShelfStep + 1) * ShelfStep;
        var (shelfX, shelfY) =
            shelfEnds.TryGetValue(shelfHeight, out var end) && end.X + width <= Size ? end : (0, Height);
        if (shelfY + shelfHeight > Size)
            return null;

        Span<float> row = stackalloc float[width];
        for (var y = 0; y < height; y++)
        {
            shape.MeasureRow(area.Min + new Vector2(0.5f, y + 0.5f) * step, step, Reach, row);
            for (var x = 0; x < width; x++)
                Texels[(shelfY + y) * Size + shelfX + x] = (byte)MathF.Round((row[x] / Reach + 1f) * 127.5f);
        }

        var cell = new AtlasCell(new Vector2(shelfX, shelfY) - area.Min / step, shape.Resolution);
        shelfEnds[shelfHeight] = (shelfX + width, shelfY);
        Height = Math.Max(Height, shelfY + shelfHeight);
        Version++;
        return cell;
    }
}
