/*
 * Builds effects by layering short synthetic sounds on a tape. A lambda places each sound by its
 * start in seconds, instrument and pitch in hertz, with a level and a held time where needed;
 * Scatter strews many at once and Run plays a row of notes. Synth.Effect takes the clip's length,
 * a level from Loudness and that lambda, while FanLoop goes through Synth.Loop. Sounds that belong
 * to one blow share a start time, so moving one means moving its partners.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Band;
using static Content.Sounds.Foley;

namespace Content.Sounds;

// Traps, machines, collapses and the stalker.
public static partial class Sfx
{
    /// <summary>
    /// All three layers start at 0, at 95, 330 and 1500 Hz, so they fuse into one blow.
    /// </summary>
    public static SoundClip HitBlunt { get; } =
        Synth.Effect(
            0.4f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Thump(0.18f), 95f)
                    .Play(0f, Knock(0.16f) with { Bend = (7f, 0.08f) }, 330f)
                    .Play(0f, Burst(0.06f), 1500f, 0.7f)
        );

    /// <summary>
    /// The clang and the thump share a start 0.01 s after the whoosh, so the contact follows the
    /// swing.
    /// </summary>
    public static SoundClip HitBlade { get; } =
        Synth.Effect(
            0.6f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Whoosh(0.012f, 0.14f, glide: -12f), 5200f, held: 0.1f)
                    .Play(0.01f, Clang(0.4f), 1480f, 0.6f)
                    .Play(0.01f, Thump(0.1f), 130f, 0.7f)
        );

    /// <summary>
    /// Fourteen crackles in 0.35 s, about one every 25 ms on average, go on a little after the
    /// ratchet's 0.3 s hold.
    /// </summary>
    public static SoundClip HitZap { get; } =
        Synth.Effect(
            0.5f,
            Loudness.Plain,
            tape =>
                tape.Play(
                        0f,
                        Ratchet(42f, glide: -7f) with
                        {
                            Envelope = new(0.003f, 0.5f, 0f, 0.1f),
                        },
                        190f,
                        held: 0.3f
                    )
                    .Play(0f, Slide(-30f), 2200f, 0.35f, held: 0.12f)
                    .Scatter(0f, 0.35f, 14, Burst(0.015f), (2500f, 6000f), 0.8f)
        );

    /// <summary>
    /// The two whooshes glide in opposite directions, the low one by 14 and the high one by -4. The
    /// high one starts later and is held until 0.33 s, after the low one's 0.2 s.
    /// </summary>
    public static SoundClip HitBurn { get; } =
        Synth.Effect(
            0.9f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Whoosh(0.03f, 0.3f, glide: 14f), 280f, held: 0.2f)
                    .Play(0.03f, Whoosh(0.05f, 0.6f, glide: -4f), 5200f, 0.45f, held: 0.3f)
                    .Scatter(0.05f, 0.65f, 16, Burst(0.012f), (1500f, 4000f), 0.6f)
        );

    /// <summary>
    /// A single bubble at 240 Hz makes the plunge, and 13 higher ones wait until 0.1 s so as not to
    /// cover it.
    /// </summary>
    public static SoundClip Splash { get; } =
        Synth.Effect(
            0.9f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Bubble, 240f)
                    .Play(0.02f, Whoosh(0.025f, 0.45f, glide: -9f), 2600f, held: 0.3f)
                    .Scatter(0.1f, 0.6f, 13, Bubble, (500f, 1500f), 0.45f)
        );

    /// <summary>
    /// The with expression changes a copy of Reed, so the tunes that play Reed are not affected.
    /// </summary>
    public static SoundClip Trampoline { get; } =
        Synth.Effect(
            0.65f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Thump(0.1f), 100f, 0.8f)
                    .Play(
                        0f,
                        Reed with
                        {
                            Envelope = new(0.004f, 0.7f, 0f, 0.15f),
                            Glide = 16f,
                            Vibrato = (2.5f, 17f),
                        },
                        150f,
                        held: 0.45f
                    )
        );

    /// <summary>
    /// Six gusts start 0.5 s apart to fill the 3 s, and each is held for 0.6 s, 0.1 s past the
    /// start of the next. Length, count and spacing have to change together.
    /// </summary>
    public static SoundClip FanLoop { get; } =
        Synth.Loop(
            3f,
            Loudness.Faint,
            tape =>
            {
                // Gusts overlap, so that the wind never drops out.
                var gust = Whoosh(0.6f, 0.6f) with
                {
                    Envelope = new(0.6f, 1f, 1f, 0.9f),
                    Tremolo = (0.5f, 14f),
                };
                // The low layer runs 380, 426, 472, 383, 429, 475 Hz: i % 3 repeats a rise of
                // three, and the added i keeps the second round from matching the first. The high
                // layer climbs steadily from 1300 to 1450 Hz.
                for (var i = 0; i < 6; i++)
                    tape.Play(i * 0.5f, gust, 380f + i % 3 * 45f + i, held: 0.6f)
                        .Play(i * 0.5f, gust, 1300f + i * 30f, 0.3f, held: 0.6f);
            }
        );

    /// <summary>
    /// The blow is three layers at 0, and the faint whoosh at 0.25 s comes after it. Reverberate
    /// ends the chain, as in the other effects that use it, so put new layers before it.
    /// </summary>
    public static SoundClip Crusher { get; } =
        Synth.Effect(
            0.9f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Thump(0.35f), 62f)
                    .Play(0f, Clang(0.45f), 165f, 0.8f)
                    .Play(0f, Burst(0.16f), 700f, 0.9f)
                    .Play(0.25f, Whoosh(0.06f, 0.35f), 4200f, 0.2f, held: 0.2f)
                    .Reverberate(0.15f)
        );

    /// <summary>
    /// The ratchet runs from 0.06 to 0.81 s, and the door lands at 0.88 s with a thump and a knock
    /// together. A longer travel needs both of those moved, and the 1.3 s length with them.
    /// </summary>
    public static SoundClip Door { get; } =
        Synth.Effect(
            1.3f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Clang(0.1f), 520f, 0.6f)
                    .Play(0.06f, Ratchet(19f, glide: 6f), 95f, 0.55f, held: 0.75f)
                    .Play(0.06f, Roar(0.15f, 0.5f), 300f, 0.5f, held: 0.5f)
                    .Play(0.88f, Thump(0.22f), 80f)
                    .Play(0.88f, Knock(0.2f), 190f, 0.9f)
        );

    /// <summary>
    /// The ratchet is held for 0.1 s, and the clang and thump at 0.14 s are the lever catching,
    /// after a short gap.
    /// </summary>
    public static SoundClip Lever { get; } =
        Synth.Effect(
            0.4f,
            Loudness.Soft,
            tape =>
                tape.Play(0f, Ratchet(38f, glide: 4f), 210f, 0.5f, held: 0.1f)
                    .Play(0.14f, Clang(0.12f), 440f)
                    .Play(0.14f, Thump(0.08f), 130f, 0.7f)
        );

    /// <summary>
    /// Two roars, at 170 and 520 Hz, overlap and are held until 1.3 and 1.2 s. The 2.8 s length
    /// leaves room for their tails and for the scattered thumps and bursts.
    /// </summary>
    public static SoundClip Rumble { get; } =
        Synth.Effect(
            2.8f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Roar(0.25f, 1.4f), 170f, held: 1.3f)
                    .Play(0.1f, Roar(0.4f, 1.1f), 520f, 0.4f, held: 1.1f)
                    .Scatter(0.1f, 2f, 9, Thump(0.25f), (50f, 95f), 0.5f)
                    .Scatter(0.2f, 2.2f, 31, Burst(0.06f), (500f, 2000f), 0.25f)
        );

    /// <summary>
    /// The 26 bursts start with the first thump, but the eight knocks wait until 0.05 s, so the
    /// break itself is heard first.
    /// </summary>
    public static SoundClip Crumble { get; } =
        Synth.Effect(
            1.2f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Thump(0.18f), 85f, 0.7f)
                    .Play(0f, Roar(0.01f, 0.35f), 650f, 0.7f, held: 0.3f)
                    .Scatter(0f, 0.95f, 26, Burst(0.05f), (600f, 2800f), 0.9f)
                    .Scatter(0.05f, 0.8f, 8, Knock(0.05f), (220f, 520f), 0.5f)
        );

    /// <summary>
    /// The pane breaks at 0, and 30 small clangs from 1900 to 4800 Hz follow from 0.01 s as the
    /// shards.
    /// </summary>
    public static SoundClip GlassShatter { get; } =
        Synth.Effect(
            1.2f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Burst(0.25f), 4500f)
                    .Play(0f, Clang(0.14f), 980f, 0.6f)
                    .Scatter(0.01f, 0.8f, 30, Clang(0.13f), (1900f, 4800f), 0.45f)
                    .Reverberate(0.12f)
        );

    /// <summary>
    /// Eight knocks 0.045 s apart take 0.36 s of the 0.45. The notes go up and down by turns while
    /// creeping higher, which gives the rattle.
    /// </summary>
    public static SoundClip TileShake { get; } =
        Synth.Effect(
            0.45f,
            Loudness.Faint,
            tape => tape.Run(0f, Knock(0.04f), "E4 G4 F4 A4 F#4 A#4 G#4 B4", 0.045f),
            variation: 0.12f
        );

    /// <summary>
    /// The slide starts just after the knock and is held until 0.32 s; its envelope is set on a
    /// copy of the instrument.
    /// </summary>
    public static SoundClip TileDrop { get; } =
        Synth.Effect(
            0.45f,
            Loudness.Faint,
            tape =>
                tape.Play(0f, Knock(0.07f), 300f)
                    .Play(0.02f, Slide(-14f) with { Envelope = new(0.01f, 0.4f, 0f, 0.1f) }, 660f, 0.5f, held: 0.3f),
            variation: 0.12f
        );

    /// <summary>
    /// Steps last 0.08 s, so the second note of both brass rows starts at 0.3 + 2 * 0.08 = 0.46 s,
    /// exactly when the clang strikes. The rows stay a tritone apart, D3 with G#3 and then D#3 with
    /// A3. A change of step length or start must move the clang too.
    /// </summary>
    public static SoundClip StalkerAggro { get; } =
        Synth.Effect(
            1.1f,
            Loudness.Loud,
            tape =>
                tape.Play(0f, Ratchet(30f, glide: 12f), 140f, 0.7f, held: 0.28f)
                    .Run(0.3f, Brass, "D3 . D#3 - - - -", 0.08f)
                    .Run(0.3f, Brass, "G#3 . A3 - - - -", 0.08f, 0.8f)
                    .Play(0.46f, Clang(0.4f), 311f, 0.5f)
                    .Reverberate(0.15f)
        );

    /// <summary>
    /// The whoosh is held for 0.32 s and the blow lands at 0.35 s, so the swing is heard as a
    /// warning before it.
    /// </summary>
    public static SoundClip StalkerSwing { get; } =
        Synth.Effect(
            0.7f,
            Loudness.Plain,
            tape =>
                tape.Play(0f, Whoosh(0.28f, 0.14f, glide: 19f), 330f, held: 0.32f)
                    .Play(0.35f, Thump(0.18f), 85f, 0.8f)
                    .Play(0.35f, Knock(0.12f), 210f, 0.6f)
        );
}
