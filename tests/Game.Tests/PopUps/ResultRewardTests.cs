/*
 * Checks how results are paid out, in two parts. The first builds the reward popup through its
 * binder in a running game, collects from it twice and compares the wallet, the labels and the
 * save. The second needs no game and asks the reward containers directly what a given place earns.
 */
using Engine.Injection;
using Engine.UI;
using Game.Parkour.Rewards;
using Game.Parkour.Rewards.UI;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Tests.PopUps;

public sealed class ResultRewardTests
{
    [Fact]
    public void Collecting_credits_coins_and_gems_once_shows_the_place_and_pays_nothing_for_an_ad()
    {
        using var game = TestGame.Launch();
        var host = game.Host;
        var tabs = game.Resolve<TabsHandler>();
        var wallet = game.Resolve<PlayerWallet>();
        var canvas = host.World.Scenes.Active.Root.GetInChildren<Canvas>()!;
        var binder = new ResultRewardPopUpBinder(
            game.Resolve<IAssetProvider>(),
            wallet,
            game.Resolve<ISaverLoader>(),
            tabs,
            canvas,
            game.Resolve<Container>()
        );
        host.Await(binder.Init());
        var (coins, gems) = (wallet.Money.CurrentValue, wallet.Gems.CurrentValue);

        // The rewards and the place are set on the model before the popup opens. The third reward
        // is of the ad kind: it is shown as x3 but must leave both balances alone.
        binder.PopUpModel.SetRewards([
            Coins(10),
            Gems(2),
            new CurrencyResultReward { CurrencyType = CurrencyType.Adv, Amount = 3 },
        ]);
        // Places count from zero here, so 0 is shown as "Place 1".
        binder.PopUpModel.SetPlace(0);
        tabs.OpenPopUp<ResultRewardModel>();
        host.Run(0.5f);
        Assert.Equal("Place 1", game.Label(UiPaths.ResultRewardPopUp.PlaceText));
        // The probe lists the amounts in the opposite order to the rewards, hence the Reverse.
        Assert.Equal(
            ["x10", "x2", "x3"],
            UiProbe
                .Showing()
                .Where(rect => rect.SceneObject.Name == "AmountText")
                .Select(rect => rect.SceneObject.Get<Label>()!.Text)
                .Reverse()
        );

        host.Click(UiPaths.ResultRewardPopUp.CloseButton);
        host.Run(0.5f);
        // Opened a second time without new rewards: closing it again must pay nothing, or the
        // wallet would end at 20 coins and 4 gems more instead of 10 and 2.
        tabs.OpenPopUp<ResultRewardModel>();
        host.Run(0.5f);
        host.Click(UiPaths.ResultRewardPopUp.CloseButton);
        host.Run(0.5f);

        Assert.False(game.Shows(UiPaths.ResultRewardPopUp.CloseButton));
        Assert.Equal((coins + 10, gems + 2), (wallet.Money.CurrentValue, wallet.Gems.CurrentValue));
        Assert.Equal(coins + 10, game.Saved<PlayerWalletData>()!.MoneyAmount);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 10)]
    [InlineData(3, 30)]
    [InlineData(4, null)]
    public void Rewards_by_place_are_given_only_for_the_places_that_have_them(int place, int? coins)
    {
        // Three containers holding 10, 20 and 30 coins. Places count from one here, so place 1
        // gives 10 and place 3 gives 30, while 0 and 4 fall outside and give null.
        var byPlace = new PlacedRewardsContainer
        {
            rewardsByPlaces =
            [
                .. Enumerable
                    .Range(1, 3)
                    .Select(step => 10 * step)
                    .Select(amount => new ResultRewardsContainer().AddReward(Coins(amount))),
            ],
        };
        // A plain container takes a place as well but gives the same 5 coins whatever it is, even
        // for 0 and 4.
        var everyone = new ResultRewardsContainer().AddReward(Coins(5));

        Assert.Equal(coins, byPlace.GetRewards(place)?.Single().Amount);
        Assert.Equal(5, everyone.GetRewards(place).Single().Amount);
    }

    private static CurrencyResultReward Coins(int amount) =>
        new() { CurrencyType = CurrencyType.Coins, Amount = amount };

    private static CurrencyResultReward Gems(int amount) => new() { CurrencyType = CurrencyType.Gems, Amount = amount };
}
