namespace Engine.Audio.Synthesis;

/// <summary>Which side of its cutoff a filter lets through.</summary>
public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole filter whose cutoff follows the pitch of the note.</summary>
/// <param name="Pass">What it lets through.</param>
/// <param name="Ratio">The cutoff over the note's pitch.</param>
/// <param name="Resonance">How sharply it peaks at the cutoff; 0.7 is flat.</param>
public sealed record Filter(Pass Pass, float Ratio = 1f, float Resonance = 0.7f)
{
    private const float HighestCutoff = 0.4f;

    /// <summary>The octaves above its place at which the cutoff starts.</summary>
    public float Sweep { get; init; }

    /// <summary>The seconds in which the cutoff settles.</summary>
    public float SweepSeconds { get; init; } = 0.2f;

    internal void Apply(float[] samples, float[] steps)
    {
        var damping = 1f / Resonance;
        var keeps = MathF.Pow(Envelope.KeptEachFrame(SweepSeconds), Instrument.ControlFrames);
        var (sweep, gain, bandState, lowState) = (Sweep, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Instrument.ControlFrames == 0)
            {
                gain = MathF.Tan(MathF.PI * MathF.Min(steps[i] * Ratio * float.Exp2(sweep), HighestCutoff));
                sweep *= keeps;
            }

            var high = (samples[i] - (damping + gain) * bandState - lowState) / (1f + gain * (damping + gain));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            (bandState, lowState) = (gain * high + band, gain * band + low);
            samples[i] = Pass switch
            {
                Pass.Low => low,
                Pass.Band => band,
                _ => high,
            };
        }
    }
}
