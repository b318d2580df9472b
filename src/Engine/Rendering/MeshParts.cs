namespace Engine.Rendering;

/// <summary>
/// The boxes of a mesh's separate solids, in its own space: corners that share a place belong to one solid, so a box
/// and a post built into one mesh stay two. Found once, for the camera to keep out of what is drawn.
/// </summary>
internal static class MeshParts
{
    /// <summary>Corners nearer than this are one.</summary>
    private const float Weld = 1e-3f;

    /// <summary>A solid thinner than this everywhere, such as a painted line, stops nothing.</summary>
    private const float Thinnest = 0.02f;

    public static Bounds[] Of(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var owner = new int[vertices.Length];
        for (var i = 0; i < owner.Length; i++)
            owner[i] = i;

        var places = new Dictionary<(int, int, int), int>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var at = Vector3.Round(vertices[i].Position / Weld);
            if (places.TryGetValue(((int)at.X, (int)at.Y, (int)at.Z), out var first))
                Join(owner, first, i);
            else
                places[((int)at.X, (int)at.Y, (int)at.Z)] = i;
        }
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
        var kept = boxes
            .Values.Where(box => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)) > Thinnest)
            .ToList();
        // A trim inside a wall's box adds nothing to what the camera keeps out of.
        return
        [
            .. kept.Where(
                (box, i) =>
                    !kept.Where((other, j) => j != i && Holds(other, box) && (!Holds(box, other) || j < i)).Any()
            ),
        ];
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
