/*
 * Scales both channels by one gain that follows recent peaks, then bends what still exceeds the
 * threshold; the envelope carries over, so frames must pass through one instance in order.
 */
namespace Engine.Audio;

/// <summary>Leaves quiet sound alone, turns a loud stretch down, and rounds off the peaks that get through first.</summary>
internal struct Limiter
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.99f;
    private const float AttackShare = 1f / (0.001f * Waveform.Rate);
    private const float ReleaseShare = 1f / (0.15f * Waveform.Rate);

    private float envelope;

    public Vector2 Limit(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)), Threshold);
        // The floor keeps the gain at most 1, even from an initial envelope of 0; a steady peak of
        // 1.6 settles at gain 0.5.
        envelope = MathF.Max(Threshold, envelope + (peak - envelope) * (peak > envelope ? AttackShare : ReleaseShare));
        frame *= Threshold / envelope;
        return new(RoundOff(frame.X), RoundOff(frame.Y));
    }

    private static float RoundOff(float sample)
    {
        const float room = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        // Tanh never exceeds 1, so output stays within the ceiling: 1.0 becomes about 0.95.
        return excess <= 0f ? sample : MathF.CopySign(Threshold + room * MathF.Tanh(excess / room), sample);
    }
}
