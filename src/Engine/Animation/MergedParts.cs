using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// The showing parts of a model as one mesh, their colours baked into its vertices. Plain materials and one printed
/// picture share the first section; whatever else cannot be baked (a pattern, a glow, glass) gets a section of its own.
/// </summary>
internal sealed class MergedParts
{
    /// <summary>Leaves room for squash and stretch.</summary>
    private const float ReachMargin = 1.2f;

    private readonly Material plain;

    public MergedParts(List<SkinnedPart> parts, Rig rig, float gloss, bool isDistant)
    {
        Materials = [plain = new Material { Gloss = gloss }];
        // Sized at once, in a builder kept for merges, so that dressing a runner in play makes little besides the mesh itself.
        var (vertexRoom, indexRoom) = (0, 0);
        foreach (var part in parts)
        {
            if (part.Look.Mesh is { } shown && (isDistant ? shown.Distant ?? shown : shown) is var form)
                (vertexRoom, indexRoom) = (vertexRoom + form.Vertices.Length, indexRoom + form.Indices.Length);
        }
        var builder = MeshBuilder.ForMerging(vertexRoom, indexRoom);
        foreach (var part in parts)
        {
            if (part.Look.Mesh is { } mesh)
                Add(builder, part, isDistant ? mesh.Distant ?? mesh : mesh);
        }

        Mesh = builder.Build();
        foreach (var vertex in Mesh.Vertices)
            Reach = MathF.Max(Reach, Vector3.Distance(vertex.Position, rig[vertex.Bone].Position) * ReachMargin);
    }

    public Mesh Mesh { get; }

    public List<Material> Materials { get; }

    /// <summary>The farthest that a vertex can be from its bone.</summary>
    public float Reach { get; }

    private void Add(MeshBuilder builder, SkinnedPart part, Mesh mesh)
    {
        for (var slot = 0; slot < mesh.Sections.Length; slot++)
        {
            if (mesh.Sections[slot].IndexCount == 0)
                continue;

            var material = part.MaterialAt(slot);
            var first = builder.VertexCount;
            builder
                .Section(SectionFor(material))
                .Paint((part.PrintedOn?.MaterialAt(0) ?? material).Color)
                .AddSection(mesh, slot, Matrix4x4.Identity);
            if (material.Texture is null)
                builder.Edit(first, vertex => vertex with { Untextured = byte.MaxValue });
        }
    }

    private int SectionFor(Material material)
    {
        var finish = material with { Color = Color.White };
        if (finish with { Gloss = plain.Gloss } == plain)
            return 0;

        if (finish is { IsPrinted: true, Blend: Blend.Opaque, Glow: 0f } && Materials[0] == plain)
        {
            Materials[0] = finish with { Gloss = plain.Gloss };
            return 0;
        }

        if (!Materials.Contains(finish))
            Materials.Add(finish);
        return Materials.IndexOf(finish);
    }
}
