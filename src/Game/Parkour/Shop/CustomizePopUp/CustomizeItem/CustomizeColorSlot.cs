/*
 * Draws one dye and passes its clicks on. OnCreate hides both marks, the setters switch them
 * later, and OnStart links the button to OnSlotClick.
 */
using Engine.UI;

namespace Game.Parkour.Shop.Customize;

/// <summary>One dye in the wardrobe's list.</summary>
public sealed class CustomizeColorSlot : Component
{
    /// <summary>
    /// The null! only quiets the compiler: both indicators must be set before OnCreate runs, and
    /// the button before OnStart.
    /// </summary>
    internal Button slotBtn = null!;
    internal Image colorIconImage = null!;
    internal SceneObject lockedIndicator = null!;
    internal SceneObject equipedIndicator = null!;

    /// <summary>Marks a dye that is more than its swatch's colour.</summary>
    internal SceneObject? shineIndicator;

    public event Action? OnSlotClick;

    public void SetIconColor(Color color) => colorIconImage.Color = color;

    public void SetAsLocked(bool locked) => lockedIndicator.IsActive = locked;

    public void SetAsEquiped(bool equiped) => equipedIndicator.IsActive = equiped;

    /// <summary>
    /// A slot that has no shine object ignores the call.
    /// </summary>
    public void SetShine(bool shines) => shineIndicator?.IsActive = shines;

    protected override void OnCreate() => lockedIndicator.IsActive = equipedIndicator.IsActive = false;

    protected override void OnStart() => slotBtn.Clicked += () => OnSlotClick?.Invoke();
}
