namespace Engine.Physics;

/// <summary>
/// Hangs its object's tumbling body on another at the object's origin. Its limits count from the pose that the two have
/// when the joint is created.
/// </summary>
public sealed class Joint : Component
{
    /// <summary>The body that this one hangs on.</summary>
    public required Body Connected { get; init; }

    /// <summary>How far it bends.</summary>
    public required JointLimits Limits { get; init; }

    /// <summary>Whether the two bodies collide with each other, if their layers meet.</summary>
    public bool CollidesWithConnected { get; set; }

    /// <summary>The object's rotation in the connected body's space when the joint is not bent.</summary>
    internal Quaternion RestRotation { get; private set; }

    internal bool Shields(Body other) => other == Connected && !CollidesWithConnected;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        RestRotation = Connected.Transform.Rotation.Inverted * Transform.Rotation;
        SceneObject.Require<Body>().Joint = this;
    }
}
