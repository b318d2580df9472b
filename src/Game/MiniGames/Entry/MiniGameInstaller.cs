using Engine.Injection;
using Game.Root.GameState.States;

namespace Game.MiniGames.Entry;

/// <summary>Names a mini game's scene for the boot, and binds its references and its entry and exit.</summary>
public abstract class MiniGameInstaller<TReferences, TEntryPoint, TExitPoint> : Installer
    where TReferences : MiniGameSceneReferences
    where TEntryPoint : class
    where TExitPoint : class
{
    public required TReferences sceneReferences { get; init; }

    public override void InstallBindings()
    {
        Container.BindInstance(sceneReferences);
        Container.BindSingle<TEntryPoint>().WithInterfaces().Eager();
        Container.BindSingle<TExitPoint>().WithInterfaces().Eager();
    }

    protected override void OnCreate() => GameLoadingState.SceneName = sceneReferences.SceneName;
}
