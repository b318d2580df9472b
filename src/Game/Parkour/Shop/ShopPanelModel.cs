/*
 * Opens one category page at a time inside the shop and passes wallet changes on to its listeners.
 * Open subscribes to the wallet and shows the Customize page, OpenCategory swaps pages through
 * TabsHandler, and Close ends the subscriptions and closes the page. The category and the page's
 * type are remembered together, so that a later call knows which page to close.
 */
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.GoldPacks;
using Game.Parkour.Shop.SkinPacks;
using Game.Root.Player.Wallet;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop;

/// <summary>The frame around the shop's pages: the wallet, the tabs, and the one category page that is open.</summary>
public sealed class ShopPanelModel(TabsHandler tabsHandler, PlayerWallet wallet) : ScreenModel
{
    private Type? openedCategoryType;
    private ShopCategory openedCategory;
    private CompositeDisposable? onOpenSubscribes;

    public event Action<int>? CoinsAmountChangedEvent;
    public event Action<int>? GemsAmountChangedEvent;
    public event Action<ShopCategory>? OnNewCategorySelected;

    public override void Open(Action? callback)
    {
        // Opening twice without a Close must not leave two sets of subscriptions, which would
        // report each wallet change twice.
        onOpenSubscribes?.Dispose();
        onOpenSubscribes =
        [
            wallet.Money.Subscribe(coins => CoinsAmountChangedEvent?.Invoke(coins)),
            wallet.Gems.Subscribe(gems => GemsAmountChangedEvent?.Invoke(gems)),
        ];
        base.Open(callback);
        OpenCategory(ShopCategory.Customize);
    }

    public override void Close(Action? callback)
    {
        onOpenSubscribes?.Dispose();
        onOpenSubscribes = null;
        if (openedCategoryType is not null)
        {
            tabsHandler.ClosePopUp(openedCategoryType);
            // Without this reset, a shop closed on Customize would find that category still noted
            // as open at the next Open, and show no page.
            openedCategory = ShopCategory.None;
            openedCategoryType = null;
        }

        base.Close(callback);
    }

    public override void Dispose()
    {
        onOpenSubscribes?.Dispose();
        base.Dispose();
    }

    public void OpenCategory(ShopCategory shopCategory)
    {
        if (shopCategory == openedCategory)
            return;

        if (openedCategoryType is not null)
            tabsHandler.ClosePopUp(openedCategoryType);
        // Only SkinPacks and Customize name a page here; any other value leaves the type as it
        // was.
        openedCategoryType = shopCategory switch
        {
            ShopCategory.SkinPacks => typeof(SkinPacksPopUpModel),
            ShopCategory.Customize => typeof(CustomizePopUpModel),
            _ => openedCategoryType,
        };
        OnNewCategorySelected?.Invoke(shopCategory);
        if (openedCategoryType is not null)
            tabsHandler.OpenPopUp(openedCategoryType);
        openedCategory = shopCategory;
    }

    public void OnAddCurrencyInput() => tabsHandler.OpenPopUp<GoldPacksPopUpModel>();

    public void OnCloseInput() => tabsHandler.ClosePopUp<ShopPanelModel>();
}
