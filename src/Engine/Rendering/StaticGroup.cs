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
    private Task? merging;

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
        // While the worker merges, what it has not merged yet is drawn piece by piece rather than merged again here.
        var mayMerge = merging is not { IsCompleted: false };
        foreach (var batch in batches ??= SortIntoBatches())
            batch.Draw(list, matrix, mayMerge);
        if (isFirst && merging is null)
            StartMerging([.. batches.OrderBy(batch => batch.DistanceIn(list, matrix))]);
    }

    /// <summary>
    /// Merges every batch on a worker before the group is first drawn, as a window does while a loading screen covers
    /// the scene; a group first drawn without it merges what the first picture needs then, and the rest on a worker.
    /// </summary>
    internal void MergeAhead()
    {
        if (merging is null)
            StartMerging([.. batches ??= SortIntoBatches()]);
    }

    private void StartMerging(StaticBatch[] all)
    {
        merging = Task.Run(() =>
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
