/*
 * Ties the clean-up of a mode to its scene's leave event, subscribed in the constructor. Exit
 * disposes the scene's services while the scene's own TabsHandler is still bound, then puts the
 * parent handler back in the container, and finally unsubscribes.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.UI;

namespace Game.Modes;

/// <summary>Ends a mode's services when its scene is left, and hands the tabs back to the root.</summary>
public abstract class ExitPointBase
{
    private readonly Container diContainer;
    private readonly SceneReferencesBase sceneReferences;

    protected ExitPointBase(Container diContainer, SceneReferencesBase sceneReferences)
    {
        this.diContainer = diContainer;
        this.sceneReferences = sceneReferences;
        sceneReferences.OnLeaveLvl += Exit;
    }

    protected virtual bool LogsDisposals => false;

    private void Exit()
    {
        DisposeSceneDisposables();
        // When no parent is returned, the present binding stays as it is.
        if (diContainer.Resolve<TabsHandler>().DisposeAndReturnParent() is { } parent)
            diContainer.Rebind(parent);
        sceneReferences.OnLeaveLvl -= Exit;
    }

    private void DisposeSceneDisposables()
    {
        foreach (var service in diContainer.ResolveAll<ISceneDisposable>())
        {
            if (LogsDisposals)
                Log.Info($"{service}");
            service.Dispose();
        }
    }
}
