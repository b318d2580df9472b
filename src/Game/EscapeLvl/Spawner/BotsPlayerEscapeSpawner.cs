/*
 * Spawns the Escape runner and its bots through the shared level spawner, supplying the asset keys
 * and each one's construction.
 */
using Engine.Injection;
using Game.EscapeLvl.Bots;
using Game.EscapeLvl.PlayerScripts;
using Game.EscapeLvl.Saves;
using Game.Modes.Levels;
using Game.Parkour.Bots.Input;
using Game.Parkour.Inputs;
using Game.Root;
using Game.Root.UI;

namespace Game.EscapeLvl.Spawner;

public sealed class BotsPlayerEscapeSpawner(Container diContainer)
    : LevelSpawner<EscapePlayer, EscapeBotPlayer>(
        diContainer,
        diContainer.Resolve<EscapeLvlSceneReferences>(),
        diContainer.Resolve<EscapeSaveLoadHelper>()
    ),
        IEscapeLevelSpawner
{
    /// <summary>
    /// These repeat the base's arguments, which are out of reach here. As field initialisers they
    /// are set before the base constructor runs.
    /// </summary>
    private readonly EscapeSaveLoadHelper saveLoadHelper = diContainer.Resolve<EscapeSaveLoadHelper>();
    private readonly EscapeLvlSceneReferences sceneReferences = diContainer.Resolve<EscapeLvlSceneReferences>();

    protected override string PlayerKey => AssetsKeys.EscapePlayer;
    protected override string BotKey => AssetsKeys.BotEscape;

    /// <summary>
    /// The scene references let the runner find the location of a checkpoint it skips to; left out,
    /// a skip would not move CurrentLocationId.
    /// </summary>
    protected override void ConstructPlayer(EscapePlayer player, IParkourInput input) =>
        player.Construct(input, saveLoadHelper, sceneReferences.RespawnVFX, sceneReferences);

    /// <summary>
    /// Bots share the runner's save helper but get no scene references.
    /// </summary>
    protected override void ConstructBot(EscapeBotPlayer bot, BotInput input, string nickname) =>
        bot.Construct(input, saveLoadHelper, nickname, sceneReferences.RespawnVFX);
}
