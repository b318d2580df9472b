using Game.Parkour.Shop;
using Game.Root.Advertising;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Purchaser;

/// <summary>The one place where a price is paid. What it buys is the caller's business.</summary>
public sealed class PurchaseProcessor(PlayerWallet playerWallet, AdvManager advManager, ISaverLoader saverLoader)
{
    /// <summary>Calls back at once for coins and gems, and never for an ad that is closed before its reward.</summary>
    public void ProcessPurchase(ShopItemCost cost, Action<bool>? callback)
    {
        if (cost.Currency == CurrencyType.Adv)
        {
            PayWithAd(callback);
            return;
        }

        var isPaid = cost.Currency switch
        {
            CurrencyType.Coins => playerWallet.TryTakeMoney(cost.Amount),
            CurrencyType.Gems => playerWallet.TryTakeGems(cost.Amount),
            _ => false,
        };
        callback?.Invoke(isPaid);
        if (isPaid)
            saverLoader.SaveData(playerWallet.DataOrigin).Forget();
    }

    private void PayWithAd(Action<bool>? callback)
    {
        if (advManager.IsRewardedReady())
        {
            advManager.ShowRewardedAd(callback);
            return;
        }

        Toast.Instance.ShowToast("Adv is loading. Try later");
        callback?.Invoke(false);
    }
}
