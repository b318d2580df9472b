namespace Game.Parkour.Props;

/// <summary>A moving platform whose points lie in the world.</summary>
public sealed class MovingPlatform : MovingPlatformBase
{
    protected override Vector3 Place
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
