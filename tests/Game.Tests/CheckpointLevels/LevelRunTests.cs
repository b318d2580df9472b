/*
 * Plays the two checkpoint levels through their HUD with clicks, keys and simulated time, then
 * checks the labels, the world and the saved progress. Most tests take the scene name as a
 * parameter and begin with Launch, which can store a checkpoint before the level loads, or with
 * Running, which also waits for the clock to show. Small helpers turn the scene name into the HUD
 * panel, the save key and the last checkpoint, so the same test body serves both levels. Waits
 * matter to the order of steps: a HUD element is clicked or read only once it has had time to
 * appear.
 */
using Content.Levels;
using Engine.UI;
using Game.EscapeLvl.PlayerScripts;
using Game.EscapeLvl.Saves;
using Game.Modes.Levels;
using Game.Parkour.EndPanel;
using Game.Parkour.EndPanel.UI;
using Game.Parkour.Runners;
using Game.Parkour.Saves;
using Game.ParkourLvl.Saves;
using Game.Root;
using Game.Root.Player.Wallet;
using Playtest;
using R3;

namespace Game.Tests.CheckpointLevels;

/// <summary>The sunset blocks and the Korvane mine, played with keys and the mouse.</summary>
public sealed class LevelRunTests
{
    private const string FullScreenAd = UiPaths.FullScreenAd.CloseButton;
    private const string Collect = UiPaths.ResultRewardPopUp.CloseButton;
    private const string EndPopUp = UiPaths.EndGamePopUp.Self;

    public static TheoryData<string> BothLevels => [Scenes.ParkourLevel, Scenes.EscapeLevel];

    /// <summary>
    /// Works by comparison: the position, clock, best time and coins are read right after the
    /// finish, then R, the pause and a second finish call are thrown at the level, and the same
    /// values are read again.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLevels))]
    public void A_finish_is_handled_once_and_after_it_R_skips_and_the_pause_change_nothing(string scene)
    {
        using var game = Launch(scene, LastCheckPoint(scene));
        var wallet = game.Resolve<PlayerWallet>();
        var pilot = game.FinishRun();
        // Read after the finish but before the reward is collected, so the later difference is the
        // reward alone.
        var coins = wallet.Money.CurrentValue;
        var finishedAt = pilot.Runner.PlayerTransform.Position;
        var timer = game.Label(Hud(scene, "TimerText"));
        var bestAfterFinish = BestSeconds(game, scene);

        // All within the moment before the reward shows over the HUD.
        game.Host.Tap(Key.R);
        game.Host.Click(Hud(scene, "PauseButton"));
        game.Host.Run(0.15f);
        game.Host.Click(UiPaths.PausePanel.BackButton);
        game.Host.Run(0.15f);
        // The HUD shows the run as finished, though its record is cleared for the next, and offers no skip.
        Assert.False(game.Shows(Hud(scene, "SkipStageButton")));
        // The HUD leaves the starting checkpoint out of its count, so 20 checkpoints read as "Cp
        // 19/19" and 16 as "Cp 15/15".
        var last = LastCheckPoint(scene) - 1;
        Assert.Equal($"Cp {last}/{last}", game.Label(Hud(scene, "CpProgressText")));
        game.Host.Run(2f);
        // As if the runner touched the finish again.
        ResultHandler(game).OnPlayerFinish();

        // A runner sent back to a flag would be much further off; one unit leaves room for coming
        // to rest.
        Assert.True(Vector3.Distance(finishedAt, pilot.Runner.PlayerTransform.Position) < 1f);
        Assert.Equal(timer, game.Label(Hud(scene, "TimerText")));
        Assert.Equal(bestAfterFinish, BestSeconds(game, scene));
        // An implication: only the sunset blocks must have a best time. BestSeconds gives 0 for
        // the mine, where the comparison above is 0 with 0.
        Assert.True(scene != Scenes.ParkourLevel || bestAfterFinish > 0);
        ClickUntilGone(game, Collect);
        game.Host.RunUntil(() => game.Shows(EndPopUp), 10f);
        // The exact sum shows that the reward was paid once, although OnPlayerFinish was called
        // again by hand; a second payment would push it above 60.
        Assert.Equal(coins + 60, wallet.Money.CurrentValue);
        // The finished run's progress must already be back at the start, or the next launch would
        // put the runner at the last flag.
        var progress = game.Saved<ParkourPlSaving>(LevelKeyOf(scene))!;
        Assert.Equal((1, 1), (progress.CurrentCheckPointId, progress.CurrentLocationID));
    }

    /// <summary>
    /// Leaves by a restart in the short gap between the finish and its reward, so a delayed reward
    /// from the old scene would have the new one to open over.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLevels))]
    public void A_reward_due_after_the_level_is_left_never_opens(string scene)
    {
        using var game = Launch(scene, LastCheckPoint(scene));
        game.FinishRun();

        game.Host.Click(Hud(scene, "PauseButton"));
        game.Host.Run(0.3f);
        game.Host.Click(UiPaths.PausePanel.RestartButton);
        game.Host.Run(0.5f);
        game.Host.Click(UiPaths.RestartLvlDialog.RestartButton);
        game.Host.FinishLoading();
        game.Host.RunUntil(() => game.Shows(Hud(scene, "TimerText")), 10f);
        // Long enough for a reward still pending from the old run to come up, which makes its
        // absence below mean something.
        game.Host.Run(3f);

        Assert.False(game.Shows(Collect));
        Assert.Equal(1, Player(game).CurrentCPID);
        // The sunset blocks show the best time from the load after it was set.
        Assert.Equal(scene == Scenes.ParkourLevel, game.Label(Hud(scene, "TimerText")).Contains("(BEST:"));
    }

    /// <summary>
    /// Holds W and taps Space behind the pause panel for three seconds, then compares the runner,
    /// the clock and the bots with what was noted before.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLevels))]
    public void While_paused_the_controls_do_nothing_and_the_clock_stands_still_but_the_bots_run_on(string scene)
    {
        using var game = Running(scene, out var timer);
        // Gives the clock something to show and the bots time to set off before the pause.
        game.Host.Run(2.2f);
        var runner = Player(game);
        var (time, place) = (game.Label(timer), runner.PlayerTransform.Position);
        var bots = game.Host.World.Objects.All<LevelBotBase>().ToList();
        // The list fixes the positions at this moment, in the same order as the bots, so that the
        // check at the end can pair them by index.
        var botPlaces = bots.Select(bot => bot.PlayerTransform.Position).ToList();

        game.Host.Click(Hud(scene, "PauseButton"));
        game.Host.Press(Key.W);
        game.Host.Tap(Key.Space);
        game.Host.Run(3f);
        game.Host.Release(Key.W);
        game.Host.Click(UiPaths.PausePanel.BackButton);
        game.Host.Run(0.2f);

        Assert.True(Vector3.Distance(place, runner.PlayerTransform.Position) < 0.2f);
        Assert.Equal(time, game.Label(timer));
        // One bot that has moved more than a unit is enough, as others may be standing at a wait
        // or at their end.
        Assert.Contains(bots, bot => Vector3.Distance(botPlaces[bots.IndexOf(bot)], bot.PlayerTransform.Position) > 1f);
    }

    /// <summary>
    /// Plays to the third checkpoint, closes and reopens the game, and expects the checkpoint, the
    /// remaining coins and the clock to come back from the save.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLevels))]
    public void A_relaunch_in_mid_run_goes_on_from_the_flag_with_the_coins_and_time_so_far(string scene)
    {
        using var game = Running(scene, out var timer);
        var pilot = Pilot.Board(game.Host, out _)!;
        // The time limit keeps a stuck pilot from looping for good; the checkpoint assertion then
        // fails instead.
        var end = Time.Seconds + 60f;
        while (pilot.CheckPointId < 3 && Time.Seconds < end)
            pilot.Step();
        pilot.LetGo();
        game.Host.Run(1.5f);
        var (left, time) = (CoinsLeft(game), game.ClockSeconds(timer));

        game.Relaunch();
        game.Host.FinishLoading();
        game.Host.RunUntil(() => game.Shows(timer), 10f);

        Assert.Equal(3, Player(game).CurrentCPID);
        Assert.Equal($"Cp 2/{LastCheckPoint(scene) - 1}", game.Label(Hud(scene, "CpProgressText")));
        Assert.Equal(left, CoinsLeft(game));
        // A second either way allows for the clock ticking between the reading and the relaunch,
        // and again before the new HUD is read.
        Assert.InRange(game.ClockSeconds(timer), time - 1, time + 1);
    }

    /// <summary>
    /// Starts at checkpoint 3 so that a kept run (3) and a restarted one (1) can be told apart.
    /// Both dialogs are cancelled first, and only then is the restart confirmed.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLevels))]
    public void Restart_and_leave_in_the_pause_ask_first_and_cancelling_keeps_the_run(string scene)
    {
        using var game = Launch(scene, 3);
        game.Host.RunUntil(() => game.Shows(Hud(scene, "PauseButton")), 10f);
        game.Host.Run(0.5f);
        game.Press(Hud(scene, "PauseButton"));

        game.Press(UiPaths.PausePanel.RestartButton);
        Assert.True(game.Shows(UiPaths.RestartLvlDialog.Frame));
        game.Press(UiPaths.RestartLvlDialog.CloseButton);
        game.Press(UiPaths.PausePanel.LeaveButton);
        Assert.True(game.Shows(UiPaths.LeaveLvlDialogPopUp.Frame));
        game.Press(UiPaths.LeaveLvlDialogPopUp.CloseButton);

        // The two are joined by "or" inside a negative assertion, so both dialogs have to be
        // closed.
        Assert.False(game.Shows(UiPaths.RestartLvlDialog.Frame) || game.Shows(UiPaths.LeaveLvlDialogPopUp.Frame));
        Assert.True(game.Shows(UiPaths.PausePanel.BackButton));
        Assert.Equal((scene, 3), (game.Host.World.Scenes.Active.Name, Player(game).CurrentCPID));

        game.Press(UiPaths.PausePanel.RestartButton);
        game.Press(UiPaths.RestartLvlDialog.RestartButton);
        game.Host.FinishLoading();
        game.Host.RunUntil(() => game.Shows(Hud(scene, "PauseButton")), 10f);

        Assert.Equal((scene, 1), (game.Host.World.Scenes.Active.Name, Player(game).CurrentCPID));
        Assert.Equal(1, game.Saved<ParkourPlSaving>(LevelKeyOf(scene))!.CurrentCheckPointId);
    }

    [Theory]
    [MemberData(nameof(BothLevels))]
    public void The_hud_opens_the_shop_on_outfits_or_packs_and_the_gold_packs_while_the_clock_runs_on(string scene)
    {
        using var game = Running(scene, out var timer);
        // The label below must read exactly 321, which also relies on the wallet being empty at
        // launch.
        game.Resolve<PlayerWallet>().GiveMoney(321);
        game.Host.Run(0.5f);
        Assert.Equal("321", game.Label(Hud(scene, "CoinsAmountText")));
        var before = game.ClockSeconds(timer);

        game.Press(Hud(scene, "SkinsButton"));
        Assert.True(game.Shows(UiPaths.ShopSkinPacksPopUp.PackSlot0));
        Assert.False(game.Shows(UiPaths.ShopCustomizePopUp.Self));
        game.Press(UiPaths.ShopPanel.ClosePanelBtn);
        game.Press(Hud(scene, "ShopButton"));
        Assert.True(game.Shows(UiPaths.ShopCustomizePopUp.ItemSlot1));
        game.Host.Run(2f);
        game.Press(UiPaths.ShopPanel.ClosePanelBtn);
        game.Press(Hud(scene, "AddGemsButton"));
        Assert.True(game.Shows(UiPaths.ShopGoldPacksPopUp.Pack0));
        game.Press(UiPaths.ShopGoldPacksPopUp.BackButton);

        Assert.True(game.Shows(Hud(scene, "PauseButton")));
        // The wait of 2 s and the time taken by the six presses add up to between 3 and 5 s. A
        // clock that stopped behind the shop would fall short of that.
        Assert.InRange(game.ClockSeconds(timer) - before, 3, 5);
    }

    /// <summary>
    /// Calls TestGame.Launch itself rather than the helper, because the hub scene has to be
    /// registered while the world is being set up.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLevels))]
    public void Leaving_from_the_pause_goes_to_the_hub(string scene)
    {
        using var game = TestGame.Launch(
            scene,
            world =>
            {
                // The hub may not be laid yet; a stand-in shows where the way leads.
                if (!world.Scenes.Names.Contains(Scenes.Hub))
                    world.Scenes.Add(Scenes.Hub, _ => { });
            }
        );
        game.Host.FinishLoading();
        game.Host.RunUntil(() => game.Shows(Hud(scene, "PauseButton")), 10f);
        game.Host.Run(0.5f);

        game.Host.Click(Hud(scene, "PauseButton"));
        game.Host.Run(0.5f);
        game.Host.Click(UiPaths.PausePanel.LeaveButton);
        game.Host.Run(0.5f);
        // The pause button only opens the question; the level must still be active until the
        // dialog's own button is clicked.
        Assert.Equal(scene, game.Host.World.Scenes.Active.Name);
        game.Host.Click(UiPaths.LeaveLvlDialogPopUp.LeaveButton);
        game.Host.FinishLoading();

        Assert.Equal(Scenes.Hub, game.Host.World.Scenes.Active.Name);
    }

    [Fact]
    public void The_sunset_blocks_keep_the_time_spent_when_the_game_loses_focus()
    {
        using var game = Launch(Scenes.ParkourLevel);
        game.Host.RunUntil(() => game.Shows(Hud(Scenes.ParkourLevel, "TimerText")), 10f);
        // Stopping at half a second keeps the saved whole seconds clear of both ends of the range
        // checked below.
        game.Host.Run(4.5f);

        // Losing focus is the event under test: no flag is reached and no scene is left before the
        // save is read.
        game.Host.World.SetFocus(false);
        game.Host.Run(0.2f);

        Assert.InRange(game.Saved<ParkourLvlSaving>(LevelScenes.ParkourKey)!.SpendedSeconds, 4, 5);
    }

    /// <summary>
    /// Takes two coins before the next flag, reloads the mine, and checks both the save and the
    /// coins still standing in the world.
    /// </summary>
    [Fact]
    public void Coins_taken_in_the_mine_stay_taken_when_the_mine_is_left_before_the_next_flag()
    {
        using var game = Launch(Scenes.EscapeLevel);
        game.Host.RunUntil(() => game.Shows(Hud(Scenes.EscapeLevel, "TimerText")), 10f);
        var pilot = Pilot.Board(game.Host, out _)!;
        var end = Time.Seconds + 20f;
        while (pilot.Coins < 2 && Time.Seconds < end)
            pilot.Step();
        // Guards the premise: had the pilot reached the next flag, the coins could have been saved
        // there and the test would prove nothing.
        Assert.Equal(1, pilot.CheckPointId);
        pilot.LetGo();

        game.Resolve<IScenesLoader>().LoadScene(Scenes.EscapeLevel);
        game.Host.FinishLoading();
        game.Host.RunUntil(() => game.Shows(Hud(Scenes.EscapeLevel, "TimerText")), 10f);

        Assert.Equal(2, game.Saved<EscapeLvlSaving>(LevelScenes.EscapeKey)!.CollectedMoneyObjs.Count);
        Assert.Equal(2, Pilot.Board(game.Host, out _)!.CoinsTotal - CoinsLeft(game));
    }

    /// <summary>
    /// Checkpoint 4 is the last of the mine's first place and 5 the first of its second, so this
    /// one skip has to change the location as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLevels))]
    public void A_skip_moves_the_runner_on_a_flag_and_in_the_mine_into_its_place(string scene)
    {
        using var game = Launch(scene, 4);
        game.Host.RunUntil(() => game.Shows(Hud(scene, "TimerText")), 10f);
        game.Host.Run(1f);
        var progress = game.Resolve<Engine.Injection.Container>().Resolve<ParkourPlSavingProxy>();
        var places = new List<(int CheckPoint, int Location)>();
        // Skip(1) drops the value delivered on subscribing. Each later change is noted with the
        // location at that very moment, so the mine's location must be updated before its
        // checkpoint, and a double change would show as a second entry.
        using var watch = progress
            .CurrentCheckPointId.Skip(1)
            .Subscribe(id => places.Add((id, progress.CurrentLocationId.Value)));

        game.SkipStage(Hud(scene, "SkipStageButton"));

        // The sunset blocks have no places: the location stays the first.
        Assert.Equal([(5, scene == Scenes.EscapeLevel ? 2 : 1)], places);
        Assert.Equal(5, Player(game).CurrentCPID);
        Assert.False(game.Shows(UiPaths.SkipStagePopUp.SkipButton));
        Assert.Equal($"Cp 4/{LastCheckPoint(scene) - 1}", game.Label(Hud(scene, "CpProgressText")));
        Assert.Equal(5, game.Saved<ParkourPlSaving>(LevelKeyOf(scene))!.CurrentCheckPointId);
    }

    /// <summary>
    /// There is no flag left to move to, so pressing the skip pop-up's button must close it with no
    /// ad shown and the runner's checkpoint unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(BothLevels))]
    public void At_the_last_flag_a_skip_sells_no_ad(string scene)
    {
        var lastFlag = LastCheckPoint(scene);
        using var last = Launch(scene, lastFlag);
        last.Host.RunUntil(() => last.Shows(Hud(scene, "TimerText")), 10f);
        last.Host.Run(1f);
        last.Host.Click(Hud(scene, "SkipStageButton"));
        last.Host.Run(0.5f);
        last.Host.Click(UiPaths.SkipStagePopUp.SkipButton);
        last.Host.Run(0.5f);
        Assert.False(last.Shows(FullScreenAd));
        Assert.False(last.Shows(UiPaths.SkipStagePopUp.SkipButton));
        Assert.Equal(lastFlag, Player(last).CurrentCPID);
    }

    /// <summary>
    /// Starts a level and waits for loading to end. With checkpoint 1 nothing is stored, so the
    /// level meets no save at all. The mine has four checkpoints to a place: by whole division (4 +
    /// 3) / 4 is 1, (5 + 3) / 4 is 2 and (16 + 3) / 4 is 4.
    /// </summary>
    private static TestGame Launch(string scene, int savedCheckPoint = 1)
    {
        var game = TestGame.Launch(
            scene,
            world =>
            {
                if (savedCheckPoint > 1)
                    world.Store(
                        new ParkourPlSaving
                        {
                            CurrentCheckPointId = savedCheckPoint,
                            CurrentLocationID = scene == Scenes.EscapeLevel ? (savedCheckPoint + 3) / 4 : 1,
                        },
                        LevelKeyOf(scene)
                    );
            }
        );
        game.Host.FinishLoading();
        return game;
    }

    /// <summary>A level whose HUD shows, with the path of its clock.</summary>
    private static TestGame Running(string scene, out string timer)
    {
        var game = Launch(scene);
        // A lambda cannot capture an out parameter, so the path is also kept in a local.
        var clock = timer = Hud(scene, "TimerText");
        game.Host.RunUntil(() => game.Shows(clock), 10f);
        return game;
    }

    /// <summary>
    /// Waits for the element, then presses it up to 20 times. It returns quietly if the element is
    /// still there, leaving the caller's next check to fail.
    /// </summary>
    private static void ClickUntilGone(TestGame game, string path)
    {
        game.Host.RunUntil(() => game.Shows(path), 10f);
        for (var tries = 0; tries < 20 && game.Shows(path); tries++)
            game.Press(path);
    }

    /// <summary>
    /// Finds the handler among the container's scene disposables by its type; Single throws unless
    /// there is exactly one.
    /// </summary>
    private static LevelResultHandler<EndPopUpModel> ResultHandler(TestGame game) =>
        game.Resolve<Engine.Injection.Container>()
            .ResolveAll<ISceneDisposable>()
            .OfType<LevelResultHandler<EndPopUpModel>>()
            .Single();

    /// <summary>
    /// The best time is stored as separate minutes and seconds, so 1 minute 15 seconds gives 75.
    /// The mine gets 0.
    /// </summary>
    private static int BestSeconds(TestGame game, string scene) =>
        scene == Scenes.ParkourLevel
            ? game.Resolve<ParkourLvlSaveLoadHelper>().ParkourLvlSavingProxy.BestSeconds.Value
                + 60 * game.Resolve<ParkourLvlSaveLoadHelper>().ParkourLvlSavingProxy.BestMinutes.Value
            : 0;

    private static CPPlayer Player(TestGame game) => game.Host.World.Objects.All<LevelPlayerBase>().Single();

    /// <summary>
    /// Counts the coins whose scene object is still active, which leaves out those already taken.
    /// </summary>
    private static int CoinsLeft(TestGame game) =>
        game.Host.World.Objects.All<Game.Parkour.Money.MoneyObject>().Count(coin => coin.SceneObject.IsActive);

    /// <summary>
    /// Includes the starting checkpoint, so the HUD's total is one less.
    /// </summary>
    private static int LastCheckPoint(string scene) => scene == Scenes.ParkourLevel ? 20 : 16;

    private static string LevelKeyOf(string scene) =>
        scene == Scenes.ParkourLevel ? LevelScenes.ParkourKey : LevelScenes.EscapeKey;

    /// <summary>
    /// Gives, for example, "ParkourGamePanel/TimerText". Parts are named alike in both panels,
    /// which is what lets one test serve both levels.
    /// </summary>
    private static string Hud(string scene, string part) =>
        $"{(scene == Scenes.ParkourLevel ? "ParkourGamePanel" : "EscapeGamePanel")}/{part}";
}
