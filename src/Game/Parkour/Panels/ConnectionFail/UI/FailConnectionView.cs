using Engine.UI;
using Game.Root.UI;

namespace Game.Parkour.FailConnection.UI;

public abstract class FailConnectionViewBase : ScreenView<FailConnectionVM>;

public sealed class FailConnectionView : FailConnectionViewBase
{
    internal SceneObject popUpVisual = null!;

    public required Button CloseButton { get; init; }

    public override void Open(Action? onCompleted)
    {
        base.Open(onCompleted);
        ShowPopupVisuals();
    }

    protected override void OnBind(FailConnectionVM viewModel)
    {
        base.OnBind(viewModel);
        CloseButton.Feeds(viewModel.CloseInput);
        viewModel.HideVisualsEvent += HidePopupVisuals;
        viewModel.ShowVisualsEvent += ShowPopupVisuals;
    }

    private void HidePopupVisuals() => popUpVisual.IsActive = false;

    private void ShowPopupVisuals() => popUpVisual.IsActive = true;
}
