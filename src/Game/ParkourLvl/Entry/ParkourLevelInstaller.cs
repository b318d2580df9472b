/*
 * Registers the level's scene references, save helper, entry point and exit point in the
 * container, and hands the scene's name to the loading state on creation. The save helper and exit
 * point receive the bound references through their constructors.
 */
using Engine.Injection;
using Game.ParkourLvl.Saves;
using Game.Root;
using Game.Root.GameState.States;
using Game.Root.UI;

namespace Game.ParkourLvl.Entry;

/// <summary>Names the Parkour level's scene for the boot, and binds its references and services.</summary>
public sealed class ParkourLevelInstaller : Engine.Injection.Installer
{
    public required ParkourLvlSceneReferences sceneReferences { get; init; }
    public string SceneName { get; init; } = Scenes.ParkourLevel;

    public override void InstallBindings()
    {
        Container.BindInstance(sceneReferences);
        Container.BindSingle<ParkourLvlSaveLoadHelper>().WithInterfaces().Eager();
        Container.BindSingle<ParkourLvlEntryPoint>().WithInterfaces().Eager();
        Container.BindSingle<Exit.ParkourLvlExitPoint>().WithInterfaces().Eager();
    }

    /// <summary>
    /// The name is static on the loading state, so it outlasts this installer until something sets
    /// it again.
    /// </summary>
    protected override void OnCreate() => GameLoadingState.SceneName = SceneName;
}
