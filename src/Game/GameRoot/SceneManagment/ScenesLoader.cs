/*
 * Loads a scene by name and reports the start, progress and end as events. LoadScene does not wait
 * for the result, so callers learn of the end from OnSceneLoaded.
 */
namespace Game.Root;

public interface IScenesLoader
{
    event Action? OnStartLoadingScene;
    event Action<float>? OnLoadingProgressChanged;
    event Action? OnSceneLoaded;

    void LoadScene(string sceneName);
}

public sealed class ScenesLoader(Coroutines coroutines) : IScenesLoader
{
    private const float fullLoadingPercent = 1f;

    public event Action? OnStartLoadingScene;
    public event Action<float>? OnLoadingProgressChanged;
    public event Action? OnSceneLoaded;

    public void LoadScene(string sceneName) => SceneLoadRoutine(sceneName).Forget();

    private async Task SceneLoadRoutine(string sceneName)
    {
        OnStartLoadingScene?.Invoke();
        var load = World.Current.Scenes.Load(sceneName);
        // The scale outlives a scene, so a pause left on would otherwise freeze the next one.
        Time.Scale = 1f;
        while (!load.IsDone)
        {
            await Wait.NextFrame(coroutines);
            OnLoadingProgressChanged?.Invoke(load.Progress);
        }

        // A load that is done at once skips the loop, so this ensures that listeners see 1 before
        // the end.
        OnLoadingProgressChanged?.Invoke(fullLoadingPercent);
        OnSceneLoaded?.Invoke();
    }
}
