/*
 * Buys packs in the demo scene's gold shop, with coins and with watched ads, and follows the
 * balances and ad counts across launches. The constructor opens the popup for each test, and
 * prices and balances are read from its labels, so it has to be open whenever they are asked for.
 * Relaunch starts the game again and reopens the popup, so what shows then comes from what was
 * saved.
 */
using Engine.UI;
using Game.Parkour.Shop.GoldPacks;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.UI;

namespace Game.Tests.PopUps;

public sealed class GoldPacksTests : IDisposable
{
    private const string HundredCoinsForAnAd = UiPaths.Pack0;
    private const string FiveHundredCoinsForThreeAds = UiPaths.Pack1;
    private const string TenGemsFor450Coins = UiPaths.Pack6;

    private readonly TestGame game = TestGame.Launch(Scenes.Demo);

    public GoldPacksTests() => Open();

    private HeadlessHost Host => game.Host;

    private static (int Coins, int Gems) Shown =>
        (
            int.Parse(UiProbe.Text(UiPaths.ShopGoldPacksPopUp.GoldAmountText)!),
            int.Parse(UiProbe.Text(UiPaths.ShopGoldPacksPopUp.GemsAmountText)!)
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pack_is_refused_without_its_price_and_a_double_click_buys_it_once()
    {
        var start = Shown;
        Host.Click(TenGemsFor450Coins);
        Assert.Equal(start, Shown);
        Assert.Contains("Not enough Coins", Texts());

        // The gift covers two packs at 450, so only the guard against a double click stops the
        // second one: 1000 - 450 leaves 550 more coins and 10 more gems, where two purchases would
        // leave 100 and 20.
        game.Resolve<PlayerWallet>().GiveMoney(1000);
        Host.Run(0.4f);
        Host.Click(TenGemsFor450Coins);
        Host.Click(TenGemsFor450Coins);
        Relaunch();

        Assert.Equal((start.Coins + 550, start.Gems + 10), Shown);
    }

    [Fact]
    public void Ads_watched_out_count_towards_a_pack_across_launches()
    {
        var start = Shown.Coins;
        // An ad left after two seconds does not count, so the pack still stands at 0/3.
        game.WatchAd(FiveHundredCoinsForThreeAds, seconds: 2f);
        Assert.Equal("0/3", Cost(FiveHundredCoinsForThreeAds));
        game.WatchAd(FiveHundredCoinsForThreeAds);
        game.WatchAd(FiveHundredCoinsForThreeAds);

        Relaunch();
        // Two ads have been counted and kept, but no coins are paid before the third, which adds
        // 500 and puts the count back to 0/3.
        Assert.Equal(("2/3", start), (Cost(FiveHundredCoinsForThreeAds), Shown.Coins));
        game.WatchAd(FiveHundredCoinsForThreeAds);

        Relaunch();
        Assert.Equal(("0/3", start + 500), (Cost(FiveHundredCoinsForThreeAds), Shown.Coins));
    }

    [Fact]
    public void The_eighth_ad_of_a_day_still_pays_and_then_the_ad_packs_are_off()
    {
        var start = Shown.Coins;
        for (var ad = 0; ad < 8; ad++)
            game.WatchAd(HundredCoinsForAnAd);
        // Eight ads at 100 coins make 800, so the last one within the limit is paid too. The limit
        // is shared: the other ad pack shows MAX although none of these ads was watched for it.
        Assert.Equal(("MAX", start + 800), (Cost(FiveHundredCoinsForThreeAds), Shown.Coins));

        Relaunch();
        Host.Click(HundredCoinsForAnAd);

        Assert.Equal(("MAX", "450"), (Cost(HundredCoinsForAnAd), Cost(TenGemsFor450Coins)));
        Assert.Contains("You've reached today's limit (8/8).\nCome back tomorrow for more rewards!", Texts());
        Assert.False(Host.World.IsPaused);
    }

    [Fact]
    public void Counts_from_an_earlier_record_stay_first_and_a_one_ad_pack_pays_on_every_ad()
    {
        // Stored before the game starts, with one count for pack 1 and one for an ID that none of
        // the packs used here has, to see what becomes of entries already in the record.
        var earlier = new GoldPacksSaving
        {
            WatchedAdsByPackID = [new() { PackID = 99, WatchedCount = 4 }, new() { PackID = 1, WatchedCount = 2 }],
        };
        game.Relaunch(options => options with { Prepare = world => world.Store(earlier) });
        Open();
        var start = Shown.Coins;

        game.WatchAd(HundredCoinsForAnAd);
        game.WatchAd(HundredCoinsForAnAd);

        Assert.Equal(
            ("0/1", "2/3", start + 200),
            (Cost(HundredCoinsForAnAd), Cost(FiveHundredCoinsForThreeAds), Shown.Coins)
        );
        var counts = game.Saved<GoldPacksSaving>()!.WatchedAdsByPackID.Select(pair => (pair.PackID, pair.WatchedCount));
        // The earlier entries keep their place and their counts, and the others are added behind
        // them. Pack 0 stands at 0 because each of its ads completes it and pays 100 at once.
        Assert.Equal([(99, 4), (1, 2), (0, 0), (4, 0), (5, 0)], counts);
    }

    private static string? Cost(string pack) => UiProbe.Text($"{pack}/CostText");

    private static IEnumerable<string?> Texts() =>
        UiProbe.Showing().Select(rect => rect.SceneObject.Get<Label>()?.Text);

    private void Open()
    {
        game.Resolve<TabsHandler>().OpenPopUp<GoldPacksPopUpModel>();
        Host.Run(0.4f);
    }

    private void Relaunch()
    {
        game.Relaunch();
        Open();
    }
}
