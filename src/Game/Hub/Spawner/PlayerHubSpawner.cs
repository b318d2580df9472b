/*
 * Spawns a lone player in the hub through LonePlayer.Make, which gets the container, the two
 * templates and the scene's respawn effect. Prewarm has to finish first, as it loads those
 * templates. The player is then placed by setting its checkpoint and respawning.
 */
using Engine.Injection;
using Game.Modes;
using Game.Parkour.Cameras;
using Game.Parkour.Runners;
using Game.Root;

namespace Game.Hub.Spawner;

/// <summary>A hub with the player alone: no bots, no outfit and no settings followed. Nothing uses it yet.</summary>
public sealed class PlayerHubSpawner(Container diContainer) : IHubSpawner
{
    private readonly IAssetProvider assetProvider = diContainer.Resolve<IAssetProvider>();
    private readonly HubSceneReferences sceneReferences = diContainer.Resolve<HubSceneReferences>();
    private Template<CPPlayer> playerPrefab = null!;
    private Template<ParkourCameraController> playerCameraPrefab = null!;

    public async Task Prewarm()
    {
        playerPrefab = await assetProvider.LoadTemplate<CPPlayer>(AssetsKeys.HubPlayer);
        playerCameraPrefab = await assetProvider.LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera);
    }

    /// <summary>
    /// The count is not read: the array holds one element, the player itself, whatever number is
    /// passed.
    /// </summary>
    public async Task<Player[]> Spawn(int count)
    {
        var player = await LonePlayer.Make(
            diContainer,
            playerPrefab,
            playerCameraPrefab,
            sceneReferences.RespawnVFX,
            sceneReferences
        );
        player.SetCheckPoint(sceneReferences.SpawnPointCP);
        player.Respawn();
        return [player];
    }

    public void Dispose() { }
}
