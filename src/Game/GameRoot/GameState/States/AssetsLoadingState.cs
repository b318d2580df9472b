/*
 * Loads the template of the UI root canvas and moves the boot bar before and after. Once that is
 * done, Run enters AfterLoadingDataState with the new bar value.
 */
using Engine.UI;

namespace Game.Root.GameState.States;

public sealed class AssetsLoadingState(GameStateMachine gameStateMachine, IAssetProvider assetProvider)
    : IParamState<AssetLoadingParams>
{
    private const float stateLoadingPercent = 0.3f;
    /// <summary>
    /// A first small step: entered at 0.2, the bar goes to 0.26, then to 0.5 once the template is
    /// loaded.
    /// </summary>
    private const float FirstStepPercent = 0.06f;
    private const float PauseSeconds = 0.08f;

    public void Enter(AssetLoadingParams param) => Run(param).Forget();

    private async Task Run(AssetLoadingParams param)
    {
        await LoadAssets(param);
        gameStateMachine.EnterState<AfterLoadingDataState, AfterLoadingDataParam>(
            new(param.LoadingScreen, param.LoadedPercent + stateLoadingPercent)
        );
    }

    private async Task LoadAssets(AssetLoadingParams param)
    {
        param.LoadingScreen.UpdateProgress(param.LoadedPercent + FirstStepPercent);
        await Wait.Seconds(PauseSeconds, Lifetime.App);
        // The result is not kept here; awaiting it makes sure the load has finished before the
        // next state builds its screens.
        await assetProvider.LoadTemplate<Canvas>(AssetsKeys.UIRootKey);
        param.LoadingScreen.UpdateProgress(param.LoadedPercent + stateLoadingPercent);
    }
}
