namespace Engine;

/// <summary>Something that ends, and takes the waits and tweens that it owns with it.</summary>
public interface ILifetime
{
    /// <summary>False once it has been destroyed, unloaded or shut down.</summary>
    bool IsAlive { get; }
}

/// <summary>The owners that are not objects.</summary>
public static class Lifetime
{
    /// <summary>Lasts until the game quits.</summary>
    public static ILifetime App => World.Current;

    /// <summary>Lasts as long as the scene that is loaded now; keep it in a field to stay with that scene.</summary>
    public static ILifetime Scene => World.Current.Scenes.Active;
}

/// <summary>A scene object, or a component or transform that belongs to one.</summary>
public interface ISceneElement : ILifetime
{
    /// <summary>The object itself, or the one that it belongs to.</summary>
    SceneObject SceneObject { get; }
}
