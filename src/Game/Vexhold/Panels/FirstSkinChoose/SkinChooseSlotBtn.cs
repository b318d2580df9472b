/*
 * Passes on the click and pointer events of an ExtendedButton as its own, so that a view can work
 * with slots that carry a pack id instead of with bare buttons.
 */
using Engine.UI;
using Game.Root.Helpers;

namespace Game.Vexhold.Panels;

/// <summary>A button that gives one pack.</summary>
public sealed class SkinChooseSlotBtn : Component
{
    /// <summary>
    /// Must be set before OnStart, which subscribes to it.
    /// </summary>
    internal ExtendedButton slotButton = null!;
    internal Image? iconImage;

    public int PackID { get; init; }

    public event Action? OnSlotClick;
    public event Action? OnPointerEnter;
    public event Action? OnPointerExit;

    /// <summary>
    /// Does nothing when the slot has no icon image.
    /// </summary>
    public void SetSkinIcon(Sprite sprite) => iconImage?.Sprite = sprite;

    protected override void OnStart()
    {
        slotButton.Clicked += RaiseClick;
        slotButton.OnPointerEnterBtn += RaiseEnter;
        slotButton.OnPointerExitBtn += RaiseExit;
    }

    protected override void OnDestroy()
    {
        slotButton.Clicked -= RaiseClick;
        slotButton.OnPointerEnterBtn -= RaiseEnter;
        slotButton.OnPointerExitBtn -= RaiseExit;
        // Drops the subscribers too. A view destroyed after its slot can still unsubscribe, since
        // removing a handler from an empty event has no effect.
        OnSlotClick = OnPointerEnter = OnPointerExit = null;
    }

    private void RaiseClick() => OnSlotClick?.Invoke();

    private void RaiseEnter() => OnPointerEnter?.Invoke();

    private void RaiseExit() => OnPointerExit?.Invoke();
}
