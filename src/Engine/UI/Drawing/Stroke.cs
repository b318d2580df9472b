namespace Engine.UI;

/// <summary>
/// The line around a letter or a shape. Its width (at most 0.17) and its drop, which thickens it below, are shares of
/// the font size or the shape's size.
/// </summary>
public readonly record struct Stroke(Color Color, float Width, float Drop = 0f)
{
    // One fatter copy of the shape, a little lower, stands for the line and the drop together.
    internal float Spread => Width + Drop / 4f;

    internal Vector2 Sag => new(0f, Drop / 2f);

    internal void Paint(UiDrawList list, Silhouette shape, Vector2 origin, float size, Color tint)
    {
        if (Spread > 0f)
            list.AddShape(shape, origin - Sag * size, size, new Ink(Color * tint, Color * tint, Spread * size));
    }
}
