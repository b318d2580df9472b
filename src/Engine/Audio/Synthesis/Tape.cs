namespace Engine.Audio.Synthesis;

/// <summary>
/// One row of samples on which notes are laid. On a tape that loops, whatever rings past the end comes round to the
/// start, so the seam cannot be heard.
/// </summary>
public sealed class Tape(float[] samples, bool loops)
{
    /// <summary>How much of a loop's end an effect hears before it begins, so that it starts as it will finish.</summary>
    private const float LeadInSeconds = 3f;

    private const float LowestHertz = 30f;
    private const float FadeOutSeconds = 0.04f;

    private readonly Dictionary<(Instrument, float, float), float[]> notes = [];

    /// <summary>Lays down a note at a time in seconds; a struck instrument need not be held.</summary>
    public Tape Play(float at, Instrument instrument, float hertz, float level = 1f, float held = 0.01f)
    {
        if (!notes.TryGetValue((instrument, hertz, held), out var note))
            notes[(instrument, hertz, held)] = note = instrument.Note(hertz, held);

        var start = Waveform.FramesIn(at);
        Levels.Add(samples.AsSpan(start), note, level);
        for (var laid = samples.Length - start; loops && laid < note.Length; laid += samples.Length)
            Levels.Add(samples, note.AsSpan(laid), level);
        return this;
    }

    /// <summary>Lays down a run such as "C5 E5 G5 - . C6", in steps of so many seconds: a dash holds, a dot rests.</summary>
    public Tape Run(float at, Instrument instrument, string run, float step, float level = 1f)
    {
        foreach (var (start, length, note) in Notation.Steps(run))
            Play(at + start * step, instrument, Pitch.Hertz(Pitch.Parse(note)), level, length * step);
        return this;
    }

    /// <summary>Lays down notes of random pitch over a stretch of time, thinning and fading as debris does.</summary>
    public Tape Scatter(float at, float seconds, int count, Instrument instrument, (float, float) hertz, float level)
    {
        var random = new RandomSource(count);
        for (var i = 0; i < count; i++)
        {
            var progress = (i + random.Value()) / count;
            var strength = random.Range(0.5f, 1f) * (1f - 0.8f * progress);
            var time = at + seconds * progress * MathF.Sqrt(progress);
            Play(time, instrument, random.Range(hertz.Item1, hertz.Item2), level * strength);
        }
        return this;
    }

    /// <summary>Repeats all that is on the tape after so many seconds, each time at a share of the time before.</summary>
    public Tape Echo(float seconds, float share)
    {
        var line = new DelayLine(seconds);
        return Through(sample => sample + line.Feed(sample, share) * share);
    }

    /// <summary>Puts all that is on the tape in a room, whose size is about 1.</summary>
    public Tape Reverberate(float share, float size = 1f)
    {
        var room = new Room(size);
        return Through(sample => sample + room.Answer(sample) * share);
    }

    /// <summary>Takes out what is too low to hear and, unless the tape loops, fades what still rings at its end.</summary>
    internal Tape Tidy()
    {
        var (share, drift) = (Levels.SmoothingShare(LowestHertz), 0f);
        Through(sample => sample - (drift += (sample + Envelope.Inaudible - drift) * share));

        var fade = loops ? 0 : Math.Min(samples.Length, Waveform.FramesIn(FadeOutSeconds));
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] *= Scalar.SmoothStep(i / (float)fade);
        return this;
    }

    private Tape Through(Func<float, float> effect)
    {
        for (var i = loops ? Waveform.FramesIn(LeadInSeconds) : 0; i > 0; i--)
            effect(samples[^((i - 1) % samples.Length + 1)]);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = effect(samples[i]);
        return this;
    }
}
