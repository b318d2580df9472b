namespace Engine;

/// <summary>Assets and templates by resource path. An asset is made when it is first asked for, and kept.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, Lazy<object>> assets = [];

    /// <summary>Every path that has an asset.</summary>
    public IReadOnlyCollection<string> Paths => assets.Keys;

    /// <summary>Registers how the asset at a path is made, in place of any earlier one.</summary>
    public void Add<T>(string path, Func<T> make)
        where T : class => assets[path] = new(make, LazyThreadSafetyMode.None);

    /// <summary>Registers a template; it loads as a <see cref="Template{T}"/> of its type or of any base type.</summary>
    public void AddTemplate<T>(string path, Template<T> template)
        where T : ISceneElement => assets[path] = new(template);

    /// <summary>The asset at a path, or null when the path has none of that type.</summary>
    public T? Load<T>(string path)
        where T : class => assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>As <see cref="Load"/>, but the caller goes on when routines next resume, which may be in this frame.</summary>
    public async Task<T?> LoadAsync<T>(string path)
        where T : class
    {
        await Task.Yield();
        return Load<T>(path);
    }
}
