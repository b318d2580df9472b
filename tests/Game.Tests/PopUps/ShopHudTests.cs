/*
 * Checks a stage HUD from the player's side, with simulated clicks going in and label texts and
 * visible UI paths coming out. xUnit builds a new instance for each test, so each one gets its own
 * launched game, which the constructor runs for half a second and Dispose closes. Clicks are
 * followed by 0.4 seconds of running, so pop-ups can open or close before the next step.
 */
using Engine.UI;
using Game.Root.Player.Wallet;
using Playtest;

namespace Game.Tests.PopUps;

/// <summary>The level HUD bases, on a stage whose HUD is built on them.</summary>
public sealed class ShopHudTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(ShopStage.Name);

    public ShopHudTests() => Host.Run(0.5f);

    private HeadlessHost Host => game.Host;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hud_follows_the_wallet_and_its_skins_button_opens_the_shop_on_its_packs()
    {
        game.Resolve<PlayerWallet>().GiveMoney(1234);
        // One frame must be enough for the label to follow the wallet.
        Host.Step();
        Assert.Equal(1234.ToString(), game.Label(UiPaths.StageHud.CoinsAmountText));

        Host.Click(UiPaths.SkinsButton);
        Host.Run(0.4f);
        Assert.True(game.Shows(UiPaths.ShopSkinPacksPopUp.PackSlot0));
        Assert.False(game.Shows(UiPaths.ShopCustomizePopUp.Self));
        Assert.Equal("1234", game.Label(UiPaths.ShopPanel.CoinsAmountText));

        Host.Click(UiPaths.ShopPanel.ClosePanelBtn);
        Host.Run(0.4f);
        // Unlike the skins button above, this one has to land on the wardrobe.
        Host.Click(UiPaths.ShopButton);
        Host.Run(0.4f);
        Assert.True(game.Shows(UiPaths.ShopCustomizePopUp.ItemSlot1));
    }

    [Fact]
    public void The_add_and_settings_buttons_open_their_pop_ups_through_the_root_tabs()
    {
        Host.Click(UiPaths.StageHud.AddCoinsButton);
        Host.Run(0.4f);
        Assert.True(game.Shows(UiPaths.ShopGoldPacksPopUp.Pack0));
        Host.Click(UiPaths.ShopGoldPacksPopUp.BackButton);
        Host.Run(0.4f);

        Host.Click(UiPaths.SettingsButton);
        Host.Run(0.4f);
        Assert.True(game.Shows(UiPaths.SettingsPanel.Self));
    }
}
