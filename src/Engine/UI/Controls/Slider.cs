namespace Engine.UI;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a progress bar.</summary>
public class Slider : Control
{
    private float value;

    /// <summary>Raised when the value changes, by the pointer or from code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>The value at the left end.</summary>
    public float MinValue { get; set; }

    /// <summary>The value at the right end.</summary>
    public float MaxValue { get; set; } = 1f;

    /// <summary>Is stretched over its parent from the left end to the value, and hidden when there is nothing to show.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Is anchored at the value; the width of its parent is the way that it travels.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The value, held within the range.</summary>
    public float Value
    {
        get => Math.Clamp(value, MinValue, MaxValue);
        set
        {
            var before = Value;
            this.value = float.IsNaN(value) ? MinValue : value;
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <inheritdoc/>
    protected internal override float DragThreshold => 0f;

    internal override bool IsHittable => Interactable;

    private protected override UiRect? FeedbackRect => Handle;

    /// <inheritdoc/>
    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    /// <inheritdoc/>
    protected internal override void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Transform.Parent?.SceneObject.Get<UiRect>() ?? Rect;
        if (Interactable)
            Value = Scalar.Lerp(MinValue, MaxValue, track.ToLocal(pointer.Position).X / track.Size.X + 0.5f);
    }

    private protected override void OnBeforeDraw()
    {
        base.OnBeforeDraw();
        var share = Scalar.InverseLerp(MinValue, MaxValue, Value);
        Fill?.Place = Fill.Place with { AnchorMax = new(share, 1f) };
        Fill?.Alpha = share > 0f ? 1f : 0f;
        Handle?.Place = Handle.Place with { AnchorMin = new(share, 0.5f), AnchorMax = new(share, 0.5f) };
    }
}
