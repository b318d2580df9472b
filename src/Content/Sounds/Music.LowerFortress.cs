/*
 * Builds three looping tunes of 16 four-beat bars, each from a melody string, a row of chords and
 * a list of tracks given to Synth.Music. During shares the one melody string out, bars 1 to 8 to
 * some instruments and the rest to others. Figures and drum patterns are only one to four bars
 * long and come round again under the chords. A bar is divided evenly among its steps, which lets
 * patterns of 8 and 16 steps run together. As the bar counts are equal, tempo sets the length:
 * about 30 s at Courtyard's 126 beats a minute and 37 s at Cistern's 104.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Engine.Audio.Synthesis.Track;

namespace Content.Sounds;

// The first three locations of the fortress.
public static partial class Music
{
    /// <summary>
    /// In phrase A the marimba and the flute both play these notes, at 0.8 and 0.6, while the reed
    /// has phrase B to itself. Bar 7 goes with the split bar F G: F5 and A5, then D5 and B4. The
    /// bars of phrase B have one chord each, which suits the single x a bar that the strings play
    /// there.
    /// </summary>
    private const string CourtyardMelody = """
        G4 C5 . E5 G5 - E5 C5 | B4 - E5 - G5 - - .    | A4 C5 . F5 A5 - G5 F5 | G5 - D5 - B4 - D5 . |
        G4 C5 . E5 G5 - E5 G5 | A5 - E5 - C5 - - E5   | F5 - A5 F5 D5 - B4 D5 | C5 - - - . . D5 E5  |
        F5 - - A5 C6 - A5 -   | B5 - - G5 D5 - G5 -   | E5 - - G5 B5 - G5 -   | A5 - - E5 C5 - E5 - |
        D5 F5 A5 - . A5 G5 F5 | E5 G5 B5 - . B5 A5 G5 | A5 - C6 - A5 G5 F5 E5 | D5 - G5 - D5 - B4 .
        """;

    /// <summary>
    /// The B naturals over the G chords make this Dorian, since D minor has a flat B; a Bb there
    /// would clash with the chord. Bar 7 follows F C, with A5 and F5 before G5, E5 and C5. The Am
    /// under the last bar leads back to the Dm of bar 1.
    /// </summary>
    private const string CisternMelody = """
        D5 . F5 A5 . A5 G5 F5 | G5 - . D5 B4 - D5 .  | D5 . F5 A5 . A5 C6 A5 | E5 - - . C5 D5 E5 . |
        D5 . F5 A5 . A5 G5 F5 | G5 - . B5 D6 - B5 G5 | A5 - F5 A5 G5 - E5 C5 | D5 - - - . . . .    |
        C5 - F5 - A5 - - G5   | G5 - E5 - C5 - - .   | B4 - D5 - G5 - - A5   | F5 - E5 F5 D5 - - . |
        C5 - F5 - A5 - C6 -   | C6 - G5 - E5 - G5 -  | D5 - G5 A5 B5 - A5 G5 | A5 - - - E5 - C5 -
        """;

    /// <summary>
    /// D#5 is the third of the B major chord, and comes only over that chord, in bars 4, 7 and 16;
    /// the Bm of bar 12 has D5 instead. In bar 7 it must stay in the second half, where Am gives
    /// way to B. The last bar spells B major, which pulls back to E minor.
    /// </summary>
    private const string ClockworksMelody = """
        E5 . B4 . E5 F#5 G5 . | G5 F#5 E5 . B5 . B5 . | A5 . E5 . A5 B5 C6 .   | B5 A5 F#5 . D#5 . B4 . |
        E5 . B4 . E5 F#5 G5 . | G5 A5 G5 . E5 . C6 .  | C6 B5 A5 . F#5 . D#5 . | E5 . B4 . E5 . . .     |
        D5 - G5 - B5 - A5 G5  | F#5 - A5 - D5 - - .   | E5 - G5 - B5 - A5 G5   | F#5 - D5 - B4 - - .    |
        C5 E5 G5 E5 C6 - G5 - | B4 D5 G5 D5 B5 - G5 - | A5 - E5 - C5 - E5 -    | D#5 - F#5 - B5 - . .
        """;

    /// <summary>Setting out: bright and skipping, in C.</summary>
    public static SoundClip Courtyard { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 126,
                "C | Em | F | G | C | Am | F G | C | F | G | Em | Am | Dm | Em | F | G",
                [
                    Melody(Marimba, CourtyardMelody).During(PhraseA).At(0.8f),
                    Melody(Flute, CourtyardMelody).During(PhraseA).At(0.6f).Panned(0.15f),
                    Melody(Reed, CourtyardMelody).During(PhraseB).Echoing(0.18f),
                    Figure(Guitar, "G3", ". x . x . x x .").At(0.45f).Panned(-0.4f),
                    Figure(Strings, "G3", "x").During(PhraseB).At(0.3f).Panned(0.4f),
                    Figure(RoundBass, "E2", "1 - . 1 1 - 5 .").At(0.6f),
                    Drums.Kick("x..ox..."),
                    Drums.Snare("..x...x.|..x...x.|..x...x.|..x..oxo"),
                    Drums.Shaker("oxoxoxox"),
                    Drums.Crash(),
                ]
            )
        );

    /// <summary>Drips under a vault, in D Dorian.</summary>
    public static SoundClip Cistern { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 104,
                "Dm | G | Dm | Am | Dm | G | F C | Dm | F | C | G | Dm | F | C | G | Am",
                [
                    Melody(Marimba, CisternMelody).During(PhraseA).Echoing(0.3f),
                    Melody(Flute, CisternMelody).During(PhraseB).Echoing(0.2f),
                    Figure(Keys, "A3", "x - - . x - . x").At(0.45f).Panned(0.35f),
                    Figure(Harp, "E3", "1 5 8 5 10 8 5 8").During(PhraseB).At(0.35f).Panned(-0.4f),
                    Figure(RoundBass, "D2", "1 - - 5 1 - 8 .").At(0.55f),
                    Drums.Kick("x..o.o.."),
                    Drums.Block(780f, "..x...x."),
                    Drums.Drip(".....x..|.o.....x"),
                    Drums.Shaker("o.xoo.xoo.xoo.xo"),
                ]
            )
            {
                Reverb = 0.26f,
            }
        );

    /// <summary>A music box among ticking gears, in E minor.</summary>
    public static SoundClip Clockworks { get; } =
        Synth.Music(
            new(
                BeatsPerMinute: 132,
                "Em | Em | Am | B | Em | C | Am B | Em | G | D | Em | Bm | C | G | Am | B",
                [
                    Melody(MusicBox, ClockworksMelody).During(PhraseA),
                    Melody(Organ, ClockworksMelody).During(PhraseB),
                    Figure(Guitar, "E3", "1 5 8 5 10 5 8 5").At(0.4f).Panned(0.4f),
                    Figure(Reed, "G3", ". . x . . . x .").At(0.33f).Panned(-0.3f),
                    Figure(RoundBass, "E2", "1 . 5 . 1 . 5 .").At(0.55f),
                    Drums.Kick("x...x..."),
                    Drums.Block(1320f, "x.x.x.x."),
                    Drums.Block(990f, ".x.x.x.x").Panned(0.35f),
                    Drums.Hat("....x.......x...|....x.......xoxo"),
                ]
            )
        );
}
