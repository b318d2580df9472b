/*
 * Builds the reset-progress pop-up. Its model is public and exists before Init, so others can hold
 * it while the view is still loading; the pop-up itself is bound through the tabs handler after
 * that, when Init has its view.
 */
using Game.Parkour.Shop.Customize.Saving;
using Game.Root;
using Game.Root.Player.Wallet;
using Game.Root.SaveLoad;
using Game.Root.UI;

namespace Game.Parkour.ResetProgress.UI;

public sealed class ResetProgressBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    ISaverLoader saverLoader,
    IScenesLoader scenesLoader,
    PlayerSkinSavingProxy skinSavingProxy,
    PlayerWallet playerWallet
)
{
    public ResetProgressModel ResetProgressModel { get; } =
        new(tabsHandler, saverLoader, scenesLoader, skinSavingProxy, playerWallet);

    public async Task Init() => BindView(await uiFactory.CreateUI<ResetProgressView>(AssetsKeys.ResetProgressPopUp));

    private void BindView(ResetProgressView resetProgressView) =>
        tabsHandler.BindPopUp(ResetProgressModel, new ResetProgressVM(ResetProgressModel), resetProgressView);
}
