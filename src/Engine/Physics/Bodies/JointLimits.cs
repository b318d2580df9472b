namespace Engine.Physics;

/// <summary>How far, in degrees, a joint may turn about an axis of its object and how far that axis may swing.</summary>
public readonly record struct JointLimits(Vector3 Axis, float MinTurn, float MaxTurn, float Swing)
{
    /// <summary>A shoulder, hip or neck: the limb's own direction swings in a cone and twists either way.</summary>
    public static JointLimits Ball(Vector3 along, float swing, float twist) => new(along, -twist, twist, swing);

    /// <summary>An elbow or knee: it only turns about an axis, counted as by <c>Quaternion.Around</c>.</summary>
    public static JointLimits Hinge(Vector3 axis, float min, float max) => new(axis, min, max, 0f);
}
