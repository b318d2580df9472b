/*
 * Scores each interface sound in a lambda that lays tones and note runs on a tape at given start
 * times, which Synth.Effect turns into a clip of the stated length and loudness. The clips are
 * static property initialisers, so each is made once and later reads return the same object.
 * InTune, declared beside the runner's sounds, is a constant, so it holds its value whatever order
 * the initialisers run in.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Content.Sounds.Foley;

namespace Content.Sounds;

// Buttons, the shop, rewards and the waiting room.
public static partial class Sfx
{
    public static SoundClip Click { get; } =
        Synth.Effect(0.1f, Loudness.Faint, tape => tape.Play(0f, Knock(0.05f) with { Bend = (-5f, 0.02f) }, 880f));

    public static SoundClip Open { get; } =
        Synth.Effect(
            0.25f,
            Loudness.Faint,
            tape =>
                tape.Play(0f, Whoosh(0.05f, 0.1f, glide: 12f), 1200f, 0.4f, held: 0.1f).Run(0f, Bubble, "D5 A5", 0.07f)
        );

    /// <summary>
    /// Mirrors Open: the whoosh glides by -12 instead of 12, from a higher start, and the bubbles
    /// fall a fifth, G5 to C5, where Open's rise one, D5 to A5.
    /// </summary>
    public static SoundClip Close { get; } =
        Synth.Effect(
            0.25f,
            Loudness.Faint,
            tape =>
                tape.Play(0f, Whoosh(0.03f, 0.1f, glide: -12f), 2000f, 0.4f, held: 0.1f)
                    .Run(0f, Bubble with { Bend = (7f, 0.05f) }, "G5 C5", 0.07f)
        );

    /// <summary>
    /// The first bell run reaches E6 at 0.14 + 0.1 = 0.24, so the C6 starts there to chime with it;
    /// move one and the other must follow.
    /// </summary>
    public static SoundClip Purchase { get; } =
        Synth.Effect(
            1.2f,
            Loudness.Plain,
            tape =>
                tape.Scatter(0f, 0.22f, 7, Clang(0.08f), (2200f, 3600f), 0.6f)
                    .Run(0.14f, Bell, "G5 E6", 0.1f)
                    .Run(0.24f, Bell, "C6", 0.1f, 0.7f),
            InTune
        );

    public static SoundClip Equip { get; } =
        Synth.Effect(
            0.5f,
            Loudness.Soft,
            tape =>
                tape.Play(0f, Whoosh(0.05f, 0.07f, glide: 14f), 1400f, 0.8f, held: 0.07f)
                    .Play(0.08f, Knock(0.04f), 720f)
                    .Run(0.1f, Marimba with { Envelope = Envelope.Struck(0.3f) }, "E5 A5", 0.06f, 0.8f)
        );

    public static SoundClip Error { get; } =
        Synth.Effect(0.4f, Loudness.Soft, tape => tape.Run(0f, Reed, "A#3 - . F#3 - - -", 0.045f), InTune);

    /// <summary>
    /// Six harp notes of 0.055 take 0.33, which is when the bell and both string runs enter, so
    /// lengthening the harp run means moving those three starts.
    /// </summary>
    public static SoundClip Reward { get; } =
        Synth.Effect(
            1.8f,
            Loudness.Plain,
            tape =>
                tape.Run(0f, Harp, "C4 G4 C5 D5 E5 G5", 0.055f)
                    .Run(0.33f, Bell, "C6 G5 E6", 0.12f, 0.8f)
                    .Run(0.33f, Strings, "E4 -", 0.3f, 0.3f)
                    .Run(0.33f, Strings, "C5 -", 0.3f, 0.3f)
                    .Reverberate(0.2f),
            InTune
        );

    public static SoundClip Star { get; } =
        Synth.Effect(
            0.9f,
            Loudness.Plain,
            tape => tape.Play(0f, Bubble, 520f, 0.7f).Run(0.02f, MusicBox, "A5 E6 A6", 0.035f).Echo(0.09f, 0.25f),
            InTune
        );

    /// <summary>
    /// The knock's 784 is an octave above the reed's G4, 392, and zero variation keeps the count at
    /// one pitch.
    /// </summary>
    public static SoundClip CountdownTick { get; } =
        Synth.Effect(
            0.35f,
            Loudness.Plain,
            tape => tape.Run(0f, Reed, "G4", 0.13f).Play(0f, Knock(0.06f), 784f, 0.8f).Reverberate(0.1f),
            variation: 0f
        );

    public static SoundClip CountdownGo { get; } =
        Synth.Effect(
            1f,
            Loudness.Loud,
            tape =>
                tape.Run(0f, Reed, "C6", 0.5f, 0.7f)
                    .Run(0f, Brass, "G5", 0.5f, 0.6f)
                    .Run(0f, Brass, "C5", 0.5f)
                    .Play(0f, Burst(0.5f), 5500f, 0.5f)
                    .Reverberate(0.15f),
            variation: 0f
        );

    public static SoundClip PlayerJoined { get; } =
        Synth.Effect(
            0.5f,
            Loudness.Faint,
            tape =>
                tape.Play(0f, Bubble, 587f)
                    .Run(0.06f, Marimba with { Envelope = Envelope.Struck(0.3f) }, "A5", 0.05f, 0.8f),
            variation: 0.12f
        );
}
