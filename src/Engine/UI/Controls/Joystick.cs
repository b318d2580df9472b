namespace Engine.UI;

/// <summary>An on-screen stick: a press anywhere on its rectangle pulls the handle from the middle of the background.</summary>
public class Joystick : PointerTarget
{
    /// <summary>The ring that the handle moves in. Half its width is a full pull.</summary>
    public UiRect Background { get; set; } = null!;

    /// <summary>The knob, a child in the middle of the background.</summary>
    public UiRect Handle { get; set; } = null!;

    /// <summary>The share of a full pull below which the direction is zero.</summary>
    public float DeadZone { get; set; } = 0.05f;

    /// <summary>The pull to the right and up, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    /// <inheritdoc/>
    protected internal override float DragThreshold => 0f;

    /// <inheritdoc/>
    protected internal override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    /// <inheritdoc/>
    protected internal override void OnDrag(PointerEvent pointer) =>
        Pull(Background.ToLocal(pointer.Position) / (Background.Size.X / 2f));

    /// <inheritdoc/>
    protected internal override void OnPointerUp(PointerEvent pointer) => Pull(default);

    /// <inheritdoc/>
    protected override void OnDisabled() => Pull(default);

    private void Pull(Vector2 pull)
    {
        Direction = pull.Length() > DeadZone ? pull.Limited(1f) : default;
        Handle.Offset = Direction * Background.Size.X / 2f;
    }
}
