/*
 * Wires the falling floors into the shared mini-game flow. The installer names the scene
 * references, the entry point and the exit point. The entry point supplies the spawner, the result
 * handler and the waypoint to race to. The spawners name the assets to create, and the one with
 * bots also gives each bot its input.
 */
using Engine.Injection;
using Game.FallingFloor.Bots;
using Game.FallingFloor.Bots.Input;
using Game.MiniGames.Bots;
using Game.MiniGames.Entry;
using Game.MiniGames.Results;
using Game.MiniGames.Spawner;
using Game.Modes;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.EndPanel;
using Game.Parkour.Rewards;
using Game.Root;

namespace Game.FallingFloor;

public sealed class FallingFloorLvlInstaller
    : MiniGameInstaller<FallingFloorLvlSceneReferences, FallingFlooeLvlEntryPoint, FallingFloorExitPoint>;

public interface IFallingFloorLvlSpawner : IMiniGameSpawner;

public sealed class BotsPlayerFallingFloorSpawner(Container diContainer)
    : MiniGameSpawnerBase<FallingFloorPlayer, FallingFloorBot, FallingFloorLvlSceneReferences>(diContainer),
        IFallingFloorLvlSpawner
{
    protected override string PlayerKey => AssetsKeys.FallingFloorPlayer;
    protected override string BotKey => AssetsKeys.FallingFloorBot;
    protected override bool CreatesOnSpawnPoint => true;

    /// <summary>
    /// Adds the input to the bot's scene object, then hands it the tile field and the level
    /// settings. FallingFloorBotInput reads them in FindNearest and Init, so Construct has to come
    /// before either runs.
    /// </summary>
    protected override MiniGameBotInput AddInput(FallingFloorBot bot)
    {
        var input = bot.SceneObject.Add(new FallingFloorBotInput());
        input.Construct(BotSettings, bot, SceneReferences.GameWPsField, SceneReferences.LvlSettings);
        return input;
    }
}

/// <summary>The floors with the player alone. It takes no spawn point, so the player stays where its template stands.</summary>
public sealed class PlayerFallFloorSpawner(Container diContainer)
    : PlayerMiniGameSpawnerBase<FallingFloorPlayer>(diContainer, diContainer.Resolve<FallingFloorLvlSceneReferences>()),
        IFallingFloorLvlSpawner
{
    protected override string PlayerKey => AssetsKeys.FallingFloorPlayer;
    protected override bool TakesFirstSpawnPoint => false;
}

public sealed class FallingFlooeLvlEntryPoint(Container diContainer)
    : MiniGameEntryPointBase<FallingFloorBot, FallingFloorLvlSceneReferences>(diContainer)
{
    protected override IMiniGameSpawner CreateSpawner() => new BotsPlayerFallingFloorSpawner(DiContainer);

    protected override MiniGameResultHandlerBase CreateResultHandler(
        Parkour.Runners.Player player,
        FallingFloorBot?[] bots,
        ResultRewardModel rewardModel,
        EndPopUpModel endPopUpModel
    ) => new FallingFloorResultHandler(player, bots, SceneTabsHandler, rewardModel, endPopUpModel, SceneReferences);

    /// <summary>
    /// GetWayPoint draws a random tile from the floor after the given number, clamped to the floors
    /// that exist. For 0 that is floor 1, whether the numbering starts at 0 or at 1, unless floor 0
    /// is the only one. The field must be sorted before this is asked.
    /// </summary>
    protected override WayPoint? RaceTarget() => SceneReferences.GameWPsField.GetWayPoint(0);
}

public sealed class FallingFloorExitPoint(Container container, FallingFloorLvlSceneReferences sceneReferences)
    : ExitPointBase(container, sceneReferences)
{
    protected override bool LogsDisposals => true;
}
