/*
 * Plays two neighbouring motions at one shared phase and mixes their poses. Rate and Sample both
 * get the pair and the share from Around, so speed and pose follow the same parameter value.
 */
namespace Engine.Animation;

/// <summary>Mixes the two motions nearest to a parameter's value, in step with each other. List them by rising value.</summary>
public sealed class MotionBlend(AnimatorParameter parameter, params (float Value, Motion Motion)[] stops) : Motion
{
    internal override float Rate(Animator animator)
    {
        var (lower, upper, share) = Around(animator);
        return Scalar.Lerp(lower.Rate(animator), upper.Rate(animator), share);
    }

    internal override void Sample(Animator animator, float phase, Span<BonePose> pose)
    {
        var (lower, upper, share) = Around(animator);
        (share < 1f ? lower : upper).Sample(animator, phase, pose);
        // Here pose already holds the one motion that counts, so the second sample is spared.
        if (share is <= 0f or >= 1f)
            return;

        Span<BonePose> other = stackalloc BonePose[pose.Length];
        upper.Sample(animator, phase, other);
        // Blending into pose itself works because each bone is read before it is overwritten.
        BonePose.Blend(pose, other, share, pose);
    }

    private (Motion Lower, Motion Upper, float Share) Around(Animator animator)
    {
        var value = animator.GetFloat(parameter);
        // Needs at least two stops. With stops at 0, 2 and 6, a value of 4 moves next to 2, for a
        // share of 0.5; values beyond the last stop keep the last pair.
        var next = 1;
        while (next < stops.Length - 1 && stops[next].Value < value)
            next++;
        var (lower, upper) = (stops[next - 1], stops[next]);
        return (lower.Motion, upper.Motion, Scalar.InverseLerp(lower.Value, upper.Value, value));
    }
}
