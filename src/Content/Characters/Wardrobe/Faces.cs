/*
 * Builds each expression as a chain of fills on a FacePainter, with shapes given as signed
 * distances from the current point: negative is inside. Adding to a distance shrinks the shape,
 * subtracting swells it, Max keeps the overlap of two shapes and Min joins them. Order matters, as
 * a later fill covers an earlier one. Picture turns such a method into a texture, as Default does
 * with Happy.
 */
using Content.Art;
using Engine.Rendering;
using static Content.Characters.Wardrobe.FacePainter;

namespace Content.Characters.Wardrobe;

/// <summary>The expressions that are printed on a head.</summary>
internal static class Faces
{
    /// <summary>The face of a figure that has been given no other.</summary>
    public static Texture Default { get; } = Picture(Happy);

    public static void Happy(FacePainter f) => f.Cheeks().Eyes().Brows().Laugh();

    public static void Gentle(FacePainter f) => f.Cheeks().Eyes(0.85f).Brows(0.21f, -0.2f).Smile();

    public static void Determined(FacePainter f) =>
        f.Eyes(1.1f, 0.07f, 0.45f).Fill(Bow(f.Eye, 0.12f, 0.11f, 0f, 0.45f) - 0.012f).Smile(0.1f, 2f, 0.15f);

    public static void Giggling(FacePainter f) =>
        f.Cheeks().Fill(Bow(f.Eye, 0.05f, 0.09f, -10f) - 0.006f).Brows(0.21f).Laugh(0.19f, 0.19f, showsTeeth: true);

    public static void Winking(FacePainter f)
    {
        f.Cheeks().Fill(Oval(f.Point, 0.04f, -0.27f, 0.055f, 0.075f), Toy.Red).Smile(0.14f, 3.5f);
        // The painter stands at one point of the face at a time, so a branch on X gives each half
        // its own eye and brow.
        if (f.Point.X < 0f)
            f.Eyes().Brows(0.24f);
        else
            f.Fill(Bow(f.Eye, 0.02f, 0.09f, -6f) - 0.006f).Brows(0.17f, 0.2f);
    }

    public static void Astonished(FacePainter f)
    {
        var eye = Oval(f.Eye, 0f, 0f, 0.135f, 0.15f);
        f.Fill(eye).Fill(eye + 0.018f, Color.White).Fill(Oval(f.Eye, -0.015f, 0f, 0.052f, 0.058f));
        f.Brows(0.25f, -0.25f).Fill(Oval(f.Point, 0f, -0.25f, 0.06f, 0.08f));
    }

    public static void Freckled(FacePainter f)
    {
        var freckle = Color.Hex(0xA8552E);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.05f, -0.19f), (0.13f, -0.16f), (0.13f, -0.23f)])
            f.Fill(Oval(f.Eye, x, y, 0.016f, 0.016f), freckle);
        f.Eyes(iris: Toy.Green).Brows().Laugh(0.16f, 0.12f, showsTeeth: true);
    }

    public static void Sleepy(FacePainter f) =>
        f.Eyes(1.1f, 0.015f).Fill(Bow(f.Eye, 0.02f, 0.11f, 0f)).Brows(0.17f, -0.15f).Smile(0.09f, 2f, -0.3f);

    public static void Darling(FacePainter f) =>
        f.Cheeks()
            .Eyes(1.25f, iris: Toy.Purple.Lighter(0.2f))
            .Fill(Bow(f.Eye - new Vector2(0.125f, 0f), 0.085f, 0.03f, 6f, 0.5f) + 0.004f)
            .Fill(Bow(f.Eye - new Vector2(0.09f, 0f), 0.14f, 0.022f, 6f, 1f) + 0.004f)
            .Brows(0.25f)
            .Fill(Bow(f.Point, -0.24f, 0.08f, 6f) - 0.006f, Toy.Red.Darker(0.15f));

    public static void Rascal(FacePainter f)
    {
        // The grin lies where Y is below -0.17 + 1.2x² + 0.12x. Its edge is at -0.098 for x = 0.2
        // but at -0.146 for x = -0.2, which makes it lopsided.
        var lip = f.Point.Y + 0.17f - 1.2f * f.Point.X * f.Point.X - 0.12f * f.Point.X;
        var mouth = MathF.Max(Oval(f.Point, 0f, -0.14f, 0.22f, 0.17f), lip);
        // Negative within 0.005 of a line at each 0.08 of X, one of them at the centre. Adding 1
        // keeps the operand of % positive for negative X, where the remainder would change sign.
        var gaps = MathF.Abs((f.Point.X + 1f) % 0.08f - 0.04f) - 0.005f;
        f.Eyes(1f, 0.1f, 0.3f).Fill(Bow(f.Eye, 0.17f, 0.09f, -1f, 0.35f) - 0.008f);
        f.Fill(mouth).Fill(MathF.Max(mouth + 0.016f, -gaps), Color.White);
    }

    public static void Smitten(FacePainter f)
    {
        // Folding X lets one lobe and one flank serve both sides of the heart. The 0.7, about
        // 1/√2, scales the slanted edges to true distances, so the 0.014 outline has an even
        // width.
        var half = f.Eye with { X = MathF.Abs(f.Eye.X) };
        var point = MathF.Max((half.X - half.Y - 0.135f) * 0.7f, (half.X + half.Y - 0.105f) * 0.7f);
        var heart = MathF.Min(Oval(half, 0.06f, 0.045f, 0.082f, 0.082f), point);
        f.Cheeks()
            .Fill(heart - 0.014f)
            .Fill(heart, Toy.Red)
            .Fill(Oval(f.Eye, -0.07f, 0.07f, 0.024f, 0.024f), Color.White)
            .Laugh();
    }

    public static void Circuit(FacePainter f)
    {
        var eye = Oval(f.Eye, 0f, 0f, 0.135f, 0.135f);
        f.Fill(eye).Fill(eye + 0.035f, Color.Hex(0x5CF2FF)).Fill(eye + 0.095f, Color.White);
        // A box as a distance: 0.2 to either side of the centre and 0.06 above and below -0.24.
        var grille = MathF.Max(MathF.Abs(f.Point.X) - 0.2f, MathF.Abs(f.Point.Y + 0.24f) - 0.06f);
        f.Fill(grille)
            .Fill(MathF.Max(grille + 0.018f, 0.009f - MathF.Abs((f.Point.X + 1f) % 0.08f - 0.04f)), Color.White);
    }
}
