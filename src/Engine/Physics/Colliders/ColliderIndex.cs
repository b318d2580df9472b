using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Finds the running colliders near a place. Only those that change cost anything to keep.</summary>
internal sealed class ColliderIndex
{
    private const float MoverRoom = 1f;

    /// <summary>A collider whose tip goes farther than this between two steps was put there, and sweeps nothing aside.</summary>
    private const float LongestSweep = 9f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderEntry> stale = [];
    private readonly List<ColliderEntry> moved = [];
    private readonly List<ColliderEntry> found = [];
    private int lastId;

    /// <summary>The colliders that belong to a body, oldest first.</summary>
    public List<ColliderEntry> OnBodies { get; } = [];

    public ColliderEntry Add(Collider collider)
    {
        var entry = new ColliderEntry(collider, ++lastId);
        entry.ShapeAtLastStep = entry.Shape = collider.Shape;
        entry.FiledBounds = entry.Bounds = entry.Shape.Bounds;
        tree.AddProxy(entry, active: false);
        // Its body is looked up once the rest of its tree has been switched on.
        Invalidate(entry);
        return entry;
    }

    public void Remove(ColliderEntry entry)
    {
        SetBody(entry, null);
        tree.RemoveProxy(entry);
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
        var sink = new Sink(found, bounds, mask);
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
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

    private readonly struct Sink(List<ColliderEntry> found, Bounds bounds, LayerMask mask) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var entry = (ColliderEntry)item;
            if (
                entry.Bounds.Overlaps(bounds)
                && mask.Contains(entry.Collider.Layer)
                && entry.Body?.DetectsCollisions != false
            )
                found.Add(entry);
        }
    }
}
