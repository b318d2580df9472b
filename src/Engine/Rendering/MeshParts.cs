using Engine.Physics;

namespace Engine.Rendering;

/// <summary>
/// The boxes of a mesh's separate surfaces, in its own space: triangles that share corners make one surface, so the two
/// legs and the lintel of an arch stay three, and the opening between them stays open; the faces of a sharp box come out
/// as six flat boxes, which keep a camera out as well as one. Each box is turned to fit its surface, so that a sloping
/// ramp keeps out no air above it. Found once, for the camera to keep out of what is drawn.
/// </summary>
internal static class MeshParts
{
    /// <summary>A solid thinner than this everywhere, such as a painted line, stops nothing.</summary>
    private const float Thinnest = 0.02f;

    /// <summary>What a flat box is taken to be thick when boxes are compared by their room.</summary>
    private const float Skin = 0.01f;

    private const int EigenSweeps = 12;

    public static Shape[] Of(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var owner = new int[vertices.Length];
        for (var i = 0; i < owner.Length; i++)
            owner[i] = i;

        var indices = mesh.Indices;
        var isUsed = new bool[vertices.Length];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            Join(owner, indices[i], indices[i + 1]);
            Join(owner, indices[i], indices[i + 2]);
            isUsed[indices[i]] = isUsed[indices[i + 1]] = isUsed[indices[i + 2]] = true;
        }

        var surfaces = new Dictionary<int, List<Vector3>>();
        for (var i = 0; i < vertices.Length; i++)
        {
            if (!isUsed[i])
                continue;

            var root = Root(owner, i);
            if (!surfaces.TryGetValue(root, out var points))
                surfaces[root] = points = [];
            points.Add(vertices[i].Position);
        }

        // Largest first, so that a trim inside a wall's box, which adds nothing to what the camera keeps out of, meets
        // the wall before it is kept.
        var sorted = surfaces
            .Values.Select(Fit)
            .Where(box => MathF.Max(box.Core.X, MathF.Max(box.Core.Y, box.Core.Z)) * 2f > Thinnest)
            .OrderByDescending(Room);
        var kept = new List<(Shape Box, Bounds Around)>();
        foreach (var box in sorted)
        {
            var (around, isHeld) = (box.Bounds, false);
            for (var i = 0; i < kept.Count && !isHeld; i++)
                isHeld = Encloses(kept[i].Around, around) && Holds(kept[i].Box, box);
            if (!isHeld)
                kept.Add((box, around));
        }
        return [.. kept.Select(part => part.Box)];
    }

    /// <summary>The smaller of the box along the mesh's axes and the one along the surface's own.</summary>
    private static Shape Fit(List<Vector3> points)
    {
        var aligned = Along(points, Quaternion.Identity);
        if (points.Count < 4)
            return aligned;

        var mean = Vector3.Zero;
        foreach (var point in points)
            mean += point;
        mean /= points.Count;
        Span<float> spread = stackalloc float[9];
        foreach (var point in points)
        {
            var d = point - mean;
            for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                spread[row * 3 + column] += d[row] * d[column];
        }
        var turned = Along(points, Axes(spread));
        return Room(turned) < Room(aligned) * 0.95f ? turned : aligned;
    }

    private static Shape Along(List<Vector3> points, Quaternion rotation)
    {
        var inverse = Quaternion.Inverse(rotation);
        var box = Bounds.Empty;
        foreach (var point in points)
            box = box.Including(Vector3.Transform(point, inverse));
        return Shape.Box(Vector3.Transform(box.Center, rotation), rotation, box.Size);
    }

    /// <summary>The turn whose axes are those of a spread of points, found by Jacobi's sweeps.</summary>
    private static Quaternion Axes(Span<float> a)
    {
        Span<float> v = [1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f];
        for (var sweep = 0; sweep < EigenSweeps; sweep++)
        {
            foreach (var (p, q) in (ReadOnlySpan<(int, int)>)[(0, 1), (0, 2), (1, 2)])
            {
                if (MathF.Abs(a[p * 3 + q]) < 1e-9f)
                    continue;

                var theta = (a[q * 3 + q] - a[p * 3 + p]) / (2f * a[p * 3 + q]);
                var t = MathF.Sign(theta) / (MathF.Abs(theta) + MathF.Sqrt(theta * theta + 1f));
                if (theta == 0f)
                    t = 1f;
                var c = 1f / MathF.Sqrt(t * t + 1f);
                var s = t * c;
                for (var k = 0; k < 3; k++)
                {
                    var (akp, akq) = (a[k * 3 + p], a[k * 3 + q]);
                    (a[k * 3 + p], a[k * 3 + q]) = (c * akp - s * akq, s * akp + c * akq);
                }
                for (var k = 0; k < 3; k++)
                {
                    var (apk, aqk) = (a[p * 3 + k], a[q * 3 + k]);
                    (a[p * 3 + k], a[q * 3 + k]) = (c * apk - s * aqk, s * apk + c * aqk);
                }
                for (var k = 0; k < 3; k++)
                {
                    var (vkp, vkq) = (v[k * 3 + p], v[k * 3 + q]);
                    (v[k * 3 + p], v[k * 3 + q]) = (c * vkp - s * vkq, s * vkp + c * vkq);
                }
            }
        }
        // The columns are the axes; the third is made from the others, so that the turn does not mirror.
        var x = Vector3.Normalize(new(v[0], v[3], v[6]));
        var y = Vector3.Normalize(new(v[1], v[4], v[7]));
        var z = Vector3.Cross(x, y);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    private static float Room(Shape box) => (box.Core.X + Skin) * (box.Core.Y + Skin) * (box.Core.Z + Skin);

    private static bool Encloses(in Bounds outer, in Bounds inner) =>
        Vector3.LessThanOrEqualAll(outer.Min - new Vector3(1e-3f), inner.Min)
        && Vector3.LessThanOrEqualAll(inner.Max, outer.Max + new Vector3(1e-3f));

    private static bool Holds(in Shape outer, in Shape inner)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            var local = outer.ToLocal(inner.ToWorld(inner.Core * sign));
            if (!Vector3.LessThanOrEqualAll(Vector3.Abs(local), outer.Core + new Vector3(1e-4f)))
                return false;
        }
        return true;
    }

    private static void Join(int[] owner, int a, int b)
    {
        var (rootA, rootB) = (Root(owner, a), Root(owner, b));
        if (rootA != rootB)
            owner[Math.Max(rootA, rootB)] = Math.Min(rootA, rootB);
    }

    private static int Root(int[] owner, int i)
    {
        while (owner[i] != i)
            i = owner[i] = owner[owner[i]];
        return i;
    }
}
