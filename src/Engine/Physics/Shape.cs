namespace Engine.Physics;

/// <summary>
/// A solid in the world: every point within a radius of a core box, given by half its sides. A box has no radius, a
/// sphere's core is a point and a capsule's a line.
/// </summary>
public readonly partial record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius)
{
    /// <summary>The smallest axis-aligned box around the shape.</summary>
    public Bounds Bounds =>
        new Bounds(-Core, Core).Transformed(Transform.Compose(Center, Rotation, Vector3.One)).Grown(Radius);

    /// <summary>Half the shape's width where it is thinnest.</summary>
    internal float HalfThickness => Radius + MathF.Min(Core.X, MathF.Min(Core.Y, Core.Z));

    /// <summary>A box with the given lengths of its sides.</summary>
    public static Shape Box(Vector3 center, Quaternion rotation, Vector3 size) => new(center, rotation, size / 2f, 0f);

    /// <summary>A ball.</summary>
    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>A capsule between the centres of its two end spheres.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius) =>
        new(
            (from + to) / 2f,
            Quaternion.Between(Vector3.Up, to - from),
            Vector3.Up * Vector3.Distance(from, to) / 2f,
            radius
        );

    /// <summary>The point of the shape that is nearest to another; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = ToLocal(point);
        var outside = local - OnCore(local);
        return outside.Length() <= Radius ? point : ToWorld(OnCore(local) + outside.Normalized * Radius);
    }

    internal Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Center);

    internal Vector3 ToWorld(Vector3 local) => Center + Rotation * local;

    internal Shape Shifted(Vector3 offset) => this with { Center = Center + offset };

    internal Shape LerpTo(in Shape target, float t) =>
        new(
            Center.LerpTo(target.Center, t),
            Rotation.SlerpTo(target.Rotation, t),
            Core.LerpTo(target.Core, t),
            Scalar.Lerp(Radius, target.Radius, t)
        );

    /// <summary>The farthest that any point of the surface goes as the shape becomes another.</summary>
    internal float TravelTo(in Shape target) =>
        Vector3.Distance(Center, target.Center)
        + (Rotation == target.Rotation ? 0f : Rotation.AngleTo(target.Rotation) * Scalar.ToRadians * Core.Length())
        + Vector3.Distance(Core, target.Core)
        + MathF.Abs(Radius - target.Radius);

    private Vector3 OnCore(Vector3 local) => Vector3.ClampNative(local, -Core, Core);
}
