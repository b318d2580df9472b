/*
 * Binds the dialog that asks before leaving a level. The shared dialog classes carry both presses,
 * so the types here supply the model's two answers and the button that confirms, and the binder
 * ties them together once the view is loaded.
 */
using Engine.Audio;
using Engine.UI;
using Game.Root;
using Game.Root.Audio;
using Game.Root.UI;
using R3;

namespace Game.Parkour.LeaveLvl.UI;

public sealed class LeaveLvlVM(LeaveLvlModel leaveLvlModel)
    : ConfirmDialogVM(leaveLvlModel, leaveLvlModel.OnCloseInput, leaveLvlModel.LeaveLevel)
{
    /// <summary>
    /// The same subject as ConfirmInput under another name, so both lead to LeaveLevel.
    /// </summary>
    public Subject<Unit> LeaveInput => ConfirmInput;
}

public sealed class LeaveLvlView : ConfirmDialogView<LeaveLvlVM>
{
    internal Button leaveLvlButton = null!;

    protected override Button ConfirmButton => leaveLvlButton;
}

public sealed class LeaveLvlPopUpBinder(
    IUIFactory uiFactory,
    TabsHandler tabsHandler,
    IScenesLoader scenesLoader,
    IAudioPlayer<SoundClip> audioPlayer
)
{
    private readonly LeaveLvlModel leaveLvlModel = new(tabsHandler, scenesLoader, audioPlayer);

    public async Task Init()
    {
        var leaveLvlView = await uiFactory.CreateUI<LeaveLvlView>(AssetsKeys.LeaveLvlPopUp);
        tabsHandler.BindPopUp(leaveLvlModel, new LeaveLvlVM(leaveLvlModel), leaveLvlView);
    }
}
