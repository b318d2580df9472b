namespace Engine.Rendering;

/// <summary>The sun, ambient light, sky and fog of a place.</summary>
public readonly record struct Lighting()
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.45f, -0.8f, 0.4f).Normalized;

    /// <summary>What the sun adds to a surface that faces it.</summary>
    public Color Sun { get; init; } = Color.Hex(0xD9CDB4);

    /// <summary>The ambient light on a surface that faces up; the colour of shadows.</summary>
    public Color AmbientAbove { get; init; } = Color.Hex(0xA3B0D0);

    /// <summary>The ambient light on a surface that faces down.</summary>
    public Color AmbientBelow { get; init; } = Color.Hex(0x958CA6);

    /// <summary>The sky straight above.</summary>
    public Color Zenith { get; init; } = Color.Hex(0x3D8FEA);

    /// <summary>The sky at eye level, which is also the fog.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEBFF);

    /// <summary>The sky straight below.</summary>
    public Color Nadir { get; init; } = Color.Hex(0x7DB4F0);

    /// <summary>The drifting clouds of the sky; alpha 0 for none.</summary>
    public Color Clouds { get; init; } = Color.White;

    /// <summary>The distance at which fog begins.</summary>
    public float FogStart { get; init; } = 70f;

    /// <summary>The distance at which fog hides everything, and beyond which nothing fogged is drawn.</summary>
    public float FogEnd { get; init; } = 320f;

    /// <summary>The lighting at <paramref name="t"/> on the way to another.</summary>
    public Lighting LerpTo(in Lighting other, float t) =>
        new()
        {
            SunDirection = SunDirection.LerpTo(other.SunDirection, t).Normalized,
            Sun = Sun.LerpTo(other.Sun, t),
            AmbientAbove = AmbientAbove.LerpTo(other.AmbientAbove, t),
            AmbientBelow = AmbientBelow.LerpTo(other.AmbientBelow, t),
            Zenith = Zenith.LerpTo(other.Zenith, t),
            Horizon = Horizon.LerpTo(other.Horizon, t),
            Nadir = Nadir.LerpTo(other.Nadir, t),
            Clouds = Clouds.LerpTo(other.Clouds, t),
            FogStart = Scalar.Lerp(FogStart, other.FogStart, t),
            FogEnd = Scalar.Lerp(FogEnd, other.FogEnd, t),
        };
}
