using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// Moves the bodies that do not tumble. A body and the movers round it advance in strides too short to pass through
/// anything, and after each the body is pushed out of what it has entered, the deepest first. Out of the tile that it
/// stands on it is clear of the next tile's edge too, so seams do not trip it.
/// </summary>
internal sealed class UprightSolver(PhysicsWorld physics)
{
    /// <summary>The longest stride, as a share of the body's radius.</summary>
    private const float StrideShare = 0.5f;

    private const float ShortestStride = 0.02f;
    private const int MostStrides = 32;
    private const int MostPushes = 12;

    /// <summary>Movers have no say in the last pushes, so that none presses a body through a wall.</summary>
    private const int MostPushesByMovers = 8;

    /// <summary>A depth that is only rounding.</summary>
    private const float Slack = 2e-4f;

    /// <summary>A body that touches something and gets less far than this in a step is at rest.</summary>
    private const float RestDistance = 4e-4f;

    /// <summary>How far round its path a body may be pushed in one step; what lies beyond is not looked at.</summary>
    private const float Surroundings = 0.5f;

    /// <summary>The height of the normal of the steepest ground.</summary>
    private const float GroundNormal = 0.6f;

    private readonly List<Obstacle> obstacles = [];
    private Body body = null!;
    private Vector3 velocity;
    private Vector3 offset;
    private float stride;
    private float reach;
    private bool hasTouched;

    private enum Pushers
    {
        All,
        Fixed,
        Ground,
    }

    public void Move(Body moving)
    {
        (body, offset, hasTouched) = (moving, default, false);
        KeepUpright();
        velocity = Braked(body.Accelerate(physics.Gravity));
        body.Ground = default;

        var path = velocity.Length() * Time.Step;
        var travel = Survey(path + Surroundings);
        if (travel > Surroundings / 2f)
            travel = Survey(path + travel + Surroundings);

        var strides = Math.Clamp((int)MathF.Ceiling((path + travel) / stride), 1, MostStrides);
        for (var i = 1; i <= strides; i++)
        {
            offset += velocity * (Time.Step / strides);
            foreach (ref var obstacle in CollectionsMarshal.AsSpan(obstacles))
                obstacle.AdvanceTo(i / (float)strides);
            Separate();
        }

        var isAtRest = hasTouched && offset.Length() < RestDistance;
        body.Velocity = isAtRest || velocity.Length() * Time.Step < RestDistance && hasTouched ? default : velocity;
        if (!isAtRest && offset != default)
            body.Transform.Position += offset;
        // Held past the step, the last body and what it met would keep a scene that has been left.
        obstacles.Clear();
        body = null!;
    }

    /// <summary>A rider takes its carrier's yaw, but not its tilt.</summary>
    private void KeepUpright()
    {
        var transform = body.Transform;
        if (transform.Parent != body.Ride.Carrier)
            body.Ride.Restart(transform.Parent);
        if (transform.Up.Flat.Length() > Slack)
            transform.Rotation = Quaternion.Between(transform.Up, Vector3.Up) * transform.Rotation;
    }

    private Vector3 Braked(Vector3 free)
    {
        var pressure = -Vector3.Dot(free, body.Ground);
        if (pressure <= 0f || body.Friction == 0f)
            return free;

        var slide = free + body.Ground * pressure;
        return free - slide.Limited(body.Friction * pressure);
    }

    /// <summary>Lists the solids within a reach, and returns the farthest that one of them travels.</summary>
    private float Survey(float within)
    {
        physics.Colliders.Refresh();
        obstacles.Clear();
        (stride, reach) = (float.MaxValue, within);
        var travel = 0f;
        foreach (var own in body.Colliders)
        {
            if (own.Collider.IsTrigger || !body.DetectsCollisions)
                continue;

            stride = Math.Clamp(own.Shape.HalfThickness * StrideShare, ShortestStride, stride);
            var layers = physics.LayersMetBy(own.Collider.Layer);
            foreach (var other in physics.Colliders.Near(own.Shape.Bounds.Grown(reach), layers))
            {
                if (
                    other.Collider.IsTrigger
                    || other.Body == body
                    || other.Body is { Tumbles: true, IsKinematic: false }
                )
                    continue;

                obstacles.Add(new(own, other, body.Ride));
                travel = MathF.Max(travel, obstacles[^1].Travel);
            }
        }
        return travel;
    }

    private void Separate()
    {
        var wasShoved = false;
        for (var push = 0; push < MostPushes; push++)
        {
            var gap = default(Gap);
            var index = wasShoved || push >= MostPushesByMovers ? Deepest(Pushers.Fixed, out gap) : -1;
            if (index < 0 && push < MostPushesByMovers)
                index = Deepest(Pushers.All, out gap);
            if (index < 0)
                return;

            wasShoved |= obstacles[index].IsMover;
            PushOut(obstacles[index], gap);
        }

        // There is no room, as under a low ceiling: it is better to stand on the floor than to shake between the two.
        for (var push = 0; push < MostPushes && Deepest(Pushers.Ground, out var gap) is >= 0 and var index; push++)
            PushOut(obstacles[index], gap);
    }

    private int Deepest(Pushers pushers, out Gap deepest)
    {
        deepest = new(-Slack, default, default);
        var result = -1;
        var all = CollectionsMarshal.AsSpan(obstacles);
        for (var i = 0; i < all.Length; i++)
        {
            if (pushers == Pushers.Fixed && all[i].IsMover)
                continue;

            var gap = all[i].Own.Shape.Shifted(offset).GapTo(all[i].Shape);
            if (gap.Width < deepest.Width && (pushers != Pushers.Ground || gap.Normal.Y > GroundNormal))
                (deepest, result) = (gap, i);
        }
        return result;
    }

    private void PushOut(in Obstacle obstacle, in Gap gap)
    {
        hasTouched = true;
        physics.Contacts.Note(obstacle.Own, obstacle.Other, gap);
        offset = (offset + gap.Normal * MathF.Min(-gap.Width, stride)).Limited(reach);
        if (gap.Normal.Y > GroundNormal)
            body.Ground = gap.Normal;

        var approach = Vector3.Dot(
            obstacle.VelocityAt(gap.Point, physics.FrameSecondsSinceStep) - velocity,
            gap.Normal
        );
        if (approach <= 0f)
            return;

        var change = gap.Normal * approach;
        if (obstacle.Neighbour is { } neighbour && MathF.Abs(gap.Normal.Y) < GroundNormal)
        {
            var share = body.Mass / (body.Mass + neighbour.Mass);
            neighbour.Velocity -= change * share;
            change *= 1f - share;
        }
        velocity += change;
    }
}
