/*
 * First link of the boot chain, entered by GameStateMachine.Initialize. Run takes its steps
 * strictly in order, and the remote config callback, not the end of Run, enters
 * DataPreparingState. The loading screen made here is handed from state to state until
 * GameLoadingState destroys it.
 */
using Game.Root.Advertising;
using Game.Root.UI;

namespace Game.Root.GameState.States;

/// <summary>Warms up the root services, starts the ads and shows the boot loading screen.</summary>
public sealed class BootState(
    GameStateMachine gameStateMachine,
    IReadOnlyList<IPrewarmableService> prewarmServices,
    IUIFactory uiFactory,
    AdvManager advManager
) : IState
{
    private const float exitLoadingPercent = 0.1f;

    public void Enter() => Run().Forget();

    private async Task Run()
    {
        await WarmUpServices();
        advManager.Init();
        var loadingScreen = await PrepareLoadingScr();
        // The callback's argument is ignored, so the boot goes on whatever value it brings.
        RemoteConfigController.Init(_ => OnInitted(loadingScreen));
    }

    private async Task WarmUpServices()
    {
        // Each service finishes before the next one starts, so a later service can rely on an
        // earlier one.
        foreach (var service in prewarmServices)
            await service.Prewarm();
    }

    private async Task<LoadingScreenBase> PrepareLoadingScr()
    {
        var loadingScreen = await uiFactory.CreateBootLoadingScreen();
        loadingScreen.UpdateProgress(exitLoadingPercent);
        return loadingScreen;
    }

    private void OnInitted(LoadingScreenBase loadingScreen) =>
        gameStateMachine.EnterState<DataPreparingState, DataPreparingParam>(new(loadingScreen, exitLoadingPercent));
}
