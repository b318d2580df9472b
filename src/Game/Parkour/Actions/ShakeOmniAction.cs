/*
 * After the delay kept by DelayedOmniAction, packs the settings into a Shake and starts it on the
 * transform.
 */
using Engine.Tweening;

namespace Game.Parkour.Actions;

/// <summary>Shakes an object about its place.</summary>
public sealed class ShakeOmniAction() : DelayedOmniAction("Shake", OmniActionType.Shake)
{
    public required Transform ObjectToShake { get; init; }

    public Vector3 Strength { get; init; }

    public bool Snapping { get; init; }

    public bool FadeOut { get; init; } = true;

    public int Vibrato { get; init; } = 10;

    public float Randomness { get; init; } = 90;

    /// <summary>
    /// Only the length follows actionTimeScale; strength and vibrato stay as set, so 1 second at
    /// 0.5 shakes for half a second.
    /// </summary>
    public float Duration { get; init; }

    protected override void Run(float actionTimeScale) =>
        ObjectToShake.TweenShake(
            new Shake(Strength, Vibrato, Randomness, Snapping, FadeOut),
            Duration * actionTimeScale
        );
}
