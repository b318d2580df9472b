using Content.Levels;
using Engine.UI;
using Game.Parkour.Points;
using Game.Parkour.Saves;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Vexhold;
using Game.Vexhold.Bots;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using Playtest;
using R3;

namespace Game.Tests.Vexhold;

/// <summary>The main mode from a newcomer's first launch, on its course, with keys and the mouse.</summary>
public sealed class VexholdRunTests : IDisposable
{
    private const string SkipFlight = UiPaths.VexholdFirstFlyView.SkipButton;
    private const string Timer = UiPaths.VexholdGamePanel.TimerText;
    private const string Progress = UiPaths.VexholdGamePanel.CpProgressText;
    private const string FullScreenAd = UiPaths.FullScreenAd.CloseButton;

    private readonly TestGame game = TestGame.Launch(Scenes.Vexhold);

    private HeadlessHost Host => game.Host;
    private VexholdPlayer Player => Host.World.Objects.All<VexholdPlayer>().Single();
    private VexholdSavingProxy Record => game.Resolve<VexholdSaveLoadHelper>().VexholdSavingProxy;
    private ParkourPlSavingProxy Progression => game.Resolve<VexholdSaveLoadHelper>().ParkourPlSavingProxy;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_sees_the_flight_once_and_a_relaunch_in_mid_run_restores_the_run()
    {
        SkipTheFlight();
        Assert.True(game.Shows(UiPaths.VexoFirstInputTutorial));
        var pilot = RunTo(checkPoint: 3);
        Host.Run(2f);
        var (coins, time) = (pilot.Coins, game.ClockSeconds(Timer));
        var outfit = Outfit();
        Assert.Equal([true, true, true, false], TakenFlags(4));

        game.Relaunch();
        Host.RunUntil(() => game.Shows(Timer), 10f);

        Assert.Equal(outfit, Outfit());
        // The flags of the checkpoints passed are hoisted again; the next is not.
        Assert.Equal([true, true, true, false], TakenFlags(4));

        Assert.False(game.Shows(SkipFlight));
        Assert.False(game.Shows(UiPaths.VexoFirstInputTutorial));
        Assert.Equal((3, $"Cp 2/{Course.CheckPoints.Count - 1}"), (Player.CurrentCPID, game.Label(Progress)));
        Assert.Equal(coins, Pilot.Board(Host, out _)!.Coins);
        Assert.InRange(game.ClockSeconds(Timer), time - 1, time + 1);
    }

    [Fact]
    public void The_look_hints_mouse_stays_on_its_card_as_it_slides_both_ways()
    {
        SkipTheFlight();
        var card = UiProbe.Find("VexoFirstInputTutorial/LookHint")!;
        var (least, most) = (float.MaxValue, float.MinValue);
        // One slide takes 4 s; a little over two of them show both ends.
        for (var frame = 0; frame < 9 * 60 && UiProbe.Find("Way/Mouse") is { } mouse; frame++)
        {
            var (room, drawn) = (card.OnScreen.Grown(1f), mouse.OnScreen);
            Assert.True(
                room.Contains(drawn.Min) && room.Contains(drawn.Max),
                $"{drawn} leaves the card {card.OnScreen}"
            );
            (least, most) = (MathF.Min(least, drawn.Center.X), MathF.Max(most, drawn.Center.X));
            Host.Step();
        }
        // It must still slide, not stand still in the middle.
        Assert.True(most - least > card.OnScreen.Size.X / 3f, $"The mouse slid only {most - least:0} pixels.");
    }

    [Fact]
    public void After_the_finish_R_does_nothing_the_rewards_come_on_closing_and_the_next_run_starts_at_the_first_flag()
    {
        SkipTheFlight();
        StartAt(Course.CheckPoints.Count);
        game.FinishRun();
        var finishedAt = Player.PlayerTransform.Position;

        Host.Tap(Key.R);
        Host.RunUntil(() => game.Shows(UiPaths.VexholdResultPanel.RestartButton), 10f);

        Assert.True(Vector3.Distance(finishedAt, Player.PlayerTransform.Position) < 1f);
        var saved = game.Saved<ParkourPlSaving>(VexholdScene.LevelKey)!;
        Assert.Equal((1, 1), (saved.CurrentCheckPointId, saved.CurrentLocationID));
        var record = game.Saved<VexholdSaving>(VexholdScene.LevelKey)!;
        Assert.True(record.BestMinutes * 60 + record.BestSeconds > 0);
        Assert.Equal((0, 0, false), (record.SpendedMinutes, record.SpendedSeconds, record.FirstTime));

        var wallet = game.Resolve<PlayerWallet>();
        var (coins, gems) = (wallet.Money.CurrentValue, wallet.Gems.CurrentValue);
        Host.Click(UiPaths.VexholdResultPanel.RestartButton);
        Host.FinishLoading();
        Host.RunUntil(() => game.Shows(Timer), 10f);

        Assert.Equal((coins + 100, gems + 5), (wallet.Money.CurrentValue, wallet.Gems.CurrentValue));
        Assert.Equal(coins + 100, game.Saved<PlayerWalletData>()!.MoneyAmount);
        Assert.Contains("(BEST:", game.Label(Timer));
        Assert.Equal((1, $"Cp 0/{Course.CheckPoints.Count - 1}"), (Player.CurrentCPID, game.Label(Progress)));
    }

    [Fact]
    public void A_progress_reset_right_after_the_finish_is_not_undone_by_the_finished_run()
    {
        SkipTheFlight();
        StartAt(Course.CheckPoints.Count);
        game.FinishRun();

        // Within the moment between the finish and its result.
        Host.Click(UiPaths.VexholdGamePanel.SettingsButton);
        Host.Run(0.3f);
        Host.Click(UiPaths.SettingsPanel.ResetProgressButton);
        Host.Run(0.3f);
        Host.Click(UiPaths.ResetProgressPopUp.ResetButton);
        Host.FinishLoading();
        Host.Run(3f);

        Assert.True(game.Shows(SkipFlight));
        var record = game.Saved<VexholdSaving>(VexholdScene.LevelKey)!;
        Assert.Equal((true, 0, 0), (record.FirstTime, record.BestMinutes, record.BestSeconds));
    }

    [Fact]
    public void A_skip_for_an_ad_moves_on_into_the_next_place_and_counts_and_at_the_last_flag_none_is_sold()
    {
        SkipTheFlight();
        // Two flags before the first of the last place, so that the skips cross into it.
        var last = Course.CheckPoints.Count;
        var firstOfLastPlace = Enumerable.Range(1, last).First(id => LocationOf(id) == LocationOf(last));
        StartAt(firstOfLastPlace - 2);
        // Where the saved progress stands the moment that a skip moves it on, before the runner touches anything.
        var places = new List<(int CheckPoint, int Location)>();
        using var watch = Progression
            .CurrentCheckPointId.Skip(1)
            .Subscribe(id => places.Add((id, Progression.CurrentLocationId.Value)));
        for (var skip = 1; skip <= 2; skip++)
        {
            game.SkipStage(UiPaths.VexholdGamePanel.SkipStageButton);
            Assert.Equal((firstOfLastPlace - 2 + skip, skip), (Player.CurrentCPID, Record.SkipsAmount.Value));
        }
        int[] skippedTo = [firstOfLastPlace - 1, firstOfLastPlace];
        Assert.Equal([.. skippedTo.Select(id => (id, LocationOf(id)))], places);
        Assert.NotEqual(LocationOf(firstOfLastPlace - 1), LocationOf(firstOfLastPlace));

        StartAt(last);
        Host.Click(UiPaths.VexholdGamePanel.SkipStageButton);
        Host.Run(0.5f);
        Host.Click(UiPaths.SkipStagePopUp.SkipButton);
        Host.Run(0.5f);

        Assert.False(game.Shows(FullScreenAd));
        Assert.False(game.Shows(UiPaths.SkipStagePopUp.SkipButton));
        Assert.Equal((last, 2), (Player.CurrentCPID, Record.SkipsAmount.Value));
    }

    [Fact]
    public void Bots_left_behind_come_up_near_the_player_under_other_names()
    {
        SkipTheFlight();
        var bots = Host.World.Objects.All<VexholdBot>().ToList();
        // The start-up pass pulls the bots spawned in the extra margin in one after another, by the window of then.
        Host.Run(bots.Count * 5f + 1f);
        var names = bots.ToDictionary(bot => bot, bot => bot.nickNameText.Text);
        var behind = new List<VexholdBot>();
        var comebacks = new List<(VexholdBot Bot, int CheckPointId)>();
        Player.OnNewCheckpoin += id =>
        {
            behind = [.. bots.Where(bot => bot.CurrentCPID < id - Course.Settings.MaxBotCPOffset)];
            comebacks.Clear();
        };
        foreach (var bot in bots)
            bot.OnRespawn += () => comebacks.Add((bot, bot.CurrentCPID));

        // Far enough on that the first flag falls out of the window of checkpoints about the player.
        for (var skip = 0; skip <= Course.Settings.MaxBotCPOffset; skip++)
            game.SkipStage(UiPaths.VexholdGamePanel.SkipStageButton);
        // The longest delay of the course's settings, and the respawn after it.
        Host.Run(6f);

        Assert.NotEmpty(behind);
        Assert.All(
            behind,
            bot =>
                Assert.Contains(
                    comebacks,
                    back =>
                        back.Bot == bot
                        && Math.Abs(back.CheckPointId - Player.CurrentCPID) <= Course.Settings.BotRespawnOffset
                )
        );
        Assert.All(behind, bot => Assert.NotEqual(names[bot], bot.nickNameText.Text));
    }

    [Fact]
    public void A_player_who_comes_back_by_the_key_while_dead_is_not_brought_back_a_second_time()
    {
        SkipTheFlight();
        var (respawns, lost) = (0, false);
        Player.OnRespawned += () => respawns++;
        Player.OnLoose += () => lost = true;

        Player.Kill();
        Host.Run(0.3f);
        Host.Tap(Key.R);
        Host.Step(3);
        // Back by the key, before the death's own respawn is due.
        Assert.Equal((1, true, false), (respawns, Player.Alive, lost));
        Host.RunUntil(() => lost, Player.ParkouristAttributes.RespawnDelay + 1f, "the death's own respawn");
        Host.Run(0.5f);

        Assert.Equal(1, respawns);
        Assert.True(Player.Alive);
    }

    [Fact]
    public void A_player_who_keeps_falling_at_one_flag_is_back_at_once_and_offered_a_skip_from_the_third_time()
    {
        SkipTheFlight();
        var offers = new List<bool>();
        for (var death = 1; death <= 4; death++)
        {
            Player.Kill();
            // No interstitial is due this early, so its failure brings the runner back at once.
            Host.Run(Player.ParkouristAttributes.RespawnDelay + 0.2f);
            Assert.True(Player.Alive);
            offers.Add(game.Shows(UiPaths.SkipStagePopUp.SkipButton));
            if (offers[^1])
                Host.Click(UiPaths.SkipStagePopUp.CloseButton);
            Host.Run(0.5f);
        }

        Assert.Equal([false, false, true, true], offers);
    }

    [Fact]
    public void Once_an_interstitial_is_due_a_death_shows_it_and_the_runner_comes_back_when_it_closes()
    {
        SkipTheFlight();
        // The house ads have an interstitial once in three minutes.
        Host.Run(181f);

        Player.Kill();
        Host.Run(Player.ParkouristAttributes.RespawnDelay + 2.5f);
        Assert.True(game.Shows(FullScreenAd));
        Assert.False(Player.Alive);

        Host.Click(FullScreenAd);
        Host.Run(0.5f);
        Assert.True(Player.Alive);
    }

    [Fact]
    public void A_flag_beside_an_offer_shows_no_interstitial_where_one_far_from_any_does()
    {
        SkipTheFlight();
        // The eighth flag lies far from every pack and rating pickup, the ninth beside one that comes after it.
        StartAt(7);
        // The house ads have an interstitial once in three minutes.
        Host.Run(181f);
        RunTo(checkPoint: 8).LetGo();
        Host.Run(0.5f);
        Assert.True(game.Shows(FullScreenAd));
        // Its close button answers after two seconds.
        Host.Run(2f);
        Host.Click(FullScreenAd);
        Host.Run(0.5f);
        Assert.False(game.Shows(FullScreenAd));

        Host.Run(181f);
        RunTo(checkPoint: 9);
        Host.Run(0.5f);
        Assert.False(game.Shows(FullScreenAd));
        // Not let through by a pack taken on the way, which would skip the request as well.
        Assert.Equal(0, Record.CollectedSkinPacksTriggersAmount.CurrentValue);
    }

    [Fact]
    public void The_rating_gate_asks_on_the_first_pass_and_never_again()
    {
        SkipTheFlight();
        // The gate stands between the eighth flag and the ninth.
        Assert.Equal([true, false], new[] { AskedForARating(), AskedForARating() });
        Assert.Equal([1], game.Saved<VexholdSaving>(VexholdScene.LevelKey)!.CollectedRateGames);
    }

    private void SkipTheFlight()
    {
        Host.RunUntil(() => game.Shows(SkipFlight), 10f);
        Host.Click(SkipFlight);
        Host.RunUntil(() => game.Shows(UiPaths.VexholdFirstSkinView.MaleButton), 10f);
        Host.Click(UiPaths.MaleButton);
        Host.RunUntil(() => game.Shows(Timer), 10f);
        Assert.False(game.Saved<VexholdSaving>(VexholdScene.LevelKey)!.FirstTime);
    }

    private (int, int, int, int, int, int, int, int, int) Outfit()
    {
        var skin = Player.GetSkin();
        return (
            skin.HeadID,
            skin.HeadAccsID,
            skin.FaceAccsID,
            skin.FaceID,
            skin.BodyID,
            skin.PantsID,
            skin.GlovesID,
            skin.BootsID,
            skin.BackID
        );
    }

    /// <summary>Whether the green flag of each of the first checkpoints is up.</summary>
    private bool[] TakenFlags(int count) =>
        [
            .. Course
                .CheckPoints.Take(count)
                .Select(checkPoint => checkPoint.Transform.Parent!.SceneObject.Find("Taken flag")!.IsActive),
        ];

    private VexholdSceneReferences Course => Host.World.Scenes.Active.Root.GetInChildren<VexholdSceneReferences>()!;

    /// <summary>The id of the place that a checkpoint's spawn stands in.</summary>
    private int LocationOf(int checkPointId)
    {
        var spawn = Course.CheckPoints[checkPointId - 1].SpawnPos;
        return Host
            .World.Scenes.Active.Root.GetAllInChildren<LocationTrigger>()
            .First(trigger => SceneGeometry.Holds(trigger, spawn))
            .Id;
    }

    /// <summary>Relaunches as if the run had been saved at a checkpoint.</summary>
    private void StartAt(int checkPointId)
    {
        var saving = new ParkourPlSaving
        {
            CurrentCheckPointId = checkPointId,
            CurrentLocationID = LocationOf(checkPointId),
        };
        game.Relaunch(options =>
            options with
            {
                Prepare = world =>
                {
                    options.Prepare?.Invoke(world);
                    world.Store(saving, VexholdScene.LevelKey);
                },
            }
        );
        Host.RunUntil(() => game.Shows(Timer), 10f);
    }

    /// <summary>Runs from the eighth flag to the ninth, and says whether the rating pop-up came on the way.</summary>
    private bool AskedForARating()
    {
        StartAt(8);
        var pilot = Pilot.Board(Host, out _)!;
        var (asked, end) = (false, Time.Seconds + 120f);
        while (pilot.CheckPointId < 9 && Time.Seconds < end)
        {
            pilot.Step();
            if (!game.Shows(UiPaths.RateGamePopUp.BackButton))
                continue;

            asked = true;
            pilot.LetGo();
            Host.Click(UiPaths.RateGamePopUp.BackButton);
        }
        Assert.Equal(9, pilot.CheckPointId);
        return asked;
    }

    private Pilot RunTo(int checkPoint)
    {
        var pilot = Pilot.Board(Host, out _)!;
        var end = Time.Seconds + 120f;
        while (pilot.CheckPointId < checkPoint && Time.Seconds < end)
            pilot.Step();
        Assert.Equal(checkPoint, pilot.CheckPointId);
        return pilot;
    }
}
