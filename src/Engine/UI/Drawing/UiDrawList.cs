/*
 * Collects boxes, atlas shapes and pictures as triangles in pixels, grouped into runs that share
 * one picture. Enter comes first, because its matrix, clip, shading and scale apply to everything
 * added until the next Enter; SetCuts follows it, since Enter drops the cuts. Each Add method
 * works out a quad in the rectangle's own space and what its corners show, and AddQuad then cuts,
 * transforms, clips and stores it.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The UI as triangles from back to front, already clipped. A new run begins only where the picture changes.</summary>
internal sealed class UiDrawList
{
    /// <summary>
    /// A cut adds at most one corner to a convex polygon, so the quad's 4 and the 4 sides of the
    /// clip leave room for 4 cuts.
    /// </summary>
    private const int MostCorners = 12;

    private readonly List<UiVertex> vertices = [];
    private readonly List<(Texture? Picture, int End, int Layer)> runs = [];
    private readonly List<HalfPlane> cuts = [];
    private Showing showing;
    private float pixelsPerUnit;

    /// <summary>
    /// A view of the list's own storage, so read it before anything more is added or cleared.
    /// </summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>For each run, its picture, the index after its last vertex and the draw layer of its picture.</summary>
    public ReadOnlySpan<(Texture? Picture, int End, int Layer)> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Whether an opaque page hides the whole world, which then need not be drawn.</summary>
    public bool CoversScreen { get; private set; }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        CoversScreen = false;
    }

    /// <summary>Goes into the space of a rectangle; false if it is scaled to nothing.</summary>
    public bool Enter(in Showing rect)
    {
        (showing, pixelsPerUnit) = (rect, MathF.Sqrt(MathF.Abs(rect.Matrix.GetDeterminant())));
        cuts.Clear();
        // The Add methods divide by this scale, so nothing should be drawn after a false.
        return pixelsPerUnit > 1e-3f;
    }

    /// <summary>Keeps what follows within half planes of the rectangle's space.</summary>
    public void SetCuts(ReadOnlySpan<HalfPlane> planes)
    {
        cuts.Clear();
        cuts.AddRange(planes);
    }

    public void AddBox(Rect box, float radius, in Ink ink)
    {
        if (box.IsEmpty)
            return;

        if (radius == 0f && HidesEverything(box, ink))
        {
            // Whatever was added before lies hidden under this box. Clear resets CoversScreen, so
            // the flag is set after it.
            Clear();
            CoversScreen = true;
        }

        // Square corners get no soft fringe, so that neighbouring boxes and the window's edge show no seam.
        var isPlain = radius == 0f && ink is { Blur: 0f, Border: 0f } && showing.Matrix.M12 == 0f;
        // One pixel more on each side, in units, leaves room for the soft edge; at 2 pixels per
        // unit that is 0.5.
        var quad = isPlain ? box : box.Grown(ink.Blur * 0.65f + 1f / pixelsPerUnit);
        // A plain box claims one pixel more on each side than its quad has: 10 units at 2 pixels
        // give a half width of 11, while the quad ends at 10, short of the fringe.
        var half = (box.Size * pixelsPerUnit + new Vector2(isPlain ? 2f : 0f)) / 2f;
        var form = new Vector3(half, MathF.Min(radius * pixelsPerUnit, MathF.Min(half.X, half.Y)));
        AddQuad(quad, Rect.Around(default, quad.Size * pixelsPerUnit), UiSurface.Box, form, ink);
    }

    public void AddShape(Silhouette shape, Vector2 origin, float size, in Ink ink)
    {
        if (shape.Bounds.IsEmpty || !(size > 0f))
            return;

        // The margin is turned into the shape's units and stops at Reach, beyond which the atlas
        // holds no distances. A border of 2 at 2 pixels per unit and size 50 gives 2.5 / 50 =
        // 0.05.
        var part = shape.Bounds.Grown(MathF.Min((ink.Border + 1f / pixelsPerUnit) / size, ShapeAtlas.Reach));
        var quad = new Rect(origin + part.Min * size, origin + part.Max * size);
        // Visibility is tested first, so that a shape out of sight takes no room in the atlas.
        if (!IsSeen(quad) || ShapeAtlas.CellOf(shape) is not { } cell)
            return;

        var span = new Vector3(2f * ShapeAtlas.Reach * size * pixelsPerUnit, 0f, 0f);
        var spots = new Rect(cell.ToTexel(part.Min) / ShapeAtlas.Size, cell.ToTexel(part.Max) / ShapeAtlas.Size);
        AddQuad(quad, spots, UiSurface.Shape, span, ink);
    }

    public void AddPicture(Rect quad, Texture picture, Vector2 repeats, Color tint) =>
        AddQuad(
            quad,
            new(new(0f, repeats.Y), new(repeats.X, 0f)),
            UiSurface.Picture,
            default,
            new(tint, tint),
            picture
        );

    private bool IsSeen(Rect quad) => !quad.Transformed(showing.Matrix).Intersect(showing.Clip).IsEmpty;

    private bool HidesEverything(Rect box, in Ink ink)
    {
        // The tenth of a pixel absorbs rounding at the window's edges.
        var covered = box.Transformed(showing.Matrix).Intersect(showing.Clip).Grown(0.1f);
        return covered.Contains(Vector2.Zero)
            && covered.Contains(Screen.Size)
            && ink is { Top.A: >= 1f, Bottom.A: >= 1f, Border: 0f, Blur: 0f }
            && showing is { Alpha: >= 1f, Matrix.M12: 0f }
            && cuts.Count == 0;
    }

    private void AddQuad(Rect quad, Rect spots, UiSurface surface, Vector3 form, in Ink ink, Texture? picture = null)
    {
        if (!IsSeen(quad))
            return;

        var (top, bottom, edge) = (showing.Shade(ink.Top), showing.Shade(ink.Bottom), showing.Shade(ink.BorderColor));
        var (border, blur) = (ink.Border * pixelsPerUnit, MathF.Max(1f, ink.Blur * pixelsPerUnit));
        Span<UiVertex> polygon = stackalloc UiVertex[MostCorners];
        var count = 0;
        foreach (
            var at in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft]
        )
            polygon[count++] = new(
                quad.At(at),
                spots.At(at),
                form,
                (int)surface,
                border,
                blur,
                at.Y > 0f ? top : bottom,
                edge
            );

        // Cuts are in the rectangle's space, so they come before the transform, and the clip, in
        // pixels, after it.
        foreach (var cut in cuts)
            count = cut.Cut(polygon, count);
        foreach (ref var corner in polygon[..count])
            corner.Position = Vector2.Transform(corner.Position, showing.Matrix);
        if (showing.Clip != Showing.WholeScreen)
            count = Clip(polygon, count);

        // A fan round the first corner: 4 corners give 2 triangles, and fewer than 3 give none.
        for (var i = 2; i < count; i++)
            vertices.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        ExtendRun(picture);
    }

    private int Clip(Span<UiVertex> polygon, int count)
    {
        count = new HalfPlane(Vector2.UnitX, -showing.Clip.Min.X).Cut(polygon, count);
        count = new HalfPlane(Vector2.UnitY, -showing.Clip.Min.Y).Cut(polygon, count);
        count = new HalfPlane(-Vector2.UnitX, showing.Clip.Max.X).Cut(polygon, count);
        return new HalfPlane(-Vector2.UnitY, showing.Clip.Max.Y).Cut(polygon, count);
    }

    /// <summary>
    /// Boxes and shapes need no picture, so they join any run, and a run without one adopts the
    /// first that comes, with its layer. A box, picture A, a shape and picture B make two runs, the
    /// second starting at B.
    /// </summary>
    private void ExtendRun(Texture? picture)
    {
        if (runs is [.., var last] && (picture is null || last.Picture is null || last.Picture == picture))
            runs[^1] = (last.Picture ?? picture, vertices.Count, picture is null ? last.Layer : showing.Layer);
        else
            runs.Add((picture, vertices.Count, showing.Layer));
    }
}
