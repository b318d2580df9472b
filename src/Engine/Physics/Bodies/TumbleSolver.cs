using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Moves the tumbling bodies with the rigid-body library. It holds only those that are dynamic now, and is told in each
/// step what they are about to touch.
/// </summary>
internal sealed class TumbleSolver(PhysicsWorld physics)
{
    /// <summary>How far beyond its path a limb may swing in one step.</summary>
    private const float SwingRoom = 0.3f;

    private const float CornerLift = 0.01f;

    private readonly List<Tumbler> tumblers = [];
    private readonly Dictionary<Body, Tumbler> byBody = [];
    private readonly List<Body> newcomers = [];
    private Jitter2.World? world;

    public void Add(Body body) => newcomers.Add(body);

    public void Remove(Body body)
    {
        if (newcomers.Remove(body) || !byBody.Remove(body, out var tumbler))
            return;

        tumblers.Remove(tumbler);
        world!.Remove(tumbler.Twin);
        tumbler.ReleaseBone();
    }

    public void Step()
    {
        if (newcomers.Count > 0)
            Admit();
        if (tumblers.Count == 0)
            return;

        physics.Colliders.Refresh();
        foreach (var tumbler in tumblers)
        {
            tumbler.ReadPose();
            tumbler.Twin.Velocity = tumbler.Body.Accelerate(physics.Gravity);
            if (tumbler.Body.DetectsCollisions)
                FindContacts(tumbler);
        }
        world!.Step(Time.Step, multiThread: false);
        foreach (var tumbler in tumblers)
            tumbler.WritePose();
    }

    public void Dispose() => world?.Dispose();

    /// <summary>Makes the library's world, whose first buffers are large, before the first body needs it in play.</summary>
    public void Prepare() =>
        world ??= new()
        {
            SolveMode = Jitter2.SolveMode.Deterministic,
            AllowDeactivation = false,
            PersistentContactManifold = false,
            SolverIterations = (12, 4),
        };

    private void Admit()
    {
        Prepare();
        foreach (var body in newcomers)
        {
            var tumbler = byBody[body] = new(body, world!.CreateRigidBody());
            tumbler.ReadPose();
            var place = tumblers.Count;
            while (place > 0 && tumblers[place - 1].Depth > tumbler.Depth)
                place--;
            tumblers.Insert(place, tumbler);
        }
        foreach (var tumbler in tumblers)
        {
            if (
                tumbler.Body.Joint is { } joint
                && (newcomers.Contains(tumbler.Body) || newcomers.Contains(joint.Connected))
                && byBody.TryGetValue(joint.Connected, out var parent)
            )
                tumbler.HangOn(parent, joint);
        }
        newcomers.Clear();
    }

    private void FindContacts(Tumbler tumbler)
    {
        var reach = tumbler.Twin.Velocity.Length() * Time.Step + SwingRoom;
        foreach (var own in tumbler.Body.Colliders)
        {
            var layers = physics.LayersMetBy(own.Collider.Layer);
            foreach (var other in physics.Colliders.Near(own.Shape.Bounds.Grown(reach), layers))
            {
                if (own.Collider.IsTrigger || other.Collider.IsTrigger || own.IsTiedTo(other))
                    continue;

                if (other.Body is null || !byBody.TryGetValue(other.Body, out var neighbour))
                    Touch(own, tumbler.Twin, other, world!.NullBody, reach);
                else if (own.Id < other.Id)
                    Touch(own, tumbler.Twin, other, neighbour.Twin, reach);
            }
        }
    }

    /// <summary>Gives the solver the nearest point and the core's corners: a capsule lies on both of its ends.</summary>
    private void Touch(ColliderEntry own, RigidBody twin, ColliderEntry other, RigidBody otherTwin, float reach)
    {
        var shape = own.Shape;
        var nearest = shape.GapTo(other.Shape);
        if (nearest.Width > reach)
            return;

        Register(nearest, 0);
        // Measured from clear of the solid, a corner that has gone through a thin floor is still pushed back up.
        var lift = MathF.Max(0f, -nearest.Width) + CornerLift;
        var isBox = shape.Radius == 0f;
        for (var i = 0; i < (isBox ? 8 : 2) && shape.Core != default; i++)
        {
            var signs = new Vector3(1f, (i & 2) == 0 ? 1f : -1f, (i & 4) == 0 ? 1f : -1f) * ((i & 1) == 0 ? 1f : -1f);
            var corner = shape.Rotation * (shape.Core * signs);
            if (isBox && Vector3.Dot(corner, nearest.Normal) > 0f)
                continue;

            var gap = Shape.Sphere(shape.Center + corner + nearest.Normal * lift, shape.Radius).GapTo(other.Shape);
            Register(gap with { Width = gap.Width - lift * Vector3.Dot(gap.Normal, nearest.Normal) }, i + 1);
        }

        // Without a lasting manifold the library heeds one point of a pair, so each point is a pair of its own.
        void Register(Gap gap, int point)
        {
            if (gap.Width < reach)
                world!.RegisterContact(
                    (ulong)other.Id,
                    (ulong)own.Id << 4 | (uint)point,
                    otherTwin,
                    twin,
                    gap.Point,
                    gap.Reversed().Point,
                    gap.Normal
                );
        }
    }
}
