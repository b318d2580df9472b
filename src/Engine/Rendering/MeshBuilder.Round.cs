namespace Engine.Rendering;

// The shapes that are turned about the pen's y axis, and tubes.
public sealed partial class MeshBuilder
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded smooth.</summary>
    private const float SmoothBend = 0.45f;

    /// <summary>
    /// Turns a profile of (radius, height) points, listed from bottom to top, about the y axis. A sharp bend in the
    /// profile stays an edge. A sweep under 360 degrees is centred on +z.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, int sides = 12, float sweep = 360f)
    {
        var widest = 0f;
        foreach (var point in profile)
            widest = MathF.Max(widest, point.X);

        var (lower, along) = (-1, 0f);
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var normal = Outward(profile, i);
            var next = i + 2 < profile.Length ? Outward(profile, i + 1) : normal;
            var isSmooth = Vector2.Dot(normal, next) > SmoothBend;
            if (lower < 0)
                lower = Ring(profile[i], normal);
            along += Vector2.Distance(profile[i], profile[i + 1]);
            var upper = Ring(profile[i + 1], isSmooth ? normal + next : normal);
            for (var side = 0; side < sides; side++)
            {
                if (profile[i].X > 0f)
                    AddTriangle(lower + side, lower + side + 1, upper + side);
                if (profile[i + 1].X > 0f)
                    AddTriangle(lower + side + 1, upper + side + 1, upper + side);
            }
            lower = isSmooth ? upper : -1;
        }
        return this;

        int Ring(Vector2 point, Vector2 normal)
        {
            var isCap = MathF.Abs(normal.X) < 1e-4f && (point.X == 0f || MathF.Abs(normal.Y) < 1.001f);
            if (point.X == 0f)
                normal = new(0f, normal.Y);
            for (var side = 0; side <= sides; side++)
            {
                var angle = (side / (float)sides - 0.5f) * sweep * Scalar.ToRadians;
                var (sin, cos) = MathF.SinCos(angle);
                var position = new Vector3(point.X * sin, point.Y, point.X * cos);
                AddVertex(
                    position,
                    new(normal.X * sin, normal.Y, normal.X * cos),
                    isCap ? new(position.X, -position.Z) : new(angle * widest, -along)
                );
            }
            return VertexCount - sides - 1;
        }

        static Vector2 Outward(ReadOnlySpan<Vector2> profile, int i) =>
            new Vector2(profile[i + 1].Y - profile[i].Y, profile[i].X - profile[i + 1].X).Normalized;
    }

    /// <summary>A ball about the pen; scale the pen for an egg.</summary>
    public MeshBuilder Sphere(float radius, int sides = 12, int rings = 6) =>
        Lathe(Arc(default, radius, -90f, 90f, rings), sides);

    /// <summary>A closed cylinder about the pen, along y.</summary>
    public MeshBuilder Cylinder(float radius, float height, int sides = 12) => Cone(radius, radius, height, sides);

    /// <summary>A closed cone about the pen, along y; a top radius of 0 makes a point.</summary>
    public MeshBuilder Cone(float bottomRadius, float topRadius, float height, int sides = 12)
    {
        var y = height / 2f;
        return Lathe([new(0f, -y), new(bottomRadius, -y)], sides)
            .Lathe([new(bottomRadius, -y), new(topRadius, y)], sides)
            .Lathe([new(topRadius, y), new(0f, y)], sides);
    }

    /// <summary>A capsule about the pen, along y; its height counts the caps.</summary>
    public MeshBuilder Capsule(float radius, float height, int sides = 10, int capRings = 3)
    {
        var end = new Vector2(0f, MathF.Max(height / 2f - radius, 1e-3f));
        return Lathe([.. Arc(-end, radius, -90f, 0f, capRings), .. Arc(end, radius, 0f, 90f, capRings)], sides);
    }

    /// <summary>A ring about the pen that lies flat; thickness is the radius of its tube.</summary>
    public MeshBuilder Torus(float radius, float thickness, int sides = 16, int tubeSides = 6, float sweep = 360f) =>
        Lathe(Arc(new(radius, 0f), thickness, -180f, 180f, tubeSides), sides, sweep);

    /// <summary>An open tube through points, whose radius goes evenly from one value to another.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 6)
    {
        var (frame, heading) = (Quaternion.Identity, Vector3.Up);
        var along = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            var direction = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            (frame, heading) = (Quaternion.Between(heading, direction) * frame, direction);
            along += Vector3.Distance(path[i], path[Math.Max(i - 1, 0)]);
            var width = Scalar.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            for (var side = 0; side <= sides; side++)
            {
                var angle = MathF.Tau * side / sides;
                var normal = frame * new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
                var at = AddVertex(path[i] + normal * width, normal, new(angle * radius, -along));
                if (i > 0 && side > 0)
                    AddQuad(at - sides - 2, at - sides - 1, at, at - 1);
            }
        }
        return this;
    }

    /// <summary>Points on a circle, for a profile or an outline; angles are in degrees from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(Scalar.Lerp(fromDegrees, toDegrees, i / (float)steps) / 180f);
            points[i] = center + new Vector2(cos, sin) * radius;
        }
        return points;
    }
}
