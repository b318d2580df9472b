/*
 * Registers the scene references and the save helper, location handler, entry point and exit point
 * as single instances in the container. It also hands the scene's name to GameLoadingState as soon
 * as the installer is created.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.GameState.States;
using Game.Vexhold.Exit;
using Game.Vexhold.Locations;
using Game.Vexhold.Saves;

namespace Game.Vexhold.Entry;

/// <summary>Names the main mode's scene for the boot, and binds its references and its four scene-wide services.</summary>
public sealed class VexholdInstaller : Installer
{
    public required VexholdSceneReferences sceneReferences { get; init; }

    public override void InstallBindings()
    {
        // The references go in first, as VexholdLocationHandler and VexholdExitPoint take them in
        // their constructors.
        BindInstances();
        BindServices();
    }

    protected override void OnCreate() => GameLoadingState.SceneName = Scenes.Vexhold;

    private void BindInstances() => Container.BindInstance(sceneReferences);

    private void BindServices()
    {
        Container.BindSingle<VexholdSaveLoadHelper>().WithInterfaces().Eager();
        Container.BindSingle<VexholdLocationHandler>().WithInterfaces().Eager();
        Container.BindSingle<VexholdEntryPoint>().WithInterfaces().Eager();
        Container.BindSingle<VexholdExitPoint>().WithInterfaces().Eager();
    }
}
