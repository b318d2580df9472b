using Game.MiniGames.Bots;
using Game.Parkour.Bots;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;

namespace Game.GlassBridge.Bots.Input;

/// <summary>A racer on the bridge, which respawns on its spawn point after a fall.</summary>
public sealed class GlassBridgeBotPlayer : MiniGameBotPlayer;

/// <summary>Once the race is on, jumps to the nearest pane left, preferring the next row.</summary>
public sealed class GlassBridgeBotInput : MiniGameBotInput
{
    private WayPointsFieldNotNullNearest wayPointsFieldNotNullNearest = null!;

    public void Construct(BotSettings settings, GlassBridgeBotPlayer botPlayer, WayPointsFieldNotNullNearest field)
    {
        wayPointsFieldNotNullNearest = field;
        Construct(settings, botPlayer);
    }

    public override void Init()
    {
        useNearestFind = true;
        botPlayer.OnRespawn += OnBotRespawned;
        ChangeState(typeof(PlaythroughInputState));
    }

    protected override WayPoint? FindNearest(WayPoint? origin, Vector3 position) =>
        wayPointsFieldNotNullNearest.GetNearestWP(origin, position);

    /// <summary>Back on the spawn, the bot aims at a pane of the first row again.</summary>
    private void OnBotRespawned()
    {
        currentInputState?.OnRespawn();
        CurrentWayPoint = wayPointsFieldNotNullNearest.GetWayPoint(-1);
        WPOffset = CurrentWayPoint?.DrawOffset() ?? Vector3.Zero;
    }
}
