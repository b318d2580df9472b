/*
 * Spawns the level's player together with its bots. The base spawner drives the work and asks this
 * class for the asset keys, for the waypoint steps of a bot and for the construction of each
 * runner. The scene references and the save helper are resolved from the container during
 * construction, so both must be bound before this spawner is created.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Bots.Input;
using Game.Parkour.Inputs;
using Game.ParkourLvl.Bots;
using Game.ParkourLvl.PlayerScripts;
using Game.ParkourLvl.Saves;
using Game.Root;
using Game.Root.UI;

namespace Game.ParkourLvl.Spawner;

public sealed class BotsPlayerParkourLvlSpawner(Container diContainer)
    : LevelSpawner<ParkouristPlayer, ParkouristBotPlayer>(
        diContainer,
        diContainer.Resolve<ParkourLvlSceneReferences>(),
        diContainer.Resolve<ParkourLvlSaveLoadHelper>()
    ),
        IParkourLvlSpawner
{
    private readonly ParkourLvlSaveLoadHelper saveLoadHelper = diContainer.Resolve<ParkourLvlSaveLoadHelper>();
    private readonly ParkourLvlSceneReferences sceneReferences = diContainer.Resolve<ParkourLvlSceneReferences>();

    protected override string PlayerKey => AssetsKeys.ParkourLvlPlayer;
    protected override string BotKey => AssetsKeys.ParkourLvlBot;

    /// <summary>One step fewer than drawn: two bots in three stand on their checkpoint's first waypoint.</summary>
    protected override int WayPointSteps(int draw) => Math.Max(draw - 1, 0);

    /// <summary>
    /// The input comes from the base, while the saves and the respawn effect come from the fields
    /// above.
    /// </summary>
    protected override void ConstructPlayer(ParkouristPlayer player, IParkourInput input) =>
        player.Construct(input, saveLoadHelper, sceneReferences.RespawnVFX);

    /// <summary>
    /// A bot takes a nickname besides what the player takes, and is handed the same save helper.
    /// </summary>
    protected override void ConstructBot(ParkouristBotPlayer bot, BotInput input, string nickname) =>
        bot.Construct(input, saveLoadHelper, nickname, sceneReferences.RespawnVFX);
}
