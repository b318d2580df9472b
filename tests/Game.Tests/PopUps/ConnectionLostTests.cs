/*
 * Runs an empty scene against a loopback server whose answer decides whether the game counts as
 * online: a 204 does, while a hang-up or a 200 with a page of text does not. Each test changes the
 * server's status under the running game and lets the host run until the message comes or goes.
 */
using Engine.UI;
using Game.Tests.PlatformServices;
using Playtest;
using Services;

namespace Game.Tests.PopUps;

public class ConnectionLostTests
{
    private const string PopUp = UiPaths.ConnectionFailPopUp.Self;
    private const string Message = UiPaths.ConnectionFailPopUp.PopUpVisual;

    [Fact]
    public void The_game_stands_still_while_offline_even_with_the_message_dismissed()
    {
        using var server = new LoopbackServer(204);
        using var game = Launch(server);
        game.Host.FinishBoot();
        Assert.False(game.Shows(PopUp));

        server.Status = LoopbackServer.HangsUp;
        game.Host.RunUntil(() => game.Shows(Message), maxSeconds: 15f);
        // Read once the message is up and compared again after it was dismissed and came back by
        // itself, so any tick of the game's clock in between fails the test.
        var frozenAt = Time.Seconds;
        game.Host.Click($"{PopUp}/CloseButton");
        Assert.False(game.Shows(Message));
        game.Host.RunUntil(() => game.Shows(Message), maxSeconds: 1.5f);
        Assert.Equal(frozenAt, Time.Seconds);

        server.Status = 204;
        game.Host.RunUntil(() => !game.Shows(PopUp));
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void A_boot_behind_a_sign_in_page_waits_for_the_real_connection()
    {
        using var server = new LoopbackServer(200, "Please sign in");
        using var game = Launch(server);
        game.Host.Run(5f);
        Assert.Equal((false, true), (game.World.HasBooted, game.Shows(Message)));

        server.Status = 204;
        game.Host.FinishBoot();

        Assert.False(game.Shows(PopUp));
    }

    /// <summary>
    /// The launch must not wait for the boot, because behind the sign-in page the boot does not
    /// finish until the test changes the server's status.
    /// </summary>
    private static TestGame Launch(LoopbackServer server) =>
        new(
            new()
            {
                Scene = ExtraScenes.Empty,
                Settings = new() { ReachabilityUrl = server.Url },
                Prepare = _ => ConsentFlow.Remember(granted: true),
                WaitsForBoot = false,
            }
        );
}
