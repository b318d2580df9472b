using Engine.Physics;
using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>
/// Places the virtual camera on its object, and keeps it out of walls and of drawn pieces that stop cameras: it pulls
/// in at once and eases back out.
/// </summary>
public abstract class CameraRig : Component
{
    /// <summary>The room that the camera needs for the corners of its near plane.</summary>
    private const float Clearance = 0.45f;

    /// <summary>Keeps a cast from starting on a wall, which it would not see.</summary>
    private const float StartGap = 0.01f;

    /// <summary>How long the camera stays in, so that a row of pillars does not pump it in and out.</summary>
    private const float HoldSeconds = 0.2f;

    /// <summary>How fast the camera then goes back out, in shares of the way left per second.</summary>
    private const float EaseOutRate = 4f;

    private static readonly Predicate<Collider> isWall = collider =>
        collider is { IsTrigger: false, BlocksCamera: true };

    private float pulledIn;
    private float holdLeft;

    /// <summary>The layers whose solids the camera keeps out of; none at first.</summary>
    public LayerMask Walls { get; set; }

    /// <summary>From the point that the camera keeps in sight to the other end of its subject, such as from above the head to the chest.</summary>
    public Vector3 SubjectSpan { get; set; }

    /// <summary>Works out this frame's view from that of the virtual camera's own object.</summary>
    internal abstract Viewpoint Advance(Viewpoint own);

    /// <summary>The farthest point on the way from what the camera looks at to where it would be that has room for it.</summary>
    private protected Vector3 KeepOutOfWalls(Vector3 subject, Vector3 wanted)
    {
        var start = WithRoom(subject);
        var way = wanted - start;
        var length = way.Length();
        var reach = Cast.Sphere(start, Clearance, way, length, Walls, out var hit, isWall) ? hit.Distance : length;
        if (length > 0f)
            World.Current.CameraStops.Cast(new(start, way / length), Clearance, reach, out reach);
        var needed = length - reach;

        holdLeft = needed > 0f && needed >= pulledIn ? HoldSeconds : holdLeft - Time.RealDelta;
        if (holdLeft <= 0f)
            pulledIn = needed + (pulledIn - needed) * MathF.Exp(-EaseOutRate * Time.RealDelta);
        pulledIn = Math.Clamp(pulledIn, needed, length);
        return wanted - way.Normalized * pulledIn;
    }

    private Vector3 WithRoom(Vector3 point)
    {
        var ball = Shape.Sphere(point, Clearance + StartGap);
        foreach (var near in World.Current.Physics.Colliders.Near(ball.Bounds.Grown(Clearance), Walls))
        {
            if (isWall(near.Collider) && ball.GapTo(near.Shape) is { Width: < 0f } gap)
                ball = ball.Shifted(gap.Normal * -gap.Width);
        }
        return World.Current.CameraStops.PushOut(ball).Center;
    }
}
