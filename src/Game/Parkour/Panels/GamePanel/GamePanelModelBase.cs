/*
 * Keeps a level's HUD in step with the wallet while it is open and answers its buttons. Open
 * subscribes to money and gems and Close drops the subscriptions, so between the two the changes
 * go out through the amount events. The button inputs open pop-ups through the tabs handler, and
 * subclasses settle what pause does.
 */
using Game.Parkour.Settings;
using Game.Parkour.Shop;
using Game.Parkour.Shop.GoldPacks;
using Game.Root.Player.Wallet;
using Game.Root.UI;
using R3;

namespace Game.Parkour.GamePanel;

/// <summary>A level's HUD: the wallet while it shows, and the buttons that open the shop, the gold packs and the settings.</summary>
public abstract class GamePanelModelBase(
    TabsHandler tabsHandler,
    ShopPanelModel shopPanelModel,
    PlayerWallet playerWallet
) : ScreenModel
{
    protected readonly TabsHandler tabsHandler = tabsHandler;
    protected readonly ShopPanelModel shopPanelModel = shopPanelModel;
    protected readonly PlayerWallet playerWallet = playerWallet;
    protected CompositeDisposable openDisposables = [];

    /// <summary>
    /// Carries the new total, not the difference.
    /// </summary>
    public event Action<int>? CoinsAmountChanged;
    public event Action<int>? GemsAmountChanged;

    public override void Open(Action? callback)
    {
        openDisposables.Add(playerWallet.Money.Subscribe(OnMoneyChanged));
        openDisposables.Add(playerWallet.Gems.Subscribe(OnGemsChanged));
        base.Open(callback);
    }

    public override void Close(Action? callback)
    {
        base.Close(callback);
        openDisposables.Dispose();
        // A disposed CompositeDisposable disposes whatever is added to it, so the next Open needs
        // a new one.
        openDisposables = [];
    }

    public virtual void OnMoneyChanged(int newAmount) => CoinsAmountChanged?.Invoke(newAmount);

    public virtual void OnGemsChanged(int newAmount) => GemsAmountChanged?.Invoke(newAmount);

    public virtual void OnSettingsInput() => tabsHandler.OpenPopUp<SettingsModel>();

    public abstract void OnPauseInput();

    public virtual void OnShopInput(ShopCategory shopCategory)
    {
        tabsHandler.OpenPopUp<ShopPanelModel>();
        shopPanelModel.OpenCategory(shopCategory);
    }

    // Every add button opens the same page, whichever currency it stands beside.
    public virtual void OnAddValueInput(CurrencyType currencyType) => tabsHandler.OpenPopUp<GoldPacksPopUpModel>();

    public override void Dispose()
    {
        // Covers a HUD that is disposed while open; after a Close the collection is empty.
        openDisposables.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }
}
