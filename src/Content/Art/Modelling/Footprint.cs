/*
 * Describes the ground outline that decks, tiles and rock are built on. Rectangle and Round make
 * the points, each a core position with an outward direction; Point places them at a chosen inset
 * by changing only the radius, so rounded corners stay concentric. Spaced redistributes such an
 * outline at roughly even distances.
 */
namespace Content.Art;

/// <summary>A convex outline on the ground about the origin: a core of points, grown by a radius.</summary>
public sealed class Footprint((Vector3 Core, Vector3 Normal)[] points, float radius, Vector2 size)
{
    public int Count => points.Length;

    /// <summary>The width and the length.</summary>
    public Vector2 Size => size;

    /// <summary>
    /// The radius stays within 45% of the shorter side, so the core keeps some width: a side of 1
    /// gives at most 0.45. Each corner gets cornerSteps + 1 points, so one step makes eight in all.
    /// There must be at least one step, as the angle is divided by it.
    /// </summary>
    public static Footprint Rectangle(float width, float length, float cornerRadius, int cornerSteps)
    {
        var radius = MathF.Min(cornerRadius, MathF.Min(width, length) * 0.45f);
        var core = new Vector3(width / 2f - radius, 0f, length / 2f - radius);
        var points =
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, cornerSteps + 1)
            select (
                core * Sculptor.Around(45f + 90f * corner, MathF.Sqrt(2f)),
                Sculptor.Around(90f * (corner + step / (float)cornerSteps), 1f)
            );
        return new([.. points], radius, new(width, length));
    }

    /// <summary>A regular polygon with a corner towards +z.</summary>
    public static Footprint Round(float radius, int sides) =>
        new(
            [.. Enumerable.Range(0, sides).Select(i => (Vector3.Zero, Sculptor.Around(360f * i / sides, 1f)))],
            radius,
            new(2f * radius)
        );

    /// <summary>
    /// The index wraps, so the point after the last is the first and loops can close the outline.
    /// It must not be negative.
    /// </summary>
    public Vector3 Normal(int index) => points[index % Count].Normal;

    /// <summary>
    /// A positive inset moves inwards and a negative one outwards. Beyond the radius a point passes
    /// its core, and the corners of a rectangle fold over.
    /// </summary>
    public Vector3 Point(int index, float inset = 0f, float y = 0f) =>
        points[index % Count].Core + Normal(index) * (radius - inset) + Vector3.Up * y;

    /// <summary>Points right round the outline, about a spacing apart.</summary>
    public Vector3[] Spaced(float spacing, float inset)
    {
        // The first point is added here, and the last edge leaves out its end, which would repeat
        // it.
        var spaced = new List<Vector3> { Point(0, inset) };
        for (var i = 0; i < Count; i++)
        {
            var (from, to) = (Point(i, inset), Point(i + 1, inset));
            // An edge of 6 with a spacing of 2 has three steps and gains two points between its
            // ends. Short edges, as in rounded corners, gain none. The spacing must be positive.
            var steps = (int)MathF.Round(Vector3.Distance(from, to) / spacing);
            for (var step = 1; step < steps; step++)
                spaced.Add(from.LerpTo(to, step / (float)steps));
            // Corners within a quarter of the spacing from the last point kept are dropped, so
            // that rounded corners do not crowd the result.
            if (i + 1 < Count && Vector3.Distance(spaced[^1], to) > spacing * 0.25f)
                spaced.Add(to);
        }
        return [.. spaced];
    }
}
