namespace Engine.Rendering;

/// <summary>
/// How near the lens, or a line of sight, comes to the solid parts of a placed mesh: a large piece fades by what is
/// drawn, not by the box round it, so that an island whose box holds the lens stays while its rock is far off.
/// </summary>
internal static class SolidParts
{
    /// <summary>The distance from a point to the nearest part of a mesh drawn with a matrix, or null if it has no parts.</summary>
    public static float? DistanceTo(Mesh mesh, in Matrix4x4 matrix, Vector3 point)
    {
        var parts = mesh.Parts;
        if (parts.Length == 0 || !Matrix4x4.Invert(matrix, out var toLocal))
            return null;

        var local = Vector3.Transform(point, toLocal);
        var nearest = float.MaxValue;
        foreach (var part in parts)
        {
            var within = Vector3.Transform(local - part.Center, Quaternion.Inverse(part.Rotation));
            var closest = part.Center + Vector3.Transform(Vector3.Clamp(within, -part.Core, part.Core), part.Rotation);
            nearest = MathF.Min(nearest, Vector3.DistanceSquared(Vector3.Transform(closest, matrix), point));
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>Whether a line passes through a part of a mesh drawn with a matrix, each part grown by a margin in the world; null if it has no parts.</summary>
    public static bool? MeetLine(Mesh mesh, in Matrix4x4 matrix, Vector3 from, Vector3 to, float margin)
    {
        var parts = mesh.Parts;
        if (parts.Length == 0 || !Matrix4x4.Invert(matrix, out var toLocal))
            return null;

        var (start, end) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
        // The margin in the mesh's own units, by its least stretch, so that it is never the smaller for a stretched piece.
        var least = MathF.Min(
            new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
            MathF.Min(
                new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(),
                new Vector3(matrix.M31, matrix.M32, matrix.M33).Length()
            )
        );
        var grow = new Vector3(margin / MathF.Max(least, 1e-4f));
        foreach (var part in parts)
        {
            var turn = Quaternion.Inverse(part.Rotation);
            var (a, b) = (Vector3.Transform(start - part.Center, turn), Vector3.Transform(end - part.Center, turn));
            if (new Bounds(-part.Core - grow, part.Core + grow).MeetsLine(a, b))
                return true;
        }
        return false;
    }
}
