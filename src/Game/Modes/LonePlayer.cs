using Engine.Effects;
using Engine.Injection;
using Game.Parkour.Cameras;
using Game.Parkour.Inputs;
using Game.Parkour.Runners;

namespace Game.Modes;

/// <summary>What every spawner of the player alone does: the runner with its camera and, a frame later, its input.</summary>
public static class LonePlayer
{
    /// <summary>The player made, bound as the scene's <see cref="Player"/> and constructed, not yet placed.</summary>
    public static async Task<T> Make<T>(
        Container diContainer,
        Template<T> playerPrefab,
        Template<ParkourCameraController> playerCameraPrefab,
        Template<Particles>? respawnVFX,
        ILifetime scene
    )
        where T : Player
    {
        var player = playerPrefab.Instantiate();
        var camera = playerCameraPrefab.Instantiate();
        camera.SetPlayer(player);
        await Wait.NextFrame(scene);

        player.SetCamera(camera);
        diContainer.BindInstance<Player>(player);
        player.Construct(diContainer.Resolve<IParkourInput>(), respawnVFX);
        return player;
    }
}
