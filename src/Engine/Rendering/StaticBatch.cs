namespace Engine.Rendering;

/// <summary>
/// Sections of static meshes that are drawn as one. The near and the far mesh are each merged when they first come
/// into view, which spreads the work over a run.
/// </summary>
internal sealed class StaticBatch(StaticBatch.Look look)
{
    private readonly List<(Mesh Mesh, int Section, Matrix4x4 Matrix)> parts = [];
    private Bounds bounds = Bounds.Empty;
    private int vertexCount;
    private bool hasDistantForm;
    private Mesh? near;
    private Mesh? far;

    public bool HasRoomFor(Mesh mesh) => vertexCount + mesh.Vertices.Length <= Mesh.MaxVertices;

    public void Add(Mesh mesh, int section, Matrix4x4 matrix)
    {
        parts.Add((mesh, section, matrix));
        bounds = bounds.Including(mesh.Bounds.Transformed(matrix));
        vertexCount += mesh.Vertices.Length;
        hasDistantForm |= mesh.Distant is not null;
    }

    public void Draw(DrawList list, in Matrix4x4 matrix)
    {
        var inWorld = bounds.Transformed(matrix);
        var distance = list.DistanceTo(inWorld);
        if (distance > look.MaxDistance || !list.Needs(inWorld, look.Material, look.CastsShadow))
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

    private Mesh Merge(bool isDistant)
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, section, matrix) in parts)
            builder.AddSection(isDistant ? mesh.Distant ?? mesh : mesh, section, matrix);
        return builder.Build();
    }

    /// <summary>What the parts of a batch must have in common.</summary>
    public readonly record struct Look(Material Material, bool CastsShadow, float MaxDistance, float DetailDistance);
}
