namespace Engine.UI;

/// <summary>A rounded box that is crisp at any size. Its lengths are in canvas units.</summary>
public sealed record PanelSprite : Sprite
{
    /// <summary>A radius that makes a square a disc and a longer box a pill.</summary>
    public const float Round = 10_000f;

    /// <summary>The colour, or that of the top if there is a gradient.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the bottom of a gradient.</summary>
    public Color? Bottom { get; init; }

    /// <summary>The radius of the corners.</summary>
    public float Radius { get; init; }

    /// <summary>The width of the border, which lies inside the box.</summary>
    public float Border { get; init; }

    /// <summary>The colour of the border.</summary>
    public Color BorderColor { get; init; } = Color.Black;

    /// <summary>The width over which the edge fades, for a shadow or a glow.</summary>
    public float Blur { get; init; }

    internal override void Paint(UiDrawList list, Rect area, float zoom, Color tint) =>
        list.AddBox(
            area,
            Radius * zoom,
            new Ink(Color * tint, (Bottom ?? Color) * tint, Border * zoom, BorderColor * tint, Blur * zoom)
        );
}
