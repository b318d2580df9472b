/*
 * Sets up a scene that holds just a HUD, through which the shop can be opened without a level.
 * Build adds the audio, the canvas and this component; OnStart then takes the services from the
 * scene container, makes the model and its view model, binds the view to them and opens the HUD as
 * a tab. Button presses go from the view to the view model's inputs, and coin and gem amounts come
 * back through its events. OnDestroy ends the view model and the stage's own tabs handler.
 */
using Content.Art;
using Content.Levels;
using Content.Views;
using Engine.Injection;
using Engine.UI;
using Game.Parkour.GamePanel;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.UI;
using R3;

namespace Playtest;

/// <summary>
/// A bare scene whose only screen is a HUD built on the level HUD bases, to reach the shop the way a level does until
/// a mode opens it.
/// </summary>
internal sealed class ShopStage : Component
{
    public const string Name = "shop";

    public required Canvas Canvas { get; init; }

    /// <summary>
    /// Null until OnStart has run, so it can be used only once the scene has started.
    /// </summary>
    public TabsHandler Tabs { get; private set; } = null!;

    /// <summary>
    /// Kept for OnDestroy, where null also tells that the stage was never started.
    /// </summary>
    private StageHudVM? viewModel;

    public static void Build(SceneObject root)
    {
        root.AddSceneAudio();
        var canvas = root.AddSceneCanvas();
        canvas.Wallpaper(Hue.Teal);
        root.Add(new ShopStage { Canvas = canvas });
    }

    protected override void OnStart()
    {
        // Needs exactly one project context in the world, as Single throws on none or several, and
        // its scene container must exist by now.
        var container = World.Current.Objects.All<ProjectContext>().Single().SceneContainer!;
        // The stage works on its own handler, built on the container's, and gives the parent back
        // in OnDestroy.
        Tabs = new TabsHandler(container.Resolve<TabsHandler>());
        var model = new StageHudModel(Tabs, container.Resolve<ShopPanelModel>(), container.Resolve<PlayerWallet>());
        viewModel = new StageHudVM(model);
        viewModel.Init();
        container.BindInstance<ISceneDisposable>(viewModel);
        // The view subscribes to the view model here, before the tab is opened.
        Hud(Canvas).Bind(viewModel);
        // OpenTab names the model only by its type, so the model is registered first.
        Tabs.RegisterTabModel(model);
        Tabs.OpenTab<StageHudModel>();
    }

    /// <summary>
    /// A mode's exit point ends what its screens hold on the project's services; the stage has none, and would keep
    /// every HUD that it ever built.
    /// </summary>
    protected override void OnDestroy()
    {
        // A stage destroyed before its start has neither a view model nor tabs to end.
        if (viewModel is null)
            return;

        // The view model goes first, as its model still refers to the tabs handler.
        viewModel.Dispose();
        Tabs.DisposeAndReturnParent();
    }

    private static StageHudView Hud(Canvas canvas)
    {
        var hud = canvas.Child("StageHud", Place.Fill());
        var coins = hud.CurrencyPill(
            "CoinsAmountText",
            Emblems.Coin,
            Place.TopLeft(210f, 46f, 30f, 24f),
            "AddCoinsButton"
        );
        // No button name is passed here, so only the coins have an add button to wire.
        var gems = hud.CurrencyPill("GemsAmountText", Emblems.Gem, Place.TopLeft(210f, 46f, 30f, 86f));
        var side = hud.Column("Side", Place.Right(96f, 330f, 20f));
        // All the view's fields must be filled here, since OnBind uses each of them without a null
        // check. The button labelled Packs is the one that feeds the skins input.
        return hud.Add(
            new StageHudView
            {
                coinsText = coins.Amount,
                gemsText = gems.Amount,
                addButton = coins.Add!,
                shopButton = side.TileButton("ShopButton", Icons.Shop, "Shop", Place.Sized(96f, 100f), Hue.Yellow),
                skinsButton = side.TileButton("SkinsButton", Icons.Shirt, "Packs", Place.Sized(96f, 100f), Hue.Pink),
                settingsButton = hud.RoundButton("SettingsButton", Icons.Gear, Place.TopRight(72f, 72f, 20f, 20f)),
            }
        );
    }

    private sealed class StageHudModel(TabsHandler tabs, ShopPanelModel shop, PlayerWallet wallet)
        : GamePanelModelBase(tabs, shop, wallet)
    {
        // The stage has no level to pause.
        public override void OnPauseInput() { }
    }

    /// <summary>
    /// Adds nothing to its base but fixes the model type, which gives the view a plain class to
    /// bind to.
    /// </summary>
    private sealed class StageHudVM(StageHudModel model) : GamePanelVMBase<StageHudModel>(model);

    private sealed class StageHudView : ScreenView<StageHudVM>
    {
        internal Label coinsText = null!;
        internal Label gemsText = null!;
        internal Button addButton = null!;
        internal Button shopButton = null!;
        internal Button skinsButton = null!;
        internal Button settingsButton = null!;

        protected override void OnBind(StageHudVM viewModel)
        {
            base.OnBind(viewModel);
            viewModel.CoinsAmountEvent += coins => coinsText.Text = coins;
            viewModel.GemsAmountEvent += gems => gemsText.Text = gems;
            addButton.Feeds(viewModel.AddValueInputEvent);
            shopButton.Feeds(viewModel.ShopInputEvent);
            skinsButton.Feeds(viewModel.SkinsInputEvent);
            settingsButton.Feeds(viewModel.SettingsInput);
        }
    }
}
