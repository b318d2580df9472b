/*
 * Builds the reward dialog in two steps: the model exists from construction, so the preview and
 * the pack list can be given it, and Init later creates the view and binds it to that same model
 * through TabsHandler.
 */
using Game.Parkour.Shop.Customize;
using Game.Parkour.Shop.Customize.Saving;
using Game.Parkour.Shop.SkinPacks.UI;
using Game.Root;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.Shop.SkinPacks;

public sealed class SkinPackRewardBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    PlayerSkinSavingProxy skinSaving,
    ISaverLoader saverLoader,
    SkinPacksConfig skinPacksConfig
)
{
    public SkinPackRewardModel PopUpModel { get; } = new(tabsHandler, skinSaving, saverLoader, skinPacksConfig);

    public async Task Init()
    {
        var popUpView = await uiFactory.CreateUI<SkinPackRewardViewBase>(AssetsKeys.ShopSkinPackRewardPopUp);
        tabsHandler.BindPopUp(PopUpModel, new SkinPackRewardVM(PopUpModel), popUpView);
    }
}
