namespace Engine.Physics;

/// <summary>The axis of its object that a capsule lies along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The radius in the object's space.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip in the object's space; at twice the radius or less it is a ball.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    /// <summary>The axis that it lies along.</summary>
    public CapsuleAxis Axis
    {
        get;
        set => Change(ref field, value);
    } = CapsuleAxis.Y;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var axis = (int)Axis;
        var radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        return (Vector3.Zero.WithElement(axis, MathF.Max(0f, Height * scale[axis] / 2f - radius)), radius);
    }
}
