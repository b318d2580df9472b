using Engine.Injection;
using Game.Hub.Exit;
using Game.Hub.Saves;
using Game.Root;
using Game.Root.GameState.States;

namespace Game.Hub.Entry;

/// <summary>Names the hub's scene for the boot, and binds its references, its saves and its entry and exit.</summary>
public sealed class HubInstaller : Installer
{
    public required HubSceneReferences sceneReferences { get; init; }

    public override void InstallBindings()
    {
        BindInstances();
        BindServices();
    }

    protected override void OnCreate() => GameLoadingState.SceneName = Scenes.Hub;

    private void BindInstances() => Container.BindInstance(sceneReferences);

    private void BindServices()
    {
        Container.BindSingle<HubSaveLoadHelper>().WithInterfaces().Eager();
        Container.BindSingle<HubEntryPoint>().WithInterfaces().Eager();
        Container.BindSingle<HubExitPoint>().WithInterfaces().Eager();
    }
}
