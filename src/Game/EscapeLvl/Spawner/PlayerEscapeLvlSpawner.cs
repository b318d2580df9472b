/*
 * Spawns the Escape runner without bots, behind the same interface as the spawner that adds them.
 */
using Engine.Injection;
using Game.EscapeLvl.PlayerScripts;
using Game.EscapeLvl.Saves;
using Game.Modes.Levels;
using Game.Parkour.Inputs;
using Game.Root;

namespace Game.EscapeLvl.Spawner;

public sealed class PlayerEscapeLvlSpawner(Container diContainer)
    : LevelPlayerSpawner<EscapePlayer>(
        diContainer,
        diContainer.Resolve<EscapeLvlSceneReferences>(),
        diContainer.Resolve<EscapeSaveLoadHelper>()
    ),
        IEscapeLevelSpawner
{
    /// <summary>
    /// Set before the base constructor runs, so ConstructPlayer can rely on both fields.
    /// </summary>
    private readonly EscapeSaveLoadHelper saveLoadHelper = diContainer.Resolve<EscapeSaveLoadHelper>();
    private readonly EscapeLvlSceneReferences sceneReferences = diContainer.Resolve<EscapeLvlSceneReferences>();

    protected override string PlayerKey => AssetsKeys.EscapePlayer;
    /// <summary>
    /// Two fixed answers to the base: bind the runner under its own type, and do not dress it.
    /// </summary>
    protected override bool BindsOwnType => true;
    protected override bool DressesPlayer => false;

    /// <summary>
    /// The scene references are passed so that a skip can update the current location.
    /// </summary>
    protected override void ConstructPlayer(EscapePlayer player, IParkourInput input) =>
        player.Construct(input, saveLoadHelper, sceneReferences.RespawnVFX, sceneReferences);
}
