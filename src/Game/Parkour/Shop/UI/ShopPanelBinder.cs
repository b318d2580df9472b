/*
 * Creates the shop panel's model, view model and view, and joins them as a pop-up. The constructor
 * builds the model and binds it in the container, so others can resolve it before the view exists.
 * Init must then complete, as it loads the view and only afterwards binds all three.
 */
using Engine.Injection;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.UI;

namespace Game.Parkour.Shop;

public sealed class ShopPanelBinder
{
    private readonly ShopPanelModel shopPanelModel;
    private readonly IUIFactory uiFactory;
    private readonly TabsHandler tabsHandler;
    private ShopPanelViewBase shopPanelView = null!;

    public ShopPanelBinder(IUIFactory uiFactory, TabsHandler tabsHandler, PlayerWallet wallet, Container diContainer)
    {
        this.uiFactory = uiFactory;
        this.tabsHandler = tabsHandler;
        shopPanelModel = new(tabsHandler, wallet);
        diContainer.BindInstance(shopPanelModel);
    }

    public async Task Init()
    {
        shopPanelView = await uiFactory.CreateUI<ShopPanelViewBase>(AssetsKeys.ShopPanel);
        BindView();
    }

    private void BindView() => tabsHandler.BindPopUp(shopPanelModel, new ShopPanelVM(shopPanelModel), shopPanelView);
}
