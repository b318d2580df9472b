/*
 * Creates the preview's model at once and its view later, then joins them. PopUpModel exists from
 * construction, so other models can be given it before Init has run. Init waits for the view to be
 * created and then binds model, view model and view through TabsHandler; the view model that
 * listens to the model's events is made only at that point.
 */
using Game.Parkour.Purchaser;
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.SkinPacks.UI;
using Game.Parkour.Shop.UIConfig;
using Game.Root;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks;

public sealed class SkinPackPreviewBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    PurchaseProcessor purchaseProcessor,
    PlayerSkinSavingProxy skinSaving,
    ISaverLoader saverLoader,
    SkinPackRewardModel skinPackRewardModel,
    SkinPacksConfig skinPacksConfig,
    CustomizeAssortmentConfig customizeConfig,
    ShopUIConfig shopUIConfig
)
{
    public SkinPackPreviewModel PopUpModel { get; } =
        new(
            tabsHandler,
            purchaseProcessor,
            skinSaving,
            saverLoader,
            skinPackRewardModel,
            skinPacksConfig,
            customizeConfig
        );

    public async Task Init()
    {
        var popUpView = await uiFactory.CreateUI<SkinPackPreviewVIewBase>(AssetsKeys.ShopSkinPackPreviewPopUp);
        tabsHandler.BindPopUp(PopUpModel, new SkinPackPreviewVM(PopUpModel, shopUIConfig), popUpView);
    }
}
