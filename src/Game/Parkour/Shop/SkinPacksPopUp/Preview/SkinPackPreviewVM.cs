/*
 * Translates the preview model's events into ready texts and sprites for the view, and button
 * presses into model calls. Init makes these links and must run once, as a second call would
 * double them. Closing the screen clears the reward slots.
 */
using Engine.UI;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.UIConfig;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop.SkinPacks.UI;

public sealed record SkinPackPreviewData(
    string PackName,
    string CostText,
    Sprite? PackRewardIconSprite,
    Sprite? CostCurrencySprite
);

public sealed record RewardSlotData(Sprite? RaritySprite, Sprite? ItemSprite, bool Collected);

public sealed class SkinPackPreviewVM(SkinPackPreviewModel skinPackModel, ShopUIConfig shopUIConfig)
    : ScreenVM(skinPackModel)
{
    public event Action<SkinPackPreviewData>? NewPackOpenedEvent;
    public event Action<RewardSlotData>? NewRewardSlotEvent;
    public event Action? RemoveAllRewardsEvent;
    public event Action<string>? ShowPurchseFailedEvent;
    public event Action? ShowPurchseSuccesEvent;

    public Subject<Unit> CloseInput { get; } = new();
    public Subject<Unit> PurchaseInput { get; } = new();

    public override void Init()
    {
        // The currency's number is its place in CurrencyIcons, so that list must follow the enum:
        // Coins 0, Gems 1, Adv 2. A missing icon gives null, not an exception.
        skinPackModel.OnNewPackSetted += pack =>
            NewPackOpenedEvent?.Invoke(
                new(
                    pack.Name,
                    pack.Cost.Amount.ToString(),
                    pack.RewardPreviewIcon,
                    shopUIConfig.CurrencyIcons.ElementAtOrDefault((int)pack.Cost.Currency)
                )
            );
        skinPackModel.OnNewRewardItem += (item, owned) =>
            NewRewardSlotEvent?.Invoke(
                new(shopUIConfig.CustomizeRarityIcons.ElementAtOrDefault((int)item.Rarity), item.ItemSprite, owned)
            );
        // The enum's own name reaches the player: a price in gems gives "Not enough Gems".
        skinPackModel.OnPurchaseFailed += cost => ShowPurchseFailedEvent?.Invoke("Not enough " + cost.Currency);
        skinPackModel.OnPurchaseSuccesed += () => ShowPurchseSuccesEvent?.Invoke();
        OnPress(CloseInput, skinPackModel.OnCloseInput);
        OnPress(PurchaseInput, skinPackModel.OnPurchaseInput);
    }

    protected override void OnClose(Action? callback)
    {
        // Cleared on closing and not on opening, because SetPackID announces the next pack's
        // rewards before the pop-up opens.
        RemoveAllRewardsEvent?.Invoke();
        base.OnClose(callback);
    }
}
