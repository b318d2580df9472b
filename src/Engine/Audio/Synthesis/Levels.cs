namespace Engine.Audio.Synthesis;

/// <summary>Measures, scales and adds rows of samples.</summary>
public static class Levels
{
    /// <summary>The ear makes little of what lies below this many hertz, and more of what lies above the next.</summary>
    private const float BassHertz = 150f;
    private const float PresenceHertz = 1500f;
    private const float PresenceBoost = 0.6f;

    private const int BlockFrames = Waveform.Rate / 100;

    /// <summary>The largest swing either way.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = float.Epsilon;
        foreach (var sample in samples)
            peak = float.MaxNative(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square, weighted roughly as the ear does, of the loudest stretch of so many seconds.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, float seconds)
    {
        var (bassShare, presenceShare) = (SmoothingShare(BassHertz), SmoothingShare(PresenceHertz));
        var blocks = new float[Waveform.FramesIn(seconds) / BlockFrames];
        var (bass, body, sum, loudest) = (0f, 0f, 0f, 0f);
        for (var start = 0; start < samples.Length; start += BlockFrames)
        {
            var energy = 0f;
            foreach (var sample in samples[start..Math.Min(start + BlockFrames, samples.Length)])
            {
                // The offset keeps silence from decaying into numbers so small that the processor crawls.
                bass += (sample + Envelope.Inaudible - bass) * bassShare;
                body += (sample + Envelope.Inaudible - body) * presenceShare;
                var heard = sample - bass + PresenceBoost * (sample - body);
                energy += heard * heard;
            }

            ref var oldest = ref blocks[start / BlockFrames % blocks.Length];
            (sum, oldest) = (sum + energy - oldest, energy);
            loudest = MathF.Max(loudest, sum);
        }
        return MathF.Sqrt(loudest / (blocks.Length * BlockFrames));
    }

    /// <summary>The share of the way to its input that a one-pole low-pass filter covers in a frame.</summary>
    internal static float SmoothingShare(float hertz) => 1f - MathF.Exp(-MathF.Tau * hertz / Waveform.Rate);

    internal static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Adds as much of a row as fits to another.</summary>
    internal static void Add(Span<float> target, ReadOnlySpan<float> samples, float gain)
    {
        for (var i = 0; i < Math.Min(target.Length, samples.Length); i++)
            target[i] += samples[i] * gain;
    }
}
