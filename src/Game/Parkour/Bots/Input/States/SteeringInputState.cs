using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>The base of every play state: it steers from waypoint to waypoint, and jumps and sits where they ask for it.</summary>
public abstract class SteeringInputState(IBotInput botInput, BotSettings settings, Player botPlayer) : BotInputState
{
    /// <summary>How near, across and in height, counts as being at a point. A bot jumps this far before its take-off.</summary>
    public const float Reach = 2f;

    /// <summary>A waypoint's delay of no more than this is none.</summary>
    private const float ShortestDelay = 0.01f;

    protected readonly IBotInput botInput = botInput;
    protected readonly BotSettings settings = settings;
    protected readonly Transform botTransform = botPlayer.PlayerTransform;

    /// <summary>False until the first landing.</summary>
    protected bool isGrounded;
    protected Vector2 input;

    private Vector2 lastInput;

    public override Vector2 GetInputDirection() => (input - botInput.InputOffset).Normalized;

    public override void OnBotMovementType(MovementType movementType)
    {
        if (movementType == MovementType.Falling)
            isGrounded = false;
        else if (botInput.CurrentMovementType == MovementType.Falling)
            OnLanded();
    }

    protected virtual void OnLanded()
    {
        isGrounded = true;
        botInput.InputOffset = Vector2.Zero;
    }

    /// <summary>One step towards the current waypoint, or past it.</summary>
    protected void MakeMove(WayPoint wayPoint)
    {
        var target = wayPoint.PointPosition + botInput.WPOffset;
        if (IsAt(target, Reach))
            OnPathCompleted(wayPoint);
        MoveTowards(target);
    }

    protected bool IsAt(Vector3 point, float heightReach)
    {
        var way = point - botTransform.Position;
        return MathF.Abs(way.Y) < heightReach && way.Flat.Length() < Reach;
    }

    protected virtual void MoveTowards(Vector3 target) => SteerAt(target);

    protected void SteerAt(Vector3 point)
    {
        var direction = OnGround(point - botTransform.Position).Normalized;
        lastInput = input = lastInput.LerpTo(direction, settings.RotationLerp * Time.Delta);
    }

    /// <summary>Tells a state that plans its way where the bot is going now.</summary>
    protected virtual void SetDestination(Vector3 destination) { }

    protected virtual void OnPathCompleted(WayPoint reached)
    {
        if (reached.Delay > ShortestDelay)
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
        else
            botInput.ChangeState(typeof(WaitForWPInputState));
    }

    protected virtual void ChangeWP(WayPoint next, MovementType movement)
    {
        // A bot that has just walked back gets no second try at that.
        var hasWalkedBack = botInput.PreviousWayPoint == botInput.CurrentWayPoint;
        botInput.PreviousWayPoint = hasWalkedBack ? null : botInput.CurrentWayPoint;
        botInput.CurrentWayPoint = next;
        botInput.CurrentWPMovement = movement;
        botInput.WPOffset = next.DrawOffset();

        if (movement == MovementType.Sit)
        {
            botInput.CurrentMovementType = MovementType.Sit;
            RequestSit();
        }

        if (movement == MovementType.Jump)
            Jump();
        else
            SetDestination(next.PointPosition);

        if (movement != MovementType.Sit && botInput.CurrentMovementType == MovementType.Sit)
        {
            // Only a jump stands a runner up.
            RequestJump();
            botInput.CurrentMovementType = MovementType.Walk;
        }
    }

    protected virtual void Jump()
    {
        RequestJump();
        var angle = World.Rng.Range(-settings.MaxJumpRotOffset, settings.MaxJumpRotOffset);
        botInput.InputOffset = HeadingAtTakeOff - OnGround(Quaternion.Around(Vector3.Up, angle) * botTransform.Forward);
    }

    /// <summary>The part of the steering that a jump's veered direction takes the place of.</summary>
    protected virtual Vector2 HeadingAtTakeOff => OnGround(botTransform.Forward);
}
