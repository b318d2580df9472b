namespace Engine.Rendering;

/// <summary>
/// Sections of static meshes that are drawn as one. The near and the far mesh are each merged when they first come
/// into view, which spreads the work over a run. Pieces that fade near the camera are batched apart, and while one of
/// them is fading the batch is drawn piece by piece.
/// </summary>
internal sealed class StaticBatch(StaticBatch.Look look)
{
    private readonly List<(Mesh Mesh, int Section, Matrix4x4 Matrix)> parts = [];
    private readonly List<Bounds> partBounds = [];
    private SeeThrough[] seeThrough = [];
    private Bounds bounds = Bounds.Empty;
    private int vertexCount;
    private bool hasDistantForm;
    private Mesh? near;
    private Mesh? far;

    public bool HasRoomFor(Mesh mesh) => vertexCount + mesh.Vertices.Length <= Mesh.MaxVertices;

    public void Add(Mesh mesh, int section, Matrix4x4 matrix)
    {
        parts.Add((mesh, section, matrix));
        partBounds.Add(mesh.Bounds.Transformed(matrix));
        bounds = bounds.Including(partBounds[^1]);
        vertexCount += mesh.Vertices.Length;
        hasDistantForm |= mesh.Distant is not null;
    }

    public void Draw(DrawList list, in Matrix4x4 matrix)
    {
        var inWorld = bounds.Transformed(matrix);
        var distance = list.DistanceTo(inWorld);
        if (distance > look.MaxDistance || !list.Needs(inWorld, look.Material, look.CastsShadow))
            return;

        if (look.FadesNear && DrawsFading(list, matrix, inWorld))
            return;

        var mesh =
            hasDistantForm && distance > look.DetailDistance
                ? far ??= Merge(isDistant: true)
                : near ??= Merge(isDistant: false);
        list.Add(
            new DrawItem(mesh, look.Material, matrix, mesh.Bounds.Transformed(matrix))
            {
                CastsShadow = look.CastsShadow,
            }
        );
    }

    /// <summary>Draws the pieces one by one if any of them is fading; false, drawing nothing, if none is.</summary>
    private bool DrawsFading(DrawList list, in Matrix4x4 matrix, in Bounds inWorld)
    {
        if (list.WantedShare(inWorld) >= 1f && !IsAnyFading())
            return false;

        if (seeThrough.Length != parts.Count)
            seeThrough = new SeeThrough[parts.Count];
        for (var i = 0; i < parts.Count; i++)
        {
            var (mesh, section, place) = parts[i];
            var (partMatrix, box) = (place * matrix, partBounds[i].Transformed(matrix));
            var shown = seeThrough[i].Advance(list, mesh, partMatrix, box);
            if (shown <= 0f)
                continue;

            var form = list.DistanceTo(box) > look.DetailDistance ? mesh.Distant ?? mesh : mesh;
            list.Add(
                new DrawItem(form, SeeThrough.Material(look.Material, shown), partMatrix, box)
                {
                    Section = section,
                    CastsShadow = look.CastsShadow && shown >= 1f,
                    Tint = Color.White.WithAlpha(shown),
                }
            );
        }
        return true;
    }

    private bool IsAnyFading()
    {
        foreach (var fade in seeThrough)
        {
            if (fade.IsFading)
                return true;
        }
        return false;
    }

    private Mesh Merge(bool isDistant)
    {
        // Sized at once, so that a merge in play makes little besides the mesh itself: a section takes its share of
        // its mesh's corners.
        var (vertexRoom, indexRoom) = (0, 0);
        foreach (var (mesh, section, _) in parts)
        {
            var form = isDistant ? mesh.Distant ?? mesh : mesh;
            var indices = form.Sections[section].IndexCount;
            vertexRoom += (int)((long)form.Vertices.Length * indices / Math.Max(form.Indices.Length, 1));
            indexRoom += indices;
        }
        var builder = new MeshBuilder(vertexRoom + vertexRoom / 8, indexRoom);
        foreach (var (mesh, section, matrix) in parts)
            builder.AddSection(isDistant ? mesh.Distant ?? mesh : mesh, section, matrix);
        return builder.Build();
    }

    /// <summary>What the parts of a batch must have in common.</summary>
    public readonly record struct Look(
        Material Material,
        bool CastsShadow,
        float MaxDistance,
        float DetailDistance,
        bool FadesNear
    );
}
