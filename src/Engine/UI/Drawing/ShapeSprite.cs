namespace Engine.UI;

/// <summary>A glyph of the icon face or a polygon, as large as fits and crisp at any size.</summary>
public sealed record ShapeSprite : Sprite
{
    private const int PolygonResolution = 128;

    private readonly Silhouette shape;
    private readonly Rect frame;

    private ShapeSprite(Silhouette shape, Rect frame) => (this.shape, this.frame) = (shape, frame);

    /// <summary>The colour, or that of the top if there is a gradient.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the bottom of a gradient.</summary>
    public Color? Bottom { get; init; }

    /// <summary>The line around the shape, which lies outside the rectangle.</summary>
    public Stroke Outline { get; init; }

    /// <summary>The glyph of the icon face with a code point.</summary>
    public static ShapeSprite Icon(int codePoint)
    {
        if (!Typeface.Icons.Has(codePoint))
            throw new ArgumentException($"The icon face has no glyph {codePoint:x}.");

        var shape = Typeface.Icons[codePoint].Shape;
        return new(shape, shape.Bounds);
    }

    /// <summary>A polygon with corners in the square from (0, 0) at the lower left to (1, 1); the square is what is fitted.</summary>
    public static ShapeSprite Polygon(params Vector2[] corners) =>
        new(new Silhouette([corners], PolygonResolution), new(Vector2.Zero, Vector2.One));

    internal override void Paint(UiDrawList list, Rect area, float zoom, Color tint)
    {
        var size = area.ScaleToFit(frame.Size);
        var origin = area.Center - frame.Center * size;
        Outline.Paint(list, shape, origin, size, tint);
        list.AddShape(shape, origin, size, new Ink(Color * tint, (Bottom ?? Color) * tint, Outline.Weight * size));
    }
}
