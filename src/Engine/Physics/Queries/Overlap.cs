namespace Engine.Physics;

/// <summary>
/// Finds the colliders that touch a volume or hold it, triggers first. Each query fills the start of the caller's
/// buffer, leaves the rest of it alone and returns how many it wrote.
/// </summary>
public static class Overlap
{
    /// <summary>What rounding may put between things that touch.</summary>
    internal const float Allowance = 1e-4f;

    /// <summary>The colliders that touch a ball.</summary>
    public static int Sphere(Vector3 center, float radius, LayerMask mask, Collider?[] results) =>
        Collect(Shape.Sphere(center, radius), mask, results);

    /// <summary>The colliders that touch a capsule between the centres of its end spheres.</summary>
    public static int Capsule(Vector3 from, Vector3 to, float radius, LayerMask mask, Collider?[] results) =>
        Collect(Shape.Capsule(from, to, radius), mask, results);

    /// <summary>Whether any collider, or any that a filter accepts, touches a shape.</summary>
    public static bool Any(Shape shape, LayerMask mask, Predicate<Collider>? accepts = null)
    {
        Collider? first = null;
        return Collect(shape, mask, new(ref first), accepts) > 0;
    }

    private static int Collect(
        in Shape shape,
        LayerMask mask,
        Span<Collider?> results,
        Predicate<Collider>? accepts = null
    )
    {
        var near = World.Current.Physics.Colliders.Near(shape.Bounds.Grown(Allowance), mask);
        var count = 0;
        foreach (var triggers in (ReadOnlySpan<bool>)[true, false])
        {
            for (var i = 0; i < near.Count && count < results.Length; i++)
            {
                if (
                    near[i].Collider.IsTrigger == triggers
                    && accepts?.Invoke(near[i].Collider) != false
                    && shape.GapTo(near[i].Shape).Width <= Allowance
                )
                    results[count++] = near[i].Collider;
            }
        }
        return count;
    }
}
