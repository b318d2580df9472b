using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.FallingFloor.Bots.Input;

/// <summary>
/// Hops from tile to tile of the floor it stands on, and takes a new target after a fall to a lower floor. It has no
/// stuck check and no look round: on a floor that falls away, standing still is the danger.
/// </summary>
public sealed class FFPlaythroughInputState(
    IBotInput botInput,
    BotSettings settings,
    Player botPlayer,
    float maxJumpDelay
) : SteeringInputState(botInput, settings, botPlayer)
{
    /// <summary>A drop longer than this lands on another floor.</summary>
    private const float FloorDrop = 4f;

    private bool needToJump;
    private float posYBeforeFall;
    private float jumpDelay;
    private float jumpTime;

    public override void Enter()
    {
        posYBeforeFall = int.MinValue;
        OnBotMovementType(botInput.CurrentMovementType);
    }

    // The jump's veer is added here, where the straight state takes it off.
    public override Vector2 GetInputDirection() => (input + botInput.InputOffset).Normalized;

    public override void OnBotMovementType(MovementType movementType)
    {
        if (movementType == MovementType.Falling)
        {
            posYBeforeFall = botTransform.Position.Y;
            isGrounded = false;
        }
        else if (botInput.CurrentMovementType == MovementType.Falling)
        {
            if (!isGrounded)
            {
                needToJump = true;
                jumpDelay = World.Rng.Range(0f, maxJumpDelay);
            }
            OnLanded();
            if (posYBeforeFall - botTransform.Position.Y > FloorDrop)
                botInput.CurrentWayPoint = null;
        }
    }

    public override void OnUpdate()
    {
        if (needToJump && (jumpTime += Time.Delta) > jumpDelay)
        {
            jumpTime = 0f;
            RequestJump();
        }

        if (botInput.CurrentWayPoint is null && botInput.GetNextWaypoint() is ({ } next, var movement))
            ChangeWP(next, movement);
        if (botInput.CurrentWayPoint is not { } wayPoint)
            return;

        var target = wayPoint.PointPosition + botInput.WPOffset;
        if (OnGround(target - botTransform.Position).LengthSquared() < Reach * Reach)
            OnPathCompleted(wayPoint);
        SteerAt(target);
    }

    /// <summary>With no tile to go to, the bot keeps circling the one it reached.</summary>
    protected override void OnPathCompleted(WayPoint reached)
    {
        if (reached.Delay > 0.01f)
        {
            if (!botInput.IgnoreWPDelay)
            {
                botInput.ChangeState(typeof(WaitForDelayInputState));
                return;
            }
            botInput.IgnoreWPDelay = false;
        }

        if (botInput.GetNextWaypoint() is ({ } next, var movement))
            ChangeWP(next, movement);
    }
}
