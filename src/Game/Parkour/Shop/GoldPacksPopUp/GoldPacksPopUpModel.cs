/*
 * Runs the currency shop's rules: it announces the packs, takes presses on them, and grants coins
 * or gems once a payment or enough ads have gone through. Init loads the saved ad counts and
 * reports packs through events, so listeners must be attached before it runs. A press goes through
 * OnPackSlotInput to the purchase processor, whose callback ends in OnPaymentEnded or OnAdEnded,
 * and both grant through Grant. Wallet balances are reported between Open and Close.
 */
using Game.Parkour.Purchaser;
using Game.Root.Advertising;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;
using R3;

namespace Game.Parkour.Shop.GoldPacks;

/// <summary>Sells packs of coins and gems, for the other currency or for a number of watched ads.</summary>
public sealed class GoldPacksPopUpModel(
    TabsHandler tabsHandler,
    CurrencyPacksConfig packsConfig,
    PurchaseProcessor purchaseProcessor,
    AdvLimitController advLimitController,
    PlayerWallet playerWallet,
    ISaverLoader saverLoader
) : ScreenModel
{
    /// <summary>
    /// Ads watched towards the next grant, by pack ID. After Init, the count of an ad pack with a
    /// positive cost stays from 0 to one below that cost.
    /// </summary>
    private readonly OrderedDictionary<int, int> watchedAdsForPack = [];
    private GoldPacksSaving goldPacksSaving = new();
    private CompositeDisposable? openDisposables;

    public event Action<int>? GoldAmountChanged;
    public event Action<int>? GemsAmountChanged;
    public event Action<CurrencyPack>? OnNewPackAdded;
    public event Action<ShopItemCost>? OnPurchaseFailed;

    /// <summary>The pack's id, the ads watched and the ads needed.</summary>
    public event Action<int, int, int>? OnAdvCostChanged;
    public event Action<int>? OnDeactivatePack;

    public async Task Init()
    {
        goldPacksSaving = await saverLoader.LoadData<GoldPacksSaving>() ?? new();
        foreach (var pair in goldPacksSaving.WatchedAdsByPackID)
            watchedAdsForPack[pair.PackID] = pair.WatchedCount;

        foreach (var pack in packsConfig.Packs)
        {
            // Announced before its ad count, because the count's event updates a slot that this
            // one fills.
            OnNewPackAdded?.Invoke(pack);
            // TryAdd succeeds for a pack without a saved count, which starts at 0 and needs no
            // further event. When it fails, the saved count is checked and reported: with a cost
            // of 3, a saved 2 is kept, while 3 or -1 becomes 0.
            if (pack.IsPaidWithAds && !watchedAdsForPack.TryAdd(pack.ID, 0))
            {
                // A count that no ad could have reached comes from a damaged or edited save.
                if (watchedAdsForPack[pack.ID] < 0 || watchedAdsForPack[pack.ID] >= pack.Cost.Amount)
                    watchedAdsForPack[pack.ID] = 0;
                OnAdvCostChanged?.Invoke(pack.ID, watchedAdsForPack[pack.ID], pack.Cost.Amount);
            }
        }

        // Covers a limit already reached before this point; the subscription after it covers one
        // reached later.
        ApplyDailyLimit();
        advLimitController.OnRewardLimitReached += ApplyDailyLimit;
    }

    public override void Open(Action? callback)
    {
        base.Open(callback);
        // Opening twice without a close would otherwise leave two sets of subscriptions and report
        // each balance twice.
        openDisposables?.Dispose();
        openDisposables =
        [
            playerWallet.Gems.Subscribe(gems => GemsAmountChanged?.Invoke(gems)),
            playerWallet.Money.Subscribe(coins => GoldAmountChanged?.Invoke(coins)),
        ];
    }

    public override void Close(Action? callback)
    {
        base.Close(callback);
        openDisposables?.Dispose();
        openDisposables = null;
    }

    public void OnBackInput() => tabsHandler.ClosePopUp<GoldPacksPopUpModel>();

    public void OnPackSlotInput(int ID)
    {
        // The ID doubles as the index into the list, so packs must be listed in ID order starting
        // from 0.
        var pack = packsConfig.Packs[ID];
        if (!pack.IsPaidWithAds)
            purchaseProcessor.ProcessPurchase(pack.Cost, paid => OnPaymentEnded(pack, paid));
        else if (!advLimitController.IsRewardedLimitReached())
            purchaseProcessor.ProcessPurchase(pack.Cost, watched => OnAdEnded(pack, watched));
    }

    public override void Dispose()
    {
        openDisposables?.Dispose();
        advLimitController.OnRewardLimitReached -= ApplyDailyLimit;
        base.Dispose();
    }

    private void OnPaymentEnded(CurrencyPack pack, bool paid)
    {
        if (paid)
            Grant(pack);
        else
            OnPurchaseFailed?.Invoke(pack.Cost);
    }

    private void OnAdEnded(CurrencyPack pack, bool watched)
    {
        if (!watched)
            return;

        // With a cost of 3 and a count of 2, this ad makes 3: the count returns to 0, is reported
        // and saved, and then the pack is granted. At a count of 1 it becomes 2 and nothing is
        // granted yet.
        var isComplete = ++watchedAdsForPack[pack.ID] >= pack.Cost.Amount;
        if (isComplete)
            watchedAdsForPack[pack.ID] = 0;
        OnAdvCostChanged?.Invoke(pack.ID, watchedAdsForPack[pack.ID], pack.Cost.Amount);
        SaveCounts();
        if (isComplete)
            Grant(pack);
    }

    private void Grant(CurrencyPack pack)
    {
        if (pack.CurrencyType == CurrencyType.Gems)
            playerWallet.GiveGems(pack.Amount);
        else if (pack.CurrencyType == CurrencyType.Coins)
            playerWallet.GiveMoney(pack.Amount);
        saverLoader.SaveData(playerWallet.DataOrigin).Forget();
    }

    /// <summary>
    /// Rebuilds the saved list from the dictionary, so saved IDs that match no current pack are
    /// written back too. The save is not awaited.
    /// </summary>
    private void SaveCounts()
    {
        goldPacksSaving.WatchedAdsByPackID.Clear();
        foreach (var (id, count) in watchedAdsForPack)
            goldPacksSaving.WatchedAdsByPackID.Add(new() { PackID = id, WatchedCount = count });
        saverLoader.SaveData(goldPacksSaving).Forget();
    }

    private void ApplyDailyLimit()
    {
        if (!advLimitController.IsRewardedLimitReached())
            return;

        foreach (var pack in packsConfig.Packs.Where(pack => pack.IsPaidWithAds))
            OnDeactivatePack?.Invoke(pack.ID);
    }
}
