namespace Engine.Rendering;

/// <summary>
/// Draws the static mesh renderers below it as a few large meshes, one for each material and patch of ground. The
/// group as a whole may still move or be switched off; a group below it keeps its own renderers.
/// </summary>
public sealed class StaticGroup : Renderer
{
    /// <summary>The width of a patch: smaller ones are culled better and cost more draw calls.</summary>
    private const float PatchSize = 48f;

    /// <summary>The width of a patch of pieces that fade near the camera, which is drawn piece by piece while one fades.</summary>
    private const float FadingPatchSize = 16f;

    private readonly List<MeshRenderer> members = [];
    private List<StaticBatch>? batches;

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
        var matrix = Transform.DrawMatrix;
        var isFirst = batches is null;
        foreach (var batch in batches ??= SortIntoBatches())
            batch.Draw(list, matrix);
        if (isFirst)
            MergeAhead([.. batches.OrderBy(batch => batch.DistanceIn(list, matrix))]);
    }

    // What the first picture needed is merged; the rest is merged on a worker now rather than in the frame in which it
    // first comes into view, nearest first.
    private static void MergeAhead(StaticBatch[] all)
    {
        var merging = Task.Run(() =>
        {
            foreach (var batch in all)
                batch.MergeAhead();
        });
        // The headless host waits for it at the frame's end, so that a run repeats.
        World.Current.Scheduler.AddErrand(merging);
    }

    private List<StaticBatch> SortIntoBatches()
    {
        Matrix4x4.Invert(Transform.Matrix, out var toGroup);
        var open = new Dictionary<(Vector3 Patch, StaticBatch.Look Look), StaticBatch>();
        var all = new List<StaticBatch>();
        foreach (var member in members)
        {
            var (mesh, matrix) = (member.Mesh!, member.Transform.Matrix * toGroup);
            var size = member.Obstruction == Obstruction.FadesNear ? FadingPatchSize : PatchSize;
            var patch = Vector3.Round(mesh.Bounds.Transformed(matrix).Center.Flat / size);
            for (var section = 0; section < mesh.Sections.Length; section++)
            {
                var look = new StaticBatch.Look(
                    member.MaterialAt(section),
                    member.CastsShadow,
                    member.MaxDistance,
                    member.DetailDistance,
                    member.Obstruction == Obstruction.FadesNear
                );
                if (!open.TryGetValue((patch, look), out var batch) || !batch.HasRoomFor(mesh))
                    all.Add(open[(patch, look)] = batch = new StaticBatch(look));
                batch.Add(mesh, section, matrix);
            }
        }
        return all;
    }
}
