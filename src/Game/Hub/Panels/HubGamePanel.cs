using Game.Hub.Saves;
using Game.Modes.GamePanel;
using Game.Parkour.GamePanel;
using Game.Parkour.Shop;
using Game.Root.UI;

namespace Game.Hub.Panels;

/// <summary>The hub's HUD. The number of its coins is there for whoever wants it; nothing reads it yet.</summary>
public sealed class HubGamePanelModel(
    TabsHandler tabsHandler,
    HubSaveLoadHelper saveLoadHelper,
    HubSceneReferences sceneReferences,
    ShopPanelModel shopPanelModel
) : GamePanelModelBase(tabsHandler, shopPanelModel, saveLoadHelper.PlayerWallet)
{
    public int AllMoneyAmount => sceneReferences.MoneyObjsHolder.MoneyObjsCount;

    public override void OnPauseInput() => tabsHandler.OpenTab<HubPauseModel>();
}

public sealed class HubGamePanelVM(HubGamePanelModel model) : GamePanelVMBase<HubGamePanelModel>(model);

public abstract class HubGamePanelViewBase : GamePanelView<HubGamePanelModel, HubGamePanelVM>;

public sealed class HubGamePanelView : HubGamePanelViewBase;
