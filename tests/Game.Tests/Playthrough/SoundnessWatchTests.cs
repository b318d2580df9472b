/*
 * Checks that SoundnessWatch reports the states that would stop a player, and stays quiet before
 * their time limits. The first class builds small situations on a bare host and calls Look once a
 * second, collecting what the watch reports. The second puts a real runner under the course of a
 * launched level, to see whether the game's own rescue keeps the watch silent.
 */
using Content.Views;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Playtest;
using Runner = Game.Parkour.Runners.Player;

namespace Game.Tests.Playthrough;

public sealed class SoundnessWatchTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so host, canvas and failures are
    /// never shared. Initializers run in this order, so the host exists before the canvas is
    /// created.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Canvas canvas = Canvas.Create("Canvas");
    private readonly List<string> failures = [];

    /// <summary>
    /// Each row gives the situation, whether a runner is expected, the last second looked at and
    /// the checks that must fail, in order. Pairs of rows close in on a limit: nothing to click is
    /// accepted at 59 seconds and reported by 62, while frozen time and a stuck dialog are accepted
    /// at 179 and reported by 182. A missing runner is reported by 302, and only where one is
    /// expected.
    /// </summary>
    public static TheoryData<string, bool, int, string[]> Situations =>
        new()
        {
            { "nothing", false, 59, [] },
            { "nothing", false, 62, [SoundnessWatch.NoWayOn] },
            { "nothing", true, 302, [SoundnessWatch.NoWayOn, SoundnessWatch.NoRunner] },
            { "button", false, 400, [] },
            { "button", true, 302, [SoundnessWatch.NoRunner] },
            { "button, paused", false, 179, [] },
            { "button, paused", false, 182, [SoundnessWatch.FrozenTime] },
            { "dialog", false, 179, [] },
            { "dialog", false, 182, [SoundnessWatch.PopUpStuck] },
            { "button, error", false, 2, [SoundnessWatch.ErrorLogged] },
            { "button, camera out of the world", false, 2, [SoundnessWatch.NotFinite] },
            // The engine stops a body that was given a velocity of no number, and says so.
            { "button, body gone wild", false, 2, [SoundnessWatch.ErrorLogged] },
        };

    [Theory]
    [MemberData(nameof(Situations))]
    public void The_watch_names_what_would_stop_a_player(string situation, bool hasRunner, int seconds, string[] named)
    {
        // Situations are matched by the words they contain, so one row can combine several, such
        // as a button and a pause.
        if (situation.Contains("button"))
            canvas.Button("Play", "Play", Place.Center(300f, 90f));
        if (situation.Contains("dialog"))
            canvas.SceneObject.AddChild(Frames.View("Dialog", DrawLayers.Dialogs)).Dialog("Paused", 640f, 380f);
        canvas.SceneObject.Spawn();
        if (situation.Contains("paused"))
            Time.Scale = 0f;
        if (situation.Contains("error"))
            Log.Error("The shop has no page.");
        if (situation.Contains("body"))
            Runner().Velocity = new(float.NaN, 0f, 0f);
        if (situation.Contains("camera"))
            new SceneObject("Camera").Spawn().Add(new Camera()).Transform.Position = new(
                0f,
                float.PositiveInfinity,
                0f
            );

        Watch(hasRunner, seconds);

        // The order counts as well as the names. On a failure the logged errors are shown, since
        // they may be what the watch reported.
        Assert.True(named.SequenceEqual(failures), string.Join("\n", host.Log.Errors));
    }

    [Fact]
    public void A_failed_check_is_told_once_with_what_showed()
    {
        var seen = new List<string>();
        var watch = new SoundnessWatch(host, hasRunner: false, (check, what) => seen.Add($"{check} {what}"));
        canvas.Button("Play", "Play", Place.Center(300f, 90f));
        canvas.SceneObject.Spawn();
        Time.Scale = 0f;

        for (var second = 0; second < 400; second++)
        {
            host.Run(1f);
            // The loop supplies the second, so the watch can measure how long time has been frozen
            // while the game clock stands still.
            watch.Look(second);
        }

        // The report comes at second 181, the first past three minutes, and the 218 looks that
        // follow add nothing.
        Assert.Equal(["frozen-time at 00:03:01 in \"\": time scale 0; clickable: Play"], seen);
    }

    public void Dispose() => host.Dispose();

    private static Body Runner()
    {
        var runner = new SceneObject("Runner");
        runner.Add(new CapsuleCollider { Radius = 0.5f, Height = 2f });
        var body = runner.Add(new Body());
        runner.Spawn();
        return body;
    }

    private void Watch(bool hasRunner, int seconds)
    {
        var watch = new SoundnessWatch(host, hasRunner, (check, _) => failures.Add(check));
        // The last second is included: a row with 2 looks at seconds 0, 1 and 2.
        for (var second = 0; second <= seconds; second++)
        {
            host.Run(1f);
            watch.Look(second);
        }
    }
}

public sealed class SoundnessWatchInGameTests
{
    /// <summary>
    /// A runner that the game brings back is no failure; one that stays below is reported as fallen
    /// out.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { SoundnessWatch.FellOut })]
    public void A_runner_under_the_course_is_noticed_unless_the_game_brings_it_back(bool isHeldThere, string[] named)
    {
        using var game = new GameRun(new RunOptions { Scene = Game.Root.Scenes.ParkourLevel });
        var failures = new List<string>();
        var watch = new SoundnessWatch(game.Host, hasRunner: true, (check, _) => failures.Add(check));
        // The runner appears only after some frames of loading, so the test waits until there is
        // one to move.
        game.Host.RunUntil(() => game.World.Objects.All<Runner>().Any(ModeScript.IsPlayer));
        var runner = game.World.Objects.All<Runner>().First(ModeScript.IsPlayer);
        var underneath = new Vector3(0f, -400f, 0f);

        runner.Transform.Position = underneath;
        // Putting the runner back after every frame undoes any rescue by the game.
        if (isHeldThere)
            game.Host.FrameEnded += () => runner.Transform.Position = underneath;
        for (var second = 0; second < 15; second++)
        {
            game.Host.Run(1f);
            watch.Look(second);
        }

        Assert.Equal(named, failures);
        // Confirms the set-up itself: the held runner is still far below, and the free one has
        // been lifted above -100 from -400.
        Assert.Equal(isHeldThere, runner.Transform.Position.Y < -100f);
    }
}
