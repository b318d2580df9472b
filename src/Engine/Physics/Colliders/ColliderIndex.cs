using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Finds the running colliders near a place. Only those that change cost anything to keep.</summary>
/// <remarks>
/// A runner asks about the same few metres many times a step: for its floor, its slope, a ladder, a ledge and its
/// contacts. So the index keeps what the tree holds around the cells of the world lately asked about, and answers a
/// small question from its cell's short list while nothing is filed anew there.
/// </remarks>
internal sealed class ColliderIndex
{
    private const float MoverRoom = 1f;

    /// <summary>The side of a cell of the world that a kept region covers.</summary>
    private const float CellSide = 4f;

    /// <summary>How far a region reaches beyond its cell: a question that reaches farther from its middle goes to the tree.</summary>
    private const float RegionRoom = 2f;

    /// <summary>The number of kept regions, a power of two; cells share them by a hash of where they are.</summary>
    private const int RegionCount = 64;

    /// <summary>A collider whose tip goes farther than this between two steps was put there, and sweeps nothing aside.</summary>
    private const float LongestSweep = 9f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderEntry> stale = [];
    private readonly List<ColliderEntry> moved = [];
    private readonly List<ColliderEntry> found = [];
    private readonly Region[] regions = [.. Enumerable.Range(0, RegionCount).Select(_ => new Region())];
    private int lastId;

    /// <summary>The colliders that belong to a body, oldest first.</summary>
    public List<ColliderEntry> OnBodies { get; } = [];

    public ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(collider, ++lastId);
        entry.ShapeAtLastStep = entry.Shape = collider.Shape;
        entry.FiledBounds = entry.Bounds = entry.Shape.Bounds;
        tree.AddProxy(entry, active: false);
        Forget(entry.FiledBounds);
        // Its body is looked up once the rest of its tree has been switched on.
        Invalidate(entry);
        return entry;
    }

    public void Remove(ColliderEntry entry)
    {
        SetBody(entry, null);
        tree.RemoveProxy(entry);
        // The entry may be on the list of a region that its box has since left.
        foreach (var region in regions)
            region.Forget();
    }

    public void Invalidate(ColliderEntry entry)
    {
        (entry.IsStale, entry.MovesInFrames) = (true, !Time.IsInStep);
        stale.Add(entry);
    }

    /// <summary>Measures the colliders that have changed.</summary>
    public void Refresh()
    {
        foreach (var entry in stale)
        {
            if (entry.IsCurrent)
                Measure(entry);
        }
        stale.Clear();
    }

    /// <summary>The colliders of some layers that may touch a box. The list is good until the next call.</summary>
    public List<ColliderEntry> Near(Bounds bounds, LayerMask mask)
    {
        Refresh();
        found.Clear();
        if (RegionAround(bounds) is not { } region)
        {
            var sink = new Sink(found, bounds, mask);
            tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
            return found;
        }

        foreach (var entry in region.Filed)
        {
            if (Sink.Takes(entry, bounds, mask))
                found.Add(entry);
        }
        return found;
    }

    /// <summary>Makes the present shapes those that the next step's motion starts from.</summary>
    public void EndStep()
    {
        Refresh();
        foreach (var entry in moved)
            (entry.ShapeAtLastStep, entry.HasMoved) = (entry.Shape, false);
        moved.Clear();
        // Kept, the last answer would hold on to colliders that have since been destroyed, and their scene.
        found.Clear();
    }

    private void Measure(ColliderEntry entry)
    {
        entry.IsStale = false;
        SetBody(entry, entry.Collider.Body is { IsRunning: true } body ? body : null);

        var shape = entry.Collider.Shape;
        if (shape == entry.Shape || !float.IsFinite(shape.TravelTo(entry.Shape)))
            return;

        entry.Shape = shape;
        if (
            Vector3.Distance(entry.ShapeAtLastStep.Center, shape.Center) > Transform.TeleportDistance
            || entry.ShapeAtLastStep.TravelTo(shape) > LongestSweep
        )
            entry.ShapeAtLastStep = shape;
        if (!entry.HasMoved)
            moved.Add(entry);
        entry.HasMoved = true;

        entry.Bounds = shape.Bounds.Including(entry.ShapeAtLastStep.Bounds);
        if (entry.FiledBounds.Including(entry.Bounds) == entry.FiledBounds)
            return;

        entry.FiledBounds = entry.Bounds.Grown(MoverRoom);
        tree.Update(entry);
        Forget(entry.FiledBounds);
    }

    /// <summary>The kept region of the cell that holds a box's middle, filled from the tree if need be; none for a large box.</summary>
    private Region? RegionAround(Bounds bounds)
    {
        var middle = bounds.Center / CellSide;
        var cell = new Vector3(MathF.Floor(middle.X), MathF.Floor(middle.Y), MathF.Floor(middle.Z));
        if (!float.IsFinite(cell.X + cell.Y + cell.Z))
            return null;

        var area = new Bounds(cell * CellSide, (cell + Vector3.One) * CellSide).Grown(RegionRoom);
        if (area.Including(bounds) != area)
            return null;

        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        var region = regions[(x * 73856093 ^ y * 19349663 ^ z * 83492791) & (RegionCount - 1)];
        if (!region.IsKept || region.Area != area)
            region.Fill(tree, area);
        return region;
    }

    /// <summary>Drops the kept regions that a box filed anew reaches into.</summary>
    private void Forget(Bounds filed)
    {
        foreach (var region in regions)
        {
            if (region.IsKept && region.Area.Overlaps(filed))
                region.Forget();
        }
    }

    private void SetBody(ColliderEntry entry, Body? body)
    {
        if (entry.Body == body)
            return;

        if (entry.Body is null)
            OnBodies.Add(entry);
        else if (body is null)
            OnBodies.Remove(entry);
        entry.Body?.Colliders.Remove(entry);
        entry.Body = body;
        body?.Colliders.Add(entry);
    }

    /// <summary>A box of the world and every entry that the tree files as reaching into it, in the tree's order.</summary>
    private sealed class Region
    {
        public Bounds Area { get; private set; }

        public List<ColliderEntry> Filed { get; } = [];

        public bool IsKept { get; private set; }

        public void Fill(DynamicTree tree, Bounds area)
        {
            (Area, IsKept) = (area, true);
            Filed.Clear();
            var filing = new Filing(Filed);
            tree.Query(ref filing, new JBoundingBox(area.Min, area.Max));
        }

        public void Forget()
        {
            IsKept = false;
            Filed.Clear();
        }
    }

    /// <summary>Takes what the tree files as reaching into a region.</summary>
    private readonly struct Filing(List<ColliderEntry> filed) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => filed.Add((ColliderEntry)item);
    }

    private readonly struct Sink(List<ColliderEntry> found, Bounds bounds, LayerMask mask) : ISink<IDynamicTreeProxy>
    {
        public static bool Takes(ColliderEntry entry, Bounds bounds, LayerMask mask) =>
            entry.Bounds.Overlaps(bounds)
            && mask.Contains(entry.Collider.Layer)
            && entry.Body?.DetectsCollisions != false;

        public void Add(in IDynamicTreeProxy item)
        {
            var entry = (ColliderEntry)item;
            if (Takes(entry, bounds, mask))
                found.Add(entry);
        }
    }
}
