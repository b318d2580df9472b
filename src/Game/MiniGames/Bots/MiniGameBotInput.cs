using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;
using Game.Root.Runners;

namespace Game.MiniGames.Bots;

/// <summary>
/// A mini game's bot input. Until the race starts it walks the waypoints' own way; from then on it jumps to the
/// field's choice of the next pane or tile.
/// </summary>
public abstract class MiniGameBotInput : BotInputBase
{
    protected MiniGameBotPlayer botPlayer = null!;
    protected bool useNearestFind;

    public string CurrentType { get; private set; } = "";

    public override void SetWayPoint(Leg newWP)
    {
        base.SetWayPoint(newWP);
        ChangeState(typeof(PlaythroughInputState));
    }

    /// <summary>Does what <see cref="SetWayPoint"/> does after a wait of game time; nothing cancels it but the bot's end.</summary>
    public async Task SetWayPointDelayed(Leg newWP, float delay)
    {
        await Wait.Seconds(delay, this);
        SetWayPoint(newWP);
    }

    public override Leg GetNextWaypoint() =>
        useNearestFind
            ? new(FindNearest(CurrentWayPoint, botPlayer.PlayerTransform.Position), MovementType.Jump)
            : base.GetNextWaypoint();

    public override void ChangeState(Type type)
    {
        if (inputStatesDict.ContainsKey(type))
            CurrentType = type.Name;
        base.ChangeState(type);
    }

    protected void Construct(BotSettings settings, MiniGameBotPlayer botPlayer)
    {
        this.botPlayer = botPlayer;
        Construct(settings, (Parkour.Runners.Player)botPlayer);
        ChangeState(typeof(StopInputState));
    }

    protected override IBotInputState CreatePlayState() => new GBridgePlaythroughInputState(this, settings, botPlayer);

    protected abstract WayPoint? FindNearest(WayPoint? origin, Vector3 position);
}
