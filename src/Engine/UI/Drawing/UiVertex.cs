using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>What a vertex's triangle shows.</summary>
internal enum UiSurface
{
    Box,
    Shape,
    Picture,
}

/// <summary>
/// A corner for the backend, with lengths in pixels. Spot is the place in the box from its middle, or in the atlas or
/// picture. Form is a box's half width, half height and radius, or the distance that the atlas's values span.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct UiVertex(
    Vector2 Position,
    Vector2 Spot,
    Vector3 Form,
    float Surface,
    float Border,
    float Blur,
    Vector4 Color,
    Vector4 BorderColor
)
{
    public readonly UiVertex LerpTo(in UiVertex other, float t) =>
        this with
        {
            Position = Vector2.Lerp(Position, other.Position, t),
            Spot = Vector2.Lerp(Spot, other.Spot, t),
            Color = Vector4.Lerp(Color, other.Color, t),
        };
}

/// <summary>How a box or shape is coloured. A box's border lies inside it; a shape is grown by its border.</summary>
internal readonly record struct Ink(
    Color Top,
    Color Bottom,
    float Border = 0f,
    Color BorderColor = default,
    float Blur = 0f
);

/// <summary>The points whose dot product with the normal, plus the offset, is not negative.</summary>
internal readonly record struct HalfPlane(Vector2 Normal, float Offset)
{
    /// <summary>Cuts a convex polygon down to this side, in place, and returns its new number of corners.</summary>
    public int Cut(Span<UiVertex> polygon, int count)
    {
        Span<UiVertex> kept = stackalloc UiVertex[count + 1];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % count]);
            var (here, there) = (Depth(from.Position), Depth(to.Position));
            if (here >= 0f && keptCount < kept.Length)
                kept[keptCount++] = from;
            if (here >= 0f != there >= 0f && keptCount < kept.Length)
                kept[keptCount++] = from.LerpTo(to, here / (here - there));
        }
        kept[..keptCount].CopyTo(polygon);
        return keptCount;
    }

    private float Depth(Vector2 point) => Vector2.Dot(Normal, point) + Offset;
}
