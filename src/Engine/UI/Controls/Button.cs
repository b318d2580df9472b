namespace Engine.UI;

/// <summary>A rectangle to click. Only the pointer presses it, never a key.</summary>
public class Button : Control
{
    /// <summary>Raised when a press is released over it while it is interactable.</summary>
    public event Action? Clicked;

    /// <inheritdoc/>
    protected internal override bool TakesDrags => false;

    /// <inheritdoc/>
    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable || !IsRunning)
            return;

        World.Current.Ui.AnnounceClick(this);
        Clicked?.Invoke();
    }
}
