using Engine.UI;

namespace Content.Views;

/// <summary>Polygons that the icon face lacks.</summary>
internal static class Shapes
{
    public static ShapeSprite LeftTail { get; } = Of(0, 8, 100, 8, 100, 92, 0, 92, 24, 50);
    public static ShapeSprite RightTail { get; } = Of(100, 8, 0, 8, 0, 92, 100, 92, 76, 50);
    public static ShapeSprite Sparkle { get; } = Of(50, 0, 62, 38, 100, 50, 62, 62, 50, 100, 38, 62, 0, 50, 38, 38);
    public static ShapeSprite Trousers { get; } = Of(12, 2, 43, 2, 50, 58, 57, 2, 88, 2, 80, 98, 20, 98);
    public static ShapeSprite Boot { get; } = Of(10, 6, 96, 6, 97, 24, 90, 37, 56, 52, 56, 94, 10, 94);

    /// <summary>Takes x and y of each corner in turn, in hundredths from the lower left.</summary>
    public static ShapeSprite Of(params float[] corners) =>
        ShapeSprite.Polygon([.. corners.Chunk(2).Select(corner => new Vector2(corner[0], corner[1]) / 100f)]);
}
