using Game.Parkour.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>Fills a pause with aimless steps around the place where it began.</summary>
public abstract class WanderingInputState(IBotInput botInput, BotSettings settings, Player bot) : BotInputState
{
    protected readonly IBotInput botInput = botInput;
    protected readonly BotSettings settings = settings;
    protected readonly Transform botTransform = bot.PlayerTransform;
    protected Vector3 enterPosition;
    protected Vector2 input;
    protected float changeDirTime;
    protected float changeDirDelay;

    /// <summary>What the bot rode when the pause began, and where on it the pause began.</summary>
    private (Transform Ride, Vector3 Spot)? boarded;

    protected abstract Wandering Manner { get; }

    public override void Enter()
    {
        enterPosition = botTransform.Position;
        boarded = botTransform.Parent is { } ride ? (ride, ride.ToLocalPoint(enterPosition)) : null;
        StartDirectionTimer();
    }

    /// <summary>Where the pause began; on a ride that place travels with it, or the bot would walk off after it.</summary>
    private Vector3 Home =>
        boarded is ({ IsAlive: true } ride, var spot) && botTransform.Parent == ride
            ? ride.ToWorldPoint(spot)
            : enterPosition;

    public override Vector2 GetInputDirection() => input;

    protected virtual void StartDirectionTimer()
    {
        changeDirTime = 0f;
        changeDirDelay = World.Rng.Range(Manner.MinDelay, Manner.MaxDelay);
    }

    protected void RunDirectionTimer()
    {
        changeDirTime += Time.Delta;
        if (changeDirTime <= changeDirDelay)
            return;

        changeDirTime = 0f;
        ChangeDir();
    }

    /// <summary>Acts on a new choice: a point to walk towards, or none to stand.</summary>
    protected virtual void HeadFor(Vector3? point) =>
        input = point is { } goal ? OnGround(goal - botTransform.Position).Normalized : Vector2.Zero;

    protected void ResumePlaying() => botInput.ChangeState(typeof(PlaythroughInputState));

    private void ChangeDir()
    {
        var (minDelay, maxDelay, offset, standPercent) = Manner;
        changeDirDelay = World.Rng.Range(minDelay, maxDelay);
        HeadFor(
            standPercent < Roll()
                ? Home + new Vector3(World.Rng.Range(-offset, offset), 0f, World.Rng.Range(-offset, offset))
                : null
        );
    }

    /// <summary>How often a bot changes its mind, how far it aims from where it began and how often it stands.</summary>
    protected readonly record struct Wandering(float MinDelay, float MaxDelay, float Offset, float StandPercent);
}
