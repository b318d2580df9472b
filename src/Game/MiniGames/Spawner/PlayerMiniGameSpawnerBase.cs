using Engine.Injection;
using Game.Modes;
using Game.Parkour.Cameras;
using Game.Parkour.Runners;
using Game.Root;

namespace Game.MiniGames.Spawner;

/// <summary>A mini game with the player alone: no bots, no outfit and no settings followed. Nothing uses it yet.</summary>
public abstract class PlayerMiniGameSpawnerBase<TPlayer>(Container diContainer, MiniGameSceneReferences sceneReferences)
    : IMiniGameSpawner
    where TPlayer : SPPlayer
{
    private readonly IAssetProvider assetProvider = diContainer.Resolve<IAssetProvider>();
    private Template<TPlayer> playerPrefab = null!;
    private Template<ParkourCameraController> playerCameraPrefab = null!;

    protected abstract string PlayerKey { get; }

    /// <summary>Whether the player is put on the first spawn point before it is placed.</summary>
    protected abstract bool TakesFirstSpawnPoint { get; }

    public async Task Prewarm()
    {
        playerPrefab = await assetProvider.LoadTemplate<TPlayer>(PlayerKey);
        playerCameraPrefab = await assetProvider.LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera);
    }

    /// <summary>Places the player and gives it back alone; both arguments are ignored.</summary>
    public async Task<Player[]> Spawn(int count, Action<int>? playerSpawnedCallback)
    {
        var player = await LonePlayer.Make(
            diContainer,
            playerPrefab,
            playerCameraPrefab,
            sceneReferences.RespawnVFX,
            sceneReferences
        );
        if (TakesFirstSpawnPoint)
            player.SetSpawnPoint(sceneReferences.SpawnPoints[0]);
        player.Respawn();
        return [player];
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
