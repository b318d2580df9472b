/*
 * Plays the hub from a launch and checks what its coins, bots, portals and buttons do, including
 * across relaunches and scene changes. xUnit builds a new instance of the class for each test, so
 * each begins with its own launched game and disposes it at the end. Tests wait until the coin
 * text shows before they act, as that marks the hub as ready. Helpers either walk the player to a
 * portal with keys and mouse or place the body straight into it.
 */
using Content.Levels;
using Engine.Physics;
using Engine.UI;
using Game.Hub.Bots;
using Game.Hub.PlayerScripts;
using Game.Hub.Portals;
using Game.Hub.Saves;
using Game.Parkour.Money;
using Game.Root;
using Game.Root.Player.Wallet;
using Playtest;

namespace Game.Tests.Hub;

/// <summary>The hub: its daily coins, its bots and its portals, played from a launch.</summary>
public sealed class HubTests : IDisposable
{
    private const string Hud = UiPaths.HubGamePanel.CoinsAmountText;
    private const string MiniGamePause = UiPaths.MiniGamesGamePanel.PauseButton;

    /// <summary>
    /// Not readonly, because some tests dispose this launch and start another. Host and Player read
    /// through the field, so they follow the replacement.
    /// </summary>
    private TestGame game = TestGame.Launch(Scenes.Hub);

    private HeadlessHost Host => game.Host;
    /// <summary>
    /// Searched for at each read, so it is right after a relaunch, but it throws unless the world
    /// holds exactly one hub player.
    /// </summary>
    private HubPlayer Player => Host.World.Objects.All<HubPlayer>().Single();

    /// <summary>
    /// A taken coin remains in the world as an inactive object, so only active ones count as
    /// showing.
    /// </summary>
    private int CoinsShowing => Host.World.Objects.All<MoneyObject>().Count(coin => coin.SceneObject.IsActiveInWorld);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_taken_stay_taken_until_the_next_calendar_day()
    {
        Host.RunUntil(() => game.Shows(Hud), 20f);
        var all = CoinsShowing;
        var pilot = Pilot.Board(Host, out _)!;
        var end = Time.Seconds + 20f;
        // Stops at three coins or after 20 seconds. Running out of time shows up in the range
        // check below, which also allows more than three, since coins may be taken close together.
        while (pilot.Coins < 3 && Time.Seconds < end)
            pilot.Step();
        pilot.LetGo();
        var taken = all - CoinsShowing;
        Assert.InRange(taken, 3, all);

        // 23.9 hours is 23:54 on the same day, and the coins must still be gone.
        Host.Date = Host.Date.Date.AddHours(23.9);
        game.Relaunch();
        Host.RunUntil(() => game.Shows(Hud), 20f);
        Assert.Equal(all - taken, CoinsShowing);

        // One minute past midnight, only seven minutes after the last launch: the date decides,
        // not the hours gone by.
        Host.Date = Host.Date.Date.AddDays(1).AddMinutes(1);
        game.Relaunch();
        Host.RunUntil(() => game.Shows(Hud), 20f);
        Assert.Equal(all, CoinsShowing);
        // The launch alone has already written the new date and emptied the list of taken coins.
        var saved = game.Saved<HubSaving>(HubScene.LevelKey)!;
        Assert.Equal((Host.Date.Date, 0), (saved.LastPlayingDate, saved.CollectedMoneyObjs.Count));
    }

    /// <summary>
    /// In turn 30 February, day 0, month 13 and year 0. DateTime throws on each of them, so the
    /// stored numbers must be checked before a date is made.
    /// </summary>
    [Theory]
    [InlineData(30, 2, 2030)]
    [InlineData(0, 6, 2030)]
    [InlineData(15, 13, 2030)]
    [InlineData(15, 6, 0)]
    public void A_stored_day_that_is_no_date_counts_as_a_new_day(int day, int month, int year)
    {
        var stored = new HubSaving
        {
            LastPlayingDay = day,
            LastPlayingMonth = month,
            LastPlayingYear = year,
            CollectedMoneyObjs = [0, 1, 2],
        };
        game.Dispose();
        // The save is stored through the launch's callback, so it is in place for the hub to read
        // as it starts.
        game = TestGame.Launch(Scenes.Hub, world => world.Store(stored, HubScene.LevelKey));
        Host.RunUntil(() => game.Shows(Hud), 20f);

        Assert.Equal(Host.World.Objects.All<MoneyObject>().Count(), CoinsShowing);
        Assert.Equal(Host.Date.Date, game.Saved<HubSaving>(HubScene.LevelKey)!.LastPlayingDate);
    }

    [Fact]
    public void Bots_roam_away_from_the_spawn_and_come_back_after_a_portal()
    {
        Host.RunUntil(() => game.Shows(Hud), 20f);
        var bots = Host.World.Objects.All<HubBotPlayer>().ToList();
        Assert.Equal(10, bots.Count);
        var spawn = Player.PlayerTransform.Position;

        var gone = new HashSet<HubBotPlayer>();
        var back = new HashSet<HubBotPlayer>();
        var farthest = 0f;
        // Has no step part: the loop ends with the first bot that comes back, or after 90 seconds.
        for (var end = Time.Seconds + 90f; Time.Seconds < end && back.Count == 0; )
        {
            Host.Step();
            foreach (var bot in bots)
            {
                // The order matters. An inactive bot has gone into a portal, and an active one
                // seen gone before has come back. Distance is measured only for bots that never
                // left, so a portal's jump can't count as roaming.
                if (!bot.SceneObject.IsActive)
                    gone.Add(bot);
                else if (gone.Contains(bot))
                    back.Add(bot);
                else
                    farthest = MathF.Max(farthest, Vector3.Distance(bot.PlayerTransform.Position, spawn));
            }
        }

        Assert.True(farthest > 40f, $"The bots went no farther than {farthest:0} from the spawn.");
        Assert.NotEmpty(gone);
        Assert.NotEmpty(back);
    }

    [Fact]
    public void A_portal_with_no_scene_leaves_the_player_and_the_other_portals_working()
    {
        Host.RunUntil(() => game.Shows(Hud), 20f);
        PlaceCookiePortal();
        WalkInto(PortalType.Cookie);
        Host.Run(2f);
        Assert.Equal(Scenes.Hub, Scenes.Current);
        Assert.True(Player.SceneObject.IsActive);

        // The real portal comes second, to show that the failed one did not block it. Here the
        // player is switched off at once, unlike before.
        WalkInto(PortalType.GlassBridge);
        Assert.False(Player.SceneObject.IsActive);
        Host.RunUntil(() => Scenes.Current == Scenes.GlassBridge, 5f);
    }

    [Fact]
    public void The_green_light_portal_leads_to_its_menu()
    {
        Host.RunUntil(() => game.Shows(Hud), 20f);
        WalkInto(PortalType.GreenRed);
        Host.RunUntil(() => Scenes.Current == Scenes.Dummy, 5f);
    }

    /// <summary>The hub places no portal of this kind, which names no scene; one is put beside a real portal.</summary>
    private void PlaceCookiePortal()
    {
        var like = Host.World.Objects.All<Portal>().Single(p => p.PortalType == PortalType.GreenRed);
        var cookie = like.Transform.Parent!.SceneObject.AddChild("Cookie way in", like.Transform.LocalPosition);
        cookie.Transform.Position += Vector3.Right * 40f;
        // The layer and the boxes are copied from the real portal, so the player runs into this
        // one in the same way.
        cookie.Layer = like.SceneObject.Layer;
        foreach (var box in like.SceneObject.Components.OfType<BoxCollider>())
            cookie.Add(
                new BoxCollider
                {
                    Center = box.Center,
                    Size = box.Size,
                    IsTrigger = true,
                }
            );
        cookie.Add(new Portal { PortalType = PortalType.Cookie, ActivateVFX = like.ActivateVFX });
    }

    [Fact]
    public void Each_portal_but_the_green_light_walks_the_player_into_its_mode_and_its_pause_leads_back()
    {
        (PortalType, string, string)[] ways =
        [
            (PortalType.Parkour, Scenes.ParkourLevel, UiPaths.ParkourGamePanel.PauseButton),
            (PortalType.KorvaneEscape, Scenes.EscapeLevel, UiPaths.EscapeGamePanel.PauseButton),
            (PortalType.FallingFloor, Scenes.FallingFloor, MiniGamePause),
            (PortalType.GlassBridge, Scenes.GlassBridge, MiniGamePause),
        ];
        // Each round starts and ends in the hub. The wait at its top covers the return from the
        // round before, and the one after the loop covers the last return.
        foreach (var (portal, scene, pause) in ways)
        {
            Host.RunUntil(() => Scenes.Current == Scenes.Hub && game.Shows(Hud), 20f);
            Host.Run(0.5f);
            WalkThrough(portal, scene);
            Host.FinishLoading();
            Host.RunUntil(() => game.Shows(pause), 30f);
            Host.Run(0.5f);

            Host.Click(pause);
            Host.Run(0.5f);
            Host.Click(UiPaths.PausePanel.LeaveButton);
            Host.Run(0.5f);
            // Leaving asks for confirmation, so the scene must still be the same until the
            // dialog's own button is clicked.
            Assert.Equal(scene, Scenes.Current);
            Host.Click(UiPaths.LeaveLvlDialogPopUp.LeaveButton);
            Host.FinishLoading();
        }
        Host.RunUntil(() => Scenes.Current == Scenes.Hub && game.Shows(Hud), 20f);
    }

    [Theory]
    [InlineData(Scenes.Hub, "HubGamePanel")]
    [InlineData(Scenes.GlassBridge, "MiniGamesGamePanel")]
    [InlineData(Scenes.FallingFloor, "MiniGamesGamePanel")]
    public void The_hud_opens_the_shop_on_outfits_or_packs_and_the_gold_packs_and_comes_back_after_the_pause(
        string scene,
        string hud
    )
    {
        game.Dispose();
        game = TestGame.Launch(scene);
        Host.RunUntil(() => game.Shows($"{hud}/CoinsAmountText"), 20f);
        game.Resolve<PlayerWallet>().GiveMoney(321);
        Host.Run(0.5f);
        // Exactly the sum given, so the wallet must have started at 0.
        Assert.Equal("321", game.Label($"{hud}/CoinsAmountText"));

        game.Press($"{hud}/SkinsButton");
        Assert.True(game.Shows(UiPaths.ShopSkinPacksPopUp.PackSlot0));
        Assert.False(game.Shows(UiPaths.ShopCustomizePopUp.Self));
        game.Press(UiPaths.ShopPanel.ClosePanelBtn);
        game.Press($"{hud}/ShopButton");
        Assert.True(game.Shows(UiPaths.ShopCustomizePopUp.ItemSlot1));
        Host.Run(2f);
        game.Press(UiPaths.ShopPanel.ClosePanelBtn);
        game.Press($"{hud}/AddGemsButton");
        Assert.True(game.Shows(UiPaths.ShopGoldPacksPopUp.Pack0));
        game.Press(UiPaths.ShopGoldPacksPopUp.BackButton);

        game.Press($"{hud}/PauseButton");
        Assert.False(game.Shows($"{hud}/CoinsAmountText"));
        // Given while the panel is hidden, so the 322 below proves that the text is brought up to
        // date when it returns.
        game.Resolve<PlayerWallet>().GiveMoney(1);
        game.Press(scene == Scenes.Hub ? UiPaths.HubPausePanel.BackButton : UiPaths.PausePanel.BackButton);
        Assert.Equal("322", game.Label($"{hud}/CoinsAmountText"));
    }

    /// <summary>
    /// With the keys and the mouse: a plaza portal by walking up to its front and on in, the last one by the hub's
    /// route, which ends in it.
    /// </summary>
    private void WalkThrough(PortalType type, string scene)
    {
        var portals = Host.World.Objects.All<Portal>().ToList();
        var target = portals.Single(p => p.PortalType == type).Transform.Position;
        var plaza = portals.Where(p => p.PortalType != PortalType.GlassBridge).Select(p => p.Transform.Position);
        // The mean position of the plaza's portals, with the glass bridge left out because it lies
        // elsewhere and would pull the middle away.
        var middle = plaza.Aggregate(Vector3.Zero, (sum, at) => sum + at) / plaza.Count();
        if (type == PortalType.GlassBridge)
        {
            var pilot = Pilot.Board(Host, out _)!;
            Host.RunUntil(
                () =>
                {
                    pilot.Act();
                    return Scenes.Current == scene;
                },
                90f,
                "the route's end"
            );
            pilot.LetGo();
            return;
        }

        var (hands, player) = (new Hands(Host), Player);
        // Portals face the middle along X, so the front is 6 units toward it: with the middle at
        // 0, a portal at X -20 has its front at -14. Going there first avoids coming in from
        // behind.
        var front = target + Vector3.Right * MathF.Sign(middle.X - target.X) * 6f;
        foreach (var point in (Vector3[])[front, target])
        {
            Host.RunUntil(
                () =>
                {
                    var way = point - player.PlayerTransform.Position;
                    // Yaw is measured from +Z toward +X: a way along +Z gives 0 degrees, one along
                    // +X gives 90.
                    var yaw = MathF.Atan2(way.X, way.Z) * Scalar.ToDegrees;
                    hands.LookTowards(yaw);
                    hands.Hold(Hands.KeysTowards(yaw));
                    // An inactive player also ends the walk, since the portal may take it before
                    // it comes within 1.5 units of the centre.
                    return way.Flat.Length() < 1.5f || !player.SceneObject.IsActive;
                },
                20f,
                $"the way to the {type} portal"
            );
        }
        Host.RunUntil(() => Scenes.Current == scene, 5f);
        hands.LetGo();
    }

    /// <summary>Puts the player inside a portal's way in, which counts as walking into it.</summary>
    private void WalkInto(PortalType type)
    {
        var portal = Host.World.Objects.All<Portal>().Single(p => p.PortalType == type);
        var entered = false;
        Player.OnEnterPortal += _ => entered = true;
        Player.PlayerTransform.Position = portal.Transform.Position + Vector3.Down * 2f;
        // Makes the move count as a jump, so the body isn't blended from its old place to the new
        // one.
        Player.PlayerTransform.ResetInterpolation();
        // A few frames for physics to notice the overlap. The check that follows names the portal,
        // so a missed entry fails here and not in a later wait for the scene.
        Host.Step(3);
        Assert.True(entered, $"The player never went into the {type} portal.");
    }
}
