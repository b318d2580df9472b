/*
 * Sets up the container for the Escape level. The entry point resolves the scene references, the
 * save helper and the location handler while it is constructed, so it cannot be built without
 * those three bindings.
 */
using Engine.Injection;
using Game.EscapeLvl.Saves;
using Game.Root;
using Game.Root.GameState.States;
using Game.Root.UI;

namespace Game.EscapeLvl.Entry;

/// <summary>Names the Escape level's scene for the boot, and binds its references and services.</summary>
public sealed class EscapeLvlInstaller : Engine.Injection.Installer
{
    public required EscapeLvlSceneReferences sceneReferences { get; init; }

    public override void InstallBindings()
    {
        // Bound as a ready instance, since the references are set from outside; the types below
        // are left for the container to build.
        Container.BindInstance(sceneReferences);
        Container.BindSingle<EscapeSaveLoadHelper>().WithInterfaces().Eager();
        Container.BindSingle<Locations.LocationHandler>().WithInterfaces().Eager();
        Container.BindSingle<EscapeLvlEntryPoint>().WithInterfaces().Eager();
        Container.BindSingle<Exit.EscapeLvlExitPoint>().WithInterfaces().Eager();
    }

    protected override void OnCreate() => GameLoadingState.SceneName = Scenes.EscapeLevel;
}
