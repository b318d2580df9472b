/*
 * Creates UI views from asset keys under a given parent or a shared root canvas, once Prewarm has
 * finished and set the provider and canvas that CreateUI needs.
 */
using Engine.Injection;
using Engine.UI;

namespace Game.Root.UI;

public interface IUIFactory : IPrewarmableService
{
    Task<LoadingScreenBase> CreateBootLoadingScreen();

    /// <summary>Makes a view under a parent or, with none, under the UI root, where it outlives every scene.</summary>
    Task<T> CreateUI<T>(string Key, Transform? parent = null)
        where T : class, ISceneElement;
}

public sealed class UIFactory(Container container) : IUIFactory
{
    private IAssetProvider assetProvider = null!;
    private Canvas uiRoot = null!;

    public Task Prewarm()
    {
        // Resolved here rather than in the constructor, so the factory can be built before the
        // provider is registered.
        assetProvider = container.Resolve<IAssetProvider>();
        return CreateUIRoot();
    }

    public Task<LoadingScreenBase> CreateBootLoadingScreen() =>
        CreateUI<LoadingScreenBase>(AssetsKeys.BootLoadingScreenKey);

    public Task<T> CreateUI<T>(string Key, Transform? parent = null)
        where T : class, ISceneElement => assetProvider.Instantiate<T>(Key, parent ?? uiRoot.Transform);

    private async Task CreateUIRoot()
    {
        uiRoot = await assetProvider.Instantiate<Canvas>(AssetsKeys.UIRootKey);
        // Children stay with their root, so this also keeps views made without a parent.
        uiRoot.SceneObject.KeepAcrossScenes();
    }
}
