/*
 * Builds the connection-lost pop-up around one model that exists from construction on, while its
 * view arrives with Init. The view model is initialised and bound to the view before the model
 * starts watching, so the requests to show or hide that follow reach the view.
 */
using Game.Parkour.FailConnection;
using Game.Parkour.FailConnection.UI;
using Game.Root;
using Game.Root.NetCheck;
using Game.Root.UI;

namespace Game.Parkour.EndPanel.UI;

public sealed class FailConnectionBinder(IUIFactory uiFactory, TabsHandler tabsHandler, INetworkChecker networkChecker)
{
    public FailConnectionModel FailConnectionModel { get; } = new(tabsHandler, networkChecker);

    public async Task Init() =>
        BindView(await uiFactory.CreateUI<FailConnectionViewBase>(AssetsKeys.FailConnectionPopUp));

    private void BindView(FailConnectionViewBase failConnectionView)
    {
        var viewModel = new FailConnectionVM(FailConnectionModel);
        viewModel.Init();
        failConnectionView.Bind(viewModel);
        // Watching begins before registration, so a first check that is still under way flashes no message.
        FailConnectionModel.Init();
        tabsHandler.RegisterPopUpModel(FailConnectionModel);
    }
}
