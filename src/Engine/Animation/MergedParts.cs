using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// The showing parts of a model as one mesh, their colours baked into its vertices. Plain materials and one printed
/// picture share the first section; whatever else cannot be baked (a pattern, a glow, glass) gets a section of its own.
/// What to merge is read from the parts at once, on the main thread; the mesh itself is merged once, by whichever
/// claims it first, the main thread or a worker, and until then the pieces can be drawn one by one to look the same.
/// </summary>
internal sealed class MergedParts
{
    /// <summary>Leaves room for squash and stretch.</summary>
    private const float ReachMargin = 1.2f;

    private readonly Material plain;
    private readonly List<Piece> pieces = [];
    private Material[]? pieceLooks;
    private volatile Mesh? mesh;
    private int claimed;

    public MergedParts(List<SkinnedPart> parts, Rig rig, float gloss, bool isDistant)
    {
        Materials = [plain = new Material { Gloss = gloss }];
        foreach (var part in parts)
        {
            if (part.Look.Mesh is { } shown)
                Add(part, isDistant ? shown.Distant ?? shown : shown, rig);
        }
    }

    /// <summary>The merged mesh, once it is made.</summary>
    public Mesh? Mesh => mesh;

    public List<Material> Materials { get; }

    /// <summary>The farthest that a vertex can be from its bone.</summary>
    public float Reach { get; private set; }

    /// <summary>Whether it has been given to the worker that merges figures.</summary>
    public bool IsQueued { get; set; }

    /// <summary>Whether this caller is the one to merge the mesh: true once, for the main thread or a worker.</summary>
    public bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

    /// <summary>Merges the mesh, on whichever thread claimed it.</summary>
    public Mesh Merge()
    {
        // Sized at once, in this thread's builder kept for merges, so that a merge makes little besides the mesh itself.
        var (vertexRoom, indexRoom) = (0, 0);
        foreach (var piece in pieces)
            (vertexRoom, indexRoom) = (vertexRoom + piece.Form.Vertices.Length, indexRoom + piece.IndexCount);
        var builder = MeshBuilder.ForMerging(vertexRoom, indexRoom);
        foreach (var piece in pieces)
        {
            var first = builder.VertexCount;
            builder.Section(piece.Section).Paint(piece.Paint).AddSection(piece.Form, piece.Slot, Matrix4x4.Identity);
            if (piece.IsUntextured)
                builder.Edit(first, vertex => vertex with { Untextured = byte.MaxValue });
        }
        return mesh = builder.Build();
    }

    /// <summary>How many pieces the parts are merged from.</summary>
    public int PieceCount => pieces.Count;

    /// <summary>
    /// A piece as it would look in the merged mesh, to be drawn alone: its own mesh's section, in its section's material
    /// tinted by the colour that the merge bakes in.
    /// </summary>
    public (Mesh Form, int Slot, Material Look) PieceAt(int index)
    {
        pieceLooks ??= LooksAlone();
        return (pieces[index].Form, pieces[index].Slot, pieceLooks[index]);
    }

    private void Add(SkinnedPart part, Mesh form, Rig rig)
    {
        for (var slot = 0; slot < form.Sections.Length; slot++)
        {
            var (firstIndex, indexCount) = form.Sections[slot];
            if (indexCount == 0)
                continue;

            var material = part.MaterialAt(slot);
            var paint = (part.PrintedOn?.MaterialAt(0) ?? material).Color;
            pieces.Add(new(form, slot, indexCount, SectionFor(material), paint, material.Texture is null));
            foreach (var index in form.Indices.Slice(firstIndex, indexCount))
            {
                var vertex = form.Vertices[index];
                Reach = MathF.Max(Reach, Vector3.Distance(vertex.Position, rig[vertex.Bone].Position) * ReachMargin);
            }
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

    // A piece that is untextured ignores its section's picture in the merged mesh, so alone it takes the plain finish.
    private Material[] LooksAlone()
    {
        var looks = new Material[pieces.Count];
        for (var i = 0; i < looks.Length; i++)
        {
            var piece = pieces[i];
            var finish = piece.Section == 0 && piece.IsUntextured ? plain : Materials[piece.Section];
            looks[i] = finish with { Color = piece.Paint };
        }
        return looks;
    }

    /// <summary>One section of a part's mesh, and how it goes into the merged mesh.</summary>
    private readonly record struct Piece(
        Mesh Form,
        int Slot,
        int IndexCount,
        int Section,
        Color Paint,
        bool IsUntextured
    );
}
