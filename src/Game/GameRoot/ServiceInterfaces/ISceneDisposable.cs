using Engine.Injection;

namespace Game.Root;

/// <summary>A scene service that the scene's exit point disposes.</summary>
public interface ISceneDisposable : IDisposable;

public static class SceneDisposables
{
    public static T DisposeWithScene<T>(this Container sceneContainer, T service)
        where T : ISceneDisposable
    {
        sceneContainer.BindInstance<ISceneDisposable>(service);
        return service;
    }
}
