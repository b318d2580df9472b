using Engine.Effects;
using Engine.Rendering;

namespace Content.Art;

/// <summary>The kinds of particle that the effects are mixed from.</summary>
internal static class Motes
{
    private const int SpriteSize = 64;

    /// <summary>A solid ball of cloud that swells and shrinks away.</summary>
    public static ParticleStyle Puff { get; } =
        new()
        {
            Shape = new MeshBuilder().Sphere(0.5f, 7, 4).Build(),
            Material = new() { Glow = 0.55f },
            SizeOverLife = [0.45f, 1f, 0.9f, 0.6f, 0f],
            Spin = 90f,
            Drag = 4f,
        };

    /// <summary>A soft, see-through cloud that spreads and thins.</summary>
    public static ParticleStyle Haze { get; } =
        new()
        {
            Material = Sprite(point => Scalar.SmoothStep((1f - point.Length()) * 1.6f)),
            SizeOverLife = [0.35f, 0.8f, 1f],
            ColorOverLife =
            [
                Color.White.WithAlpha(0f),
                Color.White,
                Color.White.WithAlpha(0.5f),
                Color.White.WithAlpha(0f),
            ],
        };

    /// <summary>A bright point in a halo.</summary>
    public static ParticleStyle Glow { get; } =
        new()
        {
            Material = Sprite(point => MathF.Pow(Scalar.Clamp01(1f - point.Length()), 2f) * 2.2f),
            SizeOverLife = [0f, 1f, 0.7f, 1f, 0f],
        };

    /// <summary>A four-pointed twinkle.</summary>
    public static ParticleStyle Star { get; } =
        new()
        {
            Material = Sprite(point =>
                (1f - MathF.Pow(MathF.Abs(point.X), 0.62f) - MathF.Pow(MathF.Abs(point.Y), 0.62f)) * 14f
            ),
            SizeOverLife = [0.2f, 1f, 0.8f, 0.5f, 0f],
            Spin = 120f,
        };

    /// <summary>A thin dash that points the way it flies.</summary>
    public static ParticleStyle Streak { get; } =
        new()
        {
            Material = Sprite(point => (1f - point.Length()) * 4f),
            SizeOverLife = [1f, 0.8f, 0f],
            Stretch = 5f,
        };

    /// <summary>One ring that races outwards.</summary>
    public static ParticleStyle Shockwave { get; } =
        new()
        {
            Material = Sprite(point => (0.07f - MathF.Abs(point.Length() - 0.9f)) * 30f),
            Burst = 1,
            Life = (0.3f, 0.3f),
            SizeOverLife = [0.15f, 0.65f, 0.9f, 1f],
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)],
        };

    /// <summary>A tumbling block that falls.</summary>
    public static ParticleStyle Chip { get; } =
        new()
        {
            Shape = new MeshBuilder().Box(new(1f, 0.7f, 0.85f)).Build(),
            Material = new() { Glow = 0.2f },
            SizeOverLife = [1f, 1f, 1f, 0.9f, 0f],
            Spin = 500f,
            Gravity = 26f,
        };

    /// <summary>A slip of paper that flutters down.</summary>
    public static ParticleStyle Paper { get; } =
        new()
        {
            Shape = new MeshBuilder().Card(1f, 0.6f).Build(),
            Material = new() { Glow = 0.75f, IsTwoSided = true },
            SizeOverLife = [1f, 1f, 1f, 1f, 1f, 0f],
            Colors = Toy.Rainbow,
            Spin = 700f,
            Gravity = 7f,
            Drag = 2.2f,
            Flutter = 0.9f,
        };

    /// <summary>A splinter of glass.</summary>
    public static ParticleStyle Shard { get; } =
        Chip with
        {
            Shape = new MeshBuilder().Face(new(-0.5f, 0f, -0.3f), new(0.1f, 0f, 0.7f), new(0.4f, 0f, -0.4f)).Build(),
            Material = new()
            {
                Glow = 0.6f,
                Gloss = 1f,
                Blend = Blend.Transparent,
                IsTwoSided = true,
            },
        };

    /// <summary>A tongue of fire that cools from white to red.</summary>
    public static ParticleStyle Flame { get; } =
        Puff with
        {
            Material = new() { Glow = 1f },
            SizeOverLife = [0.3f, 0.7f, 1f, 0.9f, 0f],
            ColorOverLife =
            [
                Color.Hex(0xFFFBD0),
                Color.Hex(0xFFD83A),
                Color.Hex(0xFF8A1E),
                Color.Hex(0xF2421B),
                Color.Hex(0xA82A22),
            ],
            Spin = 300f,
            Drag = 0f,
        };

    /// <summary>A white picture whose cover is a function of the point, from -1 to 1 each way.</summary>
    private static Material Sprite(Func<Vector2, float> cover) =>
        new()
        {
            Texture = new PaintedTexture(
                SpriteSize,
                SpriteSize,
                uv => Color.White.WithAlpha(cover(uv * 2f - Vector2.One))
            ),
            Blend = Blend.Transparent,
            Glow = 1f,
            IsTwoSided = true,
        };
}
