namespace Engine.Rendering;

/// <summary>Where a picture is taken from, with its vertical field of view in degrees.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView = 55f)
{
    /// <summary>The distance of the nearest thing that is drawn.</summary>
    public const float Near = 0.25f;

    /// <summary>The distance of the farthest thing that is drawn.</summary>
    public const float Far = 1500f;

    /// <summary>The point that the camera follows and keeps in sight, if any: what fades when it comes in the way.</summary>
    public Vector3? Subject { get; init; }

    /// <summary>From the subject's point to the other end of what must stay in sight, such as from the head to the chest.</summary>
    public Vector3 SubjectSpan { get; init; }

    /// <summary>The direction of view.</summary>
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The upright view from one point to another.</summary>
    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = 55f) =>
        new(from, Quaternion.Looking(at - from), fieldOfView);

    /// <summary>How much of the world the picture spans from top to bottom, at the distance of a point.</summary>
    public float HeightAt(Vector3 point) =>
        2f * Vector3.Distance(point, Position) * MathF.Tan(FieldOfView / 2f * Scalar.ToRadians);

    /// <summary>The matrix from the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateLookToLeftHanded(Position, Forward, Rotation * Vector3.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Scalar.ToRadians, aspect, Near, Far);
}
