/*
 * Scores three looping tunes as text and hands each to Synth.Music, which returns the clip that
 * the property keeps. A tune is a tempo, 16 bars of chords and a list of tracks, with pipes
 * between the bars. During uses PhraseA and PhraseB to pass the melody from one instrument to
 * another at bar 9. Chords and melody share one bar grid, so a bar added to one must be added to
 * the other.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Engine.Audio.Synthesis.Track;

namespace Content.Sounds;

// The crystal mine and the blocks at sunset.
public static partial class Music
{
    /// <summary>
    /// Mine and MineChase share these bars, so a change here alters both. Two chords split their
    /// bar in half: in bar 7, Dm E, the melody has F5 and D5 and then E5, G#4 and B4. The closing E
    /// is the dominant of A minor and leads back into bar 1 as the tune loops.
    /// </summary>
    private const string MineChords = "Am | F | Am | Em | Am | F | Dm E | Am | Dm | Am | F | C | Dm | Am | F | E";

    /// <summary>
    /// Eight steps to a four-beat bar, so a step lasts about 0.28 s at Mine's 108 beats a minute
    /// and 0.2 s at MineChase's 152. Each row but the last ends in the pipe that parts it from the
    /// next row's first bar.
    /// </summary>
    private const string MineMelody = """
        A4 - C5 E5 . B5 A5 - | . . A5 G5 F5 - C5 - | A4 - C5 E5 . B5 C6 -   | B5 - G5 - E5 - - .  |
        A4 - C5 E5 . B5 A5 - | . . C6 B5 A5 - F5 - | F5 - D5 F5 E5 - G#4 B4 | A4 - - - . . . .    |
        D5 - - F5 A5 - F5 -  | E5 - - C5 A4 - C5 - | C5 - - F5 A5 - C6 -    | G5 - - E5 G5 - - .  |
        A5 - - F5 D5 - F5 -  | E5 - - A5 C6 - A5 - | A5 - F5 - C5 - D5 -    | E5 - - - G#5 - B5 -
        """;

    /// <summary>
    /// The first two rows are phrase A, for the keys, and the last two phrase B, for the flute. Bar
    /// 7 follows the split D E, with F#5 and A5 before E5 and B4. The last bar's B5, G#5 and E5
    /// spell the E chord that leads back to A.
    /// </summary>
    private const string ParkourMelody = """
        . C#5 E5 F#5 E5 - C#5 . | A5 - F#5 E5 . C#5 - . | . B4 D5 E5 F#5 - D5 .    | E5 - B4 C#5 . B4 - . |
        . C#5 E5 F#5 E5 - A5 .  | C#6 - B5 A5 . F#5 - . | F#5 A5 . F#5 E5 - B4 C#5 | A4 - - - . . . .     |
        A5 - - F#5 . A5 B5 A5   | G#5 - - E5 . B4 - .   | G#5 - - E5 . G#5 B5 G#5  | A5 - - F#5 . C#5 - . |
        D5 . F#5 . A5 - F#5 .   | E5 . G#5 . B5 - G#5 . | A5 - F#5 A5 D6 - C#6 A5  | B5 - - G#5 E5 - . .
        """;

    /// <summary>Crystals ringing in the dark, in A minor.</summary>
    public static SoundClip Mine { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 108,
                MineChords,
                [
                    Melody(Bell, MineMelody).During(PhraseA).Echoing(0.25f),
                    Melody(Flute, MineMelody).During(PhraseB).Echoing(0.2f),
                    Figure(Marimba, "E3", "1 5 8 5 1 5 10 8").At(0.45f).Panned(-0.4f),
                    Figure(Strings, "G3", "x x").At(0.3f).Panned(0.4f),
                    Figure(RoundBass, "D2", "1 - . 1 1 - . 5").At(0.55f),
                    Drums.Kick("x..ox..."),
                    Drums.Tom("......xo|......x."),
                    Drums.Anvil("..o.....").At(0.12f),
                    Drums.Shaker("xoxoxoxo"),
                ]
            )
            {
                Reverb = 0.24f,
            }
        );

    /// <summary>The same tune at a run, with the roof coming down.</summary>
    public static SoundClip MineChase { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 152,
                MineChords,
                [
                    Melody(Brass, MineMelody),
                    Melody(Bell, MineMelody, octaves: 1).During(PhraseB).At(0.3f).Panned(0.4f),
                    Figure(Guitar, "E3", "8 5 1 5 8 5 10 5 8 5 1 5 8 5 10 8").At(0.4f).Panned(0.4f),
                    Figure(Reed, "G3", "x . . x . . x .").At(0.4f).Panned(-0.35f),
                    Figure(BuzzBass, "D2", "1 1 8 1 1 8 1 8").At(0.6f),
                    Drums.Kick("xxxx"),
                    Drums.Snare("..x...x.|..x..ox."),
                    Drums.Tom(".|.|.|........xoxoxxxx"),
                    Drums.Hat("xoooxoooxoooxooo"),
                    Drums.Crash(),
                ]
            )
        );

    /// <summary>A lazy swing in A.</summary>
    public static SoundClip Parkour { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 112,
                "A | F#m7 | Bm7 | E | A | F#m7 | D E | A | D | E | C#m7 | F#m7 | Bm7 | C#m7 | D | E",
                [
                    Melody(Keys, ParkourMelody).During(PhraseA).Echoing(0.15f),
                    Melody(Flute, ParkourMelody).During(PhraseB),
                    Figure(Guitar, "G#3", "x - . x . x - .").At(0.45f).Panned(-0.4f),
                    Figure(Strings, "G#3", "x").During(PhraseB).At(0.28f).Panned(0.4f),
                    Figure(RoundBass, "E2", "1 - . 5 1 - 3 5").At(0.6f),
                    Drums.Kick("x....o..|x..o.o.."),
                    Drums.Snare("..x...x.").At(0.22f),
                    Drums.Hat("xoxoxoxo"),
                ]
            )
            {
                Swing = 0.12f,
            }
        );
}
