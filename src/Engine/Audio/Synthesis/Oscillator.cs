namespace Engine.Audio.Synthesis;

/// <summary>Draws raw waves. Pitch comes as the share of a cycle that each frame covers.</summary>
internal static class Oscillator
{
    /// <summary>Above this pitch, in cycles a frame, a partial would fold back as a false note.</summary>
    private const float HighestStep = 0.42f;

    private const float PluckPoint = 0.22f;
    private const float PluckRoughness = 0.25f;
    private const float StringKeeps = 0.998f;

    public static void Add(float[] samples, Wave wave, Partial partial, float[] steps, RandomSource random)
    {
        var plucked = wave == Wave.Pluck ? Pluck(samples.Length, 1f / (steps[0] * partial.Ratio), random) : [];
        var keeps = Envelope.KeptEachFrame(partial.Decay);
        var (level, phase) = (partial.Level, 0f);
        for (var i = 0; i < samples.Length && level > Envelope.Inaudible; i++)
        {
            var step = steps[i] * partial.Ratio;
            var sample = wave switch
            {
                Wave.Noise => random.Range(-1f, 1f),
                Wave.Pluck => plucked[i],
                _ when step > HighestStep => 0f,
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4f * MathF.Abs(Wrap(phase + 0.75f) - 0.5f) - 1f,
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            };
            samples[i] += level * sample;
            level *= keeps;
            phase = Wrap(phase + step);
        }
    }

    private static float Wrap(float phase) => phase - (int)phase;

    // The drop is spread over two frames: a sheer one rings with false notes.
    private static float Saw(float phase, float step)
    {
        var sinceDrop = MathF.Max(0f, 1f - phase / step);
        var untilDrop = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + sinceDrop * sinceDrop - untilDrop * untilDrop;
    }

    // The shape of the drawn string goes round a delay of one period, a little duller each time.
    private static float[] Pluck(int frames, float period, RandomSource random)
    {
        var samples = new float[frames];
        var delay = (int)(period - 0.5f);
        var fraction = period - 0.5f - delay;
        for (var i = 0; i < frames; i++)
        {
            if (i < delay + 2)
            {
                var along = Wrap(i / period);
                var height = MathF.Min(along / PluckPoint, (1f - along) / (1f - PluckPoint));
                samples[i] = 2f * height - 1f + PluckRoughness * random.Range(-1f, 1f);
                continue;
            }

            var (near, middle, far) = (samples[i - delay], samples[i - delay - 1], samples[i - delay - 2]);
            samples[i] = StringKeeps * float.Lerp(near + middle, middle + far, fraction) / 2f;
        }
        return samples;
    }
}
