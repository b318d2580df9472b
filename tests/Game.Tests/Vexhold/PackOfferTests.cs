/*
 * Follows packs from their offers to the wardrobe: pickups that give one pack, pickups that offer
 * a timed pair, and the paid pair that coins bring up. A test first arranges what is owned or how
 * many coins there are, then touches a pickup or gives money and presses a card. It checks the
 * pop-up, the worn and owned packs, the wallet and the saved records. Relaunches show what lasts,
 * since they go on from the saves.
 */
using Content.Characters.Wardrobe;
using Engine.UI;
using Game.Root.Player.Wallet;
using Game.Vexhold.Panels;
using Game.Vexhold.Saves;
using Playtest;

namespace Game.Tests.Vexhold;

public sealed class PackOfferTests : PackStageFixture
{
    /// <summary>
    /// These numbers serve as index into PackStage.Pickups, as child index under the triggers
    /// holder and as the id saved in CollectedSkinPacks, so all three must keep the same order.
    /// </summary>
    private const int SinglePickup = 0;
    private const int PairPickup = 1;
    private const int EmptyPickup = 2;

    private static readonly int[] singleList = PackStage.Pickups[SinglePickup].Packs!;
    private static readonly int[] pairList = PackStage.Pickups[PairPickup].Packs!;

    private PlayerWallet Wallet => Stage.Saves.PlayerWallet;

    [Fact]
    public void A_single_pickup_gives_a_pack_not_yet_owned_once_and_is_gone_for_good()
    {
        LaunchReturning();
        // With the first two packs of the list owned, the offer has to pass over them and give the
        // third.
        Own(singleList[0], singleList[1]);
        Touch(SinglePickup);
        Assert.True(Shows(Single));

        Host.Click($"{Single}/Pack");
        Host.Run(1f);
        Assert.False(Shows(Single));
        Assert.Equal(singleList[2], Worn);
        Assert.Contains(singleList[2], Owned);
        Assert.True(Wears(singleList[2]) && Dances);
        Assert.False(PickupShows(SinglePickup));

        Relaunch();
        Assert.False(PickupShows(SinglePickup));
        Assert.True(PickupShows(PairPickup));
        Assert.Equal([SinglePickup], Game.Saved<VexholdSaving>("PackStage")!.CollectedSkinPacks);
    }

    [Theory]
    [InlineData(SinglePickup)]
    [InlineData(PairPickup)]
    public void A_pickup_whose_packs_are_all_owned_offers_nothing_and_is_still_used_up(int pickup)
    {
        LaunchReturning();
        Own(PackStage.Pickups[pickup].Packs!);
        Touch(pickup);

        Assert.False(Shows(Single) || Shows(Timed));
        Assert.False(PickupShows(pickup));
        // The id is saved although nothing was given, so the pickup counts as collected.
        Assert.Equal([pickup], Game.Saved<VexholdSaving>("PackStage")!.CollectedSkinPacks);
    }

    [Fact]
    public void A_pickup_that_lists_nothing_stays_where_it_is()
    {
        LaunchReturning();
        Touch(EmptyPickup);

        Assert.True(PickupShows(EmptyPickup));
        Assert.Empty(Game.Saved<VexholdSaving>("PackStage")!.CollectedSkinPacks);
    }

    [Fact]
    public void A_pair_counts_down_from_10_and_closes_with_nothing_given()
    {
        LaunchReturning();
        Touch(PairPickup);
        Assert.Equal("10", Game.Label($"{Timed}/CountdownTMP"));
        Assert.True(Slot("SecondPack").Interactable);

        // Touch has already run a little over 0.4 s. The waits bring that to about 1.6 s, where 9
        // shows, then 9.5 s, still open, then 10.5 s, closed.
        Host.Run(1.2f);
        Assert.Equal("9", Game.Label($"{Timed}/CountdownTMP"));
        Host.Run(7.9f);
        Assert.True(Shows(Timed));
        Host.Run(1f);

        Assert.False(Shows(Timed));
        Assert.Empty(Owned);
        Assert.False(PickupShows(PairPickup));

        // The pickup is used up by now, so the pair is set and opened by hand to show that the
        // count starts again at 10 and not where it ended.
        Stage.TimedModel.SetSkinPackIds(pairList[0], pairList[1], true, true);
        Stage.Tabs.OpenPopUp<TwoTimedSkinsSelectModel>();
        Host.Step();
        Assert.Equal("10", Game.Label($"{Timed}/CountdownTMP"));
    }

    [Fact]
    public void A_pair_with_one_pack_left_greys_the_second_and_gives_the_first_for_free()
    {
        LaunchReturning();
        var left = pairList[2];
        // Everything in the list but one pack is owned, so the single pack left must land in the
        // first slot and the second has nothing to sell.
        Own([.. pairList.Except([left])]);
        var coins = Wallet.Money.CurrentValue;
        Touch(PairPickup);

        Assert.False(Slot("SecondPack").Interactable);
        Host.Click($"{Timed}/FirstPack");
        Host.Run(1f);

        Assert.False(Shows(Timed));
        Assert.Equal(left, Worn);
        Assert.True(Wears(left) && Dances);
        Assert.Equal(coins, Wallet.Money.CurrentValue);
    }

    [Fact]
    public void A_hundred_coins_offer_a_paid_pair_and_each_purchase_closes_it()
    {
        LaunchReturning();
        // Brings the wallet to exactly 99 whatever it held at launch, one coin short of the offer.
        Wallet.GiveMoney(99 - Wallet.Money.CurrentValue);
        Host.Run(0.2f);
        Assert.False(Shows(Paid));

        Wallet.GiveMoney(1);
        Host.Run(0.5f);
        Assert.True(Shows(Paid));
        Host.Click($"{Paid}/FirstPack");
        Host.Run(1f);
        var bought = Worn;
        Assert.Contains(bought, PackStage.PaidPacks);
        Assert.Equal(0, Wallet.Money.CurrentValue);
        Assert.Equal([bought], Owned);
        Assert.Equal(0, Game.Saved<PlayerWalletData>()!.MoneyAmount);
        Assert.False(Shows(Paid));

        // Paying leaves 100, which offers a new pair, and the purchase still closes it with the pack pressed.
        Wallet.GiveMoney(200);
        Host.Run(0.5f);
        // Read before the press, because the purchase closes the screen. The packs are offered by
        // the game's choice, so the icon is what ties the card to the pack bought.
        var pressed = UiProbe.Find($"{Paid}/FirstPack/PackIcon")!.SceneObject.Require<Image>().Sprite;
        // The price tag is a part of the card, and a press on it buys what the card shows.
        Host.Click($"{Paid}/FirstPackPrice");
        Host.Run(1f);
        Assert.Equal(100, Wallet.Money.CurrentValue);
        Assert.Equal(2, Owned.Length);
        Assert.Same(pressed, Costumes.MainMode[~Worn].RewardPreviewIcon);
        Assert.False(Shows(Paid));

        // The wallet still held 100 with the screen closed; the change to 101 is what brings the
        // next offer.
        Wallet.GiveMoney(1);
        Host.Run(0.5f);
        Assert.True(Shows(Paid));
    }

    [Fact]
    public void With_every_paid_pack_owned_no_amount_of_coins_offers_one()
    {
        LaunchReturning();
        Own(PackStage.PaidPacks);
        Wallet.GiveMoney(500);
        Host.Run(0.5f);

        Assert.False(Shows(Paid));
    }

    [Fact]
    public void A_player_who_comes_back_with_100_coins_is_offered_a_pair_at_once()
    {
        LaunchReturning();
        Wallet.GiveMoney(150);
        Host.Run(0.2f);
        // The 150 coins have already opened an offer in this session. It is closed and the wallet
        // saved, so the one seen after the relaunch comes from the stored coins alone.
        Stage.Tabs.ClosePopUp<VexoPaidSkinsSelectModel>();
        Stage.Saves.SaveWallet();
        Host.Run(0.5f);

        Relaunch();

        Assert.True(Shows(Paid));
    }

    /// <summary>
    /// Adds packs straight to the collection, without a pickup or a purchase, then steps once so
    /// that the game can take the change in before the next touch.
    /// </summary>
    private void Own(params int[] packs)
    {
        foreach (var pack in packs)
            Stage.Saves.SkinSavingProxy.AddCollectedPack(pack);
        Host.Step();
    }

    private bool PickupShows(int pickup) =>
        Stage.References.SkinPackTriggersHolder.Transform.GetChild(pickup).SceneObject.IsActive;

    /// <summary>
    /// Works just while the timed pair is on screen, as the lookup finds nothing otherwise.
    /// </summary>
    private Button Slot(string name) => UiProbe.Find($"{Timed}/{name}")!.SceneObject.Require<Button>();
}
