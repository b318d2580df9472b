using Engine.UI;
using Game.Root.UI;
using R3;

namespace Game.Parkour.LeaveLvl.UI;

/// <summary>A dialog that asks before a level is left or restarted: one button answers yes, the other closes it.</summary>
public abstract class ConfirmDialogVM(ScreenModel dialog, Action close, Action confirm) : ScreenVM(dialog)
{
    public Subject<Unit> CloseInput { get; } = new();
    public Subject<Unit> ConfirmInput { get; } = new();

    public override void Init()
    {
        OnPress(CloseInput, close);
        OnPress(ConfirmInput, confirm);
    }
}

public abstract class ConfirmDialogView<TViewModel> : ScreenView<TViewModel>
    where TViewModel : ConfirmDialogVM
{
    internal Button closeButton = null!;

    protected abstract Button ConfirmButton { get; }

    protected override void OnBind(TViewModel viewModel)
    {
        base.OnBind(viewModel);
        ConfirmButton.Clicked += OnLeaveLvlBtn;
        closeButton.Clicked += OnCloseBtn;
    }

    // Both dialogs call their answer so, the restart dialog too.
    private void OnLeaveLvlBtn() => viewModel.ConfirmInput.OnNext(Unit.Default);

    private void OnCloseBtn() => viewModel.CloseInput.OnNext(Unit.Default);
}
