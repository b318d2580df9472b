namespace Engine.Rendering;

/// <summary>
/// The boxes of a mesh's separate surfaces, in its own space: triangles that share corners make one surface, so the two
/// legs and the lintel of an arch stay three, and the opening between them stays open; the faces of a sharp box come out
/// as six flat boxes, which keep a camera out as well as one. Found once, for the camera to keep out of what is drawn.
/// </summary>
internal static class MeshParts
{
    /// <summary>A solid thinner than this everywhere, such as a painted line, stops nothing.</summary>
    private const float Thinnest = 0.02f;

    public static Bounds[] Of(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var owner = new int[vertices.Length];
        for (var i = 0; i < owner.Length; i++)
            owner[i] = i;

        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            Join(owner, indices[i], indices[i + 1]);
            Join(owner, indices[i], indices[i + 2]);
        }

        var boxes = new Dictionary<int, Bounds>();
        foreach (var index in indices)
        {
            var root = Root(owner, index);
            boxes[root] = (boxes.TryGetValue(root, out var box) ? box : Bounds.Empty).Including(
                vertices[index].Position
            );
        }
        // Largest first, so that a trim inside a wall's box, which adds nothing to what the camera keeps out of, meets
        // the wall before it is kept.
        var sorted = boxes
            .Values.Where(box => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)) > Thinnest)
            .OrderByDescending(box => box.Size.X * box.Size.Y * box.Size.Z)
            .ThenByDescending(box => box.Size.X + box.Size.Y + box.Size.Z);
        var kept = new List<Bounds>();
        foreach (var box in sorted)
        {
            var isHeld = false;
            for (var i = 0; i < kept.Count && !isHeld; i++)
                isHeld = Holds(kept[i], box);
            if (!isHeld)
                kept.Add(box);
        }
        return [.. kept];
    }

    private static bool Holds(in Bounds outer, in Bounds inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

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
