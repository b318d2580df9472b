/*
 * Plugs the glass bridge into the shared mini-game base classes. The installer names the scene
 * references, entry point and exit point; the entry point supplies a spawner with bots, the result
 * handler and the first target. The bots' spawner gives each bot an input that steers by the same
 * field of panes from which the race target comes. A second spawner serves the bridge without
 * bots.
 */
using Engine.Injection;
using Game.GlassBridge.Bots.Input;
using Game.MiniGames;
using Game.MiniGames.Bots;
using Game.MiniGames.Entry;
using Game.MiniGames.Results;
using Game.MiniGames.Spawner;
using Game.Modes;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.EndPanel;
using Game.Parkour.Rewards;
using Game.Root;

namespace Game.GlassBridge;

public sealed class GlassBridgeLvlInstaller
    : MiniGameInstaller<GlassBridgeLvlSceneReferences, GlassBridgeLvlEntryPoint, GlassBridgeExitPoint>;

/// <summary>
/// Adds no members; it gives both spawners one common type.
/// </summary>
public interface IGlassBridgeLvlSpawner : IMiniGameSpawner;

public sealed class BotsPlayerGlassBridgeSpawner(Container diContainer)
    : MiniGameSpawnerBase<MiniGamePlayer, GlassBridgeBotPlayer, GlassBridgeLvlSceneReferences>(diContainer),
        IGlassBridgeLvlSpawner
{
    protected override string PlayerKey => AssetsKeys.GlassBridgePlayer;
    protected override string BotKey => AssetsKeys.GlassBridgeBot;
    protected override bool CreatesOnSpawnPoint => false;

    protected override MiniGameBotInput AddInput(GlassBridgeBotPlayer bot)
    {
        var input = bot.SceneObject.Add(new GlassBridgeBotInput());
        // Hands over the bot and the field, which the input's Init uses, so it has to happen
        // before the input is returned.
        input.Construct(BotSettings, bot, SceneReferences.GameWPFieldNearest);
        return input;
    }
}

/// <summary>The bridge with the player alone.</summary>
public sealed class PlayerGlassBridgeLvlSpawner(Container diContainer)
    : PlayerMiniGameSpawnerBase<MiniGamePlayer>(diContainer, diContainer.Resolve<GlassBridgeLvlSceneReferences>()),
        IGlassBridgeLvlSpawner
{
    protected override string PlayerKey => AssetsKeys.GlassBridgePlayer;
    protected override bool TakesFirstSpawnPoint => true;
}

public sealed class GlassBridgeLvlEntryPoint(Container diContainer)
    : MiniGameEntryPointBase<GlassBridgeBotPlayer, GlassBridgeLvlSceneReferences>(diContainer)
{
    protected override IMiniGameSpawner CreateSpawner() => new BotsPlayerGlassBridgeSpawner(DiContainer);

    /// <summary>
    /// Entries of bots may be null; the result handler skips those.
    /// </summary>
    protected override MiniGameResultHandlerBase CreateResultHandler(
        Parkour.Runners.Player player,
        GlassBridgeBotPlayer?[] bots,
        ResultRewardModel rewardModel,
        EndPopUpModel endPopUpModel
    ) => new GlassBridgeResultHandler(player, bots, SceneTabsHandler, rewardModel, endPopUpModel, SceneReferences);

    /// <summary>
    /// Pane rows count from 0, so -1 is the place before the bridge and leads to a pane of the
    /// first row, as it does for a respawned bot.
    /// </summary>
    protected override WayPoint? RaceTarget() => SceneReferences.GameWPFieldNearest.GetWayPoint(-1);
}

public sealed class GlassBridgeExitPoint(Container container, GlassBridgeLvlSceneReferences sceneReferences)
    : ExitPointBase(container, sceneReferences)
{
    protected override bool LogsDisposals => true;
}
