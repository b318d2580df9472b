using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A running collider in the index: its shape as last measured, and the shape that it had at the last step.</summary>
internal sealed class ColliderEntry(Collider collider, int id) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;

    public int Id { get; } = id;

    /// <summary>Whether the collider still runs, and has not been switched off and on since.</summary>
    public bool IsCurrent => Collider.Entry == this;

    /// <summary>The running body that the collider belongs to.</summary>
    public Body? Body { get; set; }

    public Shape Shape { get; set; }

    public Shape ShapeAtLastStep { get; set; }

    /// <summary>The box around both shapes.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>The box that the tree holds; a mover's has room to spare, so that it is seldom filed anew.</summary>
    public Bounds FiledBounds { get; set; }

    public bool IsStale { get; set; }

    public bool HasMoved { get; set; }

    /// <summary>Whether it was last moved by a frame rather than by a step.</summary>
    public bool MovesInFrames { get; set; }

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    int IDynamicTreeProxy.NodePtr { get; set; }

    JVector IDynamicTreeProxy.Velocity => default;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => new(FiledBounds.Min, FiledBounds.Max);

    /// <summary>Whether two colliders are parts of one body, or of two bodies whose joint keeps them from colliding.</summary>
    public bool IsTiedTo(ColliderEntry other) =>
        Body is not null
        && other.Body is not null
        && (Body == other.Body || Body.Joint?.Shields(other.Body) == true || other.Body.Joint?.Shields(Body) == true);
}
