/*
 * Passes two gates, the connection and then the ads' extras, and each goes on at once if it is
 * already open or else waits for an event. OnAdvLoaded then starts the scene load, whose progress
 * drives the bar, and FinishBoot removes the boot screen and enters GameplayState. The fields keep
 * what these callbacks need.
 */
using Engine.Audio;
using Engine.Injection;
using Game.Parkour.FailConnection;
using Game.Root.Advertising;
using Game.Root.Audio;
using Game.Root.Data;
using R3;

namespace Game.Root.GameState.States;

/// <summary>Waits for a connection and for the consent step, then loads the first scene behind the boot screen.</summary>
public sealed class GameLoadingState(
    GameStateMachine gameStateMachine,
    IScenesLoader scenesLoader,
    IAudioPlayer<SoundClip> audioPlayer,
    MainDataContainer mainDataContainer,
    AdvManager advManager,
    Container diContainer
) : IParamState<GameLoadingParam>
{
    private const float stateLoadingPercent = 0.2f;
    private const float FullBarSeconds = 0.3f;

    private FailConnectionModel failConnectionModel = null!;
    private GameLoadingParam stateParam = null!;

    /// <summary>
    /// Read when the load starts, so it has to be set before OnAdvLoaded runs.
    /// </summary>
    public static string SceneName { get; set; } = Scenes.Vexhold;

    public void Enter(GameLoadingParam stateParam)
    {
        this.stateParam = stateParam;
        audioPlayer.Init();
        mainDataContainer.SettingsData.MusicVolume.Subscribe(audioPlayer.SetBGVolume);
        // Resolved here and not in the constructor, because AfterLoadingDataState binds the model
        // after the states have been created.
        failConnectionModel = diContainer.Resolve<FailConnectionModel>();
        if (failConnectionModel.HasConnection)
            OnHasConnection();
        else
            failConnectionModel.OnConnectionReceived += OnHasConnection;
    }

    private void OnHasConnection()
    {
        // Removes nothing if the connection was there at once. Otherwise it keeps a later
        // reconnection from starting the load again.
        failConnectionModel.OnConnectionReceived -= OnHasConnection;
        if (advManager.IsExtrasReceived())
            OnAdvLoaded();
        else
            advManager.OnAllExtrasReceived += OnAdvLoaded;
    }

    private void OnAdvLoaded()
    {
        advManager.OnAllExtrasReceived -= OnAdvLoaded;
        // Both handlers are added before LoadScene, so that no report from the load is missed.
        scenesLoader.OnSceneLoaded += OnSceneLoaded;
        scenesLoader.OnLoadingProgressChanged += OnLoadingProgressChanged;
        scenesLoader.LoadScene(SceneName);
    }

    /// <summary>
    /// Maps the load's own 0 to 1 onto the last fifth of the bar: from 0.8, a progress of 0.5 gives
    /// 0.9, and 1 gives 1.
    /// </summary>
    private void OnLoadingProgressChanged(float progress) =>
        stateParam.LoadingScreen.UpdateProgress(progress * stateLoadingPercent + stateParam.LoadedPercent);

    private void OnSceneLoaded()
    {
        // The loader also serves later level changes, which must not run the end of the boot
        // again.
        scenesLoader.OnSceneLoaded -= OnSceneLoaded;
        scenesLoader.OnLoadingProgressChanged -= OnLoadingProgressChanged;
        FinishBoot().Forget();
    }

    private async Task FinishBoot()
    {
        stateParam.LoadingScreen.Complete();
        await Wait.Seconds(FullBarSeconds, Lifetime.App);
        // The boot screen stays up until the scene's start-up has finished, and is destroyed only
        // then.
        await SceneStartUp.Finished(Lifetime.App);
        stateParam.LoadingScreen.SceneObject.Destroy();
        diContainer.Resolve<LevelLoadingHandler>().Init();
        GC.Collect();
        gameStateMachine.EnterState<GameplayState>();
    }
}
