namespace Engine;

// Whatever is moved in a physics step is drawn part of the way between its last two steps. A write outside a step
// shows at once, and position and rotation are told apart: a runner moves in steps but turns in frames.
public sealed partial class Transform
{
    private const long Never = -1;

    /// <summary>A move longer than this in one step is a jump to another place, not motion.</summary>
    internal const float TeleportDistance = 3f;

    private Vector3 previousPosition;
    private Quaternion previousRotation;
    private long positionStep = Never;
    private long rotationStep = Never;

    /// <summary>The matrix that the object is drawn with in this frame.</summary>
    public Matrix4x4 DrawMatrix => MatrixAt(Time.StepFraction);

    /// <summary>The position at which the object is drawn in this frame; cameras and labels follow this one.</summary>
    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary>The rotation with which the object is drawn in this frame.</summary>
    public Quaternion DrawRotation =>
        Parent is null ? LocalRotationAt(Time.StepFraction) : Parent.DrawRotation * LocalRotationAt(Time.StepFraction);

    private bool IsBetweenSteps =>
        positionStep == Time.StepCount || rotationStep == Time.StepCount || Parent?.IsBetweenSteps == true;

    /// <summary>Draws the object where it is now, with no glide from where it was before the step.</summary>
    public void ResetInterpolation() => positionStep = rotationStep = Never;

    private Matrix4x4 MatrixAt(float fraction)
    {
        if (!IsBetweenSteps)
            return Matrix;

        var position =
            positionStep == Time.StepCount ? Vector3.Lerp(previousPosition, localPosition, fraction) : localPosition;
        var local = Compose(position, LocalRotationAt(fraction), localScale);
        return Parent is null ? local : local * Parent.MatrixAt(fraction);
    }

    private Quaternion LocalRotationAt(float fraction) =>
        rotationStep == Time.StepCount ? Quaternion.Lerp(previousRotation, localRotation, fraction) : localRotation;

    private void RememberPosition(Vector3 next)
    {
        if (!Time.IsInStep || Vector3.DistanceSquared(next, localPosition) > TeleportDistance * TeleportDistance)
            positionStep = Never;
        else if (positionStep != Time.StepCount)
            (previousPosition, positionStep) = (localPosition, Time.StepCount);
    }

    private void RememberRotation()
    {
        if (!Time.IsInStep)
            rotationStep = Never;
        else if (rotationStep != Time.StepCount)
            (previousRotation, rotationStep) = (localRotation, Time.StepCount);
    }

    /// <summary>Keeps the drawn motion smooth when a runner steps on or off a platform.</summary>
    private void RebasePreviousPose(Transform? parent)
    {
        rotationStep = Never;
        if (!IsBetweenSteps)
            return;

        previousPosition = MatrixAt(0f).Translation;
        if (parent is not null && Matrix4x4.Invert(parent.MatrixAt(0f), out var inverse))
            previousPosition = Vector3.Transform(previousPosition, inverse);
        positionStep = Time.StepCount;
    }
}
