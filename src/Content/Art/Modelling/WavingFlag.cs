/*
 * Draws a cloth flag whose mesh is built afresh on each draw, since its shape follows the clock.
 * Draw first gives up on a flag that is too far off, out of view or faded away, then bends a grid
 * of eight strips by two halves through Corner. The waves grow from nothing at the hoist, so the
 * edge at the pole stays still.
 */
using Engine.Rendering;

namespace Content.Art;

/// <summary>A swallow-tailed flag that flies along +x from its object, which is the top of the hoist.</summary>
public sealed class WavingFlag : Renderer
{
    private const int Strips = 8;
    private const float VisibleLengths = 45f;
    private const float WavesPerSecond = 1.1f;
    /// <summary>
    /// The share of its length that the middle row loses, which cuts the notch: at the free end the
    /// outer rows reach 1 and the middle one 0.78.
    /// </summary>
    private const float TailCut = 0.22f;

    private static readonly Material Cloth = new() { IsTwoSided = true, Glow = 0.35f };

    public Vector2 Size { get; init; } = new(2.4f, 1.4f);

    public required Color Color { get; set; }

    private SeeThrough seeThrough;

    protected override void Draw(DrawList list)
    {
        var (place, length) = (Transform.DrawMatrix, Size.X * Transform.Scale.X);
        var reach = Bounds.Around(place.Translation, new(2f * length));
        if (list.DistanceTo(reach) > length * VisibleLengths || !list.Shows(reach))
            return;

        // A flag flies from a pole, which fades when it is in the camera's way, and goes with it.
        var shown = seeThrough.Advance(list, reach);
        if (shown <= 0f)
            return;

        // Only the fraction of a wave is kept, taken before the cast to float, so that a clock
        // that has run for long costs no smoothness. The place along x sets neighbours out of
        // step.
        var phase = (float)(Time.Seconds * WavesPerSecond % 1.0) * MathF.Tau + place.Translation.X;
        var mesh = list.ScratchMesh();
        for (var strip = 0; strip < Strips; strip++)
        {
            for (var half = 0; half < 2; half++)
                mesh.AddQuad(
                    Corner(strip, half),
                    Corner(strip + 1, half),
                    Corner(strip + 1, half + 1),
                    Corner(strip, half + 1)
                );
        }
        list.Add(new DrawItem(mesh, SeeThrough.Material(Cloth, shown), place) { Tint = Color.White.WithAlpha(shown) });

        Vertex Corner(int column, int row)
        {
            var along = column / (float)Strips * (row == 1 ? 1f - TailCut : 1f);
            var (sin, cos) = MathF.SinCos(along * 6.5f - phase);
            var position = new Vector3(
                along * Size.X,
                -row * Size.Y / 2f + sin * along * Size.Y * 0.07f,
                sin * along * Size.X * 0.13f
            );
            var color = Sculptor.Shaded(Color, 0.12f + 0.12f * cos);
            return new(position, new Vector3(cos * along, 0f, -1f).Normalized, default, color.Pack());
        }
    }
}
