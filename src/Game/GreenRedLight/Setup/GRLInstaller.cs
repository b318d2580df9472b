using Engine.Injection;
using Game.GRL.UI;

namespace Game.GRL;

/// <summary>Binds the scene's references and clock, then the HUD and the start-up, which start in that order.</summary>
public sealed class GRLInstaller : Installer
{
    internal GRLGameController gameController = null!;
    internal GRLSceneReferences sceneReferences = null!;

    public override void InstallBindings()
    {
        BindInstances();
        BindServices();
    }

    private void BindInstances()
    {
        Container.BindInstance(sceneReferences).WithInterfaces().Eager();
        Container.BindInstance(gameController).WithInterfaces().Eager();
    }

    private void BindServices()
    {
        Container.BindSingle<GRLVisualBinder>().WithInterfaces().Eager();
        Container.BindSingle<GRLEntryPoint>().WithInterfaces().Eager();
    }
}
