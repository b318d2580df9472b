/*
 * Plays advertising through AdvManager and its real screens on a headless host, covering consent,
 * rewarded ads, interstitials, the banner, impression reports and the remote switch. Tests build a
 * ServicesRig, start the ads, then alternate requests and clicks with stepped time, so that
 * screens have frames in which to open and close. The consent test starts AdvManager itself
 * because StartAds would answer the dialog beforehand, and the scene test launches the whole game
 * because the banner's text depends on the scene.
 */
using Engine.Storage;
using Engine.UI;
using Game.Root;
using Game.Root.Advertising;
using Playtest;
using Services;

namespace Game.Tests.PlatformServices;

public class AdTests
{
    /// <summary>
    /// Rewarded ads and interstitials are closed through this same button.
    /// </summary>
    private const string CloseButton = UiPaths.FullScreenAd.CloseButton;
    /// <summary>
    /// Blurbs watches this many ads in a row, so a number below that of the posters would leave
    /// some blurbs unchecked.
    /// </summary>
    private const int Posters = 4;

    [Theory]
    [InlineData("AcceptButton", true)]
    [InlineData("DeclineButton", false)]
    public void Either_answer_completes_consent_for_good_and_only_yes_keeps_the_turn_of_the_ads(
        string answer,
        bool keepsTurn
    )
    {
        // Both rigs share this file system, which makes the second one a relaunch with the same
        // saved data. Their service folders differ, so nothing is carried over through those.
        var files = new MemoryFileSystem();
        string? firstPoster;
        // The block disposes the first host before the second starts, as a player would quit
        // before launching again.
        using (var first = new ServicesRig(files: files))
        {
            var (ads, completions) = (new AdvManager(), 0);
            ads.OnAllExtrasReceived += () => completions++;
            ads.Init();
            first.Host.Run(1f);
            Assert.False(ads.IsExtrasReceived());

            first.Host.Click($"ConsentDialog/{answer}");
            first.Host.Run(1f);
            Assert.Equal((true, 1), (ads.IsExtrasReceived(), completions));
            // The ad is still open when this session ends, so after a yes its turn has to be saved
            // without waiting for the ad to close.
            firstPoster = NextPoster(first.Host, ads);
        }

        using var second = new ServicesRig(files: files);
        var adsAgain = new AdvManager();
        adsAgain.Init();
        second.Host.Step(5);
        Assert.True(adsAgain.IsExtrasReceived());
        Assert.Null(UiProbe.Find(UiPaths.ConsentDialog.Self));
        // After a yes the relaunch goes on to a different poster; after a no it begins with the
        // same poster again.
        Assert.Equal(keepsTurn, NextPoster(second.Host, adsAgain) != firstPoster);
    }

    /// <summary>
    /// The reward takes five seconds. Closing at 4.5 raises only the closed event, with false, and
    /// the request's own callback stays silent; closing at 5.1 calls back with true first and then
    /// raises the event with true.
    /// </summary>
    [Theory]
    [InlineData(4.5f, "closed False")]
    [InlineData(5.1f, "answer True, closed True")]
    public void A_rewarded_ad_pauses_the_game_and_pays_only_when_watched_out(float watched, string expected)
    {
        using var rig = new ServicesRig();
        var (ads, heard) = (rig.StartAds(), new List<string>());
        ads.OnRewardedAdvClosed += rewarded => heard.Add($"closed {rewarded}");
        var before = Time.Seconds;

        ads.ShowRewardedAd(rewarded => heard.Add($"answer {rewarded}"));
        rig.Host.Run(watched);
        // The game clock has not moved although the time scale is still 1, so the pause does not
        // work through the scale. Nothing is reported until the player closes the ad, even once
        // the reward is earned.
        Assert.Equal((before, 1f), (Time.Seconds, Time.Scale));
        Assert.Empty(heard);

        rig.Host.Click(CloseButton);
        rig.Host.Step(2);
        Assert.Equal(expected, string.Join(", ", heard));
        Assert.True(Time.Seconds > before);
        Assert.True(ads.IsRewardedReady());
    }

    [Fact]
    public void A_banned_or_overlapping_request_is_refused_and_shows_nothing_more()
    {
        using var rig = new ServicesRig();
        var (ads, answers) = (rig.StartAds(), new List<bool>());

        ads.BanRewardedAdv(true);
        ads.ShowRewardedAd(answers.Add);
        // The refusal arrives within the call itself, before any step of the host.
        Assert.Equal([false], answers);
        Assert.False(rig.Host.World.IsPaused);

        ads.BanRewardedAdv(false);
        ads.ShowRewardedAd(null);
        // The ad opened just above is still up, so this request is answered false.
        ads.ShowRewardedAd(answers.Add);
        rig.Host.Step(2);
        Assert.Equal([false, false], answers);
        rig.Host.Click(CloseButton);
        // One click ends the pause, which shows that the refused request left no second ad waiting
        // behind the first.
        Assert.False(rig.Host.World.IsPaused);
    }

    [Fact]
    public void An_interstitial_comes_once_in_three_minutes_and_closes_after_two_seconds()
    {
        using var rig = new ServicesRig();
        var (ads, heard) = (rig.StartAds(), new List<string>());
        ads.OnInterClosed += () => heard.Add("closed");
        ads.OnInterFailed += () => heard.Add("failed");

        // The second round proves that the wait begins anew after an ad. At 179 seconds a request
        // fails, and 1.1 seconds later, at 180.1, it succeeds. The roughly two seconds that the
        // first ad was up do not count, or the early request of round two would come at about 181
        // and be granted.
        for (var round = 0; round < 2; round++)
        {
            rig.Host.Run(179f);
            ads.ShowInterstitial();
            rig.Host.Run(1.1f);
            ads.ShowInterstitial();
            rig.Host.Run(1.8f);
            // Only 1.8 seconds have passed, so a click on the button's place must leave the ad
            // open. After 0.3 more, at 2.1 seconds, the same button closes it.
            rig.Host.Click(UiProbe.Find(CloseButton)!.OnScreen.Center);
            Assert.True(rig.Host.World.IsPaused);

            rig.Host.Run(0.3f);
            rig.Host.Click(CloseButton);
            rig.Host.Step(2);
        }

        Assert.Equal(["failed", "closed", "failed", "closed"], heard);
    }

    [Fact]
    public void Each_impression_is_one_report_of_no_revenue_and_the_key_is_written_nowhere()
    {
        const string Key = "SECRETKEY0123456789";
        using var rig = new ServicesRig(new() { AttributionKey = Key });

        // StartAds runs first, as an argument, and puts up the banner; NextPoster then shows the
        // rewarded ad. That gives the order of the two reports below.
        NextPoster(rig.Host, rig.StartAds());

        Assert.Equal(["Banner", "Rewarded"], rig.Reports.Select(line => line.GetProperty("placementId").GetString()));
        Assert.All(rig.Reports, line => Assert.Equal(0, line.GetProperty("revenue").GetDouble()));
        Assert.DoesNotContain(Key, string.Concat(rig.Reports) + string.Concat(rig.Host.Log.Lines));
    }

    [Fact]
    public void The_banner_lets_clicks_through_to_what_is_under_it()
    {
        using var rig = new ServicesRig();
        rig.StartAds();
        var (canvas, clicks) = (Canvas.Create("Hud"), 0);
        // The button fills the canvas, so it also lies beneath the centre of the banner strip,
        // where the click lands.
        canvas.Child("Button", Place.Fill()).Add(new Button()).Clicked += () => clicks++;
        canvas.SceneObject.Spawn();
        rig.Host.Step();

        rig.Host.Click(UiProbe.Find(UiPaths.BannerAd.Strip)!.OnScreen.Center);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_banner_speaks_of_what_the_scene_on_the_screen_sells()
    {
        using var game = TestGame.Launch(Scenes.Vexhold);
        var host = game.Host;
        // A launch takes a varying number of frames to reach the banner, so the test waits for the
        // strip before reading it.
        host.RunUntil(() => game.Shows(UiPaths.BannerAd.Strip));
        Assert.Equal("Coins and gems are waiting in the shop!", game.Label(UiPaths.Strip.Line));
        // Nor may a poster send a player of the main mode to its shop for clothes.
        Assert.DoesNotContain(Blurbs(game), blurb => blurb.Contains("shop"));

        host.LoadScene(Scenes.Hub);
        host.FinishLoading();
        Assert.Equal("Hats, wings and dyes are waiting in the shop!", game.Label(UiPaths.Strip.Line));

        host.LoadScene(Scenes.GamePlay);
        host.FinishLoading();
        Assert.Equal("Run on green, freeze on red!", game.Label(UiPaths.Strip.Line));
    }

    /// <summary>
    /// Ads go off only for a status of 200 with a JSON object whose ad_turn is false. An object
    /// without that key counts as fetched and leaves them on. Bad JSON, a bare null, status 500 and
    /// a lost or silent connection all count as not fetched, and even a false in the body of the
    /// 500 is ignored.
    /// </summary>
    [Theory]
    [InlineData(200, """{"ad_turn": false}""", true, false)]
    [InlineData(200, """{"other": 3}""", true, true)]
    [InlineData(200, "<html>", false, true)]
    [InlineData(200, "null", false, true)]
    [InlineData(500, """{"ad_turn": false}""", false, true)]
    [InlineData(LoopbackServer.HangsUp, "", false, true)]
    [InlineData(LoopbackServer.NeverAnswers, "", false, true)]
    public void Only_a_clear_no_from_the_server_switches_ads_off(int status, string body, bool fetched, bool adsOn)
    {
        using var server = new LoopbackServer(status, body);
        using var rig = new ServicesRig(new() { RemoteConfigUrl = server.Url });
        var answers = new List<bool>();
        // A silent server is given up on after the timeout, which the game gets from a setting.
        Platform.Current.RemoteConfig.TimeoutSeconds = 0.2f;

        // The settings are requested before the ads start, so that the switch is already known
        // when the banner would go up.
        RemoteConfigController.Init(answers.Add);
        rig.Host.Run(0.1f);
        var ads = rig.StartAds();

        Assert.Equal([fetched], answers);
        // The one switch governs both kinds: the rewarded ad is ready and the banner is on screen,
        // or neither is.
        Assert.Equal((adsOn, adsOn), (ads.IsRewardedReady(), UiProbe.Find(UiPaths.BannerAd.Strip) is not null));
        ads.ShowRewardedAd(null);
        Assert.Equal(adsOn, rig.Host.World.IsPaused);
        Assert.Empty(rig.Host.Log.Errors);
    }

    /// <summary>The blurb of every poster, watched through one after another.</summary>
    private static List<string> Blurbs(TestGame game)
    {
        // Six seconds outlast the five of a rewarded ad. The steps after the click let it close,
        // since a request made while an ad is up is refused.
        var (ads, blurbs) = (game.Resolve<AdvManager>(), new List<string>());
        for (var poster = 0; poster < Posters; poster++)
        {
            ads.ShowRewardedAd(null);
            game.Host.Step(2);
            blurbs.Add(UiProbe.Text(UiPaths.Poster.Blurb) ?? "");
            game.Host.Run(6f);
            game.Host.Click(CloseButton);
            game.Host.Step(2);
        }
        return blurbs;
    }

    /// <summary>
    /// Returns the headline of the ad it opens, or null if no poster is on screen. The ad stays
    /// open, so another request needs it closed first.
    /// </summary>
    private static string? NextPoster(HeadlessHost host, AdvManager ads)
    {
        ads.ShowRewardedAd(null);
        host.Step(2);
        return UiProbe.Text(UiPaths.Poster.Headline);
    }
}
