/*
 * After the delay kept by DelayedOmniAction, starts a tween of the world position.
 */
using Engine.Tweening;

namespace Game.Parkour.Actions;

/// <summary>Moves an object to a place in the world.</summary>
public sealed class MoveOmniAction() : DelayedOmniAction("World Move", OmniActionType.WorldMove)
{
    public required Transform ObjectToMove { get; init; }

    /// <summary>
    /// Multiplied by actionTimeScale: 2 seconds at 0.5 makes a 1-second tween.
    /// </summary>
    public float Duration { get; init; }

    public Vector3 EndPosition { get; init; }

    protected override void Run(float actionTimeScale) =>
        ObjectToMove.TweenPosition(EndPosition, Duration * actionTimeScale);
}
