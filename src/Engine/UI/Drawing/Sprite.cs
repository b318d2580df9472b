using Engine.Rendering;

namespace Engine.UI;

/// <summary>What an image can show: a panel, an icon, a texture or a stack of them. Vary one with <c>with</c>.</summary>
public abstract record Sprite
{
    /// <summary>Shows a texture, which may be a studio's live picture.</summary>
    public static implicit operator Sprite(Texture texture) => new TextureSprite(texture);

    /// <summary>Draws into an area, with the sprite's own lengths multiplied by the zoom.</summary>
    internal abstract void Paint(UiDrawList list, Rect area, float zoom, Color tint);
}

/// <summary>A texture, as large as fits.</summary>
public sealed record TextureSprite(Texture Texture) : Sprite
{
    /// <summary>Whether it fills the whole rectangle, whatever its own proportions.</summary>
    public bool IsStretched { get; init; }

    /// <summary>Above 0, a repeating texture covers the rectangle in tiles of this width.</summary>
    public float TileSize { get; init; }

    internal override void Paint(UiDrawList list, Rect area, float zoom, Color tint)
    {
        var size = new Vector2(Texture.Width, Texture.Height);
        if (TileSize > 0f)
            list.AddPicture(area, Texture, area.Size / (size * (TileSize * zoom / size.X)), tint);
        else
            list.AddPicture(
                IsStretched ? area : Rect.Around(area.Center, size * area.ScaleToFit(size)),
                Texture,
                Vector2.One,
                tint
            );
    }
}

/// <summary>Sprites on top of each other, the first at the back, each at a place in the rectangle.</summary>
public sealed record StackSprite(params (Sprite Sprite, Place Place)[] Layers) : Sprite
{
    /// <summary>If set, the layers are placed on a sheet of this size, which is scaled as a whole to fit.</summary>
    public Vector2? SheetSize { get; init; }

    internal override void Paint(UiDrawList list, Rect area, float zoom, Color tint)
    {
        if (SheetSize is { } sheet)
        {
            zoom = area.ScaleToFit(sheet);
            area = Rect.Around(area.Center, sheet * zoom);
        }
        foreach (var (sprite, place) in Layers)
        {
            var zoomed = place with { Size = place.Size * zoom, Offset = place.Offset * zoom };
            sprite.Paint(list, zoomed.In(area), zoom, tint);
        }
    }
}
