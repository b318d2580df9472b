namespace Engine.Audio.Synthesis;

/// <summary>A recipe for notes: a wave, through a filter, under an envelope.</summary>
public sealed record Instrument(Wave Wave, Envelope Envelope)
{
    /// <summary>The frames between two updates of pitch and cutoff.</summary>
    internal const int ControlFrames = 16;

    /// <summary>The seconds that vibrato takes to set in, as a player's does.</summary>
    private const float VibratoOnset = 0.2f;

    /// <summary>The copies of the wave that sound together.</summary>
    public IReadOnlyList<Partial> Partials { get; init; } = [new(1f)];

    /// <summary>What colours the wave, if anything.</summary>
    public Filter? Filter { get; init; }

    /// <summary>The semitones above the note at which the pitch starts, and the seconds in which it settles.</summary>
    public (float Semitones, float Seconds) Bend { get; init; } = (0f, 1f);

    /// <summary>The semitones that the pitch travels, evenly, while the note is held.</summary>
    public float Glide { get; init; }

    /// <summary>How far and how often the pitch wavers.</summary>
    public (float Semitones, float Hertz) Vibrato { get; init; }

    /// <summary>How deeply, from 0 to 1, and how often the level wavers.</summary>
    public (float Depth, float Hertz) Tremolo { get; init; }

    /// <summary>Another instrument that joins each note at a multiple of its pitch, such as a snare's rattle.</summary>
    public (Instrument Instrument, float Ratio, float Level)? Overlay { get; init; }

    /// <summary>The samples of a note that is held for so many seconds, with its release, scaled to a peak of 1.</summary>
    public float[] Note(float hertz, float seconds)
    {
        var samples = new float[Waveform.FramesIn(seconds + Envelope.Release)];
        var steps = PitchSteps(samples.Length, hertz, seconds);
        var random = new RandomSource(BitConverter.SingleToInt32Bits(hertz));
        foreach (var partial in Partials)
            Oscillator.Add(samples, Wave, partial, steps, random);
        Filter?.Apply(samples, steps);
        Envelope.Shape(samples);
        for (var i = 0; Tremolo.Depth > 0f && i < samples.Length; i++)
            samples[i] *= 1f - Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Tremolo.Hertz * i / Waveform.Rate));
        Levels.Scale(samples, 1f / Levels.Peak(samples));

        if (Overlay is not var (overlay, ratio, level))
            return samples;

        var added = overlay.Note(hertz * ratio, seconds);
        Array.Resize(ref samples, Math.Max(samples.Length, added.Length));
        Levels.Add(samples, added, level);
        Levels.Scale(samples, 1f / Levels.Peak(samples));
        return samples;
    }

    private float[] PitchSteps(int frames, float hertz, float seconds)
    {
        var steps = new float[frames];
        var keeps = MathF.Pow(Envelope.KeptEachFrame(Bend.Seconds), ControlFrames);
        var bend = Bend.Semitones;
        for (var i = 0; i < frames; i += ControlFrames, bend *= keeps)
        {
            var time = i / (float)Waveform.Rate;
            var waver = MathF.Sin(MathF.Tau * Vibrato.Hertz * time) * MathF.Min(1f, time / VibratoOnset);
            var semitones = bend + Glide * MathF.Min(1f, time / seconds) + Vibrato.Semitones * waver;
            var step = hertz * float.Exp2(semitones / 12f) / Waveform.Rate;
            steps.AsSpan(i, Math.Min(ControlFrames, frames - i)).Fill(step);
        }
        return steps;
    }
}
