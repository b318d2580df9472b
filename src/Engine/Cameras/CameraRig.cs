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

    /// <summary>How many places on the way down to the subject's chest are tried when the point itself has no room.</summary>
    private const int SpanSteps = 6;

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

    /// <summary>Where this frame's lines from the subject start: the nearest place to it with room for the camera.</summary>
    private protected Vector3 Start { get; private set; }

    /// <summary>How far this frame's wanted place is from the start, and how much of that way is free.</summary>
    private protected (float Length, float Free) Line { get; private set; }

    /// <summary>The farthest point on the way from what the camera looks at to where it would be that has room for it.</summary>
    private protected Vector3 KeepOutOfWalls(Vector3 subject, Vector3 wanted)
    {
        Start = WithRoom(subject);
        var way = wanted - Start;
        var length = way.Length();
        var reach = FreeReach(wanted);
        Line = (length, reach);
        var needed = length - reach;

        holdLeft = needed > 0f && needed >= pulledIn ? HoldSeconds : holdLeft - Time.RealDelta;
        if (holdLeft <= 0f)
            pulledIn = needed + (pulledIn - needed) * MathF.Exp(-EaseOutRate * Time.RealDelta);
        pulledIn = Math.Clamp(pulledIn, needed, length);
        return wanted - way.Normalized * pulledIn;
    }

    /// <summary>How far the camera could go from this frame's start towards a place before a wall or a stop meets it.</summary>
    private protected float FreeReach(Vector3 wanted)
    {
        var way = wanted - Start;
        var length = way.Length();
        var reach = Cast.Sphere(Start, Clearance, way, length, Walls, out var hit, isWall) ? hit.Distance : length;
        if (length > 0f)
            World.Current.CameraStops.Cast(new(Start, way / length), Clearance, reach, out reach);
        return reach;
    }

    /// <summary>
    /// The nearest place to the point that has room for the camera. A ball pushed out of one piece into another, as in
    /// the narrow gap between two tiles, has none there; the subject's own body has, so the way down to it is tried.
    /// </summary>
    private Vector3 WithRoom(Vector3 point)
    {
        if (PushedOut(point, out var free))
            return free;

        for (var step = 1; step <= SpanSteps; step++)
        {
            if (PushedOut(point + SubjectSpan * (step / (float)SpanSteps), out var lower))
                return lower;
        }
        return free;
    }

    /// <summary>A ball at the point pushed out of walls and stops; says whether it then has room.</summary>
    private bool PushedOut(Vector3 point, out Vector3 center)
    {
        var ball = Shape.Sphere(point, Clearance + StartGap);
        var isMoved = PushOutOfWalls(ref ball) | World.Current.CameraStops.PushOut(ref ball);
        center = ball.Center;
        if (!isMoved)
            return true;

        // What one push moved the ball into, a second finds; the start gap spares it the rounding of the first.
        var check = Shape.Sphere(ball.Center, Clearance);
        return !PushOutOfWalls(ref check) && !World.Current.CameraStops.PushOut(ref check);
    }

    private bool PushOutOfWalls(ref Shape ball)
    {
        var isMoved = false;
        foreach (var near in World.Current.Physics.Colliders.Near(ball.Bounds.Grown(Clearance), Walls))
        {
            if (isWall(near.Collider) && ball.GapTo(near.Shape) is { Width: < 0f } gap)
                (ball, isMoved) = (ball.Shifted(gap.Normal * -gap.Width), true);
        }
        return isMoved;
    }
}
