/*
 * Works the settings panel and the popups around it in the demo scene: sliders, web pages, the
 * progress reset and the rating. Most tests open a popup through the tabs handler, act with the
 * pointer and then relaunch, so that the values read afterwards are the saved ones and not those
 * still in memory. Listener.Volume is shared by the whole game, and the page tests use it to tell
 * whether the game is muted.
 */
using Engine.Audio;
using Engine.UI;
using Game.Parkour.RateGame;
using Game.Parkour.ResetProgress;
using Game.Parkour.Settings;
using Game.Parkour.Settings.UI;
using Game.Root;
using Game.Root.Audio;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;
using Services;

namespace Game.Tests.PopUps;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(Scenes.Demo);

    private HeadlessHost Host => game.Host;
    /// <summary>
    /// Resolved at each read, so after a relaunch it gives the new game's settings and not those of
    /// the one before.
    /// </summary>
    private SettingsDataProxy Settings => game.Resolve<MainDataContainer>().SettingsData;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(UiPaths.SettingsPanel.BackButton)]
    [InlineData(UiPaths.SettingsPanel.BackgroundButton)]
    public void Sliders_act_when_let_go_and_leaving_saves_them(string wayOut)
    {
        Open<SettingsModel>();
        var before = Settings.MusicVolume.Value;
        var music = UiProbe.Find(UiPaths.BGMusicSlider)!.OnScreen;

        // The press and the release are sent separately here, unlike in Slide, to look at the
        // value while the button is still held. The setting must keep its old value until the
        // release, and a point 1% in from the left edge then gives exactly 0.
        Host.World.Input.MovePointer(music.At(new(0.01f, 0.5f)));
        Host.World.Input.SetButton(MouseButton.Left, true);
        Host.Step(2);
        Assert.Equal(before, Settings.MusicVolume.Value);
        Host.World.Input.SetButton(MouseButton.Left, false);
        Host.Step();
        Assert.Equal(0f, Settings.MusicVolume.Value);

        Slide(UiPaths.SFXSlider, 0.5f);
        Slide(UiPaths.SensitivitySlider, 1f);
        Slide(UiPaths.RadiusSlider, 0f);
        Host.Click(wayOut);
        Assert.Null(UiProbe.Find(UiPaths.SettingsPanel.Self));

        game.Relaunch();
        Open<SettingsModel>();
        var view = UiProbe.Find(UiPaths.SettingsPanel.Self)!.SceneObject.Require<SettingsView>();
        // The ends of the sliders: music at 0, sensitivity at its top of 100 and radius at its
        // bottom of 6. The effects slider was let go in the middle, so it is compared with a
        // tolerance.
        Assert.Equal((0f, 100f, 6f), (view.BGMusicSlider.Value, view.SensitivitySlider.Value, view.RadiusSlider.Value));
        Assert.Equal(0.5f, view.SFXSlider.Value, 0.01f);
        // Music at 0 shows its off icon, while effects at about a half keep the on icon.
        Assert.Equal((view.bgMusicOffSprite, view.sfxOnSprite), (view.bgMusicIcon.Sprite, view.sfxIcon.Sprite));
    }

    [Theory]
    [InlineData("PrivacyPolicyButton", "Privacy policy")]
    [InlineData("TermsOfUseButton", "Terms of use")]
    public void A_page_mutes_the_game_until_it_is_closed(string link, string title)
    {
        // A value other than 1, so that giving back the earlier volume can be told from merely
        // setting it to full.
        Listener.Volume = 0.8f;
        Open<SettingsModel>();

        Host.Click(link);
        Assert.Equal((title, 0f), (game.Label(UiPaths.WebViewScreen.Title), Listener.Volume));
        Host.Click(UiPaths.WebViewScreen.CloseButton);

        Assert.Equal((0.8f, false), (Listener.Volume, game.Shows(UiPaths.WebViewScreen.Self)));
    }

    [Fact]
    public void A_second_page_replaces_the_first_and_does_not_leave_the_game_muted()
    {
        var model = new SettingsModel(
            new(null),
            Settings,
            game.Resolve<ISaverLoader>(),
            game.Resolve<IAudioPlayer<SoundClip>>(),
            WebPage.PrivacyPolicyAddress,
            WebPage.TermsOfUseAddress
        );
        // Both pages are asked for through the model without closing the first. Had the second
        // page taken the muted 0 for the volume to give back, closing it would leave the game
        // silent.
        model.OnPrivacyPolicyInput();
        model.OnTermsOfUseInput();
        Host.Step();

        Host.Click(UiPaths.WebViewScreen.CloseButton);

        Assert.Equal((1f, false), (Listener.Volume, game.Shows(UiPaths.WebViewScreen.Self)));
    }

    [Fact]
    public void A_reset_can_be_called_off_and_once_confirmed_empties_the_wallet_and_reloads_the_scene()
    {
        var wallet = game.Resolve<PlayerWallet>();
        var (start, loads) = (wallet.Money.CurrentValue, 0);
        wallet.GiveMoney(700);
        // The gift is saved before the reset, so the relaunch at the end shows that the stored
        // wallet was emptied and not just the one in memory.
        Host.Await(game.Resolve<ISaverLoader>().SaveData(wallet.DataOrigin));
        game.Resolve<IScenesLoader>().OnSceneLoaded += () => loads++;
        Open<SettingsModel>();

        Host.Click(UiPaths.ResetProgressButton);
        Host.Click(UiPaths.ResetProgressPopUp.CloseButton);
        Host.Run(0.4f);
        Assert.Equal(start + 700, wallet.Money.CurrentValue);
        // Calling the reset off must leave no record of it in the save either.
        Assert.Null(game.Saved<ResetProgressSaving>());

        Host.Click(UiPaths.ResetProgressButton);
        Host.Click(UiPaths.ResetProgressPopUp.ResetButton);
        Host.Run(2f);
        Assert.Equal((start, 1), (wallet.Money.CurrentValue, loads));
        // Null only when neither the settings panel nor the reset popup is found, so both must
        // have closed.
        Assert.Null(UiProbe.Find(UiPaths.SettingsPanel.Self) ?? UiProbe.Find(UiPaths.ResetProgressPopUp.Self));

        game.Relaunch();
        Assert.Equal(start, game.Resolve<PlayerWallet>().Money.CurrentValue);
        // The record of the reset is still there after the relaunch, but its list is empty, so no
        // type is left waiting to be reset.
        Assert.Empty(game.Saved<ResetProgressSaving>()!.ResetedTypes);
    }

    [Theory]
    [InlineData("RateButton", true)]
    [InlineData("ExtraRateButton", true)]
    [InlineData("BackButton", false)]
    public void Rating_is_remembered_and_backing_out_is_not(string button, bool rated)
    {
        Open<RateGameModel>();

        Host.Click($"RateGamePopUp/{button}");
        Host.Step(5);
        Assert.Null(UiProbe.Find(UiPaths.RateGamePopUp.Self));

        game.Relaunch();
        // The setting is read from the relaunched game, so a rating that was noted only in memory
        // would fail.
        Assert.Equal(rated, Settings.IsGameRated.Value);
    }

    private void Open<T>()
    {
        game.Resolve<TabsHandler>().OpenPopUp<T>();
        Host.Run(0.4f);
    }

    /// <summary>
    /// Drags from the middle of the slider to a share of its width at half its height: 0 is the
    /// left edge, 1 the right edge, and 0.5 ends where it began.
    /// </summary>
    private void Slide(string slider, float share)
    {
        var area = UiProbe.Find(slider)!.OnScreen;
        Host.Drag(area.Center, area.At(new(share, 0.5f)));
    }
}
