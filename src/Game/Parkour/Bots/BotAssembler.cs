using Engine.Effects;
using Game.Parkour.Bots.Input;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Outfits;
using Game.Parkour.Points;

namespace Game.Parkour.Bots;

/// <summary>Puts bots together and on a course, for the spawner of any mode with checkpoints.</summary>
public sealed class BotAssembler(
    BotSettings settings,
    WaypointManager waypoints,
    BotsNicknameBuilder nicknames,
    IBotsSkinMaker skinMaker,
    Template<Particles>? respawnVFX
)
{
    /// <summary>Draws one of the checkpoints whose ids lie within a reach of the player's.</summary>
    public static CheckPoint PickCheckPoint(IReadOnlyList<CheckPoint> checkPoints, int playerId, int reach)
    {
        var first = Math.Clamp(playerId - reach - 1, 0, checkPoints.Count - 1);
        var end = Math.Clamp(playerId + reach, 0, checkPoints.Count);
        return checkPoints[World.Rng.Range(first, end)];
    }

    /// <summary>Starts a bot so many waypoints on from the first one after a checkpoint.</summary>
    /// <param name="construct">Calls a mode's own <c>Construct</c> of the bot, given its input and nickname.</param>
    /// <param name="addInput">Adds a mode's own kind of input to the bot and constructs it.</param>
    /// <param name="drawSteps">Draws the steps once the bot stands on its checkpoint, in place of the given steps.</param>
    /// <param name="beforeWayPoint">A mode's own wiring of the bot, once its waypoint is found and before it goes there.</param>
    public T Spawn<T>(
        Template<T> template,
        CheckPoint checkPoint,
        int wayPointSteps = 0,
        Action<T, BotInput, string>? construct = null,
        Func<T, BotInput>? addInput = null,
        Func<int>? drawSteps = null,
        Action<T>? beforeWayPoint = null
    )
        where T : BotPlayer
    {
        var bot = template.Instantiate();
        var input = addInput?.Invoke(bot) ?? AddInput(bot);
        var nickname = nicknames.BuildNickname();
        if (construct is null)
            bot.Construct(input, nickname, respawnVFX);
        else
            construct(bot, input, nickname);
        skinMaker.MakeSkin(bot.GetSkin());
        bot.SetCheckPoint(checkPoint);
        input.Init();
        bot.SpawnRespawn();

        var leg = LegAfter(checkPoint, drawSteps?.Invoke() ?? wayPointSteps);
        beforeWayPoint?.Invoke(bot);
        if (leg.WayPoint is { } start)
            StandOn(start, bot);
        input.SetWayPoint(leg);
        return bot;
    }

    private static void StandOn(WayPoint wayPoint, BotPlayer bot)
    {
        // A waypoint lies on the floor, and a runner's origin is its middle.
        bot.PlayerTransform.Position = wayPoint.PointPosition + Vector3.Up * bot.PlayerCollider.Height / 2f;
        bot.PlayerTransform.ResetInterpolation();
        bot.LastGroundedPosY = bot.PlayerTransform.Position.Y;
    }

    private BotInput AddInput(BotPlayer bot)
    {
        var input = bot.SceneObject.Add(new BotInput());
        input.Construct(settings, bot, waypoints);
        return input;
    }

    /// <summary>A route that ends sooner leaves the bot on its last waypoint.</summary>
    private Leg LegAfter(CheckPoint checkPoint, int steps)
    {
        var leg = waypoints.GetWaypointFromCPId(checkPoint.Id);
        for (var step = 0; step < steps && leg.WayPoint?.GetNext(null) is { WayPoint: not null } next; step++)
            leg = next;
        return leg;
    }
}
