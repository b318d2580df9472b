/*
 * Makes three looping tunes, each with 16 bars of chords and a melody on the same bars, through
 * Synth.Music. Some tracks double the tune: in phrase B, Foundry's reed plays an octave below the
 * brass, and Ramparts' bell goes along with the flute. A changed note therefore reaches each track
 * that reads the string. The number of steps divides the bar, so Ramparts gets three notes to the
 * beat simply by writing 12 steps to a bar.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Engine.Audio.Synthesis.Track;

namespace Content.Sounds;

// The last three locations of the fortress.
public static partial class Music
{
    /// <summary>
    /// F# is the third of the D chord, and comes only over D, in bar 15 and the second half of bar
    /// 7, where Cm gives way to D. The brass plays all 16 bars. The tom pattern under it is four
    /// bars long, with strokes only in the second half of the fourth, so its fill leads into bars
    /// 5, 9 and 13 and back round to bar 1.
    /// </summary>
    private const string FoundryMelody = """
        G4 - . G4 Bb4 . D5 -  | . D5 C5 Bb4 D5 - G4 . | G4 - . G4 Bb4 . Eb5 -  | . F5 Eb5 D5 C5 - A4 . |
        G4 - . G4 Bb4 . D5 -  | . D5 Eb5 D5 F5 - D5 . | Eb5 - C5 . D5 - F#4 A4 | G4 - - - . . . .      |
        G5 - - - Eb5 - F5 G5  | F5 - - - D5 - Bb4 -   | Eb5 - - - C5 - D5 Eb5  | D5 - - - Bb4 - G4 -   |
        Bb4 - Eb5 - G5 - - G5 | A5 - F5 - C5 - F5 -   | F#5 - - - D5 - E5 F#5  | A5 - - - D5 . A4 .
        """;

    /// <summary>
    /// Twelve steps to a four-beat bar, each a sixth of a second at 120 beats a minute. The bass
    /// and the snare have 12 as well, so a bar with another count would no longer line up with
    /// them. With two bars to a row, phrase B starts at the fifth row. Bars 2, 6 and 7 have two
    /// chords of six steps each: in bar 2, G5 and B5 go with G, then F#5 and D5 with D.
    /// </summary>
    private const string RampartsMelody = """
        A4 - A4 D5 - - F#5 - E5 D5 - -    | G5 - G5 B5 - G5 F#5 - - D5 - - |
        B4 - B4 D5 - - F#5 - E5 D5 - F#5  | E5 - - C#5 - - A4 - - . . .    |
        A4 - A4 D5 - - F#5 - E5 D5 - -    | G5 - G5 B5 - G5 A5 - - F#5 - - |
        G5 - F#5 E5 - G5 E5 - D5 C#5 - E5 | D5 - - - - - . . . D5 - E5     |
        F#5 - - - - - B5 - - F#5 - -      | A5 - - - - - F#5 - - C#5 - -   |
        D5 - - - - - G5 - A5 B5 - -       | A5 - - F#5 - - D5 - - . . .    |
        E5 - F#5 G5 - - B5 - - G5 - -     | D5 - E5 F#5 - - B5 - - F#5 - - |
        G5 - A5 B5 - - G5 - - D5 - -      | E5 - - A5 - - E5 - D5 C#5 - -
        """;

    /// <summary>
    /// No bar here has two chords, so the strings can play a single x a bar from start to end.
    /// Phrase A closes on two bars of F: the second leaves its first half empty, then C5 F5 G5 A5
    /// climbs to the Bb5 that opens phrase B. The last chord, C, is the dominant of F, but bar 1 is
    /// Bb, so the loop comes round without settling on F.
    /// </summary>
    private const string SkydockMelody = """
        D5 - - F5 - - Bb5 -    | G5 - - E5 - - C5 -   | C5 - - E5 - - A5 -      | F5 - E5 F5 D5 - - . |
        D5 - - F5 - - Bb5 -    | C6 - - G5 - - E5 G5  | A5 - - G5 F5 - - -      | . . . . C5 F5 G5 A5 |
        Bb5 - . Bb5 A5 G5 D5 - | A5 - . A5 G5 E5 C5 - | D5 F5 Bb5 - D6 - C6 Bb5 | A5 - - - F5 - - .   |
        Bb5 - . Bb5 A5 G5 D5 - | E5 - . E5 G5 A5 C6 - | D6 - - Bb5 - - F5 -     | G5 - - - E5 - C5 -
        """;

    /// <summary>Brass and anvils, in G minor.</summary>
    public static SoundClip Foundry { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 116,
                "Gm | Gm | Eb | F | Gm | Bb | Cm D | Gm | Eb | Bb | Cm | Gm | Eb | F | D | D",
                [
                    Melody(Brass, FoundryMelody),
                    Melody(Reed, FoundryMelody, octaves: -1).During(PhraseB).At(0.4f).Panned(0.3f),
                    Figure(Brass, "F3", "x . . x . . x .").At(0.45f).Panned(-0.35f),
                    Figure(BuzzBass, "C2", "1 1 8 1 1 1 8 5").At(0.6f),
                    Drums.Kick("x..xx..."),
                    Drums.Snare("..x...x."),
                    Drums.Anvil("..x...xo|..x...x."),
                    Drums.Tom(".|.|.|........x.oox.xx"),
                    Drums.Hat("xoxoxoxo"),
                ]
            )
        );

    /// <summary>A tin soldiers' march in D, three notes to the beat.</summary>
    public static SoundClip Ramparts { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 120,
                "D | G D | Bm | A | D | G D | Em A | D | Bm | F#m | G | D | Em | Bm | G | A",
                [
                    Melody(Brass, RampartsMelody).During(PhraseA),
                    Melody(Flute, RampartsMelody).During(PhraseB),
                    Melody(Bell, RampartsMelody).During(PhraseB).At(0.35f).Panned(0.4f),
                    Figure(Brass, "F#3", ". . x x . . . . x x . .").At(0.42f).Panned(-0.35f),
                    Figure(Strings, "A3", "x").During(PhraseB).At(0.3f).Panned(0.3f),
                    Figure(RoundBass, "D2", "1 - . 5 - . 1 - . 5 - .").At(0.6f),
                    Drums.Kick("x.x."),
                    Drums.Snare("o.ox..o.ox..|o.ox..oooxoo"),
                    Drums.Crash(),
                ]
            )
        );

    /// <summary>The last stretch: wide and soaring, in F.</summary>
    public static SoundClip Skydock { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 138,
                "Bb | C | Am | Dm | Bb | C | F | F | Gm | Am | Bb | F | Gm | Am | Bb | C",
                [
                    Melody(Flute, SkydockMelody).During(PhraseA).Echoing(0.25f),
                    Melody(Brass, SkydockMelody).During(PhraseB).Echoing(0.15f),
                    Figure(Harp, "F3", "1 5 8 10 8 5 8 5 1 5 8 10 8 5 8 10").At(0.4f).Panned(0.45f),
                    Figure(Strings, "A3", "x").At(0.4f).Panned(-0.35f),
                    Figure(BuzzBass, "E2", "1 - . 1 - . 1 5").At(0.55f),
                    Drums.Kick("xxxx"),
                    Drums.Snare(".x.x|.x.x|.x.x|....x.....o.xoxo"),
                    Drums.Hat(".x.x.x.x"),
                    Drums.Crash(),
                ]
            )
            {
                Reverb = 0.18f,
            }
        );
}
