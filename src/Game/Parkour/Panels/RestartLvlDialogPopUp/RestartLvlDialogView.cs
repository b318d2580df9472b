using Engine.UI;
using Game.Parkour.RestartLvlDialog;
using Game.Root.UI;
using R3;

namespace Game.Parkour.LeaveLvl.UI;

public sealed class RestartLvlDialogVM(RestartLvlDialogModel restartLvlDialogModel) : ScreenVM(restartLvlDialogModel)
{
    public Subject<Unit> CloseInput { get; } = new();
    public Subject<Unit> RestartInput { get; } = new();

    public override void Init()
    {
        OnPress(CloseInput, restartLvlDialogModel.OnCloseInput);
        OnPress(RestartInput, restartLvlDialogModel.RestartLevel);
    }
}

public sealed class RestartLvlDialogView : ScreenView<RestartLvlDialogVM>
{
    internal Button restartLvlButton = null!;
    internal Button closeButton = null!;

    protected override void OnBind(RestartLvlDialogVM viewModel)
    {
        base.OnBind(viewModel);
        restartLvlButton.Clicked += OnLeaveLvlBtn;
        closeButton.Clicked += OnCloseBtn;
    }

    private void OnLeaveLvlBtn() => viewModel.RestartInput.OnNext(Unit.Default);

    private void OnCloseBtn() => viewModel.CloseInput.OnNext(Unit.Default);
}
