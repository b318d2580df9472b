using Content.Levels;
using Engine.UI;
using Game.Parkour.Saves;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Vexhold.Bots;
using Game.Vexhold.PlayerScripts;
using Game.Vexhold.Saves;
using Playtest;
using R3;

namespace Game.Tests.Vexhold;

/// <summary>The main mode from a newcomer's first launch, on its course, with keys and the mouse.</summary>
public sealed class VexholdRunTests : IDisposable
{
    private const string SkipFlight = "VexholdFirstFlyView/SkipButton";
    private const string Timer = "VexholdGamePanel/TimerText";
    private const string Progress = "VexholdGamePanel/CpProgressText";
    private const string FullScreenAd = "FullScreenAd/CloseButton";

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
        Assert.True(game.Shows("VexoFirstInputTutorial"));
        var pilot = RunTo(checkPoint: 3);
        Host.Run(2f);
        var (coins, time) = (pilot.Coins, Seconds(game.Label(Timer)));

        game.Relaunch();
        Host.RunUntil(() => game.Shows(Timer), 10f);

        Assert.False(game.Shows(SkipFlight));
        Assert.False(game.Shows("VexoFirstInputTutorial"));
        Assert.Equal((3, "Cp 2/3"), (Player.CurrentCPID, game.Label(Progress)));
        Assert.Equal(coins, Pilot.Board(Host, out _)!.Coins);
        Assert.InRange(Seconds(game.Label(Timer)), time - 1, time + 1);
    }

    [Fact]
    public void After_the_finish_R_does_nothing_the_rewards_come_on_closing_and_the_next_run_starts_at_the_first_flag()
    {
        SkipTheFlight();
        var pilot = RunTo(checkPoint: 4);
        var end = Time.Seconds + 60f;
        while (!pilot.IsDone && Time.Seconds < end)
            pilot.Step();
        Assert.True(Player.Finished);
        pilot.LetGo();
        var finishedAt = Player.PlayerTransform.Position;

        Host.Tap(Key.R);
        Host.RunUntil(() => game.Shows("VexholdResultPanel/RestartButton"), 10f);

        Assert.True(Vector3.Distance(finishedAt, Player.PlayerTransform.Position) < 1f);
        var saved = game.Saved<ParkourPlSaving>(VexholdScene.LevelKey)!;
        Assert.Equal((1, 1), (saved.CurrentCheckPointId, saved.CurrentLocationID));
        var record = game.Saved<VexholdSaving>(VexholdScene.LevelKey)!;
        Assert.True(record.BestMinutes * 60 + record.BestSeconds > 0);
        Assert.Equal((0, 0, false), (record.SpendedMinutes, record.SpendedSeconds, record.FirstTime));
        // The course asked for a rating on the way, once and for good.
        Assert.Equal([1], record.CollectedRateGames);
        Host.Click("RateGamePopUp/BackButton");
        Host.Run(0.5f);

        var wallet = game.Resolve<PlayerWallet>();
        var (coins, gems) = (wallet.Money.CurrentValue, wallet.Gems.CurrentValue);
        Host.Click("VexholdResultPanel/RestartButton");
        Host.FinishLoading();
        Host.RunUntil(() => game.Shows(Timer), 10f);

        Assert.Equal((coins + 100, gems + 5), (wallet.Money.CurrentValue, wallet.Gems.CurrentValue));
        Assert.Equal(coins + 100, game.Saved<PlayerWalletData>()!.MoneyAmount);
        Assert.Contains("(BEST:", game.Label(Timer));
        Assert.Equal((1, "Cp 0/3"), (Player.CurrentCPID, game.Label(Progress)));
    }

    [Fact]
    public void A_progress_reset_right_after_the_finish_is_not_undone_by_the_finished_run()
    {
        SkipTheFlight();
        var pilot = RunTo(checkPoint: 4);
        var end = Time.Seconds + 60f;
        while (!pilot.IsDone && Time.Seconds < end)
            pilot.Step();
        pilot.LetGo();
        Host.Click("RateGamePopUp/BackButton");
        Host.Run(0.3f);

        // Within the moment between the finish and its result.
        Host.Click("VexholdGamePanel/SettingsButton");
        Host.Run(0.3f);
        Host.Click("SettingsPanel/ResetProgressButton");
        Host.Run(0.3f);
        Host.Click("ResetProgressPopUp/ResetButton");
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
        // Where the saved progress stands the moment that a skip moves it on, before the runner touches anything.
        var places = new List<(int CheckPoint, int Location)>();
        using var watch = Progression
            .CurrentCheckPointId.Skip(1)
            .Subscribe(id => places.Add((id, Progression.CurrentLocationId.Value)));
        for (var skip = 1; skip <= 3; skip++)
        {
            BuySkip();
            Assert.Equal((skip + 1, skip), (Player.CurrentCPID, Record.SkipsAmount.Value));
        }
        Assert.Equal([(2, 1), (3, 2), (4, 2)], places);

        Host.Click("VexholdGamePanel/SkipStageButton");
        Host.Run(0.5f);
        Host.Click("SkipStagePopUp/SkipButton");
        Host.Run(0.5f);

        Assert.False(game.Shows(FullScreenAd));
        Assert.False(game.Shows("SkipStagePopUp/SkipButton"));
        Assert.Equal((4, 3), (Player.CurrentCPID, Record.SkipsAmount.Value));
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
            behind = [.. bots.Where(bot => bot.CurrentCPID < id - 1)];
            comebacks.Clear();
        };
        foreach (var bot in bots)
            bot.OnRespawn += () => comebacks.Add((bot, bot.CurrentCPID));

        BuySkip();
        BuySkip();
        // The longest delay of the course's settings, and the respawn after it.
        Host.Run(6f);

        Assert.NotEmpty(behind);
        Assert.All(
            behind,
            bot => Assert.Contains(comebacks, back => back.Bot == bot && back.CheckPointId is >= 2 and <= 4)
        );
        Assert.All(behind, bot => Assert.NotEqual(names[bot], bot.nickNameText.Text));
    }

    [Fact]
    public void A_player_who_comes_back_by_the_key_while_dead_is_not_brought_back_a_second_time()
    {
        SkipTheFlight();
        var respawns = 0;
        Player.OnRespawned += () => respawns++;

        Player.Kill();
        Host.Run(0.3f);
        Host.Tap(Key.R);
        Host.Run(2f);

        Assert.Equal(1, respawns);
        Assert.True(Player.Alive);
    }

    private void SkipTheFlight()
    {
        Host.RunUntil(() => game.Shows(SkipFlight), 10f);
        Host.Click(SkipFlight);
        Host.RunUntil(() => game.Shows("VexholdFirstSkinView/MaleButton"), 10f);
        Host.Click("MaleButton");
        Host.RunUntil(() => game.Shows(Timer), 10f);
        Assert.False(game.Saved<VexholdSaving>(VexholdScene.LevelKey)!.FirstTime);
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

    private void BuySkip()
    {
        Host.Click("VexholdGamePanel/SkipStageButton");
        Host.Run(0.5f);
        Host.Click("SkipStagePopUp/SkipButton");
        Host.Run(5.1f);
        Host.Click(FullScreenAd);
        Host.Run(1f);
    }

    private static int Seconds(string timer) => int.Parse(timer[..2]) * 60 + int.Parse(timer[3..5]);
}
