namespace Engine.Injection;

/// <summary>
/// Builds the project's container from the installers in its own tree, and under that a container for each scene that
/// loads. Put it on a draft beside its installers and call <see cref="Launch"/>.
/// </summary>
public sealed class ProjectContext : Component
{
    /// <summary>The container that lasts for the whole run.</summary>
    public Container Container { get; } = new();

    /// <summary>The container of the loaded scene; null before the first one.</summary>
    public Container? SceneContainer { get; private set; }

    /// <summary>Puts the object in the world for good and builds the project's container.</summary>
    public ProjectContext Launch()
    {
        SceneObject.KeepAcrossScenes();
        World.Current.Scenes.Loaded += OpenScene;
        World.Current.Scenes.Unloaded += CloseScene;
        Container.Build(SceneObject);
        return this;
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        World.Current.Scenes.Loaded -= OpenScene;
        World.Current.Scenes.Unloaded -= CloseScene;
        Container.Dispose();
    }

    private void OpenScene(Scene scene)
    {
        SceneContainer = new Container(Container);
        SceneContainer.Build(scene.Root);
    }

    private void CloseScene()
    {
        SceneContainer?.Dispose();
        SceneContainer = null;
    }
}
