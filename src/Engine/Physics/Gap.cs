namespace Engine.Physics;

/// <summary>How far a shape is from another (negative: how deep in it), with the other's nearest point and its normal.</summary>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    /// <summary>The same gap as the other shape sees it.</summary>
    public Gap Reversed() => new(Width, Point + Normal * Width, -Normal);
}
