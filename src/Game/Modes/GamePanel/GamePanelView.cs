using Engine.UI;
using Game.Parkour.Shop;
using Game.Root.UI;

namespace Game.Modes.GamePanel;

/// <summary>A mode's HUD on screen: the wallet's two amounts, with pause, settings and buttons to buy more.</summary>
public abstract class GamePanelView<TViewModel> : ScreenView<TViewModel>
    where TViewModel : GamePanelVMBase
{
    public required Button PauseButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button AddCoinsButton { get; init; }
    public required Button AddGemsButton { get; init; }
    public required Label coinsAmountText { get; init; }
    public required Label gemsAmountText { get; init; }

    protected override void OnBind(TViewModel viewModel)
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
