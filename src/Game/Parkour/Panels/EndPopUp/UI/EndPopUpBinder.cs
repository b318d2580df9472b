using Engine.Injection;
using Engine.UI;
using Game.Root;
using Game.Root.UI;

namespace Game.Parkour.EndPanel.UI;

/// <summary>Built by each level's entry point, with the name of the level's own scene for restart.</summary>
public sealed class EndPopUpBinder(
    TabsHandler tabsHandler,
    Canvas parentCanvas,
    IAssetProvider assetProvider,
    IScenesLoader scenesLoader,
    string sceneToRestartName,
    Container diContainer
)
{
    private readonly EndPopUpModel endPopUpModel = new(tabsHandler, scenesLoader, sceneToRestartName);
    private EndPopUpViewBase endPopUpView = null!;

    /// <summary>The model, for the result handler that sets the outcome before it opens the pop-up.</summary>
    public EndPopUpModel PopUpModel => endPopUpModel;

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<EndPopUpViewBase>(AssetsKeys.EndPopUp);
        endPopUpView = template.Instantiate(parentCanvas.Transform);
        BindView();
    }

    private void BindView()
    {
        var viewModel = new EndPopUpVM(endPopUpModel);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        endPopUpView.Bind(viewModel.OpeningEvent, viewModel.ClosingEvent, viewModel.RestartInput, viewModel.HubInput);
        endPopUpView.Tell(viewModel.OutcomeEvent);
        tabsHandler.RegisterPopUpModel(endPopUpModel);
    }
}
