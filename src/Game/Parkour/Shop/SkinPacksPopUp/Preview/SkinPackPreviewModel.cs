/*
 * Presents one pack and carries its purchase through to the reward dialog. SetPackID comes before
 * the pop-up is opened, and announces the rewards and then the pack. OnPurchaseInput hands the
 * price to the purchase processor, whose answer reaches OnPurchaseEnded: a refusal is only
 * reported, while a payment grants the pack, saves and moves on to SkinPackRewardModel.
 */
using Game.Parkour.Purchaser;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks;

/// <summary>Shows a pack that is not owned, and sells it.</summary>
public sealed class SkinPackPreviewModel(
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    PlayerSkinSavingProxy skinSaving,
    ISaverLoader saverLoader,
    SkinPackRewardModel skinPackRewardModel,
    SkinPacksConfig skinPacksConfig,
    CustomizeAssortmentConfig customizeConfig
) : ScreenModel
{
    /// <summary>
    /// Also the index into Packs, so it must lie between 0 and Packs.Count - 1.
    /// </summary>
    private int currentPackId;

    public event Action<SkinPack>? OnNewPackSetted;
    public event Action<CustomizeItemBase, bool>? OnNewRewardItem;
    public event Action<ShopItemCost>? OnPurchaseFailed;
    public event Action? OnPurchaseSuccesed;

    public void Init() { }

    public void SetPackID(int id)
    {
        currentPackId = id;
        var pack = skinPacksConfig.Packs[id];
        foreach (var reward in pack.Rewards)
        {
            // A reward that the catalogue lacks gets no slot.
            if (customizeConfig.GetCustomizeItemById(reward.ItemCategory, reward.ItemID) is { } item)
                OnNewRewardItem?.Invoke(item, skinSaving.HaveCollectedItem(reward));
        }

        OnNewPackSetted?.Invoke(pack);
    }

    public void OnPurchaseInput()
    {
        // An ad pays later: the pack that was pressed is the one granted, whatever is shown by then.
        var packId = currentPackId;
        var pack = skinPacksConfig.Packs[packId];
        purchaseProcessor.ProcessPurchase(pack.Cost, paid => OnPurchaseEnded(paid, packId));
    }

    public void OnCloseInput() => tabsHandler.ClosePopUp<SkinPackPreviewModel>();

    private void OnPurchaseEnded(bool paid, int packId)
    {
        var pack = skinPacksConfig.Packs[packId];
        if (!paid)
        {
            OnPurchaseFailed?.Invoke(pack.Cost);
            return;
        }

        // Announces the pack once: when the last missing reward completes it below,
        // SkinPacksPopUpModel adds it again and the set ignores that.
        skinSaving.AddCollectedPack(packId);
        foreach (var reward in pack.Rewards)
            skinSaving.AddCollectedItem(reward);
        OnPurchaseSuccesed?.Invoke();
        // One save after all the grants. It is not awaited, so the dialogs change without waiting
        // for it.
        saverLoader.SaveData(skinSaving.GetDataOrigin()).Forget();
        OnCloseInput();
        skinPackRewardModel.SetPackID(packId);
        tabsHandler.OpenPopUp<SkinPackRewardModel>();
    }
}
