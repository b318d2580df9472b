/*
 * Translates between the currency shop's model and its view. Model events become texts, sprites
 * and slot data, while presses arrive through two subjects and go back to the model. Init has to
 * run before the model announces its packs.
 */
using Game.Parkour.Shop.UIConfig;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop.GoldPacks.UI;

public sealed class GoldPacksPopUpVM(GoldPacksPopUpModel model, ShopUIConfig shopUIConfig) : ScreenVM(model)
{
    private const string AdvCostPattern = "{0}/{1}";

    private readonly GoldPacksPopUpModel goldPacksModel = model;
    /// <summary>
    /// Packs closed by the ad limit; OnPackPressed checks it to answer with a message rather than
    /// start a purchase.
    /// </summary>
    private readonly HashSet<int> disabledPacks = [];

    public event Action<CurrencyPackSlotData>? NewPackSlotEvent;
    public event Action<string>? ShowPurchseFailedEvent;
    public event Action<int, string>? OnSlotCostChangedEvent;
    public event Action<int>? OnSlotDeactivatedEvent;
    public event Action<int>? ShowThatPackDisabledEvent;
    public event Action<string>? UpdateGemsAmountText;
    public event Action<string>? UpdateCoinsAmountText;

    public Subject<Unit> CloseInput { get; } = new();
    public Subject<int> PackSlotInput { get; } = new();

    public override void Init()
    {
        goldPacksModel.OnNewPackAdded += AddSlot;
        goldPacksModel.OnAdvCostChanged += (id, watched, needed) =>
            OnSlotCostChangedEvent?.Invoke(id, AdvCost(watched, needed));
        goldPacksModel.OnPurchaseFailed += cost => ShowPurchseFailedEvent?.Invoke("Not enough " + cost.Currency);
        goldPacksModel.OnDeactivatePack += DisablePack;
        goldPacksModel.GemsAmountChanged += gems => UpdateGemsAmountText?.Invoke(gems.ToString());
        goldPacksModel.GoldAmountChanged += coins => UpdateCoinsAmountText?.Invoke(coins.ToString());
        OnPress(PackSlotInput, OnPackPressed);
        OnPress(CloseInput, goldPacksModel.OnBackInput);
    }

    private static string AdvCost(int watched, int needed) => string.Format(AdvCostPattern, watched, needed);

    /// <summary>
    /// An ad pack starts as, say, 0/3, and a saved count follows in a separate event; other packs
    /// show the plain price. Backgrounds and icons are picked by the currency's numeric enum value,
    /// so both config lists must follow the enum's order and cover the values in use.
    /// </summary>
    private void AddSlot(CurrencyPack pack) =>
        NewPackSlotEvent?.Invoke(
            new(
                pack.ID,
                pack.Amount,
                pack.IsPaidWithAds ? AdvCost(0, pack.Cost.Amount) : pack.Cost.Amount.ToString(),
                shopUIConfig.CurrencyPacksBackgrounds[(int)pack.CurrencyType],
                pack.PackIcon,
                shopUIConfig.CurrencyIcons[(int)pack.Cost.Currency]
            )
        );

    /// <summary>
    /// Remembers the pack, writes MAX in place of its cost and has the slot dimmed. A repeated call
    /// for the same ID leaves the set unchanged.
    /// </summary>
    private void DisablePack(int id)
    {
        disabledPacks.Add(id);
        OnSlotCostChangedEvent?.Invoke(id, "MAX");
        OnSlotDeactivatedEvent?.Invoke(id);
    }

    private void OnPackPressed(int id)
    {
        if (disabledPacks.Contains(id))
            ShowThatPackDisabledEvent?.Invoke(id);
        else
            goldPacksModel.OnPackSlotInput(id);
    }
}
