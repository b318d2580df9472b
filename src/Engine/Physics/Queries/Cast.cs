namespace Engine.Physics;

/// <summary>Finds the nearest collider along a line. Triggers count; a collider that the cast starts in or on does not.</summary>
public static class Cast
{
    private const float LongestCast = 10_000f;

    /// <summary>Casts a ray; a filter, if given, says which colliders count.</summary>
    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        LayerMask mask,
        out Hit hit,
        Predicate<Collider>? filter = null
    ) => Sphere(origin, 0f, direction, maxDistance, mask, out hit, filter);

    /// <summary>Moves a ball along a line; a filter, if given, says which colliders count and makes no query itself.</summary>
    public static bool Sphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance,
        LayerMask mask,
        out Hit hit,
        Predicate<Collider>? filter = null
    )
    {
        hit = default;
        var ray = new Ray(origin, direction.Normalized);
        if (ray.Direction == default)
            return false;

        maxDistance = MathF.Min(maxDistance, LongestCast);
        var path = new Bounds(origin, origin).Including(ray.At(maxDistance)).Grown(radius + Overlap.Allowance);
        foreach (var entry in World.Current.Physics.Colliders.Near(path, mask))
        {
            if (
                filter?.Invoke(entry.Collider) != false
                && entry.Shape.Cast(ray, radius, maxDistance, out var distance, out var normal)
            )
            {
                hit = new(entry.Collider, ray.At(distance) - normal * radius, normal, distance);
                maxDistance = distance;
            }
        }
        return hit.Collider is not null;
    }
}
