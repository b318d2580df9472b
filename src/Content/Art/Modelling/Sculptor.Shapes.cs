using Engine.Rendering;

namespace Content.Art;

// Shapes that the kit uses again and again. Each goes into the current part.
public sealed partial class Sculptor
{
    /// <summary>The point at a distance from the y axis, so many degrees round from +z towards +x.</summary>
    public static Vector3 Around(float degrees, float radius, float y = 0f) =>
        Quaternion.Euler(0f, degrees, 0f) * new Vector3(0f, y, radius);

    public void Box(Vector3 center, Vector3 size, float bevel = 0f) => Pen.At(center).Box(size, Bevel(bevel));

    public void Ball(Vector3 center, float radius, int sides = 8, float squash = 1f) =>
        Pen.At(center, default, new(1f, squash, 1f)).Sphere(radius, Sides(sides), Math.Max(3, (Sides(sides) + 1) / 2));

    /// <summary>A square beam between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float thickness, float bevel = 0f) =>
        Pen.At(Transform.Compose((from + to) / 2f, Quaternion.Looking(to - from), Vector3.One))
            .Box(new(thickness, thickness, Vector3.Distance(from, to)), Bevel(bevel));

    /// <summary>A round rod between two points, open at its ends.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Pen.At(Vector3.Zero).Tube([from, to], radius, sides: Sides(sides));

    /// <summary>A profile of (radius, height) points from bottom to top, turned with its seam away from the runner.</summary>
    public void Turn(Vector3 at, int sides, params ReadOnlySpan<Vector2> profile) =>
        Pen.At(at, new(0f, 180f, 0f)).Lathe(profile, Sides(sides));

    /// <summary>A profile of (radius, depth) points from back to front, turned about z so that its top faces -z.</summary>
    public void Wheel(Vector3 at, int sides, params ReadOnlySpan<Vector2> profile) =>
        Pen.At(at, new(-90f, 0f, 0f)).Lathe(profile, Sides(sides));

    /// <summary>A turned profile in upright stripes, as of a tent or a balloon.</summary>
    public void Gores(ReadOnlySpan<Vector2> profile, int count, Color[] colors, Vector3 at = default, float pitch = 0f)
    {
        for (var i = 0; i < count; i++)
        {
            var turn = Quaternion.Euler(pitch, 0f, 0f) * Quaternion.Euler(0f, 360f * i / count, 0f);
            Pen.Paint(colors[i % colors.Length])
                .At(Transform.Compose(at, turn, Vector3.One))
                .Lathe(profile, 1, 360f / count);
        }
    }

    /// <summary>A flat polygon that shows from both sides.</summary>
    public void Cloth(params Span<Vector3> corners)
    {
        Pen.Face(corners);
        corners.Reverse();
        Pen.Face(corners);
    }

    /// <summary>Joins rings of equally many points, from bottom to top, with flat facets coloured by their middles.</summary>
    public void Facets(Vector3[][] rings, Func<Vector3, Color> colorAt)
    {
        for (var level = 1; level < rings.Length; level++)
        {
            var (lower, upper) = (rings[level - 1], rings[level]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Facet(lower[i], lower[next], upper[i]);
                Facet(lower[next], upper[next], upper[i]);
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            if (!Vector3.Cross(b - a, c - a).IsNearlyZero)
                Pen.Paint(colorAt((a + b + c) / 3f)).Face(a, b, c);
        }
    }

    /// <summary>Rings for <see cref="Facets"/> along a profile, each point strayed by a share of its radius.</summary>
    public Vector3[][] RoughRings(int sides, float roughness, params Vector2[] profile) =>
        [
            .. profile.Select(point =>
                Enumerable
                    .Range(0, sides)
                    .Select(i => Around(360f * i / sides, point.X, point.Y) + Random.InSphere() * (point.X * roughness))
                    .ToArray()
            ),
        ];

    /// <summary>A smooth band round a footprint, through steps from bottom to top; a tilt of 90 degrees faces up.</summary>
    public void Band(Footprint footprint, params ReadOnlySpan<(float Inset, float Y, float Tilt)> steps)
    {
        Pen.At(Vector3.Zero);
        var count = footprint.Count;
        for (var level = 0; level < steps.Length; level++)
        {
            var (inset, y, tilt) = steps[level];
            var (sin, cos) = MathF.SinCos(tilt * Scalar.ToRadians);
            var along = 0f;
            for (var i = 0; i <= count; i++)
            {
                along += i > 0 ? Vector3.Distance(footprint.Point(i - 1), footprint.Point(i)) : 0f;
                var at = Pen.AddVertex(
                    footprint.Point(i, inset, y),
                    footprint.Normal(i) * cos + Vector3.Up * sin,
                    new(along, -y)
                );
                if (level > 0 && i > 0)
                    Pen.AddQuad(at - count - 2, at - count - 1, at, at - 1);
            }
        }
    }

    /// <summary>Closes a footprint with a level face.</summary>
    public void Lid(Footprint footprint, float inset, float y, bool facesDown = false)
    {
        var corners = Enumerable.Range(0, footprint.Count).Select(i => footprint.Point(i, inset, y));
        Pen.At(Vector3.Zero).Face([.. facesDown ? corners.Reverse() : corners]);
    }
}
