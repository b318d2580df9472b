/*
 * Sets up the in-game panel that mini games show during play. The binder makes the model at
 * construction; its Init loads the view, joins it to the model through a view model and registers
 * the model as a tab. Until Init completes, the tab cannot be opened from the handler.
 */
using Engine.Injection;
using Engine.UI;
using Game.Modes.GamePanel;
using Game.Parkour.GamePanel;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.UI;

namespace Game.MiniGames.Panels;

/// <summary>The HUD of both mini games.</summary>
public sealed class MiniGamesGamePanelModel(
    TabsHandler tabsHandler,
    ShopPanelModel shopPanelModel,
    PlayerWallet playerWallet
) : GamePanelModelBase(tabsHandler, shopPanelModel, playerWallet)
{
    /// <summary>
    /// Needs the pause model registered with this same handler, which its own binder does.
    /// </summary>
    public override void OnPauseInput() => tabsHandler.OpenTab<MiniGamesPausePanelModel>();
}

public sealed class MiniGamesGamePanelVM(MiniGamesGamePanelModel model)
    : GamePanelVMBase<MiniGamesGamePanelModel>(model);

public abstract class MiniGamesGamePanelViewBase : GamePanelView<MiniGamesGamePanelModel, MiniGamesGamePanelVM>;

public sealed class MiniGamesGamePanel : MiniGamesGamePanelViewBase;

public sealed class MiniGamesGamePanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    PlayerWallet playerWallet,
    Canvas parentCanvas,
    ShopPanelModel shopPanelModel,
    Container diContainer
)
{
    private readonly MiniGamesGamePanelModel model = new(tabsHandler, shopPanelModel, playerWallet);

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<MiniGamesGamePanelViewBase>(AssetsKeys.MiniGamesGamePanel);
        var view = template.Instantiate(parentCanvas.Transform);
        var viewModel = new MiniGamesGamePanelVM(model);
        viewModel.Init();
        // Bound as a scene disposable so that its clean-up is tied to the scene.
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        view.Bind(viewModel);
        tabsHandler.RegisterTabModel(model);
    }
}
