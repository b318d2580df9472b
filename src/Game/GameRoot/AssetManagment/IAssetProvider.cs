namespace Game.Root;

public interface IAssetProvider
{
    /// <summary>The asset at a resource path, or null when the path has none of that type.</summary>
    Task<T?> LoadAsset<T>(string Key)
        where T : class;
}

public sealed class ResourcesAssetProvider : IAssetProvider
{
    public Task<T?> LoadAsset<T>(string Key)
        where T : class => World.Current.Assets.LoadAsync<T>(Key);
}
