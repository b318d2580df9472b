using Engine.Physics;
using Game.Parkour.Floors;
using Game.Parkour.Props;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>What the modes share in which a runner is steered over the ground: inertia, falls, floors and slopes.</summary>
public abstract class OnFootMovement : PlayerMovementBase, IParkourMovement
{
    /// <summary>From this angle on a surface is a wall, not a slope.</summary>
    protected const int minVerticalAngle = 84;

    private const int NoFloor = -1;
    private const float FloorRayLength = 0.5f;

    /// <summary>The widest gap under a runner that the hold on slopes can leave.</summary>
    private const float HoverGap = 0.1f;

    /// <summary>Gaps and speeds below this are rounding.</summary>
    private const float Slack = 0.002f;

    protected readonly Player player;
    protected readonly Surfaces surfaces;

    /// <summary>The steering of the last step, after inertia.</summary>
    protected Vector2 lastInput;

    private int lastFloorId = NoFloor;

    protected OnFootMovement(Player player, Surfaces surfaces)
        : base(player.PlayerRigidBody, player.PlayerTransform, player.RotSpeed)
    {
        this.player = player;
        this.surfaces = surfaces;
        player.Placed += () => (lastInput, direction3D) = (default, default);
    }

    public event Action<float>? OnGroundedAfterFall;

    public bool IsFalling { get; protected set; }

    protected ParkouristAttributes Attributes => player.ParkouristAttributes;

    protected float Radius => player.PlayerCollider.Radius;

    protected float SpeedShare => player.CanMove ? playerRB.Velocity.Flat.Length() / Attributes.DefaultSpeed : 0f;

    public abstract void Entry();

    public virtual void Exit() => playerRB.UsesGravity = true;

    /// <summary>More steering acts at once; less of it dies away.</summary>
    protected Vector2 WithInertia(Vector2 direction)
    {
        var isLess = MathF.Abs(lastInput.X) > MathF.Abs(direction.X) || MathF.Abs(lastInput.Y) > MathF.Abs(direction.Y);
        var smoothed = isLess ? lastInput.LerpTo(direction, Time.Step * Attributes.MovementInertia) : direction;
        return smoothed.IsNearlyZero ? default : smoothed;
    }

    /// <summary>A bot's velocity: in the world's axes and a step behind its steering, which it turns to at once.</summary>
    protected Vector3 GetBotMove(Vector2 direction)
    {
        direction3D = new(direction.X, 0f, direction.Y);
        return new Vector3(lastInput.X, 0f, lastInput.Y) * Attributes.DefaultSpeed;
    }

    protected void AccelerateTo(Vector3 velocity) =>
        playerRB.AddForce(((velocity - playerRB.Velocity).Flat / Time.Step).Limited(Attributes.MaxAccelForce));

    protected void BeginFall()
    {
        IsFalling = true;
        Report(MovementType.Falling);
        player.LastGroundedPosY = playerTransform.Position.Y;
    }

    protected void Land(MovementType posture)
    {
        // The ground is felt a step or two before it is touched, so a cushion cannot wait for its collision.
        if (Surfaces.AnyUnder(player, Surfaces.Cushions))
            player.LastGroundedPosY = playerTransform.Position.Y;
        IsFalling = false;
        Report(posture);
        OnGroundedAfterFall?.Invoke(player.LastGroundedPosY - playerTransform.Position.Y);
    }

    protected bool FindFloor(LayerMask mask, out Hit floor) =>
        Cast.Ray(player.FeetPos, -playerTransform.Up, FloorRayLength, mask, out floor, Surfaces.IsSolid);

    protected void CheckFloorMaterial(LayerMask mask)
    {
        if (IsFalling)
            return;

        var floor = FindFloor(mask, out var hit) ? hit.Collider : null;
        if (floor?.Id == lastFloorId)
            return;

        lastFloorId = floor?.Id ?? NoFloor;
        var type = floor?.SceneObject.Get<FloorMaterial>()?.FloorType ?? FloorType.None;
        if (type != player.CurrentFloor)
            player.HandleNewFloor(type);
    }

    /// <summary>The angle of the surface just ahead, if any, and the way down it.</summary>
    protected float? SlopeAhead(out Vector3 downhill)
    {
        var (detector, reach) = (player.SlopeDetectorTransform, Attributes.SlopeDetectDistance);
        downhill = default;
        if (!Cast.Ray(detector.Position, detector.Forward, reach, surfaces.GroundLayer, out var hit, Surfaces.IsSolid))
            return null;

        downhill = Vector3.Cross(hit.Normal, playerTransform.Right).Normalized;
        return hit.Normal.AngleTo(Vector3.Up);
    }

    /// <summary>Takes gravity off a runner that has ground within a probe, so that it does not slide down slopes.</summary>
    protected void HoldOnSlope(Vector3 probe, LayerMask mask)
    {
        playerRB.UsesGravity = !Surfaces.AnyNear(probe, Radius - Surfaces.ProbeInset, mask);
        if (playerRB.UsesGravity)
            return;

        if (lastInput.IsNearlyZero)
            playerRB.Velocity = playerRB.Velocity.Flat;
        if (MathF.Abs(playerRB.Velocity.Y) < Slack && playerRB.QueuedVelocity.Y <= 0f)
            CloseGap(mask);
    }

    /// <summary>Without gravity the runner would hover just above a trampoline or a trap and never touch it.</summary>
    private void CloseGap(LayerMask mask)
    {
        var capsule = player.PlayerCollider;
        var heel = playerTransform.Position + capsule.Center + Vector3.Down * (capsule.Height / 2f - Radius);
        var start = heel + Vector3.Up * HoverGap;
        if (
            Cast.Sphere(start, Radius, Vector3.Down, 2f * HoverGap, mask, out var hit, Surfaces.IsSolid)
            && hit.Distance - HoverGap is > Slack and var gap
        )
            playerTransform.Position += Vector3.Down * gap;
    }
}
