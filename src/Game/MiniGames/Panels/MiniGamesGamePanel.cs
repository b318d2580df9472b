using Engine.Injection;
using Engine.UI;
using Game.Modes.GamePanel;
using Game.Parkour.Shop;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.UI;

namespace Game.MiniGames.Panels;

/// <summary>The HUD of both mini games.</summary>
public sealed class MiniGamesGamePanelModel(TabsHandler tabsHandler, PlayerWallet playerWallet)
    : GamePanelModelBase(tabsHandler, playerWallet)
{
    public override void OnPauseInput() => TabsHandler.OpenTab<MiniGamesPausePanelModel>();
}

public sealed class MiniGamesGamePanelVM(MiniGamesGamePanelModel model) : GamePanelVMBase(model);

public abstract class MiniGamesGamePanelViewBase : ScreenView<MiniGamesGamePanelVM>;

public sealed class MiniGamesGamePanel : MiniGamesGamePanelViewBase
{
    public required Button PauseButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button AddCoinsButton { get; init; }
    public required Button AddGemsButton { get; init; }
    public required Label coinsAmountText { get; init; }
    public required Label gemsAmountText { get; init; }

    protected override void OnBind(MiniGamesGamePanelVM viewModel)
    {
        base.OnBind(viewModel);
        PauseButton.Feeds(viewModel.PauseInputEvent);
        SettingsButton.Feeds(viewModel.SettingsInput);
        AddCoinsButton.Feeds(viewModel.AddValueInputEvent, CurrencyType.Coins);
        AddGemsButton.Feeds(viewModel.AddValueInputEvent, CurrencyType.Gems);
        viewModel.CoinsAmountEvent += OnCoins;
        viewModel.GemsAmountEvent += OnGems;
    }

    protected override void OnDestroy()
    {
        viewModel.CoinsAmountEvent -= OnCoins;
        viewModel.GemsAmountEvent -= OnGems;
    }

    private void OnCoins(string amount) => coinsAmountText.Text = amount;

    private void OnGems(string amount) => gemsAmountText.Text = amount;
}

public sealed class MiniGamesGamePanelBinder(
    TabsHandler tabsHandler,
    IAssetProvider assetProvider,
    PlayerWallet playerWallet,
    Canvas parentCanvas,
    Container diContainer
)
{
    private readonly MiniGamesGamePanelModel model = new(tabsHandler, playerWallet);

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<MiniGamesGamePanelViewBase>(AssetsKeys.MiniGamesGamePanel);
        var view = template.Instantiate(parentCanvas.Transform);
        var viewModel = new MiniGamesGamePanelVM(model);
        viewModel.Init();
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        view.Bind(viewModel);
        tabsHandler.RegisterTabModel(model);
    }
}
