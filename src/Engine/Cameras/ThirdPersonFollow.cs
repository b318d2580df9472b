using Engine.Rendering;

namespace Engine.Cameras;

/// <summary>Holds a virtual camera behind a pivot, looking the way that the pivot does.</summary>
public sealed class ThirdPersonFollow : CameraRig
{
    /// <summary>What the camera stays behind.</summary>
    public Transform? Pivot { get; set; }

    /// <summary>How far behind the shoulder the camera is when nothing is in the way.</summary>
    public float Distance { get; set; } = 10f;

    /// <summary>The point that the camera looks over, along the pivot's axes.</summary>
    public Vector3 ShoulderOffset { get; set; }

    internal override Viewpoint Advance(Viewpoint own)
    {
        if (Pivot is not { IsAlive: true })
            return own;

        var (pivot, rotation) = (Pivot.DrawPosition, Pivot.DrawRotation);
        var wanted = pivot + rotation * (ShoulderOffset + Vector3.Back * Distance);
        return own with
        {
            Position = KeepOutOfWalls(pivot, wanted),
            Rotation = rotation,
            Subject = pivot,
            SubjectSpan = SubjectSpan,
        };
    }
}
