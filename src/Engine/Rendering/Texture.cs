namespace Engine.Rendering;

/// <summary>A picture for a material or the UI. Its coordinates run from (0, 0) at the top left to (1, 1).</summary>
public abstract class Texture(int width, int height)
{
    /// <summary>The width in pixels.</summary>
    public int Width { get; protected set; } = width;

    /// <summary>The height in pixels.</summary>
    public int Height { get; protected set; } = height;
}

/// <summary>A picture made by a function from coordinates to colour. It is painted when it is first drawn.</summary>
public sealed class PaintedTexture(int width, int height, Func<Vector2, Color> paint) : Texture(width, height)
{
    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether its paint reads and writes nothing that another picture's paint may touch, so that pictures can be painted side by side.</summary>
    public bool PaintsAlone { get; init; }

    /// <summary>Paints the pixels, row by row from the top.</summary>
    public PackedColor[] Paint()
    {
        var pixels = new PackedColor[Width * Height];
        Paint(pixels);
        return pixels;
    }

    /// <summary>Paints the pixels into the first <see cref="Texture.Width"/> times <see cref="Texture.Height"/> of a span.</summary>
    public void Paint(Span<PackedColor> pixels)
    {
        for (var i = 0; i < Width * Height; i++)
            pixels[i] = paint(new((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height)).Pack();
    }
}
