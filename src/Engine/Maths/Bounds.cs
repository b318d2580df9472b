namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The box that holds nothing, to grow others from.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    /// <summary>The middle of the box.</summary>
    public Vector3 Center => (Min + Max) * 0.5f;

    /// <summary>The lengths of the sides.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>The box of a given size about a point.</summary>
    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    /// <summary>The box grown to hold a point.</summary>
    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    /// <summary>The box grown to hold another.</summary>
    public Bounds Including(Bounds other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    /// <summary>The box with every face pushed out by a margin.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The point of the box that is nearest to another.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.ClampNative(point, Min, Max);

    /// <summary>Whether a point lies in or on the box.</summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>Whether two boxes touch.</summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether a line from one point to another passes through the box.</summary>
    public bool MeetsLine(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step) = (from[axis], way[axis]);
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < Min[axis] || start > Max[axis])
                    return false;
                continue;
            }

            var (near, far) = ((Min[axis] - start) / step, (Max[axis] - start) / step);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    /// <summary>The smallest axis-aligned box around this one once it is moved by a matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Size;
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * size.Z
        );
    }
}
