/*
 * Paints surface patterns as textures, one colour at a time, from a point whose x and y run from 0
 * to 1 across the tile. Tiled wraps a painter in a repeating material. The painters often measure
 * a distance to an edge and turn it into a soft blend with Cover, while Hash and Noise add
 * unevenness that is the same for the same point. A painter must match itself at opposite borders,
 * or seams show on the mesh.
 */
using Engine.Rendering;

namespace Content.Art;

/// <summary>Tiling materials. They are nearly white and take their colour from the mesh.</summary>
public static class Patterns
{
    private const int Pixels = 256;

    private static readonly Color Joint = Color.Hex(0xC2B4C0);

    public static Material Flagstones { get; } =
        Tiled(8f, at => Courses(at, 3, 4, 8f, 0.3f, 0.05f), pixels: 2 * Pixels);

    public static Material Bricks { get; } = Tiled(6f, at => Courses(at, 3, 6, 6f, 0.16f, 0.085f));

    public static Material Planks { get; } = Tiled(6f, Plank, pixels: 384);

    public static Material Plate { get; } = Tiled(4f, RivetedPlate) with { Gloss = 0.25f };

    public static Material Grating { get; } =
        Tiled(
            1f,
            at =>
                Color.White.LerpTo(Color.Hex(0x77739A), Cover(Rounded(at - new Vector2(0.5f), new(0.3f), 0.1f), 0.03f)),
            pixels: 64
        );

    public static Material Grass { get; } = Tiled(8f, Lawn);

    public static Material Chequer { get; } =
        Tiled(4f, at => IsDarkSquare(at) ? Color.Hex(0xE4DEEC) : Color.White, pixels: 128);

    public static Material Shingles { get; } = Tiled(2.4f, Shingle, pixels: 128);

    /// <summary>Cream stripes over the mesh's colour: what kills wears them.</summary>
    public static Material Stripes { get; } =
        Tiled(
            2f,
            at => Toy.Cream.WithAlpha(Cover(MathF.Abs(Wrap(at.X + at.Y) - 0.5f) - 0.17f, 0.015f)),
            pixels: 128
        ) with
        {
            IsPrinted = true,
            Gloss = 0.4f,
            Glow = 0.25f,
        };

    /// <summary>Dark squares over the mesh's colour, for a finish line.</summary>
    public static Material FinishSquares { get; } =
        Tiled(2f, at => Toy.Ink.WithAlpha(IsDarkSquare(at) ? 1f : 0f), pixels: 128) with
        {
            IsPrinted = true,
        };

    public static Material Water { get; } =
        Tiled(14f, at => Color.White.WithAlpha(0.1f * Noise(at, 4) + 0.5f * Cover(Vein(at) - 0.03f, 0.04f))) with
        {
            IsPrinted = true,
            Gloss = 0.5f,
            Glow = 0.5f,
            TextureDrift = new(0.015f, -0.04f),
        };

    /// <summary>
    /// One vein value drives both colour and opacity: yellow up to 0.015, pure orange from 0.065,
    /// and clear from 0.28, where the mesh's own colour shows.
    /// </summary>
    public static Material Lava { get; } =
        Tiled(
            14f,
            at =>
                Toy.Orange.LerpTo(Color.Hex(0xFFE45C), Cover(Vein(at) - 0.04f, 0.05f))
                    .WithAlpha(Cover(Vein(at) - 0.13f, 0.3f))
        ) with
        {
            IsPrinted = true,
            Glow = 1f,
            TextureDrift = new(0.008f, -0.02f),
        };

    /// <summary>Pale streaks that run down the mesh's colour.</summary>
    public static Material Cascade { get; } =
        Tiled(8f, at => Toy.Cream.WithAlpha(0.65f * Cover(0.6f - Noise(at, 14, 2), 0.1f)), pixels: 128) with
        {
            IsPrinted = true,
            Glow = 0.75f,
            TextureDrift = new(0f, -0.8f),
        };

    private static Material Tiled(float units, Func<Vector2, Color> paint, int pixels = Pixels) =>
        new()
        {
            Texture = new PaintedTexture(pixels, pixels, paint) { Repeats = true, PaintsAlone = true },
            TextureScale = new(1f / units),
        };

    /// <summary>Staggered rows of round-cornered stones, each of its own shade and lighter along its upper edge.</summary>
    private static Color Courses(Vector2 at, int columns, int rows, float units, float corner, float variety)
    {
        var row = (int)(at.Y * rows);
        // Odd rows shift by half a stone. The wrap gives both halves of a stone cut by the tile's
        // border the same column, and so the same shade. The number of rows must be even, or two
        // unshifted rows would meet where the tile repeats.
        var across = Wrap(at.X + row % 2 * 0.5f / columns) * columns;
        var size = new Vector2(units / columns, units / rows);
        var inStone = new Vector2(Wrap(across) - 0.5f, Wrap(at.Y * rows) - 0.5f) * size;
        var edge = Rounded(inStone, size / 2f - new Vector2(0.04f), corner);
        var shade = 0.06f + 2f * variety * Hash((int)across, row) + 0.03f * Noise(at, 12);
        // The edge distance is negative inside the stone, so this band is full within 0.1 of the
        // rim and gone at 0.16. It darkens the half with the greater y and lightens the other.
        shade += Cover(-edge - 0.13f, 0.06f) * (inStone.Y > 0f ? 0.1f : -0.1f);
        return Joint.LerpTo(Sculptor.Shaded(Color.White, shade * 0.7f), Cover(edge, 0.03f));
    }

    private static Color Plank(Vector2 at)
    {
        const int Rows = 6;
        var row = (int)(at.Y * Rows);
        var inPlank = new Vector2((Wrap(at.X + row * 0.37f) - 0.5f) * Rows, Wrap(at.Y * Rows) - 0.5f);
        // Absolute values fold the four corners into one, so a single distance serves four nails,
        // each 2.72 along and 0.2 across from the plank's middle.
        var nail = Vector2.Distance(Vector2.Abs(inPlank), new(Rows / 2f - 0.28f, 0.2f)) - 0.055f;
        var grain = Noise(new(Wrap(at.X + row * 0.21f), at.Y), 3, 54);
        var wood = Color.White.LerpTo(Color.Hex(0xD8BDA8), 0.45f * Hash(row, 5) + 0.35f * grain);
        var edge = Rounded(inPlank, new(Rows / 2f - 0.03f, 0.46f), 0.1f);
        // The larger distance leaves wood only inside the plank and outside the nails, so joints
        // and nails share the dark colour.
        return Color.Hex(0xB8988E).LerpTo(wood, Cover(MathF.Max(edge, -nail), 0.025f));
    }

    private static Color RivetedPlate(Vector2 at)
    {
        var inPlate = (new Vector2(Wrap(at.X * 2f), Wrap(at.Y * 2f)) - new Vector2(0.5f)) * 2f;
        var rivet = Vector2.Distance(Vector2.Abs(inPlate), new(0.72f));
        // The order counts: the dark disc of radius 0.115 goes on first, and the pale head of
        // 0.075 covers its middle.
        var metal = (IsDarkSquare(at) ? Color.Hex(0xE6E6F0) : Color.Hex(0xF4F4FA))
            .LerpTo(Joint, Cover(rivet - 0.115f, 0.02f))
            .LerpTo(Color.White, Cover(rivet - 0.075f, 0.02f));
        return Joint.Darker(0.1f).LerpTo(metal, Cover(Rounded(inPlate, new(0.97f), 0.12f), 0.02f));
    }

    private static Color Lawn(Vector2 at)
    {
        const int Tufts = 7;
        var (column, row) = ((int)(at.X * Tufts), (int)(at.Y * Tufts));
        // The middle keeps at least 0.25 from the borders of its cell, and a tuft reaches at most
        // 0.125 with its soft edge, so testing the point's own cell is enough.
        var middle = new Vector2(column + 0.25f + 0.5f * Hash(column, row), row + 0.25f + 0.5f * Hash(row, column + 9));
        var tuft = Vector2.Distance(at * Tufts, middle) - 0.04f - 0.07f * Hash(column + 3, row);
        return (IsDarkSquare(at) ? Color.Hex(0xE6F1E4) : Color.White).LerpTo(
            Color.Hex(0xC4DFC4),
            0.25f * Noise(at, 6) + 0.6f * Cover(tuft, 0.03f)
        );
    }

    private static Color Shingle(Vector2 at)
    {
        var inTile = new Vector2(Wrap(at.X * 2f + (int)(at.Y * 2f) * 0.5f) - 0.5f, Wrap(at.Y * 2f));
        // Straight sides down to 0.5, then a half circle of radius 0.48 that ends the tile at
        // 0.98.
        var outside = new Vector2(inTile.X, MathF.Max(inTile.Y - 0.5f, 0f)).Length() - 0.48f;
        return Sculptor.Shaded(Color.White, Scalar.Lerp(0.3f, 0.22f * (1f - inTile.Y), Cover(outside, 0.04f)));
    }

    /// <summary>
    /// The comparisons bind before the equality: (0.25, 0.25) and (0.75, 0.75) are dark, (0.25,
    /// 0.75) is not.
    /// </summary>
    private static bool IsDarkSquare(Vector2 at) => at.X < 0.5f == at.Y < 0.5f;

    /// <summary>0 along a net of winding lines, and more between them.</summary>
    private static float Vein(Vector2 at) => MathF.Abs(0.7f * Noise(at, 5) + 0.3f * Noise(at, 9) - 0.5f) * 2f;

    private static float Wrap(float value) => Scalar.Repeat(value, 1f);

    /// <summary>1 inside a shape and 0 outside it, given the distance from its edge.</summary>
    private static float Cover(float distance, float softness) => Scalar.Clamp01(0.5f - distance / softness);

    /// <summary>
    /// The signed distance from the edge of a rounded rectangle, negative inside; half includes the
    /// rounding. With half 0.97 and radius 0.12, the point (0.97, 0) gives 0.12 + 0 - 0.12 = 0.
    /// </summary>
    private static float Rounded(Vector2 point, Vector2 half, float radius)
    {
        var beyond = Vector2.Abs(point) - half + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - radius;
    }

    /// <summary>
    /// A repeatable value from 0 to 1, both included, for a pair of whole numbers. The arithmetic
    /// relies on overflow wrapping round.
    /// </summary>
    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + 40503);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    private static float Noise(Vector2 at, int cells) => Noise(at, cells, cells);

    /// <summary>
    /// Blends hashed values at the corners of a grid. The remainders join the last cell to the
    /// first, so with 5 columns cell 4 blends into cell 0 and the noise tiles. It expects
    /// coordinates of zero or more.
    /// </summary>
    private static float Noise(Vector2 at, int columns, int rows)
    {
        var (x, y) = ((int)(at.X * columns), (int)(at.Y * rows));
        var across = Scalar.SmoothStep(at.X * columns - x);
        return Scalar.Lerp(Row(y % rows), Row((y + 1) % rows), Scalar.SmoothStep(at.Y * rows - y));

        float Row(int row) => Scalar.Lerp(Hash(x % columns, row), Hash((x + 1) % columns, row), across);
    }
}
