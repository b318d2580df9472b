/*
 * Joins the reward pop-up's model, view model and view, and registers them with the tabs handler.
 * The model exists from construction, but the pop-up is bound only once Init has loaded its
 * template, so await Init before opening it.
 */
using Engine.Injection;
using Engine.UI;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Rewards.UI;

public sealed class ResultRewardPopUpBinder(
    IAssetProvider assetProvider,
    PlayerWallet playerWallet,
    ISaverLoader saverLoader,
    TabsHandler tabsHandler,
    Canvas parentCanvas,
    Container diContainer
)
{
    public ResultRewardModel PopUpModel { get; } = new(tabsHandler, playerWallet, saverLoader);

    public async Task Init()
    {
        var template = await assetProvider.LoadTemplate<ResultRewardViewBase>(AssetsKeys.ResultRewardPopUp);
        var popUpView = template.Instantiate(parentCanvas.Transform);
        var viewModel = new ResultRewardVM(PopUpModel);
        diContainer.BindInstance<ISceneDisposable>(viewModel);
        tabsHandler.BindPopUp(PopUpModel, viewModel, popUpView);
    }
}
