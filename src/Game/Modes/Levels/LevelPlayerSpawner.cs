/*
 * Creates a level's player and camera without bots. Prewarm must finish before Spawn, which
 * instantiates the templates it loaded. Spawn then waits a frame, binds the player in the
 * container, constructs it with the resolved input and puts it at the saved checkpoint. From then
 * on each new checkpoint is written back to the saved progress, while the sensitivity setting
 * drives the camera until Dispose.
 */
using Engine.Injection;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Parkour.Outfits;
using Game.Root;
using R3;

namespace Game.Modes.Levels;

/// <summary>A level's spawner without bots, for a build that wants the course to itself. No scene creates one.</summary>
public abstract class LevelPlayerSpawner<TPlayer>(
    Container diContainer,
    LevelReferences sceneReferences,
    ILevelSaves saveLoadHelper
) : ISceneDisposable
    where TPlayer : LevelPlayerBase
{
    private readonly IAssetProvider assetProvider = diContainer.Resolve<IAssetProvider>();
    /// <summary>
    /// Null until Spawn has run, so Dispose also works on a spawner that never spawned.
    /// </summary>
    private IDisposable? sensitivity;
    private Template<TPlayer> playerPrefab = null!;
    private Template<ParkourCameraController> playerCameraPrefab = null!;

    protected abstract string PlayerKey { get; }

    /// <summary>Whether the player is also bound under its own type, beside <see cref="Parkour.Runners.Player"/>.</summary>
    protected abstract bool BindsOwnType { get; }

    /// <summary>Whether the player wears the equipped outfit.</summary>
    protected abstract bool DressesPlayer { get; }

    public async Task Prewarm()
    {
        playerPrefab = await assetProvider.LoadTemplate<TPlayer>(PlayerKey);
        playerCameraPrefab = await assetProvider.LoadTemplate<ParkourCameraController>(AssetsKeys.ParkourCamera);
    }

    /// <summary>Places the player alone, whatever the count.</summary>
    public async Task<Parkour.Runners.Player[]> Spawn(int count)
    {
        var player = playerPrefab.Instantiate();
        var camera = playerCameraPrefab.Instantiate();
        camera.SetPlayer(player);
        sensitivity = saveLoadHelper.SettingsProxy.Sensitivity.Subscribe(camera.SetSensitivity);
        await Wait.NextFrame(sceneReferences);

        player.SetCamera(camera);
        diContainer.BindInstance<Parkour.Runners.Player>(player);
        if (BindsOwnType)
            diContainer.BindInstance(player);
        if (DressesPlayer)
            diContainer.Resolve<PlayerSkinHandler>().SetSkin(player.GetSkin());
        ConstructPlayer(player, diContainer.Resolve<IParkourInput>());
        var progress = saveLoadHelper.ParkourPlSavingProxy;
        // Only sets the value in the proxy; nothing is saved to storage here.
        player.OnNewCheckpoin += id => progress.CurrentCheckPointId.Value = id;
        // Saved ids count from one and the list from zero: id 3 gives index 2. Id 0 gives -1, and
        // with five checkpoints id 6 gives 5; both are out of range and fall back to the first
        // checkpoint.
        var index = progress.CurrentCheckPointId.Value - 1;
        var checkPoints = sceneReferences.CheckPoints;
        player.SetCheckPoint(checkPoints[index >= 0 && index < checkPoints.Count ? index : 0]);
        player.Respawn();
        return [player];
    }

    public virtual void Dispose()
    {
        sensitivity?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract void ConstructPlayer(TPlayer player, IParkourInput input);
}
