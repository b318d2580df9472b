/*
 * Plays a whole game against a loopback server that a test flips between 204 and hanging up, and
 * uses a pilot to see whether the runner still responds. A test has to call Launch or OnTheCourse
 * first, as there is no game before that. GoOffline and GoOnline change the server, wait for the
 * message to come or go and check the time scale; AssertFrozen and AssertAnswers then play the
 * same 120 frames and expect opposite results.
 */
using Engine.UI;
using Game.Root;
using Game.Tests.PlatformServices;
using Playtest;
using Services;

namespace Game.Tests.PopUps;

/// <summary>The connection lost and found again where a player meets it: at the boot, on the course, in the shop and in an ad.</summary>
public sealed class ConnectionSituationsTests : IDisposable
{
    private const string PopUp = UiPaths.ConnectionFailPopUp.Self;
    private const string Message = UiPaths.ConnectionFailPopUp.PopUpVisual;
    private const string Settings = UiPaths.VexholdGamePanel.SettingsButton;
    private const string Shop = UiPaths.ShopButton;
    private const string ShopClose = UiPaths.ShopPanel.ClosePanelBtn;
    private const string SkipStage = UiPaths.VexholdGamePanel.SkipStageButton;
    private const string WatchAd = UiPaths.SkipStagePopUp.SkipButton;
    private const string AdClose = UiPaths.FullScreenAd.CloseButton;

    // Checks run every 10 s while online and every second while offline, each allowed a second.
    private const float Noticed = 15f;

    private readonly LoopbackServer server = new(204);
    /// <summary>
    /// Stays null until Launch runs, which is why Dispose asks before disposing of it.
    /// </summary>
    private TestGame game = null!;

    /// <summary>
    /// Consent and a returning player's progress are stored before the boot. The launch returns
    /// without waiting for the boot, so that a test can look at a boot held up by the lost
    /// connection; callers finish the boot themselves.
    /// </summary>
    private void Launch(string scene) =>
        game = new(
            new()
            {
                Scene = scene,
                Settings = new() { ReachabilityUrl = server.Url },
                Prepare = world =>
                {
                    ConsentFlow.Remember(granted: true);
                    new VexholdScript().AsReturningPlayer(world, Content.Levels.VexholdScene.LevelKey);
                },
                WaitsForBoot = false,
            }
        );

    private HeadlessHost Host => game.Host;

    public void Dispose()
    {
        // The game goes before the server, so that it is not left running against an address where
        // nobody listens.
        game?.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Offline_at_the_boot_it_waits_on_the_message_and_goes_on_to_the_course_once_online()
    {
        server.Status = LoopbackServer.HangsUp;
        Launch(Scenes.Vexhold);
        Host.Run(5f);
        Assert.Equal((false, true), (game.World.HasBooted, game.Shows(Message)));

        server.Status = 204;
        Host.FinishBoot();
        Assert.True(ModeScript.For(Scenes.Vexhold).Begin(game));

        Assert.False(game.Shows(PopUp));
        Assert.Equal(1f, Time.Scale);
        AssertAnswers(Pilot.Board(Host, out _)!);
    }

    [Fact]
    public void Offline_in_a_race_the_runner_and_the_clock_stand_still_and_the_hud_is_out_of_reach_until_online()
    {
        var pilot = OnTheCourse();
        AssertAnswers(pilot);

        // The pilot is handed over so that its keys are still being played while the connection
        // drops; the runner has to stop in the middle of a run.
        GoOffline(pilot);
        AssertFrozen(pilot);
        Assert.Null(Reachable(Settings));
        // Both the runner's place and the names of all that shows are kept, so a key that opened a
        // menu would be caught as well as one that moved the runner.
        var (at, showing) = (pilot.Runner.Transform.Position, Showing());
        foreach (var key in (Key[])[Key.R, Key.Escape, Key.Space])
            Host.Tap(key);
        Host.Run(1f);
        Assert.Equal((at, showing), (pilot.Runner.Transform.Position, Showing()));
        // The message can be put away; the game stays out of reach behind it.
        Host.Click($"{PopUp}/CloseButton");
        Host.Step();
        Assert.False(game.Shows(Message));
        Assert.Null(Reachable(Settings));

        GoOnline(pilot);
        AssertAnswers(pilot);
        Assert.NotNull(Reachable(Settings));
    }

    [Fact]
    public void Offline_in_the_shop_the_shop_is_out_of_reach_and_comes_back_as_it_was()
    {
        var pilot = OnTheCourse(Scenes.ParkourLevel);
        Host.Click(Shop);
        Host.Run(0.5f);
        Assert.NotNull(Reachable(ShopClose));

        GoOffline();
        // Showing and reachable are different things here: the shop stays on the screen, but no
        // point of its close button can be clicked.
        Assert.True(game.Shows(ShopClose));
        Assert.Null(Reachable(ShopClose));
        AssertFrozen(pilot);

        GoOnline();
        Host.Click(ShopClose);
        Host.Run(0.5f);
        Assert.False(game.Shows(ShopClose));
        AssertAnswers(pilot);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Offline_during_an_ad_the_game_stays_still_until_both_the_ad_is_closed_and_the_connection_is_back(
        bool backBeforeTheAdCloses
    )
    {
        var pilot = OnTheCourse();
        Host.Click(SkipStage);
        Host.Run(0.5f);
        Host.Click(WatchAd);
        Host.RunUntil(() => game.Shows(AdClose), 5f);

        GoOffline();
        AssertFrozen(pilot);
        // Coming back online sets the time scale to 1 even though the ad is still up, which
        // GoOnline checks. The ad therefore has to hold the game by something other than the time
        // scale, and only the frozen runner and clock show that it does.
        if (backBeforeTheAdCloses)
        {
            GoOnline();
            AssertFrozen(pilot);
        }

        // The button already showed earlier but may not be clickable until the ad has run. When
        // the connection is still down, it has to become reachable in spite of the message, or the
        // ad could not be closed offline.
        Host.RunUntil(() => Reachable(AdClose) is not null, 40f);
        Host.Click(AdClose);
        Host.Run(0.5f);
        Assert.False(game.Shows(AdClose));
        if (!backBeforeTheAdCloses)
        {
            // Closing the ad must not free the game by itself: the message is still there and
            // holds it until the connection returns.
            Assert.True(game.Shows(Message));
            AssertFrozen(pilot);
            GoOnline();
        }

        Assert.False(game.World.IsPaused);
        AssertAnswers(pilot);
    }

    /// <summary>
    /// The boot has to finish before the mode's script can bring the player onto the course, and
    /// the pilot boards only once the player stands there.
    /// </summary>
    private Pilot OnTheCourse(string scene = Scenes.Vexhold)
    {
        Launch(scene);
        Host.FinishBoot();
        Assert.True(ModeScript.For(scene).Begin(game), "The player never stood on the course.");
        return Pilot.Board(Host, out _)!;
    }

    private void GoOffline(Pilot? pilot = null)
    {
        server.Status = LoopbackServer.HangsUp;
        // Step sits on the left of the condition so that the pilot's keys are played each time the
        // condition is checked. The verdict is left to the assertion below, whose text tells the
        // state of the connection, the pause, the clock and the controls that can be clicked.
        Host.TryRunUntil(() => Step(pilot) && game.Shows(Message), Noticed);
        Assert.True(
            game.Shows(Message),
            $"{Platform.Current.Reachability.Status} {game.World.IsPaused} {Time.Scale} {Time.RealSeconds} "
                + string.Join(",", UiProbe.Clickables().Select(c => c.Control.SceneObject.Name))
        );
        Assert.Equal(0f, Time.Scale);
    }

    private void GoOnline(Pilot? pilot = null)
    {
        server.Status = 204;
        Host.RunUntil(() => Step(pilot) && !game.Shows(PopUp), Noticed);
        Assert.Equal(1f, Time.Scale);
    }

    /// <summary>Keys held and the mouse dragged for two seconds move nothing, and the game's clock stands.</summary>
    private void AssertFrozen(Pilot pilot)
    {
        var (at, clock) = (pilot.Runner.Transform.Position, Time.Seconds);
        for (var frame = 0; frame < 120; frame++)
            pilot.Step();
        // The keys are let go before the comparison, so that nothing held here carries over into
        // the steps that follow in the test.
        pilot.LetGo();
        Assert.Equal((at, clock), (pilot.Runner.Transform.Position, Time.Seconds));
    }

    /// <summary>
    /// The same 120 frames as in AssertFrozen must carry the runner more than 2 units in a straight
    /// line from where it stood, so a twitch or a settling step does not count as an answer.
    /// </summary>
    private void AssertAnswers(Pilot pilot)
    {
        var at = pilot.Runner.Transform.Position;
        for (var frame = 0; frame < 120; frame++)
            pilot.Step();
        pilot.LetGo();
        Assert.True(Vector3.Distance(at, pilot.Runner.Transform.Position) > 2f, $"The runner did not answer: {pilot}.");
    }

    private static string Showing() => string.Join(",", UiProbe.Showing().Select(rect => rect.SceneObject.Name));

    /// <summary>
    /// Null has two meanings: the control was not found, or it was found but has no point that can
    /// be clicked.
    /// </summary>
    private static Vector2? Reachable(string path) => UiProbe.Find(path) is { } rect ? UiProbe.PointOn(rect) : null;

    // Plays a frame's keys before the host runs it, as the pilot does; true so that it fits in a condition.
    private static bool Step(Pilot? pilot)
    {
        pilot?.Act();
        return true;
    }
}
