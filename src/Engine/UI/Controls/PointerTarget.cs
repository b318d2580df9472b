namespace Engine.UI;

/// <summary>The pointer in pixels from the lower left corner, and its motion since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);

/// <summary>Gets the pointer's events on its rectangle, and on those below it that have no target of their own.</summary>
public abstract class PointerTarget : UiComponent
{
    /// <summary>Whether it takes drags; otherwise the nearest target above it that does gets them, and ends the press.</summary>
    protected internal virtual bool TakesDrags => true;

    /// <summary>How far a press must move to become a drag, in canvas units.</summary>
    protected internal virtual float DragThreshold => 10f;

    internal virtual bool IsHittable => true;

    /// <summary>Runs when the pointer comes over it.</summary>
    protected internal virtual void OnPointerEnter(PointerEvent pointer) { }

    /// <summary>Runs when the pointer is no longer over it.</summary>
    protected internal virtual void OnPointerExit(PointerEvent pointer) { }

    /// <summary>Runs when it is pressed.</summary>
    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Runs when its press ends, wherever and however.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Runs after a press has been released over it without a drag.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    /// <summary>Runs when a press becomes a drag.</summary>
    protected internal virtual void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Runs in each frame of a drag in which the pointer has moved.</summary>
    protected internal virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>Runs when a drag ends.</summary>
    protected internal virtual void OnEndDrag(PointerEvent pointer) { }
}
