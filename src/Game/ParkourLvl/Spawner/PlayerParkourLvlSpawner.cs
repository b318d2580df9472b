/*
 * Spawns the level's player through a base that is given no bot type or bot key. It shares the
 * interface and the player's asset key with the spawner that adds bots, so either can serve the
 * level's start-up.
 */
using Engine.Injection;
using Game.Modes.Levels;
using Game.Parkour.Inputs;
using Game.ParkourLvl.PlayerScripts;
using Game.ParkourLvl.Saves;
using Game.Root;

namespace Game.ParkourLvl.Spawner;

public sealed class PlayerParkourLvlSpawner(Container diContainer)
    : LevelPlayerSpawner<ParkouristPlayer>(
        diContainer,
        diContainer.Resolve<ParkourLvlSceneReferences>(),
        diContainer.Resolve<ParkourLvlSaveLoadHelper>()
    ),
        IParkourLvlSpawner
{
    private readonly ParkourLvlSaveLoadHelper saveLoadHelper = diContainer.Resolve<ParkourLvlSaveLoadHelper>();
    private readonly ParkourLvlSceneReferences sceneReferences = diContainer.Resolve<ParkourLvlSceneReferences>();

    protected override string PlayerKey => AssetsKeys.ParkourLvlPlayer;
    protected override bool BindsOwnType => false;
    protected override bool DressesPlayer => true;

    /// <summary>
    /// Passes the same arguments as the spawner with bots; a change to the player's construction
    /// has to be made in both.
    /// </summary>
    protected override void ConstructPlayer(ParkouristPlayer player, IParkourInput input) =>
        player.Construct(input, saveLoadHelper, sceneReferences.RespawnVFX);
}
