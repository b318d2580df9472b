namespace Playtest;

/// <summary>The geometry that the sight watch needs of single triangles, lines and boxes.</summary>
internal static class Triangles
{
    /// <summary>
    /// Where the line from one point to another, ends left out, passes through a triangle: null if it misses, true if it
    /// meets the triangle's front, the side to which cross(b - a, c - a) points.
    /// </summary>
    public static bool? Crossing(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c) =>
        Crossing(from, to, a, b, c, out _);

    /// <summary>As the other, with the share of the way from the first point at which the line meets the triangle.</summary>
    public static bool? Crossing(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c, out float t)
    {
        t = float.NaN;
        const float Epsilon = 1e-7f;
        var way = to - from;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Epsilon)
            return null;

        var inverse = 1f / determinant;
        var s = from - a;
        var u = Vector3.Dot(s, p) * inverse;
        if (u is < 0f or > 1f)
            return null;

        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(way, q) * inverse;
        if (v < 0f || u + v > 1f)
            return null;

        t = Vector3.Dot(ac, q) * inverse;
        return t is > 1e-4f and < 1f - 1e-4f ? Vector3.Dot(Vector3.Cross(ab, ac), way) < 0f : null;
    }

    /// <summary>Whether a segment in the plane meets the rectangle of the given half sizes about the origin.</summary>
    public static bool SegmentMeetsRect(Vector2 from, Vector2 to, Vector2 half)
    {
        var box = new Bounds(new(-half, -1f), new(half, 1f));
        return box.MeetsLine(new(from, 0f), new(to, 0f));
    }

    /// <summary>The point of a triangle nearest to another point.</summary>
    public static Vector3 ClosestPoint(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0f && d2 <= 0f)
            return a;

        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0f && d4 <= d3)
            return b;

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
            return a + ab * (d1 / (d1 - d3));

        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0f && d5 <= d6)
            return c;

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
            return a + ac * (d2 / (d2 - d6));

        var va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));

        var denominator = 1f / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
