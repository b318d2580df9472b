using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// Keeps the pairs of colliders that touch, and tells them when that begins and ends. An overlap with a trigger needs a
/// body on one side, and a collision a dynamic one.
/// </summary>
internal sealed class ContactBook(PhysicsWorld physics)
{
    private const float TouchGap = 0.02f;

    /// <summary>A runner's ground probe may stop it this far above a floor, which it then stands on all the same.</summary>
    private const float FootGap = 0.1f;

    /// <summary>The height of the normal of a surface that lies straight underfoot.</summary>
    private const float Underfoot = 0.95f;

    /// <summary>How much wider than it began a gap must get to end a contact, so that none flickers.</summary>
    private const float PartingGap = 0.03f;

    private readonly Dictionary<(int, int, bool), Pair> pairs = [];
    private readonly List<Pair> begun = [];
    private readonly List<Pair> ended = [];

    /// <summary>The last gap measured between two boxes that overlap, kept while neither moves: finding it again is dear.</summary>
    private readonly Dictionary<(int, int), Overlapped> overlapped = [];

    /// <summary>Notes that two colliders have touched in this step, even if they have parted by its end.</summary>
    public void Note(ColliderEntry own, ColliderEntry other, in Gap gap)
    {
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, Key(own, other), out var isKnown);
        pair = new(own, other, gap, IsOverlap(own, other), Time.StepCount);
        if (!isKnown)
            begun.Add(pair);
    }

    /// <summary>Notes what touches once the bodies have moved.</summary>
    public void Find()
    {
        physics.Colliders.Refresh();
        foreach (var own in physics.Colliders.OnBodies)
        {
            if (!own.Body!.DetectsCollisions)
                continue;

            var reach = own.Shape.Bounds.Grown(FootGap + PartingGap);
            foreach (var other in physics.Colliders.Near(reach, physics.LayersMetBy(own.Collider.Layer)))
                Examine(own, other);
        }

        foreach (var (key, pair) in pairs)
        {
            if (pair.Step != Time.StepCount && pairs.Remove(key))
                ended.Add(pair);
        }
        foreach (var (key, kept) in overlapped)
        {
            if (kept.Step != Time.StepCount)
                overlapped.Remove(key);
        }
    }

    public void Send()
    {
        foreach (var pair in ended)
            pair.Send(pair.IsOverlap ? ContactKind.TriggerExited : ContactKind.CollisionEnded);
        foreach (var pair in begun)
            pair.Send(pair.IsOverlap ? ContactKind.TriggerEntered : ContactKind.CollisionBegan);
        ended.Clear();
        begun.Clear();
    }

    private static bool IsOverlap(ColliderEntry a, ColliderEntry b) => a.Collider.IsTrigger || b.Collider.IsTrigger;

    private static (int, int, bool) Key(ColliderEntry a, ColliderEntry b) =>
        (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), IsOverlap(a, b));

    private void Examine(ColliderEntry own, ColliderEntry other)
    {
        var isOverlap = IsOverlap(own, other);
        if (own.IsTiedTo(other) || !isOverlap && own.Body!.IsKinematic)
            return;

        var gap = own.Shape.IsBox && other.Shape.IsBox ? GapBetweenBoxes(own, other) : own.Shape.GapTo(other.Shape);
        var solidGap = gap.Normal.Y > Underfoot ? FootGap : TouchGap;
        var beyond = gap.Width - (isOverlap ? 0f : solidGap);
        if (beyond < 0f || beyond < PartingGap && pairs.ContainsKey(Key(own, other)))
            Note(own, other, gap);
    }

    /// <summary>
    /// The gap between two boxes, which is dear to measure where they overlap: a face that plainly parts them is
    /// enough, and the last gap between two that have not moved since is the same.
    /// </summary>
    private Gap GapBetweenBoxes(ColliderEntry own, ColliderEntry other)
    {
        if (own.Shape.ApartBy(other.Shape) >= FootGap + PartingGap)
            return new(float.MaxValue, other.Shape.Center, Vector3.Up);

        ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(overlapped, (own.Id, other.Id), out var isKept);
        if (!isKept || kept.Own != own.Shape || kept.Other != other.Shape)
            kept = kept with { Own = own.Shape, Other = other.Shape, Gap = own.Shape.GapTo(other.Shape) };
        kept = kept with { Step = Time.StepCount };
        return kept.Gap;
    }

    private readonly record struct Overlapped(Shape Own, Shape Other, Gap Gap, long Step);

    private readonly record struct Pair(ColliderEntry Own, ColliderEntry Other, Gap Gap, bool IsOverlap, long Step)
    {
        public void Send(ContactKind kind)
        {
            if (!Own.IsCurrent || !Other.IsCurrent)
                return;

            new ContactEvent(kind, Own.Collider, new(Other.Collider, Gap.Point, Gap.Normal)).Send();
            new ContactEvent(kind, Other.Collider, new(Own.Collider, Gap.Point, -Gap.Normal)).Send();
        }
    }
}
