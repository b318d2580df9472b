namespace Engine.Rendering;

/// <summary>
/// Draws the mesh renderers below it as one mesh for each look while they stay as they were made. One that moves, is
/// given another mesh or other materials, or is switched off leaves the mesh for good and draws itself from then on, as
/// the tiles of a floor do that shake, turn and fall one by one. The meshes are merged on a worker when the group is
/// first drawn, and until then the renderers are drawn one by one. The group itself stays where it is, its renderers are
/// drawn near at every distance, and a group below it keeps its own renderers.
/// </summary>
public sealed class StillGroup : Renderer
{
    private readonly List<Member> members = [];
    private readonly List<(StaticBatch.Look Look, Mesh Mesh)> batches = [];
    private Task? merging;

    /// <summary>How many renderers it still draws as a part of its meshes.</summary>
    public int StillCount { get; private set; }

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        foreach (var renderer in SceneObject.GetAllInChildren<MeshRenderer>())
        {
            // A static piece within a static group above is that group's to merge.
            var isTaken = renderer.IsStatic && renderer.SceneObject.GetInParents<StaticGroup>() is not null;
            if (renderer.Mesh is not null && !isTaken && renderer.SceneObject.GetInParents<StillGroup>() == this)
                members.Add(new(renderer));
        }
        foreach (var member in members)
            member.Renderer.IsMerged = true;
        StillCount = members.Count;
    }

    /// <inheritdoc/>
    protected internal override void Draw(DrawList list)
    {
        if (merging is null)
            StartMerging();
        if (!merging!.IsCompleted)
        {
            foreach (var member in members)
            {
                if (member.Renderer.IsRunning)
                    member.Renderer.Draw(list);
            }
            return;
        }

        foreach (var member in members)
        {
            if (member.IsMerged && !member.IsAsMade)
                LetGo(member);
        }
        var matrix = Transform.DrawMatrix;
        foreach (var (look, mesh) in batches)
        {
            var bounds = mesh.Bounds.Transformed(matrix);
            if (StillCount > 0 && list.DistanceTo(bounds) <= look.MaxDistance)
                list.Add(new DrawItem(mesh, look.Material, matrix, bounds) { CastsShadow = look.CastsShadow });
        }
    }

    private void StartMerging()
    {
        Matrix4x4.Invert(Transform.Matrix, out var toGroup);
        foreach (var member in members)
        {
            member.Remember(toGroup);
            // One that is off when the group is merged is left out, and draws itself if it is switched on.
            if (!member.IsMerged)
            {
                member.Renderer.IsMerged = false;
                StillCount--;
            }
        }
        merging = Task.Run(Merge);
        // The headless host waits for it at the frame's end, so that a run repeats.
        World.Current.Scheduler.AddErrand(merging);
    }

    /// <summary>Builds the meshes from what the members were when they were remembered; on a worker.</summary>
    private void Merge()
    {
        var building = new List<(StaticBatch.Look Look, MeshBuilder Builder)>();
        var open = new Dictionary<StaticBatch.Look, int>();
        foreach (var member in members)
        {
            for (var section = 0; member.IsMerged && section < member.Mesh.Sections.Length; section++)
            {
                var look = member.LookOf(section);
                if (!open.TryGetValue(look, out var batch) || !building[batch].Builder.HasRoomFor(member.Mesh))
                {
                    open[look] = batch = building.Count;
                    building.Add((look, new MeshBuilder()));
                }
                var builder = building[batch].Builder;
                var first = builder.IndexCountIn(0);
                builder.AddSection(member.Mesh, section, member.Made);
                member.Cuts.Add((batch, first, builder.IndexCountIn(0) - first));
            }
        }
        foreach (var (look, builder) in building)
            batches.Add((look, builder.Build()));
    }

    private void LetGo(Member member)
    {
        foreach (var (batch, first, count) in member.Cuts)
            batches[batch].Mesh.Blank(first, count);
        member.IsMerged = false;
        StillCount--;
        member.Renderer.IsMerged = false;
    }

    /// <summary>A renderer of the group as it was when it was merged, and where its triangles lie in the meshes.</summary>
    private sealed class Member(MeshRenderer renderer)
    {
        private Matrix4x4 placed;
        private IReadOnlyList<Material> materials = [];

        public MeshRenderer Renderer { get; } = renderer;

        public bool IsMerged { get; set; } = true;

        public Mesh Mesh { get; private set; } = renderer.Mesh!;

        /// <summary>Its place in the group's space.</summary>
        public Matrix4x4 Made { get; private set; }

        public List<(int Batch, int FirstIndex, int IndexCount)> Cuts { get; } = [];

        public bool IsAsMade =>
            Renderer.IsRunning
            && Renderer.Mesh == Mesh
            && Renderer.Materials == materials
            && Renderer.Transform.Matrix == placed;

        public void Remember(in Matrix4x4 toGroup)
        {
            (placed, Mesh, materials) = (Renderer.Transform.Matrix, Renderer.Mesh!, Renderer.Materials);
            Made = placed * toGroup;
            IsMerged = Renderer.IsRunning;
        }

        public StaticBatch.Look LookOf(int section)
        {
            var material = materials.Count == 0 ? Material.Plain : materials[Math.Min(section, materials.Count - 1)];
            return new(material, Renderer.CastsShadow, Renderer.MaxDistance, Renderer.DetailDistance, FadesNear: false);
        }
    }
}
