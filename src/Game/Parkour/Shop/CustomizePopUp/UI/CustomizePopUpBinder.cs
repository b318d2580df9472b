/*
 * Builds the wardrobe and joins its parts. The model exists from construction, so Model can be
 * read before Init, while the view is created and bound only in Init. BindView depends on its
 * order: the view model subscribes to the model and the view is bound to it before the model
 * announces its catalogue, as earlier events would reach nobody.
 */
using Game.Parkour.Outfits;
using Game.Parkour.Purchaser;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.SkinPacks;
using Game.Parkour.Shop.UIConfig;
using Game.Root;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Shop.Customize.UI;

public sealed class CustomizePopUpBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    PlayerSkinSavingProxy skinSavingProxy,
    ISaverLoader saverLoader,
    SkinPackPreviewModel skinPackPreviewModel,
    CustomizeAssortmentConfig customizeConfig,
    ShopUIConfig shopUIConfig,
    SkinBuilder skinBuilder
)
{
    private readonly CustomizePopUpModel popUpModel = new(
        customizeConfig,
        skinSavingProxy,
        purchaseProcessor,
        saverLoader,
        tabsHandler,
        skinPackPreviewModel
    );
    private CustomizePopUpViewBase popUpView = null!;

    public CustomizePopUpModel Model => popUpModel;

    public async Task Init()
    {
        popUpView = await uiFactory.CreateUI<CustomizePopUpViewBase>(AssetsKeys.ShopCustomizePopUp);
        BindView();
    }

    private void BindView()
    {
        var viewModel = new CustomizePopUpVM(popUpModel, shopUIConfig);
        viewModel.Init();
        popUpView.Bind(viewModel);
        // Handed over before popUpModel.Init, which ends by sending out the worn outfit.
        popUpView.SetSkinBuilder(skinBuilder);
        popUpModel.Init();
        tabsHandler.RegisterPopUpModel(popUpModel);
    }
}
