namespace Engine.UI;

/// <summary>Something to press. It swells under the pointer, sinks when pressed and greys when it cannot be used.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>How much the longer side swells or sinks, in canvas units, so that a large card moves no more than a button.</summary>
    private const float Swell = 8f;
    private const float MostSwell = 0.08f;
    private const float Brightening = 0.08f;
    private const float FeedbackRate = 25f;
    private const float IdleSaturation = 0.1f;

    private float lift;

    /// <summary>Whether it reacts to the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it shows hover, press and being out of use; a backdrop does not.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>Whether the pointer is over it.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>Whether it is held down.</summary>
    public bool IsPressed { get; private set; }

    private protected virtual UiRect? FeedbackRect => Rect;

    /// <inheritdoc/>
    protected internal override void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    /// <inheritdoc/>
    protected internal override void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    /// <inheritdoc/>
    protected internal override void OnPointerDown(PointerEvent pointer) => IsPressed = true;

    /// <inheritdoc/>
    protected internal override void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    /// <inheritdoc/>
    protected override void OnDisabled() => lift = 0f;

    private protected override void OnBeforeDraw()
    {
        if (!ShowsFeedback || FeedbackRect is not { } rect)
            return;

        var goal = (Interactable, IsPressed, IsHovered) switch
        {
            (true, true, _) => -1f,
            (true, _, true) => 1f,
            _ => 0f,
        };
        lift = MathF.Abs(goal - lift) < 0.01f ? goal : Scalar.Lerp(lift, goal, FeedbackRate * Time.RealDelta);
        rect.Flourish = rect.Flourish with
        {
            Scale = 1f + lift * MathF.Min(MostSwell, Swell / MathF.Max(rect.Size.X, rect.Size.Y)),
            Brightness = 1f + lift * Brightening,
            Saturation = Interactable ? 1f : IdleSaturation,
        };
    }
}
