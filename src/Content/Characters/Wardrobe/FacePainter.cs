using Engine.Rendering;

namespace Content.Characters.Wardrobe;

/// <summary>Paints one point of a face. Lengths are the figure's, from the middle of the face, y up; a shape is its distance from the point.</summary>
internal sealed class FacePainter
{
    private const int Pixels = 256;
    private const float LineWidth = 0.019f;
    private const float EyeY = Figure.EyeY - Figure.FaceY;

    private static readonly Color Ink = Color.Hex(0x2B1B2E);
    private static readonly Color Blush = Color.Hex(0xFF6B6B, 0.4f);
    private static readonly Color Tongue = Color.Hex(0xFF7A85);

    private Color color;

    public Vector2 Point { get; private set; }

    /// <summary>The point as seen from the middle of the nearer eye, with x away from the nose.</summary>
    public Vector2 Eye => new(MathF.Abs(Point.X) - Figure.EyeX, Point.Y - EyeY);

    public static Texture Picture(Action<FacePainter> face)
    {
        var painter = new FacePainter();
        return new PaintedTexture(
            Pixels,
            Pixels,
            uv =>
            {
                (painter.Point, painter.color) = (
                    new Vector2(uv.X - 0.5f, 0.5f - uv.Y) * Figure.FaceSize,
                    Ink.WithAlpha(0f)
                );
                face(painter);
                return painter.color;
            }
        )
        {
            // The painter's state is this picture's alone.
            PaintsAlone = true,
        };
    }

    public static float Oval(Vector2 point, float x, float y, float width, float height) =>
        (((point - new Vector2(x, y)) / new Vector2(width, height)).Length() - 1f) * MathF.Min(width, height);

    /// <summary>A stroke from -width to width whose ends rise by a curve and tip by a slope.</summary>
    public static float Bow(Vector2 point, float y, float width, float curve, float slope = 0f)
    {
        var x = Math.Clamp(point.X, -width, width);
        var steepness = 2f * curve * x + slope;
        var off = (point.Y - y - (curve * x + slope) * x) / MathF.Sqrt(1f + steepness * steepness);
        return new Vector2(point.X - x, off).Length() - LineWidth;
    }

    public FacePainter Fill(float shape, Color? paint = null)
    {
        color = color.LerpTo(paint ?? Ink, 0.5f - shape * Pixels / Figure.FaceSize);
        return this;
    }

    public FacePainter Cheeks()
    {
        var cheek = Oval(Eye, 0.155f, -0.18f, 0.085f, 0.055f);
        if (cheek < 0.03f)
            color = Blush.WithAlpha(Blush.A * Scalar.InverseLerp(0.02f, -0.03f, cheek));
        return this;
    }

    /// <summary>Open eyes, cut by a lid at a height and a slope.</summary>
    public FacePainter Eyes(float size = 1f, float lid = 1f, float slope = 0f, Color? iris = null)
    {
        var ball = MathF.Max(Oval(Eye, 0f, 0f, 0.088f * size, 0.135f * MathF.Sqrt(size)), Eye.Y - lid - slope * Eye.X);
        // Both glints lie toward the same light.
        var lit = Eye with { X = Eye.X * MathF.Sign(Point.X) } / size;
        Fill(ball - 0.01f, Color.White).Fill(ball);
        if (iris is not null)
            Fill(MathF.Max(ball + 0.018f, -Oval(Eye, 0f, 0.04f, 0.085f, 0.095f)), iris);
        var glints = MathF.Min(
            Oval(lit, -0.025f, MathF.Min(0.055f, lid - 0.06f), 0.034f, 0.04f),
            Oval(lit, 0.03f, -0.06f, 0.016f, 0.016f)
        );
        return Fill(MathF.Max(ball, glints), Color.White);
    }

    public FacePainter Brows(float y = 0.225f, float slope = 0f) => Fill(Bow(Eye, y, 0.07f, -3f, slope));

    public FacePainter Smile(float width = 0.12f, float curve = 4.5f, float slope = 0f) =>
        Fill(Bow(Point, -0.24f, width, curve, slope));

    public FacePainter Laugh(float width = 0.135f, float depth = 0.15f, bool showsTeeth = false)
    {
        var lip = Point.Y + 0.16f - Point.X * Point.X;
        var mouth = MathF.Max(Oval(Point, 0f, -0.15f, width, depth), lip);
        Fill(mouth).Fill(MathF.Max(mouth + 0.014f, Oval(Point, 0f, -0.15f - depth, 0.09f, 0.07f)), Tongue);
        return showsTeeth ? Fill(MathF.Max(mouth + 0.014f, -0.065f - lip), Color.White) : this;
    }
}
