/*
 * Adds four pointer events to the engine's button. Each override calls the base method first, so
 * the button's own handling is done before Report decides whether to tell the listeners.
 */
using Engine.UI;

namespace Game.Root.Helpers;

/// <summary>A button that also reports press, release and hover while it is interactable.</summary>
public sealed class ExtendedButton : Button
{
    public event Action? OnButtonDown;
    public event Action? OnButtonUp;
    public event Action? OnPointerEnterBtn;
    public event Action? OnPointerExitBtn;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Report(OnButtonDown);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Report(OnButtonUp);
    }

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        Report(OnPointerEnterBtn);
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Report(OnPointerExitBtn);
    }

    /// <summary>
    /// Interactable is checked at each call: a button disabled while held down reports the press
    /// but not the release. An event without subscribers arrives here as null.
    /// </summary>
    private void Report(Action? listeners)
    {
        if (Interactable)
            listeners?.Invoke();
    }
}
