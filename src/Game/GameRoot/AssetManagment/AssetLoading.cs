namespace Game.Root;

/// <summary>Loads of assets that the game cannot go on without; a missing one fails with its path.</summary>
public static class AssetLoading
{
    public static async Task<T> LoadRequired<T>(this IAssetProvider assetProvider, string key)
        where T : class =>
        await assetProvider.LoadAsset<T>(key)
        ?? throw new InvalidOperationException($"There is no {typeof(T)} at \"{key}\".");

    public static Task<Template<T>> LoadTemplate<T>(this IAssetProvider assetProvider, string key)
        where T : class, ISceneElement => assetProvider.LoadRequired<Template<T>>(key);

    public static async Task<T> Instantiate<T>(this IAssetProvider assetProvider, string key, Transform? parent = null)
        where T : class, ISceneElement => (await assetProvider.LoadTemplate<T>(key)).Instantiate(parent);
}
