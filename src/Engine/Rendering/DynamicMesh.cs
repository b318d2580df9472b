namespace Engine.Rendering;

/// <summary>A mesh of one section that is filled anew for each frame, without allocating once it has grown.</summary>
public sealed class DynamicMesh() : Mesh([], [])
{
    /// <summary>Empties the mesh.</summary>
    public void Clear()
    {
        (vertexCount, sections[0], Bounds) = (0, default, Bounds.Empty);
        Version++;
    }

    /// <summary>Adds the triangles a b c and a c d; nothing once the mesh is full.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Add([a, b, c, d], [0, 1, 2, 0, 2, 3]);

    /// <summary>Adds triangles whose indices count from the first of the given corners; nothing once the mesh is full.</summary>
    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<ushort> triangles)
    {
        var indexCount = sections[0].IndexCount;
        if (vertexCount + corners.Length > MaxVertices)
            return;
        if (vertexCount + corners.Length > vertices.Length)
            Array.Resize(ref vertices, 2 * (vertexCount + corners.Length));
        if (indexCount + triangles.Length > indices.Length)
            Array.Resize(ref indices, 2 * (indexCount + triangles.Length));

        foreach (var index in triangles)
            indices[indexCount++] = (ushort)(vertexCount + index);
        foreach (var corner in corners)
        {
            vertices[vertexCount++] = corner;
            Bounds = Bounds.Including(corner.Position);
        }
        sections[0] = new(0, indexCount);
        Version++;
    }
}
