namespace Engine.Rendering;

/// <summary>
/// Draws the static mesh renderers below it as a few large meshes, one for each material and patch of ground. The
/// group as a whole may still move or be switched off; a group below it keeps its own renderers.
/// </summary>
public sealed class StaticGroup : Renderer
{
    /// <summary>The width of a patch: smaller ones are culled better and cost more draw calls.</summary>
    private const float PatchSize = 48f;

    private readonly List<MeshRenderer> members = [];
    private List<(Mesh Mesh, Batch Batch)>? merged;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        members.AddRange(
            SceneObject
                .GetAllInChildren<MeshRenderer>()
                .Where(member =>
                    member is { IsStatic: true, Mesh: not null }
                    && member.SceneObject.GetInParents<StaticGroup>() == this
                )
        );
        foreach (var member in members)
            member.IsMerged = true;
    }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        merged ??= Merge();
        var matrix = Transform.DrawMatrix;
        foreach (var (mesh, batch) in merged)
        {
            var bounds = mesh.Bounds.Transformed(matrix);
            var distance = list.DistanceTo(bounds);
            if (distance <= batch.MaxDistance)
                list.Add(
                    new DrawItem(distance > batch.DetailDistance ? mesh.Distant! : mesh, batch.Material, matrix, bounds)
                    {
                        CastsShadow = batch.CastsShadow,
                    }
                );
        }
    }

    private List<(Mesh, Batch)> Merge()
    {
        Matrix4x4.Invert(Transform.Matrix, out var toGroup);
        var open = new Dictionary<Batch, (MeshBuilder Near, MeshBuilder Far)>();
        var done = new List<(Mesh, Batch)>();
        foreach (var member in members)
        {
            var (mesh, matrix) = (member.Mesh!, member.Transform.Matrix * toGroup);
            var patch = Vector3.Round(mesh.Bounds.Transformed(matrix).Center.Flat / PatchSize) + Vector3.Zero;
            for (var section = 0; section < mesh.Sections.Length; section++)
            {
                var batch = new Batch(
                    patch,
                    member.MaterialAt(section),
                    member.CastsShadow,
                    member.MaxDistance,
                    member.DetailDistance
                );
                if (
                    open.TryGetValue(batch, out var full)
                    && full.Near.VertexCount + mesh.Vertices.Length > Mesh.MaxVertices
                )
                    Close(batch);
                if (!open.TryGetValue(batch, out var builders))
                    open[batch] = builders = (new MeshBuilder(), new MeshBuilder());
                builders.Near.AddSection(mesh, section, matrix);
                builders.Far.AddSection(mesh.Distant ?? mesh, section, matrix);
            }
        }
        foreach (var batch in open.Keys.ToArray())
            Close(batch);
        return done;

        void Close(Batch batch)
        {
            open.Remove(batch, out var builders);
            var mesh = builders.Near.Build();
            mesh.Distant = builders.Far.VertexCount == builders.Near.VertexCount ? mesh : builders.Far.Build();
            done.Add((mesh, batch));
        }
    }

    private readonly record struct Batch(
        Vector3 Patch,
        Material Material,
        bool CastsShadow,
        float MaxDistance,
        float DetailDistance
    );
}
