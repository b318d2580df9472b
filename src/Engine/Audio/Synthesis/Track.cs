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

    /// <summary>The loudness beside the other tracks, whatever the instrument.</summary>
    public float Level { get; init; } = 1f;

    /// <summary>The place between the left speaker (-1) and the right one (1).</summary>
    public float Pan { get; init; }

    /// <summary>The bars in which it plays, counted from 0.</summary>
    public Range Bars { get; init; } = Range.All;

    /// <summary>The share of it that comes back three quarters of a beat later.</summary>
    public float Echo { get; init; }

    /// <summary>A line of notes, such as "G4 C5 . E5 | G5 - - .", moved by so many octaves.</summary>
    public static Track Melody(Instrument instrument, string notes, int octaves = 0) =>
        new(instrument, notes, (note, _) => [(Pitch.Hertz(Pitch.Parse(note) + octaves * Pitch.Octave), 1f)]);

    /// <summary>A bass line or accompaniment that follows the chords: 1, 3, 5, 8 and 10 are degrees, x is the whole chord.</summary>
    public static Track Figure(Instrument instrument, string lowestNote, string degrees) =>
        new(
            instrument,
            degrees,
            (degree, chord) => chord.Notes(degree, Pitch.Parse(lowestNote)).Select(note => (Pitch.Hertz(note), 1f))
        );

    /// <summary>A drum pattern with one letter to a step, such as "x..o|x.oo": x is a hard hit and o a soft one.</summary>
    public static Track Beat(Instrument drum, float hertz, string hits) =>
        new(drum, string.Join(' ', hits.ToCharArray()), (hit, _) => [(hertz, hit == "x" ? 1f : SoftHitLevel)]);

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
