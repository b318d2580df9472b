/*
 * Plays the glass bridge and the falling floor without a window, from the launch of a scene to its
 * results. Each test launches its own TestGame, then steps the host by simulated time until a
 * panel shows or a condition holds, and checks the interface texts and the objects in the world.
 * RunToTheRace brings a test past the joining and the countdown, and the tests of those stages
 * step through them by themselves. Input is set on the world or clicked by interface path.
 */
using Content.Levels;
using Engine.Injection;
using Engine.Physics;
using Engine.UI;
using Game.FallingFloor;
using Game.FallingFloor.Bots;
using Game.GlassBridge;
using Game.GlassBridge.Bots.Input;
using Game.MiniGames;
using Game.MiniGames.Bots;
using Game.MiniGames.Spawner;
using Game.Parkour.Bots.WayPoints;
using Game.Parkour.Points;
using Game.Parkour.Runners;
using Game.Root;
using Playtest;

namespace Game.Tests.MiniGames;

/// <summary>The two mini games from their scenes: the room that fills, the count, the results and R.</summary>
public sealed class MiniGameTests : IDisposable
{
    /// <summary>
    /// Also serves as the sign of the stage: the race is taken to have begun when this label goes
    /// away after having been shown.
    /// </summary>
    private const string Waiting = UiPaths.WaitingForStartPanel;
    private const string Reward = UiPaths.ResultRewardPopUp.CloseButton;
    private const string End = UiPaths.EndGamePopUp.HubButton;
    private const string Pause = UiPaths.MiniGamesGamePanel.PauseButton;

    /// <summary>
    /// Each test sets this by launching a scene before it uses Host or Player, which both read
    /// through it.
    /// </summary>
    private TestGame game = null!;

    private HeadlessHost Host => game.Host;

    /// <summary>
    /// Looked up anew at each use, so it follows a scene change. Single makes it throw when there
    /// is no such player or more than one.
    /// </summary>
    private Player Player => Host.World.Objects.All<MiniGamePlayer>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_room_fills_to_twelve_counts_down_from_three_and_opens_the_gate()
    {
        // Events are noted with their game time, apart from the label's texts, because the label
        // may lag behind the count.
        var heard = new List<(string What, double At)>();
        game = TestGame.Launch(
            Scenes.GlassBridge,
            world =>
                world.Scenes.Loaded += scene =>
                {
                    // Loaded is raised for scenes in general, and the entry point is wanted for
                    // this one only. Subscribing inside Launch means the joins are heard from the
                    // first on.
                    if (scene.Name != Scenes.GlassBridge)
                        return;
                    var entry = world.Resolve<GlassBridgeLvlEntryPoint>();
                    entry.OnNewPlayerConnected += count => heard.Add(($"{count}/12", Time.Seconds));
                    entry.OnCountdownChanged += count => heard.Add(($"{count}", Time.Seconds));
                    entry.OnStart += () => heard.Add(("start", Time.Seconds));
                }
        );
        var texts = new List<string>();
        Host.RunUntil(() => game.Shows(Waiting), 20f);
        // The limit of 60 seconds ends the loop if the label never goes away.
        while (game.Shows(Waiting) && Time.Seconds < 60f)
        {
            // A text is noted only when it differs from the last, so the many frames that show "3"
            // add it once.
            if (UiProbe.Text(Waiting) is { } text && (texts.Count == 0 || texts[^1] != text))
                texts.Add(text);
            Host.Step();
        }

        // The last join and the first number of the count fall in one frame, and the full room is still shown.
        Assert.Equal(
            ["Waiting for players 12/12", "3", "2", "1", "GO!"],
            texts.SkipWhile(text => text != "Waiting for players 12/12").ToArray()
        );
        // Only the label waits: the count starts as the room is full, and each step and the start come a second apart.
        var full = heard.FindIndex(said => said.What == "12/12");
        // Times are taken from the moment the room is full and rounded to a tenth, so the length
        // of a frame does not matter.
        Assert.Equal(["12/12", "3", "2", "1", "start"], heard[full..].Select(said => said.What));
        Assert.Equal([0.0, 0.0, 1.0, 2.0, 3.0], heard[full..].Select(said => Math.Round(said.At - heard[full].At, 1)));
        // Eleven bots and the player, or twelve bots when the player never came up and was let in after them.
        Assert.InRange(Host.World.Objects.All<GlassBridgeBotPlayer>().Count(), 11, 12);
        // Holds whether the gate was switched off or removed from the world.
        Assert.DoesNotContain(
            Host.World.Objects.All<SceneObject>(),
            gate => gate.Name == "Start gate" && gate.IsActive
        );
    }

    [Fact]
    public void Bots_break_panes_on_the_way_and_most_of_them_get_across()
    {
        game = TestGame.Launch(Scenes.GlassBridge);
        RunToTheRace();
        var bots = Host.World.Objects.All<GlassBridgeBotPlayer>().ToList();
        // Way points at or beyond the number of rows are not panes and are left out.
        var panes = Host.World.Objects.All<WayPoint>().Where(pane => pane.Level < GlassBridgeScene.Rows).ToList();
        Host.Run(90f);

        // Half is rounded down: of 11 bots 6 must finish, and of 12 bots 7.
        Assert.True(bots.Count(bot => bot.Finished) > bots.Count / 2, "Most bots should get across.");
        Assert.Contains(panes, pane => !pane.IsAlive);
        // Every row must keep at least one whole pane, or the bridge could no longer be crossed.
        Assert.All(panes.GroupBy(pane => pane.Level), row => Assert.Contains(row, pane => pane.IsAlive));
    }

    [Fact]
    public void Running_straight_out_of_the_pen_beside_the_bridge_meets_the_fence()
    {
        game = TestGame.Launch(Scenes.GlassBridge);
        RunToTheRace();
        // Where the outermost spawn point stands: ahead of it the pen ends and no lane goes on.
        var start = Player.PlayerTransform.Position with
        {
            X = -5.5f,
        };
        // The runner is placed by hand, so the interpolation is reset along with the position.
        Player.PlayerTransform.Position = start;
        Player.PlayerTransform.ResetInterpolation();

        var lowest = start.Y;
        Host.World.Input.SetKey(Key.W, true);
        // Three seconds, checked at each step: a look at the end alone would miss a dip or a death
        // that was undone meanwhile.
        for (var frame = 0; frame < 3 * Host.FrameRate; frame++)
        {
            Host.Step();
            Assert.True(Player.Alive, "The runner should not fall off the pen.");
            lowest = MathF.Min(lowest, Player.PlayerTransform.Position.Y);
        }
        Host.World.Input.SetKey(Key.W, false);

        Assert.True(lowest > start.Y - 0.5f, $"The runner sank to {lowest} from {start.Y}.");
        // Without this a runner who never moved would pass the checks above.
        Assert.True(Player.PlayerTransform.Position.Z > start.Z + 4f, "The runner should have run up to the fence.");
    }

    [Fact]
    public void After_crossing_the_bridge_R_does_nothing_and_the_pop_ups_follow()
    {
        game = TestGame.Launch(Scenes.GlassBridge);
        RunToTheRace();
        var finish = Host.World.Objects.All<Collider>().First(c => c.Tag == Tags.FinishTag);
        // Puts the player in the middle of the finish collider, 1.6 above its lower edge, instead
        // of playing the whole crossing.
        Player.PlayerTransform.Position = finish.Bounds.Center with { Y = finish.Bounds.Min.Y + 1.6f };
        Player.PlayerTransform.ResetInterpolation();
        Host.RunUntil(() => Player.Finished, 3f);
        var won = Player.PlayerTransform.Position;

        // Key down and key up both come before the next step. The second that follows gives a
        // restart time to show as a changed position.
        Host.World.Input.SetKey(Key.R, true);
        Host.World.Input.SetKey(Key.R, false);
        Host.Run(1f);
        Assert.Equal(won, Player.PlayerTransform.Position);

        Host.RunUntil(() => game.Shows(Reward), 5f);
        // The end pop-up is waited for only after the reward is closed, so the two must come in
        // this order.
        UiProbe.Click(Host, Reward);
        Host.RunUntil(() => game.Shows(End), 5f);
        // A race has no places to tell.
        Assert.Equal("Well played!", UiProbe.Text(UiPaths.EndGamePopUp.Title));
        Assert.DoesNotContain("Place", UiProbe.Text(UiPaths.EndGamePopUp.Message));
    }

    [Fact]
    public void On_the_floors_a_fall_out_is_final_even_with_R_and_its_place_counts_the_bots_left()
    {
        game = TestGame.Launch(Scenes.FallingFloor);
        RunToTheRace();
        var bots = Host.World.Objects.All<FallingFloorBot>().ToList();
        // The two bots must be out before the player is, since the place depends on how many are
        // left at that moment.
        bots[0].Kill();
        bots[1].Kill();
        Player.Kill();
        Assert.False(Player.Alive);

        Host.World.Input.SetKey(Key.R, true);
        Host.World.Input.SetKey(Key.R, false);
        // Three seconds leave time both for a wrong revival by R and for the end pop-up to open.
        Host.Run(3f);
        Assert.False(Player.Alive);
        // 11 bots, 2 of them out: the player is tenth, which no reward is for.
        Assert.True(game.Shows(End));
        Assert.False(game.Shows(Reward));
        Assert.Equal("You fell out!", UiProbe.Text(UiPaths.EndGamePopUp.Title));
        Assert.StartsWith("Place 10 of 12.", UiProbe.Text(UiPaths.EndGamePopUp.Message));
    }

    [Fact]
    public void Bots_that_fall_out_while_the_room_fills_still_count_for_the_win()
    {
        game = TestGame.Launch(Scenes.FallingFloor);
        Host.RunUntil(() => game.Shows(Waiting), 20f);
        while (game.Shows(Waiting) && Time.Seconds < 60f)
        {
            // Repeated before every step, so bots that joined in the last one are out too and none
            // is left when the race begins.
            foreach (var bot in Host.World.Objects.All<FallingFloorBot>())
                bot.Kill();
            Host.Step();
        }

        Host.RunUntil(() => game.Shows(Reward), 10f);
        Assert.Equal("Place 1", UiProbe.Text(UiPaths.ResultRewardPopUp.PlaceText));
        UiProbe.Click(Host, Reward);
        Host.RunUntil(() => game.Shows(End), 5f);
        Assert.Equal("Well played!", UiProbe.Text(UiPaths.EndGamePopUp.Title));
        // The total still counts the bots that fell before the start.
        Assert.StartsWith("Place 1 of 12.", UiProbe.Text(UiPaths.EndGamePopUp.Message));
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_countdown_ends_the_start_up_with_the_scene()
    {
        game = TestGame.Launch(Scenes.FallingFloor);
        // At "2" the countdown is under way and the start is still to come, so leaving now
        // interrupts it.
        Host.RunUntil(() => UiProbe.Text(Waiting) == "2", 30f);
        game.Resolve<IScenesLoader>().LoadScene(Scenes.Hub);
        Host.RunUntil(() => Scenes.Current == Scenes.Hub, 5f);
        // Five seconds are longer than what was left of the count, so a start-up that outlived its
        // scene would have shown itself.
        Host.Run(5f);

        Assert.Empty(Host.World.Objects.All<FallingFloorBot>());
        Assert.False(game.Shows(Waiting));
    }

    [Fact]
    public void The_pause_asks_before_it_restarts_or_leaves_and_staying_changes_nothing()
    {
        game = TestGame.Launch(Scenes.FallingFloor);
        Host.RunUntil(() => game.Shows(Pause), 20f);
        Host.Run(0.5f);
        // This object marks the loaded scene: it stays alive as long as the scene does, and a
        // restart must replace it. The name of the scene could not tell, as it is the same after a
        // restart.
        var scene = Host.World.Objects.All<FallingFloorLvlSceneReferences>().Single();
        Click(Pause);

        Click(UiPaths.PausePanel.RestartButton);
        Assert.True(game.Shows(UiPaths.RestartLvlDialog.Frame));
        Click(UiPaths.RestartLvlDialog.CloseButton);
        Click(UiPaths.PausePanel.LeaveButton);
        Assert.True(game.Shows(UiPaths.LeaveLvlDialogPopUp.Frame));
        Click(UiPaths.LeaveLvlDialogPopUp.CloseButton);
        Assert.True(game.Shows(UiPaths.PausePanel.BackButton));
        Assert.True(scene.IsAlive, "Staying should not have reloaded the scene.");

        Click(UiPaths.PausePanel.RestartButton);
        Click(UiPaths.RestartLvlDialog.RestartButton);
        Host.FinishLoading();
        Assert.False(scene.IsAlive);
        Assert.Equal(Scenes.FallingFloor, Scenes.Current);
        // The restarted scene must be back to filling its room, with the pause button ready for
        // the second half of the test.
        Host.RunUntil(() => game.Shows(Waiting) && game.Shows(Pause), 20f);

        Host.Run(0.5f);
        Click(Pause);
        Click(UiPaths.PausePanel.LeaveButton);
        Click(UiPaths.LeaveLvlDialogPopUp.LeaveButton);
        Host.FinishLoading();
        Assert.Equal(Scenes.Hub, Scenes.Current);
    }

    [Theory]
    [InlineData(Scenes.GlassBridge)]
    [InlineData(Scenes.FallingFloor)]
    public void A_spawner_for_the_player_alone_places_the_player_and_nobody_else(string scene)
    {
        game = TestGame.Launch(scene);
        RunToTheRace();
        var container = game.Resolve<Container>();
        IMiniGameSpawner spawner =
            scene == Scenes.GlassBridge
                ? new PlayerGlassBridgeLvlSpawner(container)
                : new PlayerFallFloorSpawner(container);
        // Counted before the spawner runs, because the launched scene has bots of its own already.
        var bots = Host.World.Objects.All<MiniGameBotPlayer>().Count();
        Host.Await(spawner.Prewarm());

        // Twelve are asked for, yet only the player may come back.
        var placed = Assert.Single(Host.Await(spawner.Spawn(12, null)));
        // It must be the very player the container holds, not a second one.
        Assert.Same(container.Resolve<Player>(), placed);
        Assert.True(placed.Alive);
        Assert.Equal(bots, Host.World.Objects.All<MiniGameBotPlayer>().Count());
        if (scene == Scenes.GlassBridge)
        {
            var first = Host.World.Objects.All<SpawnPoint>().First(point => point.SceneObject.Name == "Spawn point 1");
            // The player may stand up to 3 units from the first spawn point.
            Assert.InRange(
                Vector3.Distance(placed.PlayerTransform.Position.Flat, first.Transform.Position.Flat),
                0f,
                3f
            );
        }
    }

    /// <summary>
    /// The half second after the click lets a panel open or close before the next click needs it.
    /// </summary>
    private void Click(string path)
    {
        Host.Click(path);
        Host.Run(0.5f);
    }

    /// <summary>Waits out the joining and the countdown.</summary>
    private void RunToTheRace()
    {
        // Both waits are needed: the label is also absent before the joining begins, so the second
        // alone could pass at once.
        Host.RunUntil(() => game.Shows(Waiting), 20f);
        Host.RunUntil(() => !game.Shows(Waiting), 60f);
        Host.FinishLoading();
    }
}
