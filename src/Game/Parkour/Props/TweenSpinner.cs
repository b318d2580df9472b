/*
 * Builds each pass as a turn of 360 degrees for a rotationAxis of length 1, ending in the pose it
 * began with, so the restart shows no jump.
 */
using Engine.Tweening;

namespace Game.Parkour.Props;

/// <summary>Makes one eased turn after another.</summary>
public sealed class TweenSpinner : LoopingProp
{
    private const float FullTurn = 360;

    internal Vector3 rotationAxis = Vector3.Up;

    // Seconds a turn.
    internal float rotationDuration;
    internal TweenTiming updateType = TweenTiming.Frame;

    protected override Tween MakeOnePass() =>
        Transform.TweenSpin(rotationAxis * FullTurn, rotationDuration).Eased(ease).Timed(updateType);
}
