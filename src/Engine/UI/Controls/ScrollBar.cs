namespace Engine.UI;

/// <summary>Shows where a scroll view stands and moves it. It fades out while all of the content fits.</summary>
public sealed class ScrollBar : PointerTarget
{
    private const float ShortestThumb = 0.12f;

    private float grip;

    /// <summary>The view that it belongs to.</summary>
    public required ScrollView View { get; init; }

    /// <summary>The child that slides along it.</summary>
    public required UiRect Thumb { get; init; }

    /// <inheritdoc/>
    protected internal override float DragThreshold => 0f;

    internal override bool IsHittable => View.Overflow > 0f;

    private float ThumbShare =>
        MathF.Max(ShortestThumb, 1f / (1f + View.Overflow / MathF.Max(View.Rect.Size[(int)View.Axis], 1f)));

    /// <inheritdoc/>
    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        grip = Thumb.OnScreen.Contains(pointer.Position) ? View.Position - PositionAt(pointer) : 0f;
        OnDrag(pointer);
    }

    /// <inheritdoc/>
    protected internal override void OnDrag(PointerEvent pointer) => View.Position = PositionAt(pointer) + grip;

    private protected override void OnBeforeDraw()
    {
        Rect.Alpha = IsHittable ? 1f : 0f;
        var length = ThumbShare;
        var start = View.Position * (1f - length);
        var (min, max) =
            View.Axis == UiAxis.Horizontal
                ? (new Vector2(start, 0f), new Vector2(start + length, 1f))
                : (new Vector2(0f, 1f - start - length), new Vector2(1f, 1f - start));
        Thumb.Place = Thumb.Place with { AnchorMin = min, AnchorMax = max };
    }

    private float PositionAt(PointerEvent pointer) =>
        View.Along(Rect.ToLocal(pointer.Position) / Rect.Size) / (1f - ThumbShare) + 0.5f;
}
