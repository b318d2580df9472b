using Engine.UI;
using Game.Modes.GamePanel;
using Game.Parkour.Shop;
using Game.Root.UI;

namespace Game.Hub.Panels;

/// <summary>The hub's HUD. The number of its coins is there for whoever wants it; nothing reads it yet.</summary>
public sealed class HubGamePanelModel(
    TabsHandler tabsHandler,
    HubSceneReferences sceneReferences,
    Saves.HubSaveLoadHelper saveLoadHelper
) : GamePanelModelBase(tabsHandler, saveLoadHelper.PlayerWallet)
{
    public int AllMoneyAmount => sceneReferences.MoneyObjsHolder.MoneyObjsCount;

    public override void OnPauseInput() => TabsHandler.OpenTab<HubPauseModel>();
}

public sealed class HubGamePanelVM(HubGamePanelModel model) : GamePanelVMBase(model);

public abstract class HubGamePanelViewBase : ScreenView<HubGamePanelVM>;

public sealed class HubGamePanelView : HubGamePanelViewBase
{
    public required Button PauseButton { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button AddCoinsButton { get; init; }
    public required Button AddGemsButton { get; init; }
    public required Label coinsAmountText { get; init; }
    public required Label gemsAmountText { get; init; }

    protected override void OnBind(HubGamePanelVM viewModel)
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
