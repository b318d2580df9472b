/*
 * Finds what lies under the mouse and calls the pointer handlers of the targets there. Route runs
 * the steps in a fixed order: hover, then press or drag, then release, then the wheel. Each step
 * reads the hovered, pressed and dragged targets that earlier steps or frames left behind.
 * Handlers are called through Send, which passes on the pointer of the current frame.
 */
namespace Engine.UI;

/// <summary>Turns the state of the mouse into events for pointer targets, once a frame.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    private PointerTarget? hovered;
    private PointerTarget? pressed;
    private PointerTarget? dragged;
    private PointerEvent pointer;
    private Vector2 pressedAt;

    public bool IsOverUi { get; private set; }

    public bool PressBeganOnUi { get; private set; }

    public static PointerTarget? TargetOf(UiRect? rect) => Nearest(rect?.Transform, forDrag: false);

    public void Route()
    {
        pointer = new(Mouse.Position, Mouse.Motion);
        var hit = ui.HitAt(pointer.Position);
        IsOverUi = hit is not null;
        // Stays true through the frame of the release, so a press can still be attributed to the
        // UI as it ends.
        PressBeganOnUi = Mouse.WentDown() ? IsOverUi : PressBeganOnUi && (Mouse.IsHeld() || Mouse.WentUp());

        // Must come before Press, which takes the hovered target as the pressed one.
        Hover(TargetOf(hit));
        if (Mouse.WentDown())
            Press();
        else if (pointer.Delta != default)
            Drag();
        if (!Mouse.IsHeld() || pressed is { IsRunning: false } || dragged is { IsRunning: false })
            Release();
        if (Mouse.Scroll != 0f)
            hit?.SceneObject.GetInParents<ScrollView>()?.TurnWheel(Mouse.Scroll);
    }

    /// <summary>
    /// Climbs from the hit object through its parents, passing over targets that are not running or
    /// hittable.
    /// </summary>
    private static PointerTarget? Nearest(Transform? from, bool forDrag)
    {
        for (; from is not null; from = from.Parent)
        {
            var target = from.SceneObject.Get<PointerTarget>();
            if (target is { IsRunning: true, IsHittable: true } && (!forDrag || target.TakesDrags))
                return target;
        }
        return null;
    }

    private void Hover(PointerTarget? target)
    {
        if (target == hovered)
            return;

        Send(hovered, static (to, pointer) => to.OnPointerExit(pointer));
        Send(hovered = target, static (to, pointer) => to.OnPointerEnter(pointer));
    }

    private void Press()
    {
        (pressed, pressedAt) = (hovered, pointer.Position);
        Send(pressed, static (to, pointer) => to.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (dragged is null && Nearest(pressed?.Transform, forDrag: true) is { } taker)
        {
            // The threshold is in canvas units and the distance in pixels: 10 units at a scale of
            // 2 need 20 pixels.
            if (Vector2.Distance(pressedAt, pointer.Position) < taker.DragThreshold * Canvas.Scale)
                return;

            // A drag that starts on a button in a scroll view goes to the view; clearing the press
            // also rules out a click.
            if (taker != pressed)
                EndPress();
            Send(dragged = taker, static (to, pointer) => to.OnBeginDrag(pointer));
        }
        Send(dragged, static (to, pointer) => to.OnDrag(pointer));
    }

    private void Release()
    {
        // Decided before EndPress clears the pressed target, yet sent after OnPointerUp.
        var clicked = pressed == hovered && dragged is null && World.Current.HasFocus ? pressed : null;
        EndPress();
        Send(clicked, static (to, pointer) => to.OnPointerClick(pointer));
        Send(dragged, static (to, pointer) => to.OnEndDrag(pointer));
        dragged = null;
    }

    private void EndPress()
    {
        Send(pressed, static (to, pointer) => to.OnPointerUp(pointer));
        pressed = null;
    }

    private void Send(PointerTarget? target, Action<PointerTarget, PointerEvent> handler)
    {
        // Asks for alive, not running, so a disabled target still hears that its press or drag has
        // ended.
        if (target is not { IsAlive: true })
            return;

        try
        {
            handler(target, pointer);
        }
        catch (Exception fault)
        {
            Log.Error($"{target.GetType().Name} on \"{target.SceneObject.Name}\" failed on a pointer event: {fault}");
        }
    }
}
