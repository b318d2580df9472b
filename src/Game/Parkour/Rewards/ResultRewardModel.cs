using Game.Parkour.Shop;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Rewards;

/// <summary>The rewards of a finish, which are credited when the player closes their pop-up.</summary>
public sealed class ResultRewardModel(TabsHandler tabsHandler, PlayerWallet playerWallet, ISaverLoader saverLoader)
    : ScreenModel
{
    public event Action<ResultReward>? OnNewRewardSettedEvent;
    public event Action<int>? OnNewPlaceEvent;

    public ResultReward[]? ResultRewards { get; private set; }

    public void SetRewards(ResultReward[] rewards)
    {
        ResultRewards = rewards;
        foreach (var reward in rewards)
            OnNewRewardSettedEvent?.Invoke(reward);
    }

    public void SetPlace(int place) => OnNewPlaceEvent?.Invoke(Math.Max(place, 1));

    public void OnCloseInput()
    {
        if (ResultRewards is { } rewards)
        {
            foreach (var reward in rewards)
                Credit(playerWallet, reward);
            saverLoader.SaveData(playerWallet.DataOrigin).Forget();
            // Taken once: a second close credits nothing.
            ResultRewards = null;
        }
        tabsHandler.ClosePopUp<ResultRewardModel>();
    }

    /// <summary>Only coins and gems are credited; an ad is no currency to hand out.</summary>
    public static void Credit(PlayerWallet wallet, ResultReward reward)
    {
        if (reward is not CurrencyResultReward { RewardType: ResultRewardType.Currency } currency)
            return;

        if (currency.CurrencyType == CurrencyType.Gems)
            wallet.GiveGems(currency.Amount);
        else if (currency.CurrencyType == CurrencyType.Coins)
            wallet.GiveMoney(currency.Amount);
    }
}
