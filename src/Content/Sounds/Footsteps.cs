/*
 * Makes a loop for each kind of floor by layering a scuff over a heel strike and playing the pair
 * twice, once for each foot. The clips differ only in what they pass to Cycle. Each is made once,
 * when its property is initialized.
 */
using System.Runtime.CompilerServices;
using Engine.Audio;
using Engine.Audio.Synthesis;
using static Content.Sounds.Foley;

namespace Content.Sounds;

/// <summary>A run cycle of two steps on each kind of floor, to be looped.</summary>
public static class Footsteps
{
    /// <summary>
    /// The steps fall at 0.02 and 0.27 s, half a cycle apart, so the gap across the loop's seam is
    /// also 0.25 s.
    /// </summary>
    private const float CycleSeconds = 0.5f;

    // Late enough for the ramp with which a loop starts to be over.
    private const float FirstStepAt = 0.02f;

    /// <summary>
    /// Lowers the whole second step: on Plain the heel goes from 130 to about 116 Hz.
    /// </summary>
    private const float OtherFootPitch = 0.89f;
    private const float OtherFootLevel = 0.85f;

    public static SoundClip Plain { get; } = Cycle(Thump(0.06f), 130f, Burst(0.06f), 750f, scuffLevel: 0.7f);

    public static SoundClip Stone { get; } = Cycle(Thump(0.04f), 170f, Burst(0.05f), 2100f, scuffLevel: 0.9f);

    public static SoundClip Metal { get; } = Cycle(Clang(0.1f), 640f, Burst(0.025f), 3600f, scuffLevel: 0.6f);

    public static SoundClip Wood { get; } = Cycle(Knock(0.08f), 250f, Burst(0.025f), 1300f, scuffLevel: 0.4f);

    public static SoundClip MetalHollow { get; } = Cycle(Clang(0.24f), 205f, Burst(0.03f), 1700f, scuffLevel: 0.45f);

    /// <summary>
    /// The compiler fills in floor with the name of the property being initialized, so renaming
    /// Stone would also change the text "Stone footsteps".
    /// </summary>
    private static SoundClip Cycle(
        Instrument heel,
        float heelHertz,
        Instrument scuff,
        float scuffHertz,
        float scuffLevel,
        [CallerMemberName] string floor = ""
    )
    {
        // The scuff's pitch is given as a ratio to the heel's, 750 / 130 or about 5.8 for Plain,
        // so heelHertz must not be zero.
        var step = heel with { Overlay = (scuff, scuffHertz / heelHertz, scuffLevel) };
        return Synth.Loop(
            CycleSeconds,
            Loudness.Faint,
            tape =>
                tape.Play(FirstStepAt, step, heelHertz)
                    .Play(FirstStepAt + CycleSeconds / 2f, step, heelHertz * OtherFootPitch, OtherFootLevel),
            $"{floor} footsteps"
        );
    }
}
