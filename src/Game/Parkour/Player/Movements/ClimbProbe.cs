/*
 * Decides whether a runner can climb what is in front of it, and how. FindMode tries a ladder
 * first, then a ledge with headroom and a steep enough face, and answers with a mode type, never
 * with the ledge itself. The climbing modes therefore call LadderAhead or FindLedge again when
 * they begin. Nothing is remembered between calls except a reused collider buffer.
 */
using Engine.Physics;
using Game.Parkour.Runners;
using Game.Root;

namespace Game.Parkour.Movements;

/// <summary>Feels for a ladder or a ledge in front of a runner.</summary>
public sealed class ClimbProbe(Player player, Surfaces surfaces)
{
    private const float Ahead = 0.3f;
    private const float LedgeProbeRadius = 0.8f;
    private const float HeadroomMargin = 0.2f;
    private const float FaceRayDrop = 0.04f;
    private const float FaceRayLength = 6f;
    private const float WallAngle = 85f;

    /// <summary>The share of its height below a runner's middle that divides vaults from pull-ups.</summary>
    private const float VaultShare = 0.25f;

    private readonly Collider?[] laderSphereColliders = new Collider[3];
    /// <summary>
    /// The cast moves the sphere's centre, so the radius is taken off to let its underside stop at
    /// the lower point: heights 3 and 1 give 2 - 0.8 = 1.2. It is measured once, on construction.
    /// </summary>
    private readonly float topperPullUpRayDist =
        player.TopperPullUpRayPos.Y - player.BottomPullUpRayPos.Y - LedgeProbeRadius;

    /// <summary>A ledge below this height is vaulted.</summary>
    public float VaultHeight => Root.Position.Y - VaultShare * player.PlayerCollider.Height;

    private Transform Root => player.PlayerTransform;

    /// <summary>The mode that would climb what is ahead, if anything can be climbed.</summary>
    public Type? FindMode()
    {
        if (LadderAhead(Root.Position) is not null)
            return typeof(LadderParkourMovement);
        if (!FindLedge(out var ledge) || !HasHeadroom() || IsSlanted(ledge.Point.Y))
            return null;

        // With the runner's middle at 1 and a height of 2 the border is 0.5: a ledge at 0.4 is
        // vaulted, one at 0.5 is a pull-up.
        return ledge.Point.Y < VaultHeight ? typeof(JumpInParkourMovement) : typeof(PullUpParkourMovement);
    }

    public Collider? LadderAhead(Vector3 of) =>
        LadderWithin(of + Root.Forward * Ahead, player.PlayerCollider.Radius + surfaces.LadderReach);

    public Collider? LadderWithin(Vector3 center, float radius)
    {
        var count = Overlap.Sphere(center, radius, surfaces.GroundLayer, laderSphereColliders);
        // Only the first count entries belong to this query; the rest may be left from an earlier
        // one.
        foreach (var collider in laderSphereColliders.AsSpan(0, count))
        {
            if (collider!.Tag == Tags.LadderTag)
                return collider;
        }
        return null;
    }

    public bool FindLedge(out Hit ledge) =>
        Cast.Sphere(
            player.TopperPullUpRayPos,
            LedgeProbeRadius,
            -Root.Up,
            topperPullUpRayDist,
            surfaces.GroundLayer,
            out ledge,
            Surfaces.IsSolid
        );

    private bool HasHeadroom()
    {
        var (capsule, ahead) = (player.PlayerCollider, Root.Position + Root.Forward * Ahead);
        var rise = Vector3.Up * capsule.Height;
        // Tests the space ahead from the runner's middle upwards; for a height of 2 the capsule's
        // points lie 1 and 2 above it.
        var room = Shape.Capsule(ahead + rise / 2f, ahead + rise, capsule.Radius + HeadroomMargin);
        return !Overlap.Any(room, surfaces.GroundLayer, Surfaces.IsSolid);
    }

    /// <summary>
    /// Casts just under the ledge's edge to measure the face. If MaxPullUpAngle is 40, a normal 60
    /// degrees from up means a slope and rules the climb out, while 90 is a wall and passes. A ray
    /// that meets nothing also passes.
    /// </summary>
    private bool IsSlanted(float ledgeHeight)
    {
        var origin = Root.Position with { Y = ledgeHeight - FaceRayDrop };
        return Cast.Ray(origin, Root.Forward, FaceRayLength, surfaces.GroundLayer, out var face, Surfaces.IsSolid)
            && face.Normal.AngleTo(Vector3.Up) is < WallAngle and var angle
            && angle > player.ParkouristAttributes.MaxPullUpAngle;
    }
}
