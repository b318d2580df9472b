using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Engine.Audio.Synthesis.Track;

namespace Content.Sounds;

// The two races against a room of bots.
public static partial class Music
{
    private const string GlassBridgeMelody = """
        B4 . . D5 F#5 . . .  | B5 . F#5 . D5 E5 F#5 . | G5 . . D5 B4 . . .    | C#5 . F#5 . A#4 . . . |
        B4 . . D5 F#5 . . .  | A5 . F#5 . D5 E5 F#5 . | G5 . E5 . C#5 . A#4 . | B4 - - - . . . .      |
        B5 - - A5 G5 - D5 -  | C#5 - E5 - A5 - - -    | A5 - - G5 F#5 - D5 -  | B4 - D5 - F#5 - - -   |
        G5 - - F#5 E5 - B4 - | D5 - G5 - B5 - - -     | A#5 - - - F#5 - C#5 - | F#5 . C#5 . A#4 . . .
        """;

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
                    Melody(Bell, GlassBridgeMelody) with
                    {
                        Bars = PhraseA,
                        Echo = 0.2f,
                    },
                    Melody(Reed, GlassBridgeMelody) with
                    {
                        Bars = PhraseB,
                        Level = 0.9f,
                        Echo = 0.2f,
                    },
                    Figure(Guitar, "F#3", ". x . x . x . x") with
                    {
                        Level = 0.4f,
                        Pan = -0.4f,
                    },
                    Figure(Strings, "A3", "x") with
                    {
                        Bars = PhraseB,
                        Level = 0.33f,
                        Pan = 0.4f,
                    },
                    Figure(RoundBass, "E2", "1 . 5 . 1 . 5 .") with
                    {
                        Level = 0.55f,
                    },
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
                    Melody(Reed, FallingFloorMelody) with
                    {
                        Bars = PhraseA,
                        Echo = 0.15f,
                    },
                    Melody(Organ, FallingFloorMelody) with
                    {
                        Bars = PhraseB,
                    },
                    Figure(Keys, "A3", ". x . x . x . x") with
                    {
                        Level = 0.45f,
                        Pan = -0.35f,
                    },
                    Figure(Marimba, "F3", "8 5 10 8 5 8 10 5") with
                    {
                        Bars = PhraseB,
                        Level = 0.35f,
                        Pan = 0.45f,
                    },
                    Figure(BuzzBass, "C2", "1 8 1 8 1 8 5 8") with
                    {
                        Level = 0.6f,
                    },
                    Drums.Kick("xxxx"),
                    Drums.Snare(".x.x|.x.x|.x.x|....x.....o.xoxx"),
                    Drums.Hat("o.x.o.xoo.x.o.xo"),
                    Drums.Crash(),
                ]
            )
        );
}
