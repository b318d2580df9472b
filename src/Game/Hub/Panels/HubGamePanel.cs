using Game.Modes.GamePanel;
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

public abstract class HubGamePanelViewBase : GamePanelView<HubGamePanelVM>;

public sealed class HubGamePanelView : HubGamePanelViewBase;
