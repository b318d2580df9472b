namespace Engine.UI;

/// <summary>An upright rectangle from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    /// <summary>The width and height.</summary>
    public Vector2 Size => Max - Min;

    /// <summary>The middle.</summary>
    public Vector2 Center => (Min + Max) / 2f;

    /// <summary>Whether it has no area.</summary>
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    /// <summary>The rectangle of a size around a middle.</summary>
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2f, center + size / 2f);

    /// <summary>The point at shares of the width and height from the lower left corner.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>Whether a point lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;

    /// <summary>The part that both cover, which may be empty.</summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The rectangle with a margin on every side.</summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The same rectangle somewhere else.</summary>
    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The scale at which something of a size just fits inside.</summary>
    public float ScaleToFit(Vector2 size) => MathF.Min(Size.X / size.X, Size.Y / size.Y);

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    internal Rect Transformed(in Matrix3x2 matrix) =>
        Around(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y
        );
}
