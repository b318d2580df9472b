/*
 * Connects the restart dialog to the pop-up system. The binder's constructor creates the model and
 * registers it in the container, and Init later creates the view and binds it to the model through
 * TabsHandler. Confirming closes the pop-up and raises OnRestartInput.
 */
using Engine.Injection;
using Game.Parkour.LeaveLvl.UI;
using Game.Root;
using Game.Root.UI;

namespace Game.Parkour.RestartLvlDialog;

/// <summary>Asks before a level starts over. The live scene's pause panel listens and does the restart.</summary>
public sealed class RestartLvlDialogModel(TabsHandler tabsHandler) : ScreenModel
{
    public event Action? OnRestartInput;

    public void OnCloseInput() => tabsHandler.ClosePopUp<RestartLvlDialogModel>();

    public void RestartLevel()
    {
        // The close is requested before listeners run; without a listener, closing is all that
        // happens.
        OnCloseInput();
        OnRestartInput?.Invoke();
    }
}

public sealed class RestartLvlDialogBinder
{
    private readonly RestartLvlDialogModel restartLvlModel;
    private readonly IUIFactory uiFactory;
    private readonly TabsHandler tabsHandler;

    public RestartLvlDialogBinder(IUIFactory uiFactory, TabsHandler tabsHandler, Container diContainer)
    {
        this.uiFactory = uiFactory;
        this.tabsHandler = tabsHandler;
        restartLvlModel = new(tabsHandler);
        // Registered here rather than in Init, so the model can be resolved before the view has
        // loaded.
        diContainer.BindInstance(restartLvlModel);
    }

    public async Task Init()
    {
        var restartLvlView = await uiFactory.CreateUI<RestartLvlDialogView>(AssetsKeys.RestartLvlDialog);
        tabsHandler.BindPopUp(restartLvlModel, new RestartLvlDialogVM(restartLvlModel), restartLvlView);
    }
}
