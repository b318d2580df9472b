/*
 * Assembles the currency shop pop-up: it builds the model, creates the view, joins them through a
 * view model and registers the model with the tabs handler.
 */
using Game.Parkour.Purchaser;
using Game.Parkour.Shop.UIConfig;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Shop.GoldPacks.UI;

public sealed class GoldPacksPopUpBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    PlayerWallet playerWallet,
    AdvLimitController advLimitController,
    ISaverLoader saverLoader,
    CurrencyPacksConfig currencyPacksConfig,
    ShopUIConfig shopUIConfig
)
{
    private readonly GoldPacksPopUpModel popUpModel = new(
        tabsHandler,
        currencyPacksConfig,
        purchaseProcessor,
        advLimitController,
        playerWallet,
        saverLoader
    );

    /// <summary>Ends once the view exists; the pop-up is registered a little later, when its record has loaded.</summary>
    public async Task Init() =>
        BindView(await uiFactory.CreateUI<GoldPacksPopUpViewBase>(AssetsKeys.ShopGoldPacksPopUp)).Forget();

    private async Task BindView(GoldPacksPopUpViewBase popUpView)
    {
        var viewModel = new GoldPacksPopUpVM(popUpModel, shopUIConfig);
        // The order matters: the view model listens to the model, the view listens to the view
        // model, and only then does the model's Init announce the packs. Were it run earlier,
        // those events would reach nobody and the slots would stay unfilled.
        viewModel.Init();
        popUpView.Bind(viewModel);
        await popUpModel.Init();
        tabsHandler.RegisterPopUpModel(popUpModel);
    }
}
