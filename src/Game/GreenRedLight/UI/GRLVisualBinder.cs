using Engine.Injection;
using Game.Root;

namespace Game.GRL.UI;

/// <summary>Puts up the period HUD over the scene's clock; the scene's end disposes it with its container.</summary>
public sealed class GRLVisualBinder(
    GRLGameController gameController,
    IAssetProvider assetProvider,
    GRLSceneReferences sceneReferences
) : IInitializable, IDisposable
{
    private GRLControllerVM? viewModel;

    public void Initialize() => Bind().Forget();

    public void Dispose() => viewModel?.Dispose();

    private async Task Bind()
    {
        viewModel = new GRLControllerVM(gameController);
        var view = await assetProvider.Instantiate<GRLControllerView>(
            AssetsKeys.GRLControllerViewKey,
            sceneReferences.GameUICanvas.Transform
        );
        viewModel.Init();
        view.Bind(viewModel);
    }
}
