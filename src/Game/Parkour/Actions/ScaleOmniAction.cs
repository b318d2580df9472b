/*
 * After the delay kept by DelayedOmniAction, starts a tween to EndScale.
 */
using Engine.Tweening;

namespace Game.Parkour.Actions;

/// <summary>Grows or shrinks an object.</summary>
public sealed class ScaleOmniAction() : DelayedOmniAction("Scale", OmniActionType.Scale)
{
    public required Transform ObjectToScale { get; init; }

    /// <summary>
    /// Stretched by actionTimeScale: 3 seconds at 2 makes a 6-second tween.
    /// </summary>
    public float Duration { get; init; }

    public Vector3 EndScale { get; init; }

    protected override void Run(float actionTimeScale) =>
        ObjectToScale.TweenScale(EndScale, Duration * actionTimeScale);
}
