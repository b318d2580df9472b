namespace Engine.Audio.Synthesis;

/// <summary>How a note's level moves.</summary>
/// <param name="Attack">The seconds in which it rises.</param>
/// <param name="Decay">The seconds in which it then falls nearly all the way to the sustain level.</param>
/// <param name="Sustain">The level that it keeps while it is held.</param>
/// <param name="Release">The seconds in which it fades once it is let go.</param>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A level below which nothing is worth computing.</summary>
    internal const float Inaudible = 1e-5f;

    /// <summary>A decay time ends at e to the minus this, about a twentieth.</summary>
    private const float DecayDepth = 3f;

    /// <summary>Something that is hit and left to ring for so many seconds, however briefly it is held.</summary>
    public static Envelope Struck(float ring) => new(0.002f, ring, 0f, ring * 1.5f);

    /// <summary>Something that is blown or bowed for as long as it is held.</summary>
    public static Envelope Held(float attack = 0.01f, float release = 0.06f) => new(attack, 0.4f, 0.7f, release);

    internal static float KeptEachFrame(float decaySeconds) => MathF.Exp(-DecayDepth / (decaySeconds * Waveform.Rate));

    internal void Shape(float[] samples)
    {
        var (attack, release) = (Attack * Waveform.Rate, Release * Waveform.Rate);
        var keeps = KeptEachFrame(Decay);
        var excess = 1f - Sustain;
        for (var i = 0; i < samples.Length; i++)
        {
            var left = MathF.Min(1f, (samples.Length - 1 - i) / release);
            samples[i] *= MathF.Min(1f, i / attack) * (Sustain + excess) * left * left;
            if (i >= attack && excess > Inaudible)
                excess *= keeps;
        }
    }
}
