/*
 * Composes the runner's clips from layered instruments and noises, with times in seconds from the
 * start of the clip. A run places its notes one step apart, so a layer meant to enter after a run
 * starts at the run's own start plus its notes times the step; those sums are written out as plain
 * numbers and must be redone when a tune changes. Melodic clips mostly pass InTune as their
 * variation, while several plainer noises leave the argument out.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Content.Sounds.Foley;

namespace Content.Sounds;

/// <summary>The sound effects, all balanced to be played at a volume scale of 1. These are the runner's own.</summary>
public static partial class Sfx
{
    /// <summary>The pitch variation of a jingle, which would sound out of tune with more.</summary>
    private const float InTune = 0.01f;

    public static SoundClip Jump { get; } =
        Synth.Effect(
            0.22f,
            Loudness.Soft,
            tape =>
                tape.Play(0f, Slide(13f), 300f, held: 0.13f)
                    .Play(0f, Whoosh(0.02f, 0.1f, glide: 9f), 1200f, 0.25f, held: 0.1f)
        );

    public static SoundClip Land { get; } =
        Synth.Effect(0.2f, Loudness.Soft, tape => tape.Play(0f, Thump(0.11f), 105f).Play(0f, Burst(0.09f), 800f, 0.6f));

    /// <summary>
    /// The two knocks, at 0.02 and 0.32, are half of the 0.6 loop apart, and so are the two
    /// whooshes, at 0.08 and 0.38. The next knock after the seam comes at 0.62, so the climbing
    /// beat stays even; a new length needs new starts.
    /// </summary>
    public static SoundClip LadderLoop { get; } =
        Synth.Loop(
            0.6f,
            Loudness.Faint,
            tape =>
                tape.Play(0.02f, Knock(0.07f), 430f)
                    .Play(0.08f, Whoosh(0.04f, 0.08f), 1800f, 0.2f, held: 0.04f)
                    .Play(0.32f, Knock(0.07f), 510f, 0.85f)
                    .Play(0.38f, Whoosh(0.04f, 0.08f), 2100f, 0.2f, held: 0.04f)
        );

    /// <summary>
    /// Three notes of 0.12 end at 0.36, where the drooping last reed takes over; it is held to
    /// 0.81, inside the clip's 0.95.
    /// </summary>
    public static SoundClip Defeat { get; } =
        Synth.Effect(
            0.95f,
            Loudness.Plain,
            tape =>
                tape.Run(0f, Reed, "A4 F4 D4", 0.12f)
                    .Play(0.36f, Reed with { Glide = -5f, Vibrato = (0.7f, 9f) }, 247f, held: 0.45f)
                    .Reverberate(0.1f),
            InTune
        );

    /// <summary>
    /// The brass and bass runs have 14 entries each, so they stay in step; a note added to one
    /// needs an entry in the others. The final C6 is entry nine, at 8 x 0.11 = 0.88, which is when
    /// the music box and the burst come in.
    /// </summary>
    public static SoundClip Win { get; } =
        Synth.Effect(
            2.2f,
            Loudness.Loud,
            tape =>
                tape.Run(0f, Brass, "C5 E5 G5 - F5 A5 B5 - C6 - - - - -", 0.11f)
                    .Run(0f, Brass, "G4 C5 E5 - C5 F5 D5 - E5 - - - - -", 0.11f, 0.6f)
                    .Run(0f, RoundBass, "C3 - - - F3 - G3 - C3 - - - - -", 0.11f, 0.8f)
                    .Run(0.88f, MusicBox, "C6 E6 G6 C7", 0.07f, 0.45f)
                    .Play(0.88f, Burst(0.8f), 6000f, 0.35f)
                    .Reverberate(0.18f),
            InTune
        );

    public static SoundClip Respawn { get; } =
        Synth.Effect(
            0.75f,
            Loudness.Soft,
            tape =>
                tape.Play(0f, Whoosh(0.1f, 0.15f, glide: 20f), 600f, 0.8f, held: 0.18f)
                    .Play(0.12f, Bubble, 620f)
                    .Run(0.16f, Marimba, "G5 D6", 0.07f, 0.6f)
        );

    /// <summary>
    /// The bell follows the marimba's three notes, at 3 x 0.07 = 0.21, while the trembling whoosh
    /// runs beneath from the start.
    /// </summary>
    public static SoundClip Checkpoint { get; } =
        Synth.Effect(
            1.3f,
            Loudness.Plain,
            tape =>
                tape.Run(0f, Marimba, "G4 C5 E5", 0.07f)
                    .Run(0.21f, Bell, "G5 C6", 0.1f, 0.8f)
                    .Play(0f, Whoosh(0.08f, 0.2f, glide: 7f) with { Tremolo = (0.8f, 22f) }, 1100f, 0.3f, held: 0.2f)
                    .Reverberate(0.15f),
            InTune
        );

    /// <summary>
    /// Varied three times as much as InTune allows, so that coins taken in a row differ slightly.
    /// </summary>
    public static SoundClip Coin { get; } =
        Synth.Effect(
            0.5f,
            Loudness.Soft,
            tape =>
                tape.Run(0f, MusicBox with { Envelope = Envelope.Struck(0.3f) }, "C6 G6 C7", 0.04f)
                    .Play(0f, Clang(0.05f), 3100f, 0.3f),
            variation: 0.03f
        );

    /// <summary>
    /// The harp starts at 0.05 and plays six notes of 0.05, so the bell enters at 0.35.
    /// </summary>
    public static SoundClip PackPickup { get; } =
        Synth.Effect(
            1.4f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Bubble, 480f)
                    .Run(0.05f, Harp, "F4 A4 C5 F5 G5 A5", 0.05f, 0.8f)
                    .Run(0.35f, Bell, "C6 F6", 0.09f, 0.7f)
                    .Reverberate(0.2f),
            InTune
        );

    public static SoundClip Portal { get; } =
        Synth.Effect(
            1.3f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Whoosh(0.3f, 0.5f, glide: 30f), 350f, held: 0.6f)
                    .Play(0f, Flute with { Glide = 24f, Vibrato = (1.2f, 13f) }, 262f, 0.4f, held: 0.5f)
                    .Run(0.35f, MusicBox, "D6 G6 A6 D7", 0.06f, 0.3f)
                    .Echo(0.13f, 0.35f)
        );
}
