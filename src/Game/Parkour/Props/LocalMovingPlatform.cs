namespace Game.Parkour.Props;

/// <summary>A moving platform whose points lie in its parent's space.</summary>
public sealed class LocalMovingPlatform : MovingPlatformBase
{
    protected override Vector3 Place
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }
}
