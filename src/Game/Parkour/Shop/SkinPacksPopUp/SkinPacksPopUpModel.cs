/*
 * Lists the packs by priority and keeps their state, for sale or owned, in step with the
 * inventory. Init subscribes to the inventory and then announces the packs, so listeners must be
 * in place before it runs. A press on a slot leads to the reward dialog for an owned pack and to
 * the preview for any other. Pack ids double as indexes into Packs.
 */
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop.SkinPacks;

/// <summary>The shop's list of packs: for sale until every reward is owned, then to be worn.</summary>
public sealed class SkinPacksPopUpModel(
    TabsHandler tabsHandler,
    PlayerSkinSavingProxy skinSaving,
    SkinPacksConfig skinPacksConfig,
    CustomizeAssortmentConfig customizeConfig,
    SkinPackRewardModel skinPackRewardModel,
    SkinPackPreviewModel skinPackPreviewModel
) : ScreenModel
{
    private readonly CompositeDisposable subscriptions = [];

    public event Action<SkinPack>? OnNewPackAdded;
    /// <summary>
    /// The pack leaves the sale, not the list: its slot stays and offers Equip.
    /// </summary>
    public event Action<int>? OnPackRemoved;

    /// <summary>A pack that a progress reset has put up for sale again.</summary>
    public event Action<int>? OnPackRestored;

    public void Init()
    {
        subscriptions.Add(skinSaving.OnPackCollected.Subscribe(OnPackCollected));
        subscriptions.Add(skinSaving.OnItemCollected.Subscribe(OnItemCollected));
        subscriptions.Add(skinSaving.OnReset.Subscribe(_ => OnInventoryReset()));
        CreateAllPacks();
    }

    public void OnPackSlotInput(int packID)
    {
        // A pack whose every reward is owned is worn, not bought again at full price.
        if (IsOwned(skinPacksConfig.Packs[packID]))
        {
            skinPackRewardModel.SetPackID(packID);
            tabsHandler.OpenPopUp<SkinPackRewardModel>();
            return;
        }

        skinPackPreviewModel.SetPackID(packID);
        tabsHandler.OpenPopUp<SkinPackPreviewModel>();
    }

    public override void Dispose()
    {
        subscriptions.Dispose();
        base.Dispose();
    }

    private IEnumerable<SkinPack> Ordered => skinPacksConfig.Packs.OrderBy(pack => pack.Priority);

    private void CreateAllPacks()
    {
        foreach (var pack in Ordered)
        {
            // This event comes first, since the view model must know a pack's slot before it can
            // change it.
            OnNewPackAdded?.Invoke(pack);
            if (IsOwned(pack))
                OnPackRemoved?.Invoke(pack.ID);
        }
    }

    /// <summary>
    /// Either is enough: the pack itself, or each of its rewards in the exact colour. A pack
    /// without rewards has nothing locked and so counts as owned.
    /// </summary>
    private bool IsOwned(SkinPack pack) => skinSaving.IsPackCollected(pack.ID) || !HasLockedReward(pack);

    private bool HasLockedReward(SkinPack pack) => pack.Rewards.Any(reward => !skinSaving.HaveCollectedItem(reward));

    private void OnPackCollected(int packID) => OnPackRemoved?.Invoke(packID);

    private void OnItemCollected(CustomizeItemFullID id)
    {
        if (customizeConfig.GetCustomizeItemById(id.ItemCategory, id.ItemID) is not { ItemPackID: >= 0 } item)
            return;
        // With rewards A and B, and A owned already, collecting B alone completes the pack here;
        // the inventory's event then comes back as OnPackRemoved. ItemPackID is an index, so it is
        // compared with Count first.
        if (item.ItemPackID < skinPacksConfig.Packs.Count && !HasLockedReward(skinPacksConfig.Packs[item.ItemPackID]))
            skinSaving.AddCollectedPack(item.ItemPackID);
    }

    private void OnInventoryReset()
    {
        // A pack that the starting inventory also owns is left out and keeps its Equip button.
        foreach (var pack in Ordered.Where(pack => !IsOwned(pack)))
            OnPackRestored?.Invoke(pack.ID);
    }
}
