/*
 * Follows a green-red light game from the menu, through the filling of the room and the countdown,
 * to its result. The role is passed in the static DummyGameMode.gameModeType, which outlives a
 * single test, so tests that start the game in this process set it before launching. Several tests
 * load the game scene directly and watch it frame by frame, because what they check is visible
 * only briefly. The last one leaves the whole game to the playtest tool and reads its report.
 */
using Content.Levels;
using Engine.Physics;
using Engine.UI;
using Game.GRL;
using Game.Root;
using Game.Tests.Playthrough;
using Playtest;

namespace Game.Tests.GreenRed;

/// <summary>The way into a green-red light game and out of it: the menu, the join display, the countdown and the result.</summary>
public sealed class GreenRedFlowTests
{
    private const string JoinText = UiPaths.GRLEntryPointUI.PlateConnectionText;
    private const string ClockText = UiPaths.GRLControllerView.ContentPlateGameTimeText;

    /// <summary>
    /// The role is set to Guardian beforehand, so the Survivor case passes only if the menu changes
    /// it. The hub option must lead elsewhere and leave the role as it was.
    /// </summary>
    [Theory]
    [InlineData(1, GameModeType.Guardian, Scenes.GamePlay)]
    [InlineData(0, GameModeType.Survivor, Scenes.GamePlay)]
    [InlineData(2, GameModeType.Guardian, Scenes.Hub)]
    public void The_menu_starts_the_game_in_the_chosen_role_or_leads_to_the_hub(
        int option,
        GameModeType mode,
        string scene
    )
    {
        DummyGameMode.gameModeType = GameModeType.Guardian;
        using var game = TestGame.Launch(Scenes.Dummy);

        game.Host.Click(GreenRedMenu.RoleDropdown);
        // The list needs a few frames to open before an entry in it can be clicked.
        game.Host.Step(10);
        game.Host.Click($"{GreenRedMenu.RoleDropdown}/List/{GreenRedMenu.Options[option]}");
        game.Host.Click(GreenRedMenu.PlayButton);
        game.Host.RunUntil(() => Scenes.Current == scene && !game.World.Scenes.IsLoading);

        Assert.Equal(mode, DummyGameMode.gameModeType);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void While_the_room_fills_the_camera_shows_the_players_own_runner_whole(int seed)
    {
        DummyGameMode.gameModeType = GameModeType.Survivor;
        // Starts from an empty scene so that the load of the game scene, and the frames after it,
        // happen under the test's eye with the given seed.
        using var game = new TestGame(new() { Scene = ExtraScenes.Empty, Seed = seed });
        game.World.Scenes.Load(Scenes.GamePlay);
        game.Host.RunUntil(() => Scenes.Current == Scenes.GamePlay);
        var entry = game.Resolve<GRLEntryPoint>();
        game.Host.RunUntil(() => entry.Survivors is { Length: > 0 }, 30f);
        game.Host.Run(0.5f);
        // Makes sure that the room is still filling; once the game has started, the camera would
        // be checked in a different phase.
        Assert.False(entry.IsStarted);

        var player = entry.Survivors.Single(survivor => survivor is not Game.GRL.Persons.Survivor.AIPlayer);
        // The run's sight figures count these frames too, though the runner may not move yet.
        Assert.Equal(
            player.Skin!.SkinAnimator.Skeleton[Content.Characters.Bones.Head].DrawPosition,
            new RunnerAtTheKeys().Find(game.World)?.Head
        );
        var camera = Engine.Rendering.Camera.Main!;
        var at = player.PlayerTransform.Position;
        // Feet, middle and the top of the head.
        foreach (var point in (Vector3[])[at + Vector3.Down * 1.3f, at, at + Vector3.Up * 1.3f])
        {
            // Each point must first fall inside the screen, then be in plain sight, as a point can
            // be on screen and still be hidden by another runner.
            var onScreen = camera.ToScreen(point);
            Assert.True(
                onScreen is { } spot && new Rect(Vector2.Zero, Screen.Size).Contains(spot),
                $"{point} is off the screen at {onScreen}."
            );
            var sight = point - camera.Transform.Position;
            // The ray ends at the point and looks at the players' layer only. The first body it
            // meets must be the player's own; a runner standing in between would be hit before it.
            Assert.True(Cast.Ray(camera.Transform.Position, sight, sight.Length(), Layers.PlayersLayer, out var hit));
            Assert.True(
                hit.Collider.SceneObject == player.SceneObject,
                $"{hit.Collider.SceneObject.Name} stands between the camera and the player's {point}."
            );
        }
    }

    [Theory]
    [InlineData(GameModeType.Survivor)]
    [InlineData(GameModeType.Guardian)]
    public void The_first_picture_of_the_field_shows_the_players_own_figure_and_survivors_on_their_points(
        GameModeType role
    )
    {
        DummyGameMode.gameModeType = role;
        using var game = TestGame.Launch();
        string? firstPicture = null;
        // Judges only the first frame in which the game scene shows its world. Later frames are
        // ignored, so figures that arrive late or jump into place cannot make up for it.
        game.Host.FrameEnded += () =>
        {
            if (firstPicture is null && Scenes.Current == Scenes.GamePlay && game.ShowsWorld())
                firstPicture = Field(game, role);
        };

        // As the menu does it, with no loading screen over the start.
        game.World.Scenes.Load(Scenes.GamePlay);
        game.Host.RunUntil(() => firstPicture is not null, 30f);

        Assert.Equal("placed", firstPicture);
    }

    /// <summary>What the field holds: the player's own figure, and every survivor so far on a survivor's point.</summary>
    private static string Field(TestGame game, GameModeType role)
    {
        var points = game.Resolve<GRLSceneReferences>().SurvivorsSpawnPoints.Select(point => point.Position).ToList();
        var survivors = game.World.Objects.All<Game.GRL.Persons.Survivor.Player>().ToList();
        var isOwnThere =
            role == GameModeType.Survivor
                ? survivors.Any(survivor => survivor is not Game.GRL.Persons.Survivor.AIPlayer)
                : game.World.Objects.All<Game.GRL.Persons.Guardians.Guardian>().Any();
        // An empty field fails for the guardian too, whose own figure alone is not enough.
        if (!isOwnThere || survivors.Count == 0)
            return $"{survivors.Count} survivors, the player's own figure {(isOwnThere ? "there" : "missing")}";

        // Looks for a survivor whose nearest spawn point is more than one unit away.
        var astray = survivors.FirstOrDefault(survivor =>
            points.Min(point => Vector3.Distance(point, survivor.PlayerTransform.Position)) > 1f
        );
        return astray is null ? "placed" : $"{astray.SceneObject.Name} at {astray.PlayerTransform.Position}";
    }

    [Fact]
    public void The_join_display_counts_the_players_to_25_then_the_seconds_and_the_clock_comes_up_at_80_seconds()
    {
        // Bot survivors join one every 0.2 s; before the player's own, they would all come in one frame.
        DummyGameMode.gameModeType = GameModeType.Guardian;
        using var game = TestGame.Launch();
        // As the menu does it, with no loading screen over the start.
        game.World.Scenes.Load(Scenes.GamePlay);
        game.Host.RunUntil(() => Scenes.Current == Scenes.GamePlay);
        var entry = game.Resolve<GRLEntryPoint>();
        var shown = new List<string>();
        string? firstClock = null;

        game.Host.RunUntil(
            () =>
            {
                // Notes a text only when it differs from the last one, which turns many frames
                // into the sequence that a player would read.
                if (UiProbe.Text(JoinText) is { } text && (shown.Count == 0 || shown[^1] != text))
                    shown.Add(text);
                // Keeps the first reading and ignores later ones, so the assertion sees the clock
                // as it came up.
                firstClock ??= UiProbe.Text(ClockText);
                return entry.IsStarted && firstClock is not null;
            },
            30f
        );

        // The banner shows only with a text on it.
        Assert.Equal("Ожидание игроков: 1/25", shown[0]);
        Assert.Contains("Ожидание игроков: 25/25", shown);
        // The countdown must be the last thing that the banner showed, with no player count after
        // it.
        Assert.Equal(["До начала: 3", "До начала: 2", "До начала: 1"], shown.TakeLast(3));
        Assert.Null(UiProbe.Find(JoinText));
        // The game's clock comes up with the whole time on it.
        Assert.Equal("01:20", firstClock);
    }

    /// <summary>
    /// Plays a whole game through the tool for each role. The report must show a finished, won game
    /// without errors, and the exit code must agree with it.
    /// </summary>
    [Theory]
    [InlineData("survivor")]
    [InlineData("guardian")]
    public void The_autopilot_wins_with_keys_and_mouse_and_the_result_leads_on(string role)
    {
        var (code, report) = PlaytestTool.Run("run", "--scene", "green-red", "--role", role);

        Assert.Equal("Win", report.GetProperty("result").GetString());
        Assert.True(report.GetProperty("finished").GetBoolean());
        Assert.Equal(0, report.GetProperty("errors").GetInt32());
        Assert.Equal(0, code);
    }
}
