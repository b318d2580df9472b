using Engine.Tweening;

namespace Game.Parkour.Actions;

/// <summary>Moves an object to a place in its parent's space.</summary>
public sealed class LocalMoveOmniAction() : DelayedOmniAction("Local Move", OmniActionType.LocalMove)
{
    public required Transform ObjectToMove { get; init; }

    public float Duration { get; init; }

    public Vector3 EndPosition { get; init; }

    protected override void Run(float actionTimeScale) =>
        ObjectToMove.TweenLocalPosition(EndPosition, Duration * actionTimeScale);
}
