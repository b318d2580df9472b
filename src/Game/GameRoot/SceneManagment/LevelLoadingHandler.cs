using Game.Root.UI;

namespace Game.Root;

/// <summary>Covers every scene change after the boot with the level loading screen.</summary>
public sealed class LevelLoadingHandler(IScenesLoader scenesLoader, LoadingScreenBase levelLoadingScreen)
{
    private const float AfterLoadingDelay = 0.3f;

    public void Init()
    {
        scenesLoader.OnStartLoadingScene += levelLoadingScreen.StartUsing;
        scenesLoader.OnLoadingProgressChanged += levelLoadingScreen.UpdateProgress;
        scenesLoader.OnSceneLoaded += () => Finish().Forget();
    }

    private async Task Finish()
    {
        levelLoadingScreen.UpdateProgress(1f);
        await Wait.Seconds(AfterLoadingDelay, levelLoadingScreen);
        // A slow frame can pass the delay before the runner is dressed and placed.
        await SceneStartUp.Finished(levelLoadingScreen);
        levelLoadingScreen.Complete();
    }
}
