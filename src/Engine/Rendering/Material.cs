namespace Engine.Rendering;

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>The look of a surface: its colour times its texture times the mesh's own colours. Vary one with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>Matt white, which shows a mesh's own colours.</summary>
    public static Material Plain { get; } = new();

    /// <summary>The tint; its alpha counts unless the material is opaque.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The picture, if any. An opaque material shows the plain colour where the picture is see-through.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Whether the picture is laid over the colour of an opaque material, as a print is, and not tinted by it.</summary>
    public bool IsPrinted { get; init; }

    /// <summary>Multiplies the mesh's texture coordinates.</summary>
    public Vector2 TextureScale { get; init; } = Vector2.One;

    /// <summary>Is added to the scaled texture coordinates.</summary>
    public Vector2 TextureOffset { get; init; }

    /// <summary>How fast the picture slides, in its own lengths a second.</summary>
    public Vector2 TextureDrift { get; init; }

    /// <summary>The strength of the sun's highlight and of the sheen at the edges, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the surface shows its own colour whatever the light: 0 is lit, 1 unlit.</summary>
    public float Glow { get; init; }

    /// <summary>How the surface mixes with what is behind it. Only opaque ones cast shadows.</summary>
    public Blend Blend { get; init; }

    /// <summary>Whether the back of a triangle is drawn too.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>Whether the surface fades into the sky with distance.</summary>
    public bool IsFogged { get; init; } = true;

    /// <summary>Above 0, only a shell this far outside the surface is drawn, from within: an outline.</summary>
    public float OutlineWidth { get; init; }
}
