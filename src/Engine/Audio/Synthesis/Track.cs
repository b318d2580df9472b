namespace Engine.Audio.Synthesis;

/// <summary>What one instrument plays in a tune. Music that is shorter than the tune repeats.</summary>
public sealed record Track
{
    private const float SoftHitLevel = 0.45f;

    private readonly Instrument instrument;
    private readonly string music;
    private readonly Func<string, Chord, IEnumerable<(float Hertz, float Level)>> read;

    private Track(Instrument instrument, string music, Func<string, Chord, IEnumerable<(float, float)>> read) =>
        (this.instrument, this.music, this.read) = (instrument, music, read);

    internal float Level { get; private init; } = 1f;

    internal float Pan { get; private init; }

    internal float Echo { get; private init; }

    private Range Bars { get; init; } = Range.All;

    /// <summary>A line of notes, such as "G4 C5 . E5 | G5 - - .", moved by so many octaves.</summary>
    public static Track Melody(Instrument instrument, string notes, int octaves = 0) =>
        new(instrument, notes, (note, _) => [(Pitch.Hertz(Pitch.Parse(note) + octaves * Pitch.Octave), 1f)]);

    /// <summary>An accompaniment that follows the chords: 1, 3, 5, 8 and 10 are degrees, x is all of one.</summary>
    public static Track Figure(Instrument instrument, string lowestNote, string degrees) =>
        new(
            instrument,
            degrees,
            (degree, chord) => chord.Notes(degree, Pitch.Parse(lowestNote)).Select(note => (Pitch.Hertz(note), 1f))
        );

    /// <summary>A drum pattern with one letter to a step, such as "x..o|x.oo": x is a hard hit and o a soft one.</summary>
    public static Track Beat(Instrument drum, float hertz, string hits) =>
        new(drum, string.Join(' ', hits.ToCharArray()), (hit, _) => [(hertz, hit == "x" ? 1f : SoftHitLevel)]);

    /// <summary>The track at a loudness beside the others, whatever the instrument; it starts at 1.</summary>
    public Track At(float level) => this with { Level = level };

    /// <summary>The track at a place between the left speaker (-1) and the right one (1).</summary>
    public Track Panned(float pan) => this with { Pan = pan };

    /// <summary>The track in some bars only, counted from 0.</summary>
    public Track During(Range bars) => this with { Bars = bars };

    /// <summary>The track with a share of it coming back three quarters of a beat later.</summary>
    public Track Echoing(float share) => this with { Echo = share };

    internal void PlayOn(Tape tape, Tune tune, Func<int, Chord> chordAt)
    {
        var (firstBar, barCount) = Bars.GetOffsetAndLength(tune.BarCount);
        var (from, to) = (firstBar * Notation.TicksInBar, (firstBar + barCount) * Notation.TicksInBar);
        var marks = Notation.Bars(music);
        for (var repeat = 0; repeat < to; repeat += Notation.CountBars(music) * Notation.TicksInBar)
        {
            foreach (var (start, length, symbol) in marks)
            {
                var tick = repeat + start;
                if (tick < from || tick >= to)
                    continue;

                foreach (var (hertz, level) in read(symbol, chordAt(tick)))
                    tape.Play(tune.TimeOf(tick), instrument, hertz, level * Tune.StressOf(tick), tune.HoldOf(length));
            }
        }
    }
}
