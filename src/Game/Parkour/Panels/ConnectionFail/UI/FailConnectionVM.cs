/*
 * Carries the model's hide and show requests to the view and the close press back to the model.
 * These requests are apart from opening and closing, so the pop-up can stay open with its message
 * hidden.
 */
using Game.Root.UI;
using R3;

namespace Game.Parkour.FailConnection.UI;

public sealed class FailConnectionVM(FailConnectionModel model) : ScreenVM(model)
{
    private readonly FailConnectionModel failConnectionModel = model;

    public event Action? HideVisualsEvent;
    public event Action? ShowVisualsEvent;

    public Subject<Unit> CloseInput { get; } = new();

    public override void Init()
    {
        failConnectionModel.HideVisual += OnHideVisuals;
        failConnectionModel.ShowVisual += OnShowVisuals;
        CloseInput.Subscribe(_ => failConnectionModel.OnCloseInput());
    }

    public override void Dispose()
    {
        base.Dispose();
        // Undoes the two subscriptions of Init, so the model no longer holds this object through
        // them.
        failConnectionModel.HideVisual -= OnHideVisuals;
        failConnectionModel.ShowVisual -= OnShowVisuals;
        CloseInput.Dispose();
    }

    private void OnHideVisuals() => HideVisualsEvent?.Invoke();

    private void OnShowVisuals() => ShowVisualsEvent?.Invoke();
}
