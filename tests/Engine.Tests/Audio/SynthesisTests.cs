/*
 * Renders notes and tunes to samples and finds out by frequency analysis what sounds in them.
 * Strength measures one frequency, NotesIn uses it to list the notes in a stretch of sound, and
 * the tuning test uses it to look for the strongest pitch near the one asked for.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Engine.Tests.Audio;

public sealed class SynthesisTests
{
    private static readonly Instrument sine = new(Wave.Sine, Envelope.Held(release: 0.01f));

    [Theory]
    [InlineData(Wave.Sine, 440f)]
    [InlineData(Wave.Triangle, 440f)]
    [InlineData(Wave.Saw, 110f)]
    [InlineData(Wave.Square, 1760f)]
    [InlineData(Wave.Pluck, 164.8f)]
    [InlineData(Wave.Pluck, 1318.5f)]
    public void A_note_is_in_tune(Wave wave, float hertz)
    {
        var note = (sine with { Wave = wave }).Note(hertz, 1f);

        // Tries each cent from 50 below to 50 above the wanted pitch, where 100 cents make a
        // semitone, and takes the strongest.
        var centsOff = Enumerable.Range(-50, 101).MaxBy(cents => Strength(note, hertz * float.Exp2(cents / 1200f)));

        Assert.InRange(centsOff, -2, 2);
    }

    [Fact]
    public void A_tune_holds_rests_follows_its_chords_and_keeps_tracks_to_their_bars()
    {
        var tune = new Tune(
            BeatsPerMinute: 120,
            "C | F#m Bb",
            [Track.Melody(sine, "A5 - . C#6").During(..1), Track.Figure(sine, "C4", ". . . . | 3 - x -")]
        )
        {
            Reverb = 0f,
        };
        var waveform = new Waveform(tune.Seconds, isStereo: true);

        tune.Perform(waveform);

        int[][] notesOnEachBeat =
        [
            [81],
            [81],
            [],
            [85],
            [69],
            [69],
            [62, 65, 70],
            [62, 65, 70],
        ];
        // At 120 beats a minute a beat is half a second, so each chunk is one beat. In bar two the
        // figure's 3 gives A4 (69) under F#m, and its x gives D4, F4 and Bb4 under Bb. Without
        // reverb no note spills into the next chunk.
        Assert.Equal(notesOnEachBeat, waveform.Channels[0].Chunk(Waveform.Rate / 2).Select(NotesIn));
    }

    [Theory]
    [InlineData("C", "C4 D4 E4 F4 G4 A4 B4")]
    [InlineData("C", "H4")]
    [InlineData("C", "C")]
    [InlineData("Cx", "C4")]
    public void A_slip_in_the_notation_is_refused(string chords, string melody) =>
        Assert.Throws<FormatException>(() => Synth.Music(new(120, chords, [Track.Melody(sine, melody)])).Samples());

    /// <summary>
    /// Looks at notes 55 to 90, where 69 is 440 Hz and twelve notes double the frequency.
    /// </summary>
    private static int[] NotesIn(float[] samples) =>
        [.. Enumerable.Range(55, 36).Where(note => Strength(samples, 440f * float.Exp2((note - 69) / 12f)) > 0.005)];

    private static double Strength(float[] samples, float hertz)
    {
        // One bin of a Fourier transform: samples in step with the frequency add up, others cancel
        // out. A steady sine of amplitude 0.5 gives about 0.25.
        var sum = Complex.Zero;
        for (var i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / Waveform.Rate);
        return sum.Magnitude / samples.Length;
    }
}
