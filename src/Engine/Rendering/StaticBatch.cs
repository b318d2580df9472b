namespace Engine.Rendering;

/// <summary>
/// Sections of static meshes that are drawn as one. The near and the far mesh are each merged once, by whichever comes
/// first: the main thread, when the form is wanted in a picture, or the group's worker, which merges ahead what the
/// first picture did not need. Until a form that the worker is merging is done, its pieces are drawn one by one. Pieces
/// that fade near the camera are batched apart, and while one of them is fading the batch is drawn piece by piece.
/// </summary>
internal sealed class StaticBatch(StaticBatch.Look look)
{
    private readonly List<(Mesh Mesh, int Section, Matrix4x4 Matrix)> parts = [];
    private readonly List<Bounds> partBounds = [];
    private readonly Merged near = new();
    private readonly Merged far = new();
    private SeeThrough[] seeThrough = [];
    private Bounds bounds = Bounds.Empty;
    private int vertexCount;
    private bool hasDistantForm;

    public bool HasRoomFor(Mesh mesh) => vertexCount + mesh.Vertices.Length <= Mesh.MaxVertices;

    public void Add(Mesh mesh, int section, Matrix4x4 matrix)
    {
        parts.Add((mesh, section, matrix));
        partBounds.Add(mesh.Bounds.Transformed(matrix));
        bounds = bounds.Including(partBounds[^1]);
        vertexCount += mesh.Vertices.Length;
        hasDistantForm |= mesh.Distant is not null;
    }

    /// <summary>Adds the batch to a picture, merging a form that is not merged yet if it may, else drawing its pieces.</summary>
    public void Draw(DrawList list, in Matrix4x4 matrix, bool mayMerge)
    {
        var inWorld = bounds.Transformed(matrix);
        var distance = list.DistanceTo(inWorld);
        if (distance > look.MaxDistance || !list.Needs(inWorld, look.Material, look.CastsShadow))
            return;

        if (look.FadesNear && DrawsFading(list, matrix, inWorld))
            return;

        var isDistant = hasDistantForm && distance > look.DetailDistance;
        var form = isDistant ? far : near;
        if (form.Mesh is not { } mesh)
        {
            if (!mayMerge || !form.Claim())
            {
                DrawPieces(list, matrix, isDistant);
                return;
            }
            mesh = form.Keep(Merge(isDistant));
        }
        list.Add(
            new DrawItem(mesh, look.Material, matrix, mesh.Bounds.Transformed(matrix))
            {
                CastsShadow = look.CastsShadow,
            }
        );
    }

    /// <summary>How far the batch lies from the camera of a picture.</summary>
    public float DistanceIn(DrawList list, in Matrix4x4 matrix) => list.DistanceTo(bounds.Transformed(matrix));

    /// <summary>Merges on a worker the forms that no picture has merged yet.</summary>
    public void MergeAhead()
    {
        if (near.Claim())
            near.Keep(Merge(isDistant: false));
        if (hasDistantForm && far.Claim())
            far.Keep(Merge(isDistant: true));
    }

    private void DrawPieces(DrawList list, in Matrix4x4 matrix, bool isDistant)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var (mesh, section, place) = parts[i];
            list.Add(
                new DrawItem(
                    isDistant ? mesh.Distant ?? mesh : mesh,
                    look.Material,
                    place * matrix,
                    partBounds[i].Transformed(matrix)
                )
                {
                    Section = section,
                    CastsShadow = look.CastsShadow,
                }
            );
        }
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

    /// <summary>One merged form, which the main thread and the worker each claim before merging it, so that it is merged once.</summary>
    private sealed class Merged
    {
        private int claimed;
        private volatile Mesh? mesh;

        public Mesh? Mesh => mesh;

        public bool Claim() => Interlocked.Exchange(ref claimed, 1) == 0;

        public Mesh Keep(Mesh merged) => mesh = merged;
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
