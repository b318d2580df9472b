namespace Engine.UI;

/// <summary>Shows part of a longer content through its rectangle; a drag, the wheel or a bar moves it.</summary>
public sealed class ScrollView : PointerTarget
{
    /// <summary>Canvas units for one notch of the wheel.</summary>
    internal const float WheelStep = 90f;

    /// <summary>The share of a glide's remaining way that is covered in a second, at first.</summary>
    private const float GlideRate = 12f;

    /// <summary>A released drag goes on for as far as it would have got in this many seconds.</summary>
    private const float FlingSeconds = 0.12f;

    private float travelled;
    private float goal;
    private float speed;
    private float draggedThisFrame;
    private bool isDragged;

    /// <summary>The child that moves, placed at the top or the left edge.</summary>
    public required UiRect Content { get; init; }

    /// <summary>The direction in which it moves.</summary>
    public UiAxis Axis { get; init; } = UiAxis.Vertical;

    /// <summary>How far it is scrolled: 0 at the start (left or top), 1 at the end.</summary>
    public float Position
    {
        get => Scalar.InverseLerp(0f, Overflow, travelled);
        set => JumpTo(value * Overflow);
    }

    /// <summary>How much longer the content is than the view, in canvas units.</summary>
    internal float Overflow => MathF.Max(0f, (Content.Measure(Rect.Size) - Rect.Size)[(int)Axis]);

    /// <inheritdoc/>
    protected internal override bool TakesDrags => Overflow > 0f;

    /// <inheritdoc/>
    protected override void OnCreate() => Rect.ClipsChildren = true;

    /// <inheritdoc/>
    protected internal override void OnBeginDrag(PointerEvent pointer) => (isDragged, speed) = (true, 0f);

    /// <inheritdoc/>
    protected internal override void OnDrag(PointerEvent pointer)
    {
        draggedThisFrame = -Along(Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta));
        JumpTo(travelled + draggedThisFrame);
    }

    /// <inheritdoc/>
    protected internal override void OnEndDrag(PointerEvent pointer) =>
        (isDragged, goal) = (false, travelled + speed * FlingSeconds);

    /// <summary>The part of a vector that points from the content's start to its end.</summary>
    internal float Along(Vector2 vector) => Axis == UiAxis.Horizontal ? vector.X : -vector.Y;

    internal void TurnWheel(float notches) => goal -= notches * WheelStep;

    private protected override void OnBeforeDraw()
    {
        if (isDragged && Time.RealDelta > 0f)
            speed = Scalar.Lerp(speed, draggedThisFrame / Time.RealDelta, 0.5f);
        draggedThisFrame = 0f;

        var overflow = Overflow;
        goal = Math.Clamp(goal, 0f, overflow);
        var next = Scalar.Lerp(MathF.Min(travelled, overflow), goal, GlideRate * Time.RealDelta);
        Show(MathF.Abs(goal - next) < 0.5f ? goal : next);
    }

    private void JumpTo(float distance) => Show(goal = distance > 0f ? MathF.Min(distance, Overflow) : 0f);

    private void Show(float distance)
    {
        travelled = distance;
        Content.Offset = Axis == UiAxis.Horizontal ? new(-distance, 0f) : new(0f, distance);
    }
}
