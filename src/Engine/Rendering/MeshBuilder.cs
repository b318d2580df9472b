using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Builds a mesh as a pen draws: set the place, colour, section and bone, then add shapes. Each call returns the
/// builder. The shapes' texture coordinates are in world units, so that a pattern keeps its size.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices;
    private readonly List<List<ushort>> sections;

    [ThreadStatic]
    private static MeshBuilder? forMerging;

    // Where each corner of the mesh being added went; kept from mesh to mesh, as merging adds many.
    private int[] copies = [];
    private Matrix4x4 place = Matrix4x4.Identity;
    private Matrix4x4 normalPlace = Matrix4x4.Identity;
    private bool isMirrored;
    private PackedColor color = Color.White.Pack();
    private int section;
    private byte bone;

    /// <summary>Starts an empty mesh.</summary>
    public MeshBuilder()
        : this(0, 0) { }

    /// <summary>Starts an empty mesh with room for so many corners and indices, as a merge knows it needs.</summary>
    public MeshBuilder(int vertexRoom, int indexRoom) => (vertices, sections) = (new(vertexRoom), [new(indexRoom)]);

    /// <summary>
    /// This thread's builder for merging figures, emptied, with its pen reset and room for so many corners and indices:
    /// a merge keeps only the mesh that it builds, and the builder's lists, which are as large, serve the next merge.
    /// </summary>
    internal static MeshBuilder ForMerging(int vertexRoom, int indexRoom)
    {
        var builder = forMerging ??= new MeshBuilder();
        builder.vertices.Clear();
        builder.vertices.EnsureCapacity(vertexRoom);
        builder.sections.RemoveRange(1, builder.sections.Count - 1);
        builder.sections[0].Clear();
        builder.sections[0].EnsureCapacity(indexRoom);
        (builder.color, builder.section, builder.bone) = (Color.White.Pack(), 0, 0);
        return builder.At(Matrix4x4.Identity);
    }

    /// <summary>The number of vertices so far.</summary>
    public int VertexCount => vertices.Count;

    /// <summary>Whether a mesh's vertices can still be added within 16-bit indices.</summary>
    internal bool HasRoomFor(Mesh mesh) => vertices.Count + mesh.Vertices.Length <= Mesh.MaxVertices;

    /// <summary>The number of indices so far in a section.</summary>
    internal int IndexCountIn(int slot) => slot < sections.Count ? sections[slot].Count : 0;

    /// <summary>Puts the next shapes at a position, turned by pitch, yaw and roll in degrees, and scaled.</summary>
    public MeshBuilder At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(Transform.Compose(position, Quaternion.Euler(angles), scale ?? Vector3.One));

    /// <summary>Puts the next shapes at a position, unturned.</summary>
    public MeshBuilder At(float x, float y, float z) => At(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Moves the next shapes by a matrix, which may mirror them.</summary>
    public MeshBuilder At(Matrix4x4 matrix)
    {
        place = matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        normalPlace = Matrix4x4.Transpose(inverse);
        isMirrored = matrix.GetDeterminant() < 0f;
        return this;
    }

    /// <summary>Gives the next shapes a colour.</summary>
    public MeshBuilder Paint(Color paint)
    {
        color = paint.Pack();
        return this;
    }

    /// <summary>Puts the next shapes in the section of a material slot.</summary>
    public MeshBuilder Section(int slot)
    {
        while (sections.Count <= slot)
            sections.Add([]);
        section = slot;
        return this;
    }

    /// <summary>Makes the next shapes follow a bone.</summary>
    public MeshBuilder Bone(int index)
    {
        bone = (byte)index;
        return this;
    }

    /// <summary>Adds one corner with the pen's place, colour and bone, and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Push(new Vertex(position, normal, uv, color) { Bone = bone });

    /// <summary>Joins three corners; the front is where cross(b - a, c - a) points.</summary>
    public MeshBuilder AddTriangle(int a, int b, int c)
    {
        sections[section].AddRange((ushort)a, (ushort)(isMirrored ? c : b), (ushort)(isMirrored ? b : c));
        return this;
    }

    /// <summary>Joins four corners as the triangles a b c and a c d.</summary>
    public MeshBuilder AddQuad(int a, int b, int c, int d) => AddTriangle(a, b, c).AddTriangle(a, c, d);

    /// <summary>Adds a whole mesh at the pen's place, tinted by the pen, each section to the slot that it had.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var penSection = section;
        for (var slot = 0; slot < mesh.Sections.Length; slot++)
            Section(slot).AddSection(mesh, slot, place);
        return Section(penSection);
    }

    /// <summary>Adds one section of a mesh to the pen's section, moved by a matrix and tinted by the pen. Its bones are kept.</summary>
    public MeshBuilder AddSection(Mesh mesh, int slot, Matrix4x4 matrix)
    {
        At(matrix);
        var tint = color.Unpack();
        if (copies.Length < mesh.Vertices.Length)
            copies = new int[mesh.Vertices.Length];
        Array.Clear(copies, 0, mesh.Vertices.Length);
        var indices = mesh.Indices.Slice(mesh.Sections[slot].FirstIndex, mesh.Sections[slot].IndexCount);
        for (var i = 0; i < indices.Length; i += 3)
            AddTriangle(Copy(indices[i]), Copy(indices[i + 1]), Copy(indices[i + 2]));
        return this;

        int Copy(int index)
        {
            if (copies[index] == 0)
            {
                var vertex = mesh.Vertices[index];
                copies[index] =
                    1
                    + Push(
                        tint == Color.White ? vertex : vertex with { Color = (vertex.Color.Unpack() * tint).Pack() }
                    );
            }
            return copies[index] - 1;
        }
    }

    /// <summary>Changes the vertices from an index on, as they lie in the mesh: to bend, shade or weight what was just added.</summary>
    public MeshBuilder Edit(int firstVertex, Func<Vertex, Vertex> change)
    {
        for (var i = firstVertex; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    /// <summary>The mesh so far.</summary>
    public Mesh Build()
    {
        var runs = new MeshSection[sections.Count];
        for (int slot = 0, first = 0; slot < runs.Length; first += sections[slot++].Count)
            runs[slot] = new(first, sections[slot].Count);
        var indices = new ushort[runs[^1].FirstIndex + runs[^1].IndexCount];
        for (var slot = 0; slot < runs.Length; slot++)
            CollectionsMarshal.AsSpan(sections[slot]).CopyTo(indices.AsSpan(runs[slot].FirstIndex));
        return new Mesh([.. vertices], indices, runs);
    }

    private int Push(Vertex vertex)
    {
        if (vertices.Count == Mesh.MaxVertices)
            throw new InvalidOperationException($"A mesh holds at most {Mesh.MaxVertices} vertices.");

        vertex.Position = Vector3.Transform(vertex.Position, place);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalPlace).Normalized;
        vertices.Add(vertex);
        return vertices.Count - 1;
    }
}
