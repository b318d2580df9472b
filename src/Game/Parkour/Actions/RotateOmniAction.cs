using Engine.Tweening;

namespace Game.Parkour.Actions;

/// <summary>Turns an object the short way to local Euler angles.</summary>
public sealed class RotateOmniAction() : DelayedOmniAction("Rotate", OmniActionType.Rotate)
{
    public required Transform ObjectToRotate { get; init; }

    public float Duration { get; init; }

    public Vector3 EndRotation { get; init; }

    protected override void Run(float actionTimeScale) =>
        ObjectToRotate.TweenLocalRotation(Quaternion.Euler(EndRotation), Duration * actionTimeScale);
}
