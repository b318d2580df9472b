/*
 * Makes the effects of the shooting game's doll and soldiers, from shots and splats to the green
 * and red signals. Each is a lambda that lays sounds on a tape by start time in seconds, which
 * Synth.Effect turns into a clip of the given length and loudness. In several of them one sound
 * starts just as another stops, so hold times and start times depend on each other.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Content.Sounds.Foley;

namespace Content.Sounds;

// The doll, the tin soldiers and their paint.
public static partial class Sfx
{
    public static SoundClip PaintShot { get; } =
        Synth.Effect(
            0.35f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Thump(0.09f) with { Bend = (26f, 0.05f) }, 210f)
                    .Play(0f, Burst(0.04f), 2200f, 0.8f)
                    .Play(0.01f, Whoosh(0.01f, 0.16f, glide: -14f), 3200f, 0.45f, held: 0.14f)
        );

    /// <summary>
    /// The thump and the whoosh land together, and six bubbles follow from 0.04 s as drips.
    /// </summary>
    public static SoundClip Splat { get; } =
        Synth.Effect(
            0.45f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Thump(0.09f), 130f, 0.7f)
                    .Play(0f, Whoosh(0.004f, 0.2f, glide: -20f) with { Tremolo = (0.7f, 48f) }, 2300f, held: 0.14f)
                    .Scatter(0.04f, 0.24f, 6, Bubble, (350f, 950f), 0.45f),
            variation: 0.1f
        );

    /// <summary>
    /// The reed starts at 0.09 s, when the slide's hold ends. Nineteen semitones above 440 Hz is
    /// about 1318 Hz, close to the reed's 1320, so the two join up.
    /// </summary>
    public static SoundClip Laser { get; } =
        Synth.Effect(
            0.5f,
            Loudness.Soft,
            tape =>
                tape.Play(0f, Slide(19f), 440f, held: 0.09f)
                    .Play(0.09f, Reed with { Tremolo = (0.9f, 24f) }, 1320f, 0.6f, held: 0.22f)
                    .Echo(0.06f, 0.25f)
        );

    /// <summary>
    /// Six knocks 0.085 s apart climb in whole tones and fill 0.51 s, about as long as the
    /// ratchet's hold. The lower knock at 0.56 s is the stop, so it must stay after both.
    /// </summary>
    public static SoundClip DollTurn { get; } =
        Synth.Effect(
            0.85f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Ratchet(24f, glide: 9f), 120f, 0.6f, held: 0.5f)
                    .Run(0f, Knock(0.05f), "C4 D4 E4 F#4 G#4 A#4", 0.085f, 0.5f)
                    .Play(0.56f, Knock(0.18f), 230f)
        );

    /// <summary>
    /// Both rows step every 0.08 s, so C6 on the music box and F5 on the flute start together.
    /// Variation is set to zero for the two signals alone.
    /// </summary>
    public static SoundClip GreenSignal { get; } =
        Synth.Effect(
            0.8f,
            Loudness.Plain,
            tape => tape.Run(0f, MusicBox, "F5 C6", 0.08f).Run(0f, Flute, "C5 F5 -", 0.08f, 0.6f),
            variation: 0f
        );

    /// <summary>
    /// The second note starts at 3 * 0.065 = 0.195 s in both rows. The reed and the brass stay a
    /// tritone apart, and each falls by a tritone, which makes the alarm harsh. The notes end at
    /// 0.585 s and leave the rest of the 0.85 for the reverb.
    /// </summary>
    public static SoundClip RedSignal { get; } =
        Synth.Effect(
            0.85f,
            Loudness.Loud,
            tape =>
                tape.Run(0f, Reed, "F4 - . B3 - - - - -", 0.065f)
                    .Run(0f, Brass, "B3 - . F3 - - - - -", 0.065f)
                    .Reverberate(0.12f),
            variation: 0f
        );
}
