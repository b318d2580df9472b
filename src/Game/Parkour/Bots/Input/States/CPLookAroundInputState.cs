using Game.Parkour.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>The bot finds its feet after a respawn. It stops at each point that it picks, and so stays at the checkpoint.</summary>
public sealed class CPLookAroundInputState(IBotInput botInput, BotSettings settings, Player bot)
    : LookingInputState(botInput, settings, bot)
{
    private const float ArrivalDistanceSquared = 0.7f;

    private Vector3 targetPointPos;
    private bool standing;

    protected override Wandering Manner =>
        new(
            settings.MinCPLookChangeDirectionDelay,
            settings.MaxCPLookChangeDirectionDelay,
            settings.MaxCPLookAroundOffset,
            settings.StandCPLookPercent
        );

    protected override int ExitPercent => settings.CPLookExitPercent;

    public override void Enter()
    {
        input = Vector2.Zero;
        base.Enter();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (standing)
            return;

        var way = OnGround(targetPointPos - botTransform.Position);
        input = way.LengthSquared() < ArrivalDistanceSquared ? Vector2.Zero : way.Normalized;
    }

    // Overdue from the start, so that the first step picks a point.
    protected override void StartDirectionTimer() => changeDirTime = changeDirDelay + 1f;

    protected override void HeadFor(Vector3? point)
    {
        base.HeadFor(point);
        standing = point is null;
        targetPointPos = point ?? targetPointPos;
    }

    protected override float DrawExitDelay() =>
        World.Rng.Range(settings.MinCPLookExitDelay, settings.MaxCPLookExitDelay);
}
