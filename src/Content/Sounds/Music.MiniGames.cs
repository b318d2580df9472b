/*
 * Makes two looping tunes of 16 four-beat bars, each by passing Synth.Music a tempo, chords and a
 * list of tracks. One string holds the whole melody, and During gives its first eight bars to one
 * instrument and its last eight to another. The figures keep below the melody, with At values from
 * 0.33 to 0.6.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Engine.Audio.Synthesis.Track;

namespace Content.Sounds;

// The two races against a room of bots.
public static partial class Music
{
    /// <summary>
    /// A# is the raised seventh of B minor and comes only where the chord is F#: in bars 4, 15 and
    /// 16 and the second half of bar 7. The kick has 16 steps to the eight here, so its paired
    /// strokes on beats 1 and 3 are one melody step apart.
    /// </summary>
    private const string GlassBridgeMelody = """
        B4 . . D5 F#5 . . .  | B5 . F#5 . D5 E5 F#5 . | G5 . . D5 B4 . . .    | C#5 . F#5 . A#4 . . . |
        B4 . . D5 F#5 . . .  | A5 . F#5 . D5 E5 F#5 . | G5 . E5 . C#5 . A#4 . | B4 - - - . . . .      |
        B5 - - A5 G5 - D5 -  | C#5 - E5 - A5 - - -    | A5 - - G5 F#5 - D5 -  | B4 - D5 - F#5 - - -   |
        G5 - - F#5 E5 - B4 - | D5 - G5 - B5 - - -     | A#5 - - - F#5 - C#5 - | F#5 . C#5 . A#4 . . .
        """;

    /// <summary>
    /// E is flat only in bar 3, over the Eb chord, and natural over C. The snare under this tune
    /// has three bars of four steps and then one of 16, yet its strokes on beats 2 and 4 stay in
    /// place, because step 2 of 4 and step 5 of 16 start at the same moment.
    /// </summary>
    private const string FallingFloorMelody = """
        F5 F5 . C5 . F5 A5 .  | C6 . A5 F5 G5 A5 - .    | G5 G5 . Eb5 . G5 Bb5 . | Bb5 . F5 D5 C5 D5 - .  |
        F5 F5 . C5 . F5 A5 .  | D6 . A5 F5 G5 A5 - .    | Bb5 A5 F5 . G5 E5 C5 . | F5 - . F5 F5 . . .     |
        A5 - - F5 D5 - F5 A5  | Bb5 - - F5 D5 - - .     | A5 - - F5 C5 - F5 A5   | G5 - - E5 C5 - - .     |
        D6 C6 A5 F5 D5 - A5 - | D6 C6 Bb5 F5 D5 - Bb5 - | G5 . Bb5 . D6 . Bb5 .  | C6 Bb5 G5 E5 C5 . E5 .
        """;

    /// <summary>On tiptoe over a heartbeat, in B minor.</summary>
    public static SoundClip GlassBridge { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 108,
                "Bm | Bm | G | F# | Bm | D | Em F# | Bm | G | A | D | Bm | Em | G | F# | F#",
                [
                    Melody(Bell, GlassBridgeMelody).During(PhraseA).Echoing(0.2f),
                    Melody(Reed, GlassBridgeMelody).During(PhraseB).At(0.9f).Echoing(0.2f),
                    Figure(Guitar, "F#3", ". x . x . x . x").At(0.4f).Panned(-0.4f),
                    Figure(Strings, "A3", "x").During(PhraseB).At(0.33f).Panned(0.4f),
                    Figure(RoundBass, "E2", "1 . 5 . 1 . 5 .").At(0.55f),
                    Drums.Kick("x.o.....x.o....."),
                    Drums.Block(1480f, "..x...x."),
                    Drums.Hat("o.o.o.oo"),
                ]
            )
            {
                Reverb = 0.22f,
            }
        );

    /// <summary>A dance in F that never stands still.</summary>
    public static SoundClip FallingFloor { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 144,
                "F | F | Eb | Bb | F | Dm | Bb C | F | Dm | Bb | F | C | Dm | Bb | Gm | C",
                [
                    Melody(Reed, FallingFloorMelody).During(PhraseA).Echoing(0.15f),
                    Melody(Organ, FallingFloorMelody).During(PhraseB),
                    Figure(Keys, "A3", ". x . x . x . x").At(0.45f).Panned(-0.35f),
                    Figure(Marimba, "F3", "8 5 10 8 5 8 10 5").During(PhraseB).At(0.35f).Panned(0.45f),
                    Figure(BuzzBass, "C2", "1 8 1 8 1 8 5 8").At(0.6f),
                    Drums.Kick("xxxx"),
                    Drums.Snare(".x.x|.x.x|.x.x|....x.....o.xoxx"),
                    Drums.Hat("o.x.o.xoo.x.o.xo"),
                    Drums.Crash(),
                ]
            )
        );
}
