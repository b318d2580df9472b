namespace Engine.Rendering;

/// <summary>A corner of a mesh. A skinned one follows <see cref="Bone"/>, and <see cref="SecondBone"/> by its weight.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, PackedColor Color)
{
    /// <summary>The index of the bone that moves the vertex.</summary>
    public byte Bone { get; set; }

    /// <summary>The index of a bone that shares the vertex with the first.</summary>
    public byte SecondBone { get; set; }

    /// <summary>The second bone's share, from 0 to 255.</summary>
    public byte SecondWeight { get; set; }

    /// <summary>How far the vertex ignores its material's texture, from 0 to 255.</summary>
    public byte Untextured { get; set; }
}

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshSection(int FirstIndex, int IndexCount);

/// <summary>Triangles in sections, one for each material. A triangle's front is where cross(b - a, c - a) points.</summary>
public class Mesh
{
    /// <summary>The most vertices that 16-bit indices can reach.</summary>
    public const int MaxVertices = ushort.MaxValue;

    private protected Vertex[] vertices;
    private protected ushort[] indices;
    private protected int vertexCount;
    private protected readonly MeshSection[] sections;

    /// <summary>Takes over the arrays; with no sections given, the mesh is one.</summary>
    public Mesh(Vertex[] vertices, ushort[] indices, MeshSection[]? sections = null)
    {
        (this.vertices, this.indices, vertexCount) = (vertices, indices, vertices.Length);
        this.sections = sections ?? [new(0, indices.Length)];
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    /// <summary>The corners.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>Three corners for each triangle.</summary>
    public ReadOnlySpan<ushort> Indices => indices.AsSpan(0, sections[^1].FirstIndex + sections[^1].IndexCount);

    /// <summary>The runs of indices, by material slot.</summary>
    public ReadOnlySpan<MeshSection> Sections => sections;

    /// <summary>The number of triangles.</summary>
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The box around the corners.</summary>
    public Bounds Bounds { get; private protected set; } = Bounds.Empty;

    /// <summary>A plainer mesh with the same sections, to draw from far away.</summary>
    public Mesh? Distant { get; set; }

    /// <summary>
    /// The boxes of the mesh's separate solids in its own space, for a camera to keep out of: found on a worker if they
    /// were asked for ahead, else here on first use.
    /// </summary>
    internal Physics.Shape[] Parts => (parts ??= Task.FromResult(MeshParts.Of(this))).GetAwaiter().GetResult();

    private Task<Physics.Shape[]>? parts;

    /// <summary>Starts finding the mesh's solid parts on a worker, for a piece made as its scene loads and met by the camera later.</summary>
    internal void FindPartsAhead() => parts ??= Task.Run(() => MeshParts.Of(this));

    /// <summary>Counts the changes, so that a backend knows when to send the mesh again.</summary>
    internal int Version { get; private protected set; }

    /// <summary>Leaves out a run of triangles by folding them to a point, without moving the others.</summary>
    internal void Blank(int firstIndex, int indexCount)
    {
        indices.AsSpan(firstIndex, indexCount).Clear();
        Version++;
    }
}
