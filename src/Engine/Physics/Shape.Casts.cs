namespace Engine.Physics;

public readonly partial record struct Shape
{
    /// <summary>A cast that starts nearer than this starts on the surface.</summary>
    private const float OnSurface = 1e-3f;

    private const float CastPrecision = 1e-4f;
    private const int MostCastSteps = 24;

    /// <summary>Where a ray, or a ball moved along it, first meets the shape; never if it starts in or on it.</summary>
    public bool Cast(Ray ray, float radius, float maxDistance, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (ToLocal(ray.Origin), Rotation.Inverted * ray.Direction);
        radius += Radius;
        if (
            !EntersBox(origin, direction, Core + new Vector3(radius), maxDistance, out distance, out normal)
            || Vector3.Distance(origin, OnCore(origin)) <= radius + OnSurface
            || radius > 0f && !ReachesRounding(origin, direction, radius, maxDistance, ref distance, ref normal)
        )
            return false;

        normal = Rotation * normal;
        return true;
    }

    private static bool EntersBox(
        Vector3 origin,
        Vector3 direction,
        Vector3 half,
        float exit,
        out float entry,
        out Vector3 normal
    )
    {
        (entry, normal) = (0f, default);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-6f)
            {
                // The allowance keeps a ray from slipping down the seam between two tiles.
                if (MathF.Abs(origin[axis]) > half[axis] + CastPrecision)
                    return false;
                continue;
            }

            var side = direction[axis] > 0f ? -1f : 1f;
            var near = (side * half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (-side * half[axis] - origin[axis]) / direction[axis]);
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, side));
        }
        return entry <= exit;
    }

    /// <summary>Goes on from tangent plane to tangent plane, which never overshoots a convex surface.</summary>
    private bool ReachesRounding(
        Vector3 origin,
        Vector3 direction,
        float radius,
        float maxDistance,
        ref float distance,
        ref Vector3 normal
    )
    {
        for (var step = 0; step < MostCastSteps && distance <= maxDistance; step++)
        {
            var point = origin + direction * distance;
            var outside = point - OnCore(point);
            var gap = outside.Length() - radius;
            normal = outside.Normalized;
            if (gap < CastPrecision)
                return true;

            var approach = -Vector3.Dot(normal, direction);
            if (approach <= 0f)
                return false;
            distance += gap / approach;
        }
        return false;
    }
}
