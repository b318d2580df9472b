/*
 * Follows the game from launch to menu: the order of boot states and percentages, the services
 * warmed up, scene changes and what happens when an asset is bad. Tests that watch the boot itself
 * create the game with WaitsForBoot off and step the host by hand; the others start from a
 * launched game. Results are read from the loading screens, the log and the objects that live in
 * the world.
 */
using Content.Sounds;
using Engine.Injection;
using Engine.UI;
using Game.Parkour.Floors;
using Game.Root;
using Game.Root.Advertising;
using Game.Root.Configs;
using Game.Root.GameState;
using Game.Root.NetCheck;
using Game.Root.Skins;
using Game.Root.UI;
using Playtest;

namespace Game.Tests.Root;

public sealed class BootTests
{
    private const string BootPercent = UiPaths.LoadingScreenBoot.PercentText;

    private static readonly string[] RootHosts = ["Ticks", "[COROUTINES]"];

    [Fact]
    public void A_first_launch_waits_for_consent_and_then_fills_the_bar_and_shows_the_menu()
    {
        // Control returns before the boot is over, so the frame recorder can be attached and the
        // consent dialog answered by hand.
        using var game = new TestGame(new() { Scene = Scenes.Demo, WaitsForBoot = false });
        var shown = new List<string?>();
        game.Host.FrameEnded += () => shown.Add(UiProbe.Text(BootPercent));

        game.Host.Run(5f);
        // Five seconds pass and the bar still stands at 80%: without an answer the boot goes no
        // further.
        Assert.Equal(("80%", Scenes.Boot), (game.Label(BootPercent), Scenes.Current));
        game.Host.Click(UiPaths.ConsentDialog.DeclineButton);
        game.Host.RunUntil(() => game.World.HasBooted);

        // OfType drops frames in which the label had no text, and Distinct folds repeats. Each
        // percentage must therefore have been on screen at the end of at least one frame.
        Assert.Equal(["10%", "26%", "50%", "80%", "86%", "92%", "100%"], shown.OfType<string>().Distinct());
        Assert.False(game.Shows(UiPaths.LoadingScreenBoot.Self));
        Assert.True(game.Shows("firstGameBtn"));
        string[] states = ["Boot", "DataPreparing", "AssetsLoading", "AfterLoadingData", "GameLoading", "Gameplay"];
        // All lines starting with GSM are compared, so an extra, missing or reordered state fails
        // the test.
        Assert.Equal(
            ["GSM", .. states.Select(state => $"GSM state changed to Game.Root.GameState.States.{state}State")],
            game.Host.Log.Lines.Where(line => line.StartsWith("GSM"))
        );
    }

    [Fact]
    public void The_root_services_warm_up_in_binding_order_and_both_hosts_outlive_a_scene_change()
    {
        using var game = TestGame.Launch();
        var root = game.World.Objects.All<ProjectContext>().Single().Container;
        // Kept so the test can tell when the old scene is really gone, since the same scene is
        // loaded again.
        var left = game.World.Scenes.Active;

        Type[] warmed =
        [
            typeof(UIFactory),
            typeof(NetEazeChecker),
            typeof(AdvLimitController),
            typeof(MainConfigSOLoader),
            typeof(NamesConfigSOLoader),
            typeof(SkinsConfigSOLoader),
            typeof(FloorsCongifSOHolder),
            typeof(SkinSpawner),
        ];
        // The order matters as well as the set: adding or moving a prewarmed binding means
        // changing this list.
        Assert.Equal(warmed, root.ResolveAll<IPrewarmableService>().Select(service => service.GetType()));
        // The interface and the class must lead to one shared instance, not to two with separate
        // state.
        Assert.Same(root.Resolve<UIFactory>(), root.Resolve<IUIFactory>());
        Assert.Same(root.Resolve<SkinsConfigSOLoader>(), root.Resolve<ISkinsConfigLoader>());
        root.Resolve<IScenesLoader>().LoadScene(Scenes.Current);
        game.Host.RunUntil(() => !left.IsAlive);

        // A count of 0 would mean the host died with the scene, 2 that the load created another.
        Assert.Equal([1, 1], RootHosts.Select(name => game.World.Objects.Named(name).Count()));
    }

    [Fact]
    public void A_state_that_the_machine_does_not_hold_is_ignored()
    {
        using var game = TestGame.Launch();
        var machine = game.Resolve<GameStateMachine>();

        // Both overloads are tried. UnheldState throws when entered, so getting past these calls
        // already shows that it was not.
        machine.EnterState<UnheldState>();
        machine.EnterState<UnheldState, int>(1);

        Assert.True(machine.HasBooted);
        Assert.DoesNotContain(game.Host.Log.Lines, line => line.Contains(nameof(UnheldState)));
    }

    [Fact]
    public void The_menu_button_clicks_and_leads_to_the_hub()
    {
        // The hub is registered as an empty scene, just enough for the button to have somewhere to
        // lead.
        using var game = TestGame.Launch(Scenes.Demo, world => world.Scenes.Add(Scenes.Hub, _ => { }));
        // Drops the sounds of the launch, so the click is looked for among later ones only.
        game.Host.Sounds.Clear();

        game.Host.Click("firstGameBtn");

        game.Host.RunUntil(() => Scenes.Current == Scenes.Hub);
        Assert.Equal(0.8f, Assert.Single(game.Host.Sounds, sound => sound.Clip == Sfx.Click).Volume);
    }

    [Fact]
    public void A_scene_change_unfreezes_time_and_stays_covered_for_a_moment()
    {
        using var game = TestGame.Launch();
        var (left, ticks) = (game.World.Scenes.Active, 0);
        Ticks.instance.OnTick += () => ticks++;
        Time.Scale = 0f;

        game.Resolve<IScenesLoader>().LoadScene(Scenes.Current);
        // Read before any frame has run: the cover is up and time is released within the LoadScene
        // call itself.
        Assert.Equal(("0%", 1f), (game.Label(UiPaths.LevelsLoadingScreen.PercentText), Time.Scale));
        game.Host.RunUntil(() => !left.IsAlive);
        // Counted from here, 15 steps must give 15 ticks, so the game already runs under the
        // cover.
        ticks = 0;
        game.Host.Step(15);

        Assert.Equal(("100%", 15), (game.Label(UiPaths.LevelsLoadingScreen.PercentText), ticks));
        // Six more frames make 21 since the old scene died, and by then the cover must have
        // lifted.
        game.Host.Step(6);
        Assert.False(game.Shows(UiPaths.LevelsLoadingScreen.Self));
    }

    [Fact]
    public void A_missing_asset_stops_the_boot_and_is_named_in_the_log()
    {
        using var game = new TestGame(new() { Scene = ExtraScenes.Empty, WaitsForBoot = false });
        // The key exists but yields a string, so the config cannot be loaded as its own type.
        game.World.Assets.Add(AssetsKeys.SkinPacksConfig, () => "something else");

        game.Host.Run(3f);

        // The bar stays at the percentage where loading failed and does not skip ahead without the
        // asset.
        Assert.Equal("50%", game.Label(BootPercent));
        Assert.Contains(AssetsKeys.SkinPacksConfig, Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData(false, TypeDevice.PC)]
    [InlineData(true, TypeDevice.Mobile)]
    public void The_touch_option_picks_the_device(bool touch, TypeDevice device)
    {
        using var game = new TestGame(new() { Scene = ExtraScenes.Empty, Touch = touch });

        Assert.Equal(device, game.Resolve<IMainConfigLoader>().GetMainConfig().DeviceType);
    }

    private sealed class UnheldState : IState, IParamState<int>
    {
        public void Enter() => throw new InvalidOperationException("Entered a state that is not bound.");

        public void Enter(int param) => Enter();
    }
}
