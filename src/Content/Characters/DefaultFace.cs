/*
 * Paints a cartoon face pixel by pixel from signed distances, negative inside a shape. Taking the
 * larger of two distances intersects shapes and the smaller joins them. Paint starts from a blush
 * or transparent ink, then lays ink, highlights and tongue in that order, later layers covering
 * earlier ones.
 */
using Engine.Rendering;

namespace Content.Characters;

/// <summary>The face of a figure that has been given no other: bright eyes and an open smile.</summary>
public static class DefaultFace
{
    private const int Pixels = 256;

    private static readonly Color Ink = Color.Hex(0x2B1B2E);
    private static readonly Color Blush = Color.Hex(0xFF6B6B, 0.4f);
    private static readonly Color Tongue = Color.Hex(0xFF7A85);

    public static Texture Picture { get; } = new PaintedTexture(Pixels, Pixels, Paint);

    private static Color Paint(Vector2 uv)
    {
        // In the figure's units, from the middle of the face, y up.
        var point = new Vector2(uv.X - 0.5f, 0.5f - uv.Y) * Figure.FaceSize;
        var folded = point with { X = MathF.Abs(point.X) };
        var eye = new Vector2(Figure.EyeX, Figure.EyeY - Figure.FaceY);
        // Moves the eye to the point's side without mirroring, so the highlights sit on the same
        // side of both eyes.
        var inEye = point - eye with { X = MathF.CopySign(eye.X, point.X) };
        // Keeps the part of the oval below the curve y = x * x - 0.16.
        var mouth = MathF.Max(
            Oval(point - new Vector2(0f, -0.15f), 0.135f, 0.15f),
            point.Y + 0.16f - point.X * point.X
        );
        var brow = MathF.Max(
            MathF.Abs(Oval(folded - eye, 0.2f, 0.235f)) - 0.016f,
            Oval(folded - eye - new Vector2(0.015f, 0.23f), 0.085f, 0.085f)
        );

        var cheek = Oval(folded - new Vector2(0.39f, -0.13f), 0.085f, 0.055f);
        var color =
            cheek < 0.03f ? Blush.WithAlpha(Blush.A * Scalar.InverseLerp(0.02f, -0.03f, cheek)) : Ink.WithAlpha(0f);
        Lay(Ink, MathF.Min(MathF.Min(Oval(inEye, 0.088f, 0.135f), brow), mouth));
        Lay(Color.White, Oval(inEye - new Vector2(-0.025f, 0.055f), 0.036f, 0.044f));
        Lay(Color.White, Oval(inEye - new Vector2(0.03f, -0.06f), 0.017f, 0.017f));
        Lay(Tongue, MathF.Max(mouth + 0.014f, Oval(point - new Vector2(0f, -0.3f), 0.09f, 0.07f)));
        return color;

        void Lay(Color paint, float distance) =>
            color = color.LerpTo(paint, 0.5f - distance * Pixels / Figure.FaceSize);
    }

    /// <summary>
    /// Approximates the distance to an oval's edge; Lay turns it into pixels, about 233 per unit,
    /// for a one-pixel soft edge.
    /// </summary>
    private static float Oval(Vector2 point, float width, float height) =>
        ((point / new Vector2(width, height)).Length() - 1f) * MathF.Min(width, height);
}
