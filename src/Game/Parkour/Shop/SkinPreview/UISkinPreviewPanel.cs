/*
 * Converts pointer drags into rotation of a model and keeps it turning after release. OnDrag turns
 * the model directly and records the speed of that move; once OnPointerUp has cleared the drag
 * flags, OnFrame takes over, turning by the recorded speed and fading it down to the threshold.
 * Both paths go through Turn, so the pitch limits hold while dragging and coasting alike.
 */
using Engine.UI;

namespace Game.Parkour.Shop.SkinPreview;

/// <summary>Turns the wardrobe's character with a drag, lets it coast to a stop, and reports a tap.</summary>
public sealed class UISkinPreviewPanel : PointerTarget
{
    internal Transform? skinToRotate;

    /// <summary>Degrees per pixel.</summary>
    internal float horizontalSpeed = 0.5f;
    internal float verticalSpeed = 0.5f;
    internal float minAngleX = -60f;
    internal float maxAngleX = 60f;

    /// <summary>Per second.</summary>
    internal float inertiaFading = 8f;

    /// <summary>Degrees per second.</summary>
    internal float velocityStopThreshold = 0.1f;

    private bool isDragging;
    private bool isDragged;
    private Vector2 currentAngularVelocity;

    public event Action? OnClick;

    public Vector2 AngularVelocity => currentAngularVelocity;

    /// <summary>
    /// Folds an angle into -180 to 180, both ends kept: 350 gives -10, and -190 gives 170.
    /// </summary>
    public static float NormalizeAngle(float angle)
    {
        angle %= 360f;
        return angle > 180f ? angle - 360f
            : angle < -180f ? angle + 360f
            : angle;
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        isDragging = true;
        currentAngularVelocity = Vector2.Zero;
    }

    protected override void OnBeginDrag(PointerEvent pointer) => isDragged = true;

    protected override void OnDrag(PointerEvent pointer)
    {
        if (!isDragging || skinToRotate is null)
            return;

        var yaw = horizontalSpeed * -pointer.Delta.X;
        var pitch = verticalSpeed * -pointer.Delta.Y;
        Turn(skinToRotate, yaw, pitch);
        // A frame that took no time gives no speed rather than an endless one.
        currentAngularVelocity = Time.Delta > 0f ? new Vector2(yaw, pitch) / Time.Delta : Vector2.Zero;
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        // A press that never began a drag counts as a click, so the flag is read before it is
        // cleared below.
        if (!isDragged)
            OnClick?.Invoke();
        isDragging = isDragged = false;
    }

    protected override void OnFrame()
    {
        if (isDragging || skinToRotate is null)
            return;

        // A NaN speed fails the threshold comparison and would coast on, hence the separate finite
        // test.
        if (currentAngularVelocity.Length() <= velocityStopThreshold || !float.IsFinite(currentAngularVelocity.X))
        {
            currentAngularVelocity = Vector2.Zero;
            return;
        }

        var step = currentAngularVelocity * Time.Delta;
        Turn(skinToRotate, step.X, step.Y);
        // With a fading of 8, a frame of 0.02 s keeps 84% of the speed; from 0.125 s on, the clamp
        // stops the turn instead of reversing it.
        currentAngularVelocity *= 1f - Math.Clamp(inertiaFading * Time.Delta, 0f, 1f);
    }

    private void Turn(Transform target, float yaw, float pitch)
    {
        target.Rotation = Quaternion.Around(Vector3.Up, yaw) * target.Rotation;
        // The right axis is read after the yaw, so these two turns can't be swapped.
        target.Rotation = Quaternion.Around(target.Right, pitch) * target.Rotation;
        var angles = target.LocalEulerAngles;
        // A pitch of -10 may be read back as 350, which unfolded would clamp to the upper limit.
        // The zero removes any roll.
        target.LocalEulerAngles = new(Math.Clamp(NormalizeAngle(angles.X), minAngleX, maxAngleX), angles.Y, 0f);
    }
}
