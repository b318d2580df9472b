using Engine.UI;
using Game.Parkour.GamePanel;
using Game.Root.UI;

namespace Game.Modes.GamePanel;

/// <summary>
/// The HUD of a mode with no course to follow: the wallet's two amounts, with pause, settings, the shop, the skins and
/// buttons to buy more.
/// </summary>
public abstract class GamePanelView<TModel, TViewModel> : ScreenView<TViewModel>
    where TModel : GamePanelModelBase
    where TViewModel : GamePanelVMBase<TModel>
{
    public required Button PauseButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button ShopButton { get; init; }
    public required Button SkinsButton { get; init; }
    public required Button AddCoinsButton { get; init; }
    public required Button AddGemsButton { get; init; }
    public required Label coinsAmountText { get; init; }
    public required Label gemsAmountText { get; init; }

    protected override void OnBind(TViewModel viewModel)
    {
        base.OnBind(viewModel);
        PauseButton.Feeds(viewModel.PauseInputEvent);
        SettingsButton.Feeds(viewModel.SettingsInput);
        ShopButton.Feeds(viewModel.ShopInputEvent);
        SkinsButton.Feeds(viewModel.SkinsInputEvent);
        // Both add buttons open the same page.
        AddCoinsButton.Feeds(viewModel.AddValueInputEvent);
        AddGemsButton.Feeds(viewModel.AddValueInputEvent);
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
