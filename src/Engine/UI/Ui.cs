namespace Engine.UI;

/// <summary>What the game asks of the UI as a whole.</summary>
public static class Ui
{
    /// <summary>Raised when any button of this world is clicked, before the button's own event.</summary>
    public static event Action<Button>? ButtonClicked
    {
        add => World.Current.Ui.ButtonClicked += value;
        remove => World.Current.Ui.ButtonClicked -= value;
    }

    /// <summary>Whether a control or a blocking rectangle was under the pointer when this frame began.</summary>
    public static bool IsPointerOver => World.Current.Ui.Pointer.IsOverUi;

    /// <summary>Whether the press that is held, or was released in this frame, began on the UI.</summary>
    public static bool HoldsPointer => World.Current.Ui.Pointer.PressBeganOnUi;

    /// <summary>Whether the mouse or the finger with this id is over the UI.</summary>
    public static bool IsUnder(int pointerId) => pointerId == Mouse.PointerId && IsPointerOver;
}
