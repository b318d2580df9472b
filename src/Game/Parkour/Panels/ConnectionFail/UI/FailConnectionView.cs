/*
 * Shows or hides the connection-lost message inside a pop-up that stays open. The close button
 * goes to the view model, whose answering event comes back to hide the message.
 */
using Engine.UI;
using Game.Root.UI;
using R3;

namespace Game.Parkour.FailConnection.UI;

public abstract class FailConnectionViewBase : ScreenView<FailConnectionVM>;

public sealed class FailConnectionView : FailConnectionViewBase
{
    internal SceneObject popUpVisual = null!;

    public required Button CloseButton { get; init; }

    public override void Open(Action? onCompleted)
    {
        base.Open(onCompleted);
        // A close press may have hidden the message during an earlier loss, so opening brings it
        // back.
        ShowPopupVisuals();
    }

    protected override void OnBind(FailConnectionVM viewModel)
    {
        base.OnBind(viewModel);
        CloseButton.Clicked += OnCloseBtn;
        viewModel.HideVisualsEvent += HidePopupVisuals;
        viewModel.ShowVisualsEvent += ShowPopupVisuals;
    }

    private void OnCloseBtn() => viewModel.CloseInput.OnNext(Unit.Default);

    private void HidePopupVisuals() => popUpVisual.IsActive = false;

    private void ShowPopupVisuals() => popUpVisual.IsActive = true;
}
