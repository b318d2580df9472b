/*
 * Fits the shared confirm dialog to restarting a level: the view model gives the base the model's
 * close and restart methods, and the view supplies the confirming button.
 */
using Engine.UI;
using Game.Parkour.RestartLvlDialog;
using R3;

namespace Game.Parkour.LeaveLvl.UI;

public sealed class RestartLvlDialogVM(RestartLvlDialogModel restartLvlDialogModel)
    : ConfirmDialogVM(restartLvlDialogModel, restartLvlDialogModel.OnCloseInput, restartLvlDialogModel.RestartLevel)
{
    public Subject<Unit> RestartInput => ConfirmInput;
}

public sealed class RestartLvlDialogView : ConfirmDialogView<RestartLvlDialogVM>
{
    internal Button restartLvlButton = null!;

    protected override Button ConfirmButton => restartLvlButton;
}
