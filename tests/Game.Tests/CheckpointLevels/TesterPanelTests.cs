/*
 * Checks the tester panel's progress reset in the mine. It stores a run in progress, changes a
 * setting and the wallet, builds the panel by hand from the scene's own services, and clicks the
 * reset button twice. The saves read after the reload show what was wiped and what was kept.
 */
using Content.Levels;
using Engine.UI;
using Game.EscapeLvl;
using Game.EscapeLvl.Saves;
using Game.EscapeLvl.UI.TestPanel;
using Game.Parkour.Saves;
using Game.Root;
using Game.Root.Data;
using Game.Root.Player.Wallet;
using Playtest;

namespace Game.Tests.CheckpointLevels;

public sealed class TesterPanelTests
{
    [Fact]
    public void Two_quick_presses_wipe_the_mine_and_the_settings_once_and_keep_the_wallet()
    {
        using var game = TestGame.Launch(
            Scenes.EscapeLevel,
            world =>
                world.Store(
                    new ParkourPlSaving { CurrentCheckPointId = 6, CurrentLocationID = 2 },
                    LevelScenes.EscapeKey
                )
        );
        game.Host.FinishLoading();
        game.Host.RunUntil(() => game.Shows(UiPaths.EscapeGamePanel.TimerText), 10f);
        var wallet = game.Resolve<PlayerWallet>();
        wallet.GiveMoney(25);
        var saves = game.Resolve<EscapeSaveLoadHelper>();
        // Moves the volume off its default and saves it, so that a return to 0.8 can only come
        // from the reset.
        saves.SettingsProxy.SFXVolume.Value = 0.1f;
        saves.SaveSettingsSaving();
        game.Host.Run(0.2f);
        Assert.Equal(0.1f, game.Saved<SettingsData>()!.SoundsVolume);
        var scenesLoader = game.Resolve<IScenesLoader>();
        var loads = 0;
        // Subscribed before the panel exists, so it counts every scene load that the two clicks
        // start.
        scenesLoader.OnStartLoadingScene += () => loads++;
        var panel = new TesterPanelBinder(
            game.Resolve<EscapeLvlSceneReferences>(),
            game.Resolve<IAssetProvider>(),
            game.Resolve<EscapeSaveLoadHelper>(),
            scenesLoader,
            game.Resolve<Engine.Injection.Container>()
        );
        game.Host.Await(panel.Init());
        game.Host.Run(0.2f);

        // The same spot twice, though the loading screen may already cover it.
        var reset = UiProbe.PointOn(UiProbe.Find(UiPaths.EscapeTesterPanel.ResetProgressBtn)!)!.Value;
        game.Host.Click(reset);
        game.Host.Run(0.1f);
        game.Host.Click(reset);
        game.Host.FinishLoading();
        game.Host.RunUntil(() => game.Shows(UiPaths.EscapeGamePanel.TimerText), 10f);

        // A second load would mean that the second click had run the reset again.
        Assert.Equal(1, loads);
        var progress = game.Saved<ParkourPlSaving>(LevelScenes.EscapeKey)!;
        Assert.Equal((1, 1), (progress.CurrentCheckPointId, progress.CurrentLocationID));
        Assert.Equal(0.8f, game.Saved<SettingsData>()!.SoundsVolume);
        Assert.Equal(25, game.Resolve<PlayerWallet>().Money.CurrentValue);
    }
}
