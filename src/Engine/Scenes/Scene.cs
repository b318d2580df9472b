namespace Engine;

/// <summary>One loading of a scene; loading the same name again makes another.</summary>
public sealed class Scene : ILifetime
{
    internal Scene(string name)
    {
        Name = name;
        Root = new SceneObject(name);
    }

    /// <summary>The name that the scene was registered under.</summary>
    public string Name { get; }

    /// <summary>The object that the scene was built under.</summary>
    public SceneObject Root { get; }

    /// <inheritdoc/>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>Whether no start-up of the scene is still making what a player should first see of it.</summary>
    public bool IsReady => startUps == 0;

    private int startUps;

    /// <summary>Marks a start-up under way, until the returned handle is disposed, so that a loading screen can wait for it.</summary>
    public IDisposable StartUp()
    {
        startUps++;
        return new StartUpHandle(this);
    }

    private sealed class StartUpHandle(Scene scene) : IDisposable
    {
        private bool isDone;

        public void Dispose()
        {
            if (!isDone)
                (isDone, scene.startUps) = (true, scene.startUps - 1);
        }
    }
}

/// <summary>A request to load a scene.</summary>
public sealed class SceneLoad
{
    /// <summary>How far the load is, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>Whether the scene, or one that was asked for later, is in the world.</summary>
    public bool IsDone => Progress >= 1f;
}
