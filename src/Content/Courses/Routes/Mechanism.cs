using Engine.Physics;

namespace Content.Courses;

/// <summary>A box on a part that goes through the same motion again and again: a hazard, or a floor that moves.</summary>
public sealed record Mechanism(Transform Part, Vector3 Center, Vector3 Size, float Period)
{
    public Shape Shape => Shape.Box(Part.ToWorldPoint(Center), Part.Rotation, Size);
}
