using Engine.Physics;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>Climbs a ladder up and down, hops over its top, steps off at its foot and lets go on a jump.</summary>
public class LadderParkourMovement : ClimbingMovement
{
    private const float LetGoImpulse = 1f;
    private const float HopForward = 0.7f;
    private const float HopUp = 0.4f;

    /// <summary>How far round the feet a floor is felt that lies beside the ladder's own foot.</summary>
    private const float SoleRadius = 0.15f;

    public LadderParkourMovement(Player player)
        : this(player, Surfaces.OfPlayer) { }

    protected LadderParkourMovement(Player player, Surfaces surfaces)
        : base(player, surfaces) { }

    /// <summary>The ladder that was last taken hold of.</summary>
    public Collider? Ladder { get; private set; }

    public override void Entry()
    {
        Report(MovementType.Climb);
        playerRB.UsesGravity = false;
        Ladder = probe.LadderAhead(playerTransform.Position);
        if (Ladder is not null)
            Face(Ladder.Transform);
        else
            Jump();
    }

    public override void Exit()
    {
        player.LastGroundedPosY = playerTransform.Position.Y;
        playerRB.UsesGravity = true;
    }

    public override void Move(Vector2 direction)
    {
        var (climb, effort) = Read(direction);
        if (climb < 0f && IsAtFoot())
            OnExit();
        else if (probe.LadderAhead(player.FeetPos) is null)
            HopOverTop();
        else
        {
            DirMagnitude = effort;
            playerRB.Velocity = Vector3.Up * climb * Attributes.LadderClimbSpeed;
        }
    }

    public override void Jump()
    {
        if (!player.CanMove)
            return;

        playerRB.AddImpulse(-playerTransform.Forward * LetGoImpulse);
        OnExit();
    }

    /// <summary>How much of the steering climbs, from -1 to 1, and how busy the climber looks.</summary>
    protected virtual (float Climb, float Effort) Read(Vector2 direction) => (direction.Y, direction.Length());

    /// <summary>A ladder's up axis points out of its rungs; it can be climbed from either side.</summary>
    private void Face(Transform ladder)
    {
        var side = MathF.Sign(Vector3.Dot((playerTransform.Position - ladder.Position).Flat, ladder.Up));
        if (ladder.Up.Flat * -side is { IsNearlyZero: false } facing)
            playerTransform.Rotation = Quaternion.Looking(facing);
    }

    private bool IsAtFoot()
    {
        // Close to the ladder the wall behind it is within reach too, and that is no floor.
        var radius = player.PlayerCollider.Radius;
        var reach = probe.LadderWithin(player.FeetPos, radius) is null ? radius : SoleRadius;
        return Surfaces.AnyNear(player.FeetPos, reach, surfaces.GroundCheckLayer);
    }

    private void HopOverTop()
    {
        // A climber can also lose the ladder at its side, where the hop would end inside the wall.
        var hop = playerTransform.Forward * HopForward + Vector3.Up * HopUp;
        if (!Surfaces.AnyNear(playerTransform.Position + hop, player.PlayerCollider.Radius, surfaces.GroundLayer))
            playerTransform.Position += hop;
        OnExit();
    }
}
