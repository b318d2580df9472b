/*
 * Builds the pack list's model, view model and view, and starts them in a fixed order. Init links
 * the view model to the model and the view to the view model, then starts the model and registers
 * it last.
 */
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.UIConfig;
using Game.Root;
using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks.UI;

public sealed class SkinPacksPopUpBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    PlayerSkinSavingProxy skinSaving,
    SkinPacksConfig skinPacksConfig,
    CustomizeAssortmentConfig customizeConfig,
    SkinPackRewardModel skinPackRewardModel,
    SkinPackPreviewModel skinPackPreviewModel,
    ShopUIConfig shopUIConfig
)
{
    private readonly SkinPacksPopUpModel popUpModel = new(
        tabsHandler,
        skinSaving,
        skinPacksConfig,
        customizeConfig,
        skinPackRewardModel,
        skinPackPreviewModel
    );

    public async Task Init()
    {
        var popUpView = await uiFactory.CreateUI<SkinPacksPopUpViewBase>(AssetsKeys.ShopSkinPacksPopUp);
        var viewModel = new SkinPacksPopUpVM(popUpModel, shopUIConfig);
        viewModel.Init();
        popUpView.Bind(viewModel);
        // Announces the packs at once and does not repeat them: run before Bind, it would leave
        // the list without slots.
        popUpModel.Init();
        tabsHandler.RegisterPopUpModel(popUpModel);
    }
}
