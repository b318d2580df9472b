/*
 * Plays the shop through its UI: trying on, buying, watching ads, buying packs, resetting and
 * turning the preview. Each test launches its own game on the demo scene, and the constructor
 * opens the shop panel. Presses change the game, then results are read both from the screen
 * (Shown, Texts, Preview) and from the inventory (Inventory, Worn), so that the two must agree.
 * Relaunch starts the game again and reopens the shop, which shows what was really saved.
 */
using Content.Characters.Wardrobe;
using Engine.UI;
using Game.Parkour.ResetProgress;
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.Customize.UI;
using Game.Parkour.Shop.GoldPacks;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Player.Wallet;
using Game.Root.Skins;
using Game.Root.UI;

namespace Game.Tests.PopUps;

public sealed class ShopTests : IDisposable
{
    // Head accessories come first, so their slots are numbered by their ids.
    private const string Spikes = UiPaths.ItemSlot2.Self;
    private const string BunnyEars = UiPaths.ItemSlot8;
    private const string Toque = UiPaths.ItemSlot10;
    /// <summary>
    /// Dye slots match colour IDs too: pressing slot 1 and buying ends with ColorID 1 worn, slot 13
    /// with ColorID 13.
    /// </summary>
    private const string Orange = UiPaths.ColorSlot1;
    private const string Blue = UiPaths.ColorSlot4;
    private const string Rainbow = UiPaths.ColorSlot13;
    private const string Buy = UiPaths.ShopCustomizePopUp.BuyButton;
    private const string Equip = UiPaths.ShopCustomizePopUp.EquipButton;

    private readonly TestGame game = TestGame.Launch(Scenes.Demo);

    public ShopTests() => Open();

    private HeadlessHost Host => game.Host;

    /// <summary>
    /// Read from the panel's labels, not from the wallet, so the shop must be open and frames must
    /// have run since the last change. A missing or non-numeric label throws.
    /// </summary>
    private static (int Coins, int Gems) Shown =>
        (
            int.Parse(UiProbe.Text(UiPaths.ShopPanel.CoinsAmountText)!),
            int.Parse(UiProbe.Text(UiPaths.ShopPanel.GemsAmountText)!)
        );

    /// <summary>
    /// Looked up afresh on each read, so it stays valid after a relaunch. Single throws unless
    /// exactly one Skin sits under the wardrobe pop-up.
    /// </summary>
    private Skin Preview =>
        UiProbe.Find(UiPaths.ShopCustomizePopUp.Self)!.SceneObject.GetAllInChildren<Skin>().Single();

    /// <summary>
    /// Resolved on each read, so that after a relaunch it comes from the running game.
    /// </summary>
    private PlayerSkinSavingProxy Inventory => game.Resolve<PlayerSkinSavingProxy>();

    /// <summary>
    /// Looks at the head category only; a change of shirt does not show here.
    /// </summary>
    private CustomizeItemFullID Worn =>
        game.Resolve<PlayerSkinSavingProxy>().GetEquipedItem(CustomizeCategory.HeadAccs);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_item_is_tried_on_refused_without_coins_and_bought_worn_and_kept_after_a_relaunch()
    {
        // Taken before the first press, so the refused purchase can be compared with the untouched
        // state.
        var (before, coins) = (Worn, Shown.Coins);
        game.Press(Spikes);
        // Pressing a slot only dresses the preview; the item worn changes with the purchase.
        Assert.Equal(2, Preview.HeadAccsID);
        Assert.Equal("60", game.Label(Buy));

        game.Press(Buy);
        Assert.Contains("Not enough Coins", Texts());
        Assert.Equal((before, coins), (Worn, Shown.Coins));

        // Tops the balance up to exactly 100 whatever it was, so the price of 60 leaves 40.
        game.Resolve<PlayerWallet>().GiveMoney(100 - coins);
        Host.Run(0.4f);
        game.Press(Buy);
        // No dye was pressed, so the item comes in colour 1.
        Assert.Equal((new CustomizeItemFullID(CustomizeCategory.HeadAccs, 2, 1), 40), (Worn, Shown.Coins));
        Assert.False(game.Shows(Buy));

        Relaunch();
        Assert.Equal((new CustomizeItemFullID(CustomizeCategory.HeadAccs, 2, 1), 40), (Worn, Shown.Coins));
        Assert.Equal(2, Preview.HeadAccsID);
    }

    [Fact]
    public void A_shader_dye_costs_gems_and_an_owned_dye_is_worn_with_the_equip_button()
    {
        game.Press(Spikes);
        game.Press(Rainbow);
        Assert.Equal("6", game.Label(Buy));
        game.Press(Buy);
        Assert.Contains("Not enough Gems", Texts());
        // The small ID is category and item without a colour, so this rules out ownership in any
        // dye.
        Assert.False(Inventory.HaveAnyItemWithSmallID((CustomizeCategory.HeadAccs, 2)));

        game.Resolve<PlayerWallet>().GiveGems(10);
        // The 60 coins are for the orange dye further down; having both currencies also shows that
        // the rainbow purchase takes gems alone.
        game.Resolve<PlayerWallet>().GiveMoney(60);
        Host.Run(0.4f);
        // Taken after the top-up has reached the labels, so the purchase is measured as a
        // difference: gems down by 6, coins unchanged.
        var start = Shown;
        game.Press(Buy);
        Assert.Equal((start.Coins, start.Gems - 6, 13), (Shown.Coins, Shown.Gems, Worn.ColorID));

        // Ownership is kept per colour: the item is already owned in rainbow, yet orange still has
        // its own price of 60 coins.
        game.Press(Orange);
        Assert.Equal("60", game.Label(Buy));
        game.Press(Buy);
        Assert.Equal(1, Worn.ColorID);
        // Going back to a dye that is owned but no longer worn must offer Equip, not a second
        // sale.
        game.Press(Rainbow);
        Assert.True(game.Shows(Equip));
        game.Press(Equip);
        Assert.Equal(13, Worn.ColorID);
        Assert.False(game.Shows(Equip));

        Relaunch();
        Assert.Equal((new CustomizeItemFullID(CustomizeCategory.HeadAccs, 2, 13), start.Gems - 6), (Worn, Shown.Gems));
    }

    [Fact]
    public void An_ad_closed_before_its_reward_grants_nothing_and_a_watched_one_grants_the_item()
    {
        game.Press(BunnyEars);
        // One second is too short to earn the reward, so closing the ad must leave item 8 unworn.
        game.WatchAd(Buy, seconds: 1f);
        Assert.NotEqual(8, Worn.ItemID);

        game.Press(BunnyEars);
        game.WatchAd(Buy);
        Assert.Equal(8, Worn.ItemID);
        Assert.True(game.Resolve<PlayerSkinSavingProxy>().HaveAnyItemWithSmallID((CustomizeCategory.HeadAccs, 8)));

        Relaunch();
        Assert.Equal(8, Worn.ItemID);
    }

    /// <summary>
    /// The first case browses within the category of the pressed item, the second moves to another
    /// one. The reward must follow the press, not the current selection, in both.
    /// </summary>
    [Theory]
    [InlineData(CustomizeCategory.HeadAccs)]
    [InlineData(CustomizeCategory.Shirt)]
    public void An_ad_that_ends_while_something_else_is_tried_on_grants_and_wears_what_was_pressed(
        CustomizeCategory browsed
    )
    {
        var coins = Shown.Coins;
        var shirt = Inventory.GetEquipedItem(CustomizeCategory.Shirt);
        game.Press(BunnyEars);
        Host.Click(Buy);
        Assert.True(game.Shows(UiPaths.FullScreenAd.Self));
        Assert.Null(UiProbe.PointOn(UiProbe.Find(Buy)!));

        // The ad covers the wardrobe, so what a slot press does is done behind it.
        var wardrobe = UiProbe.Find(UiPaths.ShopCustomizePopUp.Self)!.SceneObject.Get<CustomizePopUpView>()!.ViewModel;
        wardrobe.Model.OnCategoryInput(browsed);
        // Slot 2 of the browsed category becomes the selection while the ad still runs; it must
        // end up neither owned nor worn.
        wardrobe.SlotInput.OnNext(2);
        // Just over five seconds, after which closing the ad counts as having watched it.
        Host.Run(5.1f);
        Host.Click(UiPaths.FullScreenAd.CloseButton);
        Host.Run(0.4f);

        Assert.True(Inventory.HaveAnyItemWithSmallID((CustomizeCategory.HeadAccs, 8)));
        Assert.False(Inventory.HaveAnyItemWithSmallID((browsed, 2)));
        // An ad purchase costs no coins, and the shirt worn stays the one from before even when
        // shirts were being browsed.
        Assert.Equal((8, shirt, coins), (Worn.ItemID, Inventory.GetEquipedItem(CustomizeCategory.Shirt), Shown.Coins));
        // When head items were browsed the preview had moved on to item 2, so it has to come back
        // to 8.
        Assert.Equal(8, Preview.HeadAccsID);
        Assert.DoesNotContain(Texts(), text => text?.StartsWith("Not enough") == true);
        // Within the category the bought item is selected again; a shirt being browsed stays on offer.
        Assert.Equal(browsed == CustomizeCategory.Shirt, game.Shows(Buy));

        Relaunch();
        Assert.Equal(8, Worn.ItemID);
    }

    [Fact]
    public void With_the_day_s_ads_used_up_an_ad_price_is_refused_with_its_toast_and_nothing_changes()
    {
        // The limit counts as reached when the watched count equals it, so with a limit of 0 the
        // fresh count of 0 already bans ads.
        game.Resolve<AdvLimitController>().SetRewardedAdvsLimit(0);
        var before = Worn;
        game.Press(BunnyEars);
        game.Press(Buy);

        Assert.Contains("Not enough Adv", Texts());
        Assert.False(game.Shows(UiPaths.FullScreenAd.Self));
        Assert.False(Inventory.HaveAnyItemWithSmallID((CustomizeCategory.HeadAccs, 8)));
        // The item stays on offer at its price of one ad, and the outfit is as it was.
        Assert.Equal((before, "1"), (Worn, game.Label(Buy)));
    }

    [Fact]
    public void Double_clicks_on_buy_and_on_a_pack_act_once()
    {
        game.Resolve<PlayerWallet>().GiveMoney(1000);
        Host.Run(0.4f);
        var coins = Shown.Coins;
        game.Press(Spikes);
        DoubleClick(Buy);
        // One sale takes 60; a second click that also bought would take 120.
        Assert.Equal(coins - 60, Shown.Coins);

        game.Press(Toque);
        DoubleClick(UiPaths.ShopCustomizePopUp.PackButton);
        // The exact count also fails if the second click fills the pop-up with reward slots again.
        Assert.Equal(Costumes.Shop[PackIds.Chef].Rewards.Count, RewardSlots());
        DoubleClick(UiPaths.PreviewSkinPackPopUp.PurchaseButton);
        // Both purchases together come to 60 + 250 = 310 coins, each charged once.
        Assert.Equal(coins - 60 - 250, Shown.Coins);
        Assert.True(game.Shows(UiPaths.RewardSkinPackPopUp.Frame));
        game.Press(UiPaths.RewardSkinPackPopUp.CloseButton);

        game.Press(UiPaths.ShopPanel.SkinPacksButton);
        DoubleClick(UiPaths.PackSlot1.Self);
        Assert.Equal(
            ("Diver", Costumes.Shop[PackIds.Diver].Rewards.Count),
            (game.Label(UiPaths.PreviewSkinPackPopUp.Title), RewardSlots())
        );
        DoubleClick(UiPaths.PreviewSkinPackPopUp.PurchaseButton);
        // Two clicks on an ad price must leave a single ad on screen.
        Assert.Single(UiProbe.Showing(), rect => rect.SceneObject.Name == "FullScreenAd");
        Host.Run(5.1f);
        Host.Click(UiPaths.FullScreenAd.CloseButton);
        Host.Run(0.4f);
        Assert.True(Inventory.IsPackCollected(PackIds.Diver));
        Assert.Equal("Diver", game.Label(UiPaths.RewardSkinPackPopUp.Title));
    }

    [Fact]
    public void The_wallet_follows_purchases_and_a_reopened_shop_starts_at_the_outfits()
    {
        Host.Click(UiPaths.ShopPanel.SkinPacksButton);
        Host.Run(0.4f);
        Assert.False(game.Shows(UiPaths.ShopCustomizePopUp.Self));
        Host.Click(UiPaths.ShopPanel.CustomizeButton);
        Host.Run(0.4f);
        Assert.True(game.Shows(UiPaths.ShopCustomizePopUp.Self));

        Host.Click(UiPaths.ShopPanel.AddCoinsButton);
        Host.Run(0.4f);
        Assert.True(game.Shows(UiPaths.ShopGoldPacksPopUp.Self));
        game.Resolve<TabsHandler>().ClosePopUp<GoldPacksPopUpModel>();

        Host.Click(UiPaths.ShopPanel.ClosePanelBtn);
        Host.Run(0.4f);
        Assert.False(game.Shows(UiPaths.ShopCustomizePopUp.Self));
        // Paid in while the shop is closed, so the reopened panel has to read the current balance
        // and not the one it last showed.
        game.Resolve<PlayerWallet>().GiveMoney(25);
        Open();
        Assert.Equal(25, Shown.Coins);
        Assert.True(game.Shows(UiPaths.ShopCustomizePopUp.Self));
    }

    [Fact]
    public void A_drag_turns_the_preview_and_a_tap_does_not()
    {
        var panel = UiProbe.Find(UiPaths.ShopCustomizePopUp.PreviewPanel)!;
        var middle = UiProbe.PointOn(panel)!.Value;
        var yaw = Preview.Transform.EulerAngles.Y;
        Host.Click(middle);
        // The last argument is decimal places: equal to three places means standing still, while
        // different at one place means a clear turn.
        Assert.Equal(yaw, Preview.Transform.EulerAngles.Y, 3);

        Host.Drag(middle, middle + new Vector2(200f, 0f), frames: 6);
        var released = Preview.Transform.EulerAngles.Y;
        Assert.NotEqual(yaw, released, 1);
        // The preview keeps turning for a while after the drag is released, so its angle must
        // still change over these frames.
        Host.Step(5);
        Assert.NotEqual(released, Preview.Transform.EulerAngles.Y, 1);
        // Three seconds are enough for that spin to die out; the next five frames must then leave
        // the angle alone.
        Host.Run(3f);
        var settled = Preview.Transform.EulerAngles.Y;
        Host.Step(5);
        Assert.Equal(settled, Preview.Transform.EulerAngles.Y, 3);
        // NaN or infinity in the spin would spread into the rotation and show here.
        Assert.True(float.IsFinite(Preview.Transform.EulerAngles.X));
    }

    [Fact]
    public void A_pack_is_previewed_from_its_item_refused_bought_worn_and_kept_after_a_relaunch()
    {
        game.Press(Toque);
        game.Press(UiPaths.ShopCustomizePopUp.PackButton);
        Assert.Equal(
            ("Chef", "250"),
            (game.Label(UiPaths.PreviewSkinPackPopUp.Title), game.Label(UiPaths.PurchaseButton))
        );
        Assert.True(game.Shows(UiPaths.PreviewSkinPackPopUp.Reward8));

        game.Press(UiPaths.PreviewSkinPackPopUp.PurchaseButton);
        Assert.Contains("Not enough Coins", Texts());
        // Pack 0 is Chef, as the title reached from slot 0 at the end confirms.
        Assert.False(Inventory.IsPackCollected(0));

        game.Resolve<PlayerWallet>().GiveMoney(250);
        // The refusal leaves the preview open, so the same button can be pressed again without
        // going back to the item.
        game.Press(UiPaths.PreviewSkinPackPopUp.PurchaseButton);
        Assert.False(game.Shows(UiPaths.PreviewSkinPackPopUp.Frame));
        Assert.Equal("Chef", game.Label(UiPaths.RewardSkinPackPopUp.Title));
        game.Press(UiPaths.RewardSkinPackPopUp.EquipButton);
        // Equipping the pack puts on its hat, item 10, the one whose slot led here.
        Assert.Equal(10, Worn.ItemID);
        Assert.False(game.Shows(UiPaths.ShopCustomizePopUp.PackButton));
        Assert.False(game.Shows(Buy));

        Relaunch();
        game.Press(UiPaths.ShopPanel.SkinPacksButton);
        Assert.True(Inventory.IsPackCollected(0));
        // A collected pack opens the reward pop-up, where it can be worn, and not the purchase
        // preview.
        game.Press(UiPaths.PackSlot0.EquipButton);
        Assert.Equal("Chef", game.Label(UiPaths.RewardSkinPackPopUp.Title));
    }

    [Fact]
    public void A_pack_bought_but_not_worn_turns_its_selected_item_from_buy_to_equip()
    {
        game.Resolve<PlayerWallet>().GiveMoney(250);
        game.Press(Toque);
        game.Press(UiPaths.ShopCustomizePopUp.PackButton);
        game.Press(UiPaths.PreviewSkinPackPopUp.PurchaseButton);
        game.Press(UiPaths.RewardSkinPackPopUp.CloseButton);

        // Closing without equipping leaves the hat owned but not worn, so the item selected behind
        // the pop-up must switch its buttons without being pressed again.
        Assert.False(game.Shows(Buy));
        Assert.False(game.Shows(UiPaths.ShopCustomizePopUp.PackButton));
        Assert.True(game.Shows(Equip));
    }

    [Fact]
    public void A_pack_whose_rewards_are_all_owned_opens_to_be_worn_and_a_reset_puts_everything_back_on_sale()
    {
        var record = Inventory.GetDataOrigin().Copy();
        // Adds each Diver reward as a single item and leaves the list of collected packs alone, so
        // the pack counts as owned only through its contents.
        record.CollectedItems = [.. record.CollectedItems, .. Costumes.Shop[PackIds.Diver].Rewards];
        // The record is stored while the world is being prepared, so the new game loads it like an
        // ordinary save. This bypasses the Relaunch helper, hence the Open that follows.
        game.Relaunch(options => options with { Prepare = world => world.Store(record) });
        Open();
        game.Resolve<PlayerWallet>().GiveMoney(60);
        game.Press(Spikes);
        game.Press(Buy);

        game.Press(UiPaths.ShopPanel.SkinPacksButton);
        game.Press(UiPaths.PackSlot1.EquipButton);
        Assert.Equal("Diver", game.Label(UiPaths.RewardSkinPackPopUp.Title));
        // With nothing left to buy, the purchase preview must be skipped.
        Assert.False(game.Shows(UiPaths.PreviewSkinPackPopUp.Frame));
        game.Press(UiPaths.RewardSkinPackPopUp.CloseButton);
        Host.Click(UiPaths.ShopPanel.ClosePanelBtn);

        game.Resolve<TabsHandler>().OpenPopUp<ResetProgressModel>();
        Host.Run(0.4f);
        Host.Click(UiPaths.ResetButton);
        Host.Run(2f);
        Open();
        // The item bought above is locked again, so the reset cleared single purchases as well as
        // the pack's contents.
        Assert.True(game.Shows(UiPaths.ItemSlot2.Locked));
        game.Press(UiPaths.ShopPanel.SkinPacksButton);
        Assert.True(game.Shows(UiPaths.PackSlot1.CostTab));
        game.Press(UiPaths.PackSlot1.Self);
        Assert.Equal("Diver", game.Label(UiPaths.PreviewSkinPackPopUp.Title));
    }

    [Fact]
    public void A_reset_behind_the_open_wardrobe_selects_afresh_so_a_bought_item_is_on_sale_again_when_pressed()
    {
        game.Resolve<PlayerWallet>().GiveMoney(100);
        Host.Run(0.4f);
        game.Press(Spikes);
        game.Press(Buy);
        Assert.Equal(2, Preview.HeadAccsID);

        // Called directly on the inventory with the wardrobe still open, so the view has to react
        // by itself and not through being reopened.
        Inventory.ResetToInit();
        Host.Run(0.4f);
        // Clamped at zero: should nothing be worn and the ID be negative, say -1, the preview is
        // expected to show 0.
        Assert.Equal(Math.Max(0, Worn.ItemID), Preview.HeadAccsID);
        game.Press(Spikes);
        Assert.Equal((2, "60"), (Preview.HeadAccsID, game.Label(Buy)));
    }

    [Fact]
    public void A_category_with_nothing_in_it_says_so_and_leaves_no_button_of_the_last_item_to_press()
    {
        game.Resolve<PlayerWallet>().GiveMoney(100);
        Host.Run(0.4f);
        var coins = Shown.Coins;
        game.Press(Spikes);
        // The button's place is noted while it is visible, because a hidden button has no point to
        // look up later.
        var buy = UiProbe.PointOn(UiProbe.Find(Buy)!)!.Value;
        game.Press(UiPaths.EmotionsCategoryBtn);

        Assert.True(game.Shows(UiPaths.ShopCustomizePopUp.EmptyShelf));
        // Fails if even one of the three is still showing.
        Assert.False(game.Shows(Buy) || game.Shows(Equip) || game.Shows(UiPaths.ShopCustomizePopUp.Dyes));
        // Clicks the bare spot where Buy used to be. Coins and inventory must not change, which
        // shows the button is gone for input too.
        Host.Click(buy);
        Host.Run(0.4f);
        Assert.Equal(coins, Shown.Coins);
        Assert.False(Inventory.HaveAnyItemWithSmallID((CustomizeCategory.HeadAccs, 2)));

        game.Press(UiPaths.HeadCategoryBtn);
        Assert.False(game.Shows(UiPaths.ShopCustomizePopUp.EmptyShelf));
        Assert.True(game.Shows(UiPaths.ShopCustomizePopUp.Dyes));
    }

    [Fact]
    public void A_drag_while_the_game_is_frozen_turns_the_preview_and_leaves_no_endless_spin()
    {
        var middle = UiProbe.PointOn(UiProbe.Find(UiPaths.ShopCustomizePopUp.PreviewPanel)!)!.Value;
        var yaw = Preview.Transform.EulerAngles.Y;
        Time.Scale = 0f;
        // Time.Scale is static, so it is restored even when the drag throws; otherwise the steps
        // below and later tests could run frozen.
        try
        {
            Host.Drag(middle, middle + new Vector2(200f, 0f), frames: 6);
        }
        finally
        {
            Time.Scale = 1f;
        }

        var released = Preview.Transform.EulerAngles.Y;
        Host.Step(3);
        Assert.NotEqual(yaw, released, 1);
        // Unlike a drag in running time, this one must not coast: no spin may be left over once
        // time moves again.
        Assert.Equal(released, Preview.Transform.EulerAngles.Y, 3);
        // A speed worked out over a zero time step would be infinite or NaN and would end up in
        // the rotation.
        Assert.True(float.IsFinite(Preview.Transform.Rotation.W));
    }

    /// <summary>
    /// Gives one entry for each showing rect, null where it has no label, so callers that look into
    /// the text must allow for null. It is lazy and reads the screen when enumerated.
    /// </summary>
    private static IEnumerable<string?> Texts() =>
        UiProbe.Showing().Select(rect => rect.SceneObject.Get<Label>()?.Text);

    /// <summary>
    /// The name check leaves out the wardrobe's own slots, which carry the same component.
    /// </summary>
    private static int RewardSlots() =>
        UiProbe
            .Showing()
            .Count(rect =>
                rect.SceneObject.Get<CustomizeSlot>() is not null && rect.SceneObject.Name.StartsWith("Reward")
            );

    // Two clicks at one spot, as quick as a mouse allows: whatever the first opens takes the second.
    private void DoubleClick(string path)
    {
        // Looked up once, since after the first click the control may be covered or gone and a
        // second lookup would fail.
        var spot = UiProbe.PointOn(UiProbe.Find(path)!)!.Value;
        Host.Click(spot);
        Host.Click(spot);
        Host.Run(0.4f);
    }

    /// <summary>
    /// Goes straight to the tabs handler, so no HUD button is needed, then gives the pop-up time to
    /// appear.
    /// </summary>
    private void Open()
    {
        game.Resolve<TabsHandler>().OpenPopUp<ShopPanelModel>();
        Host.Run(0.4f);
    }

    /// <summary>
    /// A new game starts with the shop closed, and Shown and Preview can only be read once it is
    /// open.
    /// </summary>
    private void Relaunch()
    {
        game.Relaunch();
        Open();
    }
}
