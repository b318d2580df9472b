namespace Engine.UI;

/// <summary>
/// The line around a letter or a shape. Its width, its drop (which thickens it below) and its weight (which fattens the
/// shape itself) are shares of the font size or the shape's size, together at most 0.2.
/// </summary>
public readonly record struct Stroke(Color Color, float Width, float Drop = 0f, float Weight = 0f)
{
    // One fatter copy of the shape, a little lower, stands for the line and the drop together.
    internal float Spread => Weight + Width + Drop / 4f;

    internal Vector2 Sag => new(0f, Drop / 2f);

    internal void Paint(UiDrawList list, Silhouette shape, Vector2 origin, float size, Color tint)
    {
        if (Spread > Weight)
            list.AddShape(shape, origin - Sag * size, size, new Ink(Color * tint, Color * tint, Spread * size));
    }
}
