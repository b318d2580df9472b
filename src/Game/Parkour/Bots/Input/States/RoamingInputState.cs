/*
 * Drives a bot along its waypoints, breaks off now and then to look around, and watches whether it
 * gets anywhere. Each update rolls for a look around, then makes the step, then checks for being
 * stuck; the check comes last because it overrides the input that the step has set.
 * botPositionCheckTime is the clock of the periodic check and, once stucked is set, also times the
 * back-off and the giving up.
 */
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>A play state that now and then stops to look around, and that notices when the bot is stuck.</summary>
public abstract class RoamingInputState(IBotInput botInput, BotSettings settings, Player botPlayer)
    : SteeringInputState(botInput, settings, botPlayer)
{
    // Shares of the period of the position check.
    private const float BackOffShare = 1f / 2.4f;
    /// <summary>
    /// Below BackOffShare, so that a bot under its waypoint may still back off, but only briefly.
    /// With a period of 2.4 s its clock starts between about 0.89 s and 1.2 s, and backing off ends
    /// at 1 s.
    /// </summary>
    private const float EarliestShareUnderTarget = 1f / 2.7f;
    private const float LatestStuckShare = 0.5f;

    protected bool stucked;
    protected float botPositionCheckTime;

    private float lookAroundTryTime;
    private float lookAroundTryDelay;
    private Vector3 lastBotPosition;

    /// <summary>How far above the bot a waypoint is out of its reach.</summary>
    protected virtual float OverheadHeight => Reach;

    protected virtual bool HasPath => false;

    public override void Enter()
    {
        stucked = false;
        botPositionCheckTime = 0f;
        // So that the first check sees the bot as having moved.
        lastBotPosition = botTransform.Position - Vector3.One * 2f * settings.StuckPosionDistance;
        StartLookAroundTimer();
        // Goes before HeadForWayPoint, because an override may switch the path search on or off
        // here and the new destination depends on that.
        OnBotMovementType(botInput.CurrentMovementType);
        HeadForWayPoint();
    }

    public override void OnRespawn() => HeadForWayPoint();

    public override void OnUpdate()
    {
        if (botInput.CurrentWayPoint is not { } wayPoint)
            return;

        TryEnterLookAroundState(wayPoint);
        MakeMove(wayPoint);
        CheckStuck();
    }

    protected void HeadForWayPoint()
    {
        if (botInput.CurrentWayPoint is { } wayPoint)
            SetDestination(wayPoint.PointPosition);
    }

    protected virtual void CheckStuck()
    {
        botPositionCheckTime += Time.Delta;
        if (botPositionCheckTime > settings.PositionCheckDelay)
        {
            CheckPosition();
            lastBotPosition = botTransform.Position;
        }

        // The step normally sets input afresh each frame, so the negation keeps pointing away from
        // the target instead of flipping back and forth.
        if (stucked)
            input = botPositionCheckTime < settings.PositionCheckDelay * BackOffShare ? -input : Vector2.Zero;
    }

    /// <summary>The bot stands on the ground under a waypoint that it cannot get up to.</summary>
    protected virtual void OnUnderWayPoint() => GetStuck(EarliestShareUnderTarget);

    protected virtual void GetStuck(float earliestShare)
    {
        stucked = true;
        input = Vector2.Zero;
        // Starts the clock part of the way in; what is left of the period is the time until
        // CheckPosition gives up.
        botPositionCheckTime = settings.PositionCheckDelay * World.Rng.Range(earliestShare, LatestStuckShare);
    }

    protected void GiveUp()
    {
        stucked = false;
        RequestRespawn();
        botPositionCheckTime = 0f;
    }

    private void CheckPosition()
    {
        if (stucked)
            GiveUp();
        else if (IsUnderWayPoint())
        {
            // In the air the clock is put past the period, so the check repeats every frame until
            // the bot lands or is no longer under the waypoint.
            if (isGrounded)
                OnUnderWayPoint();
            else
                botPositionCheckTime = settings.PositionCheckDelay + 1f;
        }
        else if (Vector3.Distance(botTransform.Position, lastBotPosition) >= settings.StuckPosionDistance)
            botPositionCheckTime = 0f;
        else if (botInput.PreviousWayPoint is { IsAlive: true } previous && previous != botInput.CurrentWayPoint)
        {
            botPositionCheckTime = 0f;
            // Previous and current are now the same, so getting stuck again on this walk back
            // leads to GetStuck and not to another return.
            botInput.CurrentWayPoint = previous;
            HeadForWayPoint();
        }
        else
            GetStuck(0f);
    }

    private bool IsUnderWayPoint()
    {
        var way = botInput.CurrentWayPoint!.PointPosition - botTransform.Position;
        return MathF.Abs(way.X) < Reach && MathF.Abs(way.Z) < Reach && way.Y > OverheadHeight && !HasPath;
    }

    private void TryEnterLookAroundState(WayPoint wayPoint)
    {
        lookAroundTryTime += Time.Delta;
        // The time runs on during a fall, so an overdue roll comes as soon as the fall is over.
        if (lookAroundTryTime <= lookAroundTryDelay || botInput.CurrentMovementType == MovementType.Falling)
            return;

        var distance = Vector3.Distance(botTransform.Position, wayPoint.PointPosition);
        if (Roll() >= settings.LookAroundEnterPercent || distance <= settings.LookAroundDistanceToWP)
        {
            StartLookAroundTimer();
            return;
        }

        if (botInput.CurrentMovementType == MovementType.Climb)
            RequestJump();
        botInput.ChangeState(typeof(LookAroundInputState));
    }

    private void StartLookAroundTimer()
    {
        lookAroundTryTime = 0f;
        lookAroundTryDelay = World.Rng.Range(settings.MinLookAroundEnterDelay, settings.MaxLookAroundEnterDelay);
    }
}
