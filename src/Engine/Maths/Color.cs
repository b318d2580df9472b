namespace Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white, which leaves what it tints unchanged.</summary>
    public static Color White => new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static Color Black => new(0f, 0f, 0f);

    /// <summary>Fully see-through.</summary>
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Tints one colour by another.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour with another alpha.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour at <paramref name="t"/> (held between 0 and 1) on the way to another.</summary>
    public Color LerpTo(Color target, float t) =>
        new(
            Scalar.Lerp(R, target.R, t),
            Scalar.Lerp(G, target.G, t),
            Scalar.Lerp(B, target.B, t),
            Scalar.Lerp(A, target.A, t)
        );

    /// <summary>The colour mixed with white.</summary>
    public Color Lighter(float amount) => LerpTo(White.WithAlpha(A), amount);

    /// <summary>The colour mixed with black.</summary>
    public Color Darker(float amount) => LerpTo(Black.WithAlpha(A), amount);

    /// <summary>The colour as four bytes.</summary>
    public PackedColor Pack() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    private static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255f + 0.5f);
}

/// <summary>A colour as meshes and pictures store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    /// <summary>The colour with channels from 0 to 1.</summary>
    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
