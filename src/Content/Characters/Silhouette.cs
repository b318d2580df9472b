/*
 * Holds round body outlines and derives others from them. Tailor thins one with Coarse for distant
 * meshes, pushes it out with Puffed, cuts it with Between and lathes the points that come out.
 * Each step returns new points, so the shared outlines stay unchanged. RadiusAt and Between need
 * heights that rise from point to point.
 */
namespace Content.Characters;

/// <summary>The outline of a round body part as (radius, height) points from bottom to top.</summary>
public sealed class Silhouette(params Vector2[] points)
{
    public static Silhouette Trunk { get; } =
        new(
            new(0f, 0.76f),
            new(0.26f, 0.8f),
            new(0.39f, 0.92f),
            new(0.415f, 1.06f),
            new(0.41f, 1.24f),
            new(0.39f, 1.44f),
            new(0.345f, 1.61f),
            new(0.25f, 1.72f),
            new(0f, 1.79f)
        );

    public static Silhouette Arm { get; } =
        new(
            new(0f, 0.89f),
            new(0.1f, 0.92f),
            new(0.112f, 1.06f),
            new(0.118f, 1.16f),
            new(0.12f, Figure.ElbowY),
            new(0.125f, 1.32f),
            new(0.14f, Figure.ShoulderY),
            new(0.1f, 1.65f),
            new(0f, 1.69f)
        );

    public static Silhouette Leg { get; } =
        new(
            new(0f, 0.14f),
            new(0.125f, 0.17f),
            new(0.135f, 0.34f),
            new(0.146f, 0.47f),
            new(0.152f, Figure.KneeY),
            new(0.162f, 0.65f),
            new(0.19f, Figure.ThighY),
            new(0.13f, 1.04f),
            new(0f, 1.08f)
        );

    /// <summary>Between a ball and a drum, a little fuller in the cheeks.</summary>
    public static Silhouette Head { get; } =
        new([
            .. Enumerable
                .Range(0, 13)
                .Select(ring =>
                {
                    const float Squareness = 0.82f;
                    var (sin, cos) = float.SinCosPi(ring / 12f - 0.5f);
                    // The power is taken of the absolute value and the sign put back, because a
                    // negative base with a fractional exponent gives NaN.
                    var rise = MathF.CopySign(MathF.Pow(MathF.Abs(sin), Squareness), sin);
                    var width = MathF.Pow(MathF.Abs(cos), Squareness) * (1f - 0.05f * rise);
                    return new Vector2(width * Figure.HeadRadius, Figure.HeadY + rise * Figure.HeadHalfHeight);
                }),
        ]);

    public float RadiusAt(float y)
    {
        // Picks the first point at or above y, or else the last, and at least index 1 so that
        // there is a point below. On Trunk, y = 1 falls between 0.92 and 1.06, which gives about
        // 0.404.
        var upper = Math.Max(1, Array.FindIndex(points, point => point.Y >= y || point == points[^1]));
        var (a, b) = (points[upper - 1], points[upper]);
        return Scalar.Lerp(a.X, b.X, Scalar.InverseLerp(a.Y, b.Y, y));
    }

    /// <summary>The outline with every other point left out, but not those that round its ends.</summary>
    public Silhouette Coarse() => new([.. points.Where((_, i) => i % 2 == 1 || i == 0 || i == points.Length - 1)]);

    /// <summary>The outline pushed outward by a thickness.</summary>
    public Silhouette Puffed(float puff) =>
        new([
            .. points.Select(
                (point, i) =>
                {
                    var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
                    // The slope between the neighbours, turned a quarter, points outward because
                    // heights rise. Points on the axis move only up or down, which keeps the ends
                    // closed: Trunk's lowest goes straight down by the puff.
                    var outward = new Vector2(point.X == 0f ? 0f : along.Y, -along.X).Normalized;
                    return point + outward * puff;
                }
            ),
        ]);

    /// <summary>The points between two heights; where it is cut, a hem turns inward by so much.</summary>
    public Vector2[] Between(float from, float to, float hem = 0f)
    {
        // Points this close to a cut are dropped, as they would make a sliver beside the cut's own
        // ring.
        const float Merge = 0.015f;
        var (cutsBottom, cutsTop) = (from > points[0].Y, to < points[^1].Y);
        var kept = points.Where(point => (!cutsBottom || point.Y > from + Merge) && (!cutsTop || point.Y < to - Merge));
        // The bottom hem runs from inside to outside; the top one is reversed, so the outline
        // stays one unbroken line.
        return [.. cutsBottom ? Cut(from) : [], .. kept, .. cutsTop ? Cut(to).Reverse() : []];

        IEnumerable<Vector2> Cut(float y) =>
            hem > 0f ? [new(MathF.Max(0f, RadiusAt(y) - hem), y), new(RadiusAt(y), y)] : [new(RadiusAt(y), y)];
    }
}
