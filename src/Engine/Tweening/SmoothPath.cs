/*
 * Measures a curve once, in the constructor, as a table of running lengths; following it then
 * looks up a share of the total length and evaluates the curve at the sample found.
 */
namespace Engine.Tweening;

/// <summary>A Catmull-Rom curve through points, measured so that it can be followed at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int SamplesPerLeg = 10;
    private const float SamePlace = 1e-3f;

    private readonly List<Vector3> knots;
    /// <summary>
    /// Straight-line distances summed from the start up to each sample, so they never fall, as the
    /// binary search needs.
    /// </summary>
    private readonly float[] lengths;
    private readonly bool isClosed;

    public SmoothPath(Vector3 start, IReadOnlyList<Vector3> points)
    {
        knots = [start];
        foreach (var point in points)
        {
            if (Vector3.Distance(point, knots[^1]) > SamePlace)
                knots.Add(point);
        }
        isClosed = knots.Count > 2 && Vector3.Distance(knots[0], knots[^1]) <= SamePlace;

        lengths = new float[(knots.Count - 1) * SamplesPerLeg + 1];
        for (var i = 1; i < lengths.Length; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
    }

    public Vector3 At(float share)
    {
        var length = Scalar.Clamp01(share) * lengths[^1];
        var found = Array.BinarySearch(lengths, length);
        if (found >= 0)
            return Sample(found);

        // A miss gives the complement of the first longer entry's index; the place lies between
        // that entry and the one before.
        var before = ~found - 1;
        return Sample(before + Scalar.InverseLerp(lengths[before], lengths[before + 1], length));
    }

    private Vector3 Sample(float sample)
    {
        // Sample 25 is halfway along leg 2.
        var leg = (int)(sample / SamplesPerLeg);
        var t = sample / SamplesPerLeg - leg;
        var (a, b, c, d) = (Knot(leg - 1), Knot(leg), Knot(leg + 1), Knot(leg + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    private Vector3 Knot(int index)
    {
        var last = knots.Count - 1;
        // A closed path's last knot repeats its first, so indices wrap one short of the count:
        // with 4 knots, -1 gives 2 and 3 gives 0.
        return knots[isClosed ? (index + last) % last : Math.Clamp(index, 0, last)];
    }
}
