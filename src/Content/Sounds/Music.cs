/*
 * Scores the looping menu and hub tunes and the GreenLight cue, and holds the phrase ranges used
 * by the tunes throughout Music. Each initializer gives Synth.Music a tempo, chords and tracks,
 * then sets options such as swing, beats in a bar or looping where the tune needs them.
 * GreenLight's length rests on its score: three bars of four beats at 144 a minute make 12 * 60 /
 * 144 = 5 s, so its tempo and bar count must change together.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Engine.Audio.Synthesis.Track;

namespace Content.Sounds;

/// <summary>The tunes. Each has an A phrase and a B phrase of eight bars, which different instruments take.</summary>
public static partial class Music
{
    /// <summary>
    /// The music box takes the first two rows and the flute the last two. Bar 7 follows the split
    /// Fm Bb, with F5 and Ab5 before D5 and Bb4.
    /// </summary>
    private const string MenuMelody = """
        G4 Bb4 Eb5 - . F5 G5 - | D5 - Bb4 - . . G4 Bb4  | C5 Eb5 Ab5 - . G5 Eb5 -  | F5 - - - . . . .   |
        G4 Bb4 Eb5 - . F5 G5 - | G5 - Eb5 - . . C5 Eb5  | F5 - Ab5 F5 D5 - Bb4 D5  | Eb5 - - - . . . .  |
        Eb5 - - C5 Ab5 - - -   | G5 - - Eb5 Bb4 - - -   | C5 - F5 G5 Ab5 - F5 -    | G5 - - - Eb5 - - . |
        C5 - Eb5 - Ab5 - C6 -  | Bb5 - G5 - D5 - G5 -   | Ab5 - F5 - C5 - Eb5 -    | D5 - F5 - Bb4 - - .
        """;

    /// <summary>
    /// Hub joins two copies with its own pipe and adds eight more bars, 24 in all, so this must
    /// neither begin nor end with a pipe.
    /// </summary>
    private const string HubChords = "G | G | C | G | Am | G | D7 | G";

    /// <summary>
    /// Six steps to a bar of three beats. These eight bars cover a span of 16, so they come round
    /// twice, the second time with a music box an octave higher.
    /// </summary>
    private const string HubMelodyA = """
        D5 - G5 - B5 -  | A5 G5 F#5 G5 D5 - | E5 - G5 - C6 -   | B5 - - - G5 - |
        A5 B5 C6 - E5 - | G5 A5 B5 - D5 -   | F#5 G5 A5 - C5 - | B4 - G5 - . .
        """;

    /// <summary>
    /// Goes with bars 17 to 24. The C#5 in its fifth and sixth bars is the third of the A7 played
    /// there.
    /// </summary>
    private const string HubMelodyB = """
        E5 - - - G5 -   | C6 - B5 - A5 G5 | D5 - - - G5 -     | B5 - A5 - G5 E5 |
        C#5 - E5 - A5 - | G5 - E5 - C#5 - | D5 E5 F#5 G5 A5 - | C6 - A5 - F#5 -
        """;

    /// <summary>
    /// Bars count from zero and the end is left out, so this is bars 1 to 8. It is computed at each
    /// read, so the tunes can use it in whatever order their initializers run.
    /// </summary>
    private static Range PhraseA => ..8;

    /// <summary>
    /// Runs to the end of the tune, which makes eight bars only if there are 16. Hub has 24 and so
    /// writes its own ranges.
    /// </summary>
    private static Range PhraseB => 8..;

    /// <summary>An easy stroll in E flat.</summary>
    public static SoundClip Menu { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 100,
                "Eb | Gm | Ab | Bb | Eb | Cm | Fm Bb | Eb | Ab | Eb | Fm | Cm | Ab | Gm | Fm | Bb",
                [
                    Melody(MusicBox, MenuMelody).During(PhraseA).Echoing(0.2f),
                    Melody(Flute, MenuMelody).During(PhraseB),
                    Figure(Keys, "G3", "x - - x . x - .").At(0.5f).Panned(-0.3f),
                    Figure(RoundBass, "E2", "1 - - . 1 - 5 .").At(0.55f),
                    Drums.Kick("x...o..."),
                    Drums.Block(930f, "..x...x."),
                    Drums.Shaker("xoxoxoxo"),
                ]
            )
            {
                Swing = 0.1f,
            }
        );

    /// <summary>A fairground waltz in G, whose A phrase comes twice.</summary>
    public static SoundClip Hub { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 156,
                $"{HubChords} | {HubChords} | C | C | G | Em | A7 | A7 | D | D7",
                [
                    Melody(Organ, HubMelodyA).During(..16),
                    Melody(MusicBox, HubMelodyA, octaves: 1).During(8..16).At(0.4f).Panned(0.4f),
                    Melody(Flute, HubMelodyB).During(16..),
                    Figure(Harp, "E3", "1 5 8 10 8 5").During(16..).At(0.35f).Panned(0.4f),
                    Figure(Organ, "A3", ". . x . x .").At(0.45f).Panned(-0.35f),
                    Figure(RoundBass, "E2", "1 - . | 1 - 5").At(0.6f),
                    Drums.Kick("x.."),
                    Drums.Snare("..o.o.|..o.o.|..o.o.|..ooxo").At(0.2f),
                    Drums.Crash(),
                ]
            )
            {
                BeatsInBar = 3,
            }
        );

    /// <summary>The doll's five seconds. It does not loop, and climbs in four even steps to warn of its end.</summary>
    public static SoundClip GreenLight { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 144,
                "F | Bb C | F",
                [
                    Melody(Marimba, "C5 F5 A5 F5 G5 A5 C6 . | D6 Bb5 F5 Bb5 C6 G5 E5 G5 | F5 . A5 . C6 . F6 ."),
                    Melody(Flute, "F4 - A4 C5 | Bb4 D5 C5 Bb4 | A4 C5 F5 A5").At(0.55f).Panned(0.3f),
                    Figure(Guitar, "A3", ". x . x . x . x | . x . x . x . x | x x x x").At(0.4f).Panned(-0.3f),
                    Figure(RoundBass, "E2", "1 5 1 5 | 1 5 1 3 | 1 3 5 8").At(0.55f),
                    Drums.Block(1050f, "xoxo|xoxo|xxxx"),
                ]
            )
            {
                Loops = false,
                Loudness = Loudness.Plain,
            }
        );
}
