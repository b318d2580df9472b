/*
 * Feeds a HUD with wallet amounts and turns its button presses into pop-ups. Wallet subscriptions
 * live from Open to Close, and the two events carry each amount on to the listeners.
 */
using Game.Parkour.Settings;
using Game.Parkour.Shop;
using Game.Parkour.Shop.GoldPacks;
using Game.Root.Player.Wallet;
using Game.Root.UI;
using R3;

namespace Game.Modes.GamePanel;

/// <summary>A mode's HUD: it follows the wallet while it is open, and opens the pop-ups that its buttons name.</summary>
public abstract class GamePanelModelBase(TabsHandler tabsHandler, PlayerWallet playerWallet) : ScreenModel
{
    private CompositeDisposable openDisposables = [];

    public event Action<int>? CoinsAmountChanged;
    public event Action<int>? GemsAmountChanged;

    protected TabsHandler TabsHandler => tabsHandler;

    public override void Open(Action? callback)
    {
        // Subscribing delivers the current amount at once, so listeners attached before Open start
        // with the right figures.
        openDisposables.Add(playerWallet.Money.Subscribe(amount => CoinsAmountChanged?.Invoke(amount)));
        openDisposables.Add(playerWallet.Gems.Subscribe(amount => GemsAmountChanged?.Invoke(amount)));
        base.Open(callback);
    }

    public override void Close(Action? callback)
    {
        base.Close(callback);
        openDisposables.Dispose();
        // A disposed CompositeDisposable disposes whatever is added later, so the next Open needs
        // a new one.
        openDisposables = [];
    }

    public abstract void OnPauseInput();

    public void OnSettingsInput() => tabsHandler.OpenPopUp<SettingsModel>();

    /// <summary>
    /// The currency makes no difference here, as each one leads to the same page.
    /// </summary>
    public void OnAddValueInput(CurrencyType currency) => tabsHandler.OpenPopUp<GoldPacksPopUpModel>();

    public override void Dispose() => openDisposables.Dispose();
}
