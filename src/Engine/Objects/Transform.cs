namespace Engine;

/// <summary>An object's position, rotation and scale, in its parent's space and in the world.</summary>
public sealed partial class Transform : ISceneElement
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix = Matrix4x4.Identity;
    private Quaternion rotation = Quaternion.Identity;
    private bool isStale;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Raised when the world pose changes, here or through a parent; not again until the pose has been read.</summary>
    internal event Action? Moved;

    /// <inheritdoc/>
    public SceneObject SceneObject { get; }

    /// <inheritdoc/>
    public bool IsAlive => SceneObject.IsAlive;

    /// <summary>The position in the parent's space.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            RememberPosition(value);
            localPosition = value;
            MarkStale();
        }
    }

    /// <summary>The rotation in the parent's space.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            RememberRotation();
            localRotation = value;
            MarkStale();
        }
    }

    /// <summary>The scale along the object's own axes.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    /// <summary>Pitch, yaw and roll in the parent's space, in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale with that of all parents; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 Scale => Parent is null ? localScale : localScale * Parent.Scale;

    /// <summary>The matrix from this object's space to the world.</summary>
    public Matrix4x4 Matrix => Fresh().matrix;

    /// <summary>The object's +z in the world.</summary>
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The object's +x in the world.</summary>
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>The object's +y in the world.</summary>
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Turns about the object's own axes by pitch, yaw and roll in degrees.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    /// <summary>Turns upright to face a point.</summary>
    public void LookAt(Vector3 point) => Rotation = Quaternion.Looking(point - Position);

    /// <summary>Where a point of this object's space lies in the world.</summary>
    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Fresh().matrix);

    /// <summary>Where a point of the world lies in this object's space.</summary>
    public Vector3 ToLocalPoint(Vector3 point) =>
        Matrix4x4.Invert(Fresh().matrix, out var inverse) ? Vector3.Transform(point, inverse) : default;

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var result = Matrix4x4.CreateFromQuaternion(rotation);
        result.X *= scale.X;
        result.Y *= scale.Y;
        result.Z *= scale.Z;
        result.Translation = position;
        return result;
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;

        isStale = false;
        matrix = Compose(localPosition, localRotation, localScale);
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Fresh().matrix;
            rotation = Parent.rotation * rotation;
        }
        return this;
    }

    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.MarkStale();
        Moved?.Invoke();
    }
}
