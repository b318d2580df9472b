using Engine.Cameras;
using Engine.Physics;

namespace Game.GRL.Persons.Guardians;

/// <summary>Turns the guardian's sights by dragging, within the field, and zooms the lens.</summary>
public sealed class GuardianCamera : Component, IGuardianCamera
{
    private const float minRotationX = -9f;
    private const float maxRotationX = 55f;
    private const float minRotationY = 70f;
    private const float maxRotationY = 285f;

    /// <summary>
    /// The seconds that one frame's drag is taken to last. A drag is a distance, so scaling it by the real frame time
    /// would turn the aim further at a low frame rate than at a high one.
    /// </summary>
    private const float DragFrame = 1f / 60f;

    /// <summary>How far a press looks for what it is on, as far as a shot reaches.</summary>
    private const float PressReach = 500f;

    /// <summary>How often the pivot's turn is corrected for the lens's offset; each leaves a small share of the error.</summary>
    private const int PressRefinements = 4;

    internal VirtualCamera virtualCamera = null!;
    internal Transform camTarget = null!;
    internal Transform player = null!;
    internal float playerYOffset;
    internal float aimSensitivity;
    internal float normalSensitivity;
    internal float rotLerp = 0.1f;

    private float sensitivity;
    private float plOffsetY;
    private Vector3 camRot;

    public Vector3 CamRot => camRot;
    public float Sensitivity => sensitivity;

    /// <summary>The degrees that one unit of look input turns the sights now.</summary>
    public float DegreesPerLook => DragFrame * sensitivity;

    /// <summary>Where the sights are heading to, which the view reaches a few frames later.</summary>
    public Quaternion Heading => Quaternion.Euler(camRot);

    public void SetFOV(int fieldOfView) => virtualCamera.FieldOfView = fieldOfView;

    public void UpdateCam()
    {
        var q = camTarget.Rotation.SlerpTo(Quaternion.Euler(camRot), Time.Delta * rotLerp);
        var yaw = q.EulerAngles.Y;
        var body = player.EulerAngles;
        player.EulerAngles = new(body.X, yaw + plOffsetY, body.Z);
        camTarget.Rotation = q;
    }

    public void Rotate(Vector2 delta)
    {
        if (delta.LengthSquared() < 1e-10f)
            return;

        camRot.X = Math.Clamp(camRot.X - DragFrame * delta.Y * sensitivity, minRotationX, maxRotationX);
        camRot.Y = Math.Clamp(camRot.Y + delta.X * DragFrame * sensitivity, minRotationY, maxRotationY);
        camRot.Z = 0f;
    }

    public void SetAimSensitivity()
    {
        sensitivity = aimSensitivity;
        plOffsetY = playerYOffset;
    }

    public void SetNormalSensitivity()
    {
        plOffsetY = 0f;
        sensitivity = normalSensitivity;
        camRot = Signed(camTarget.EulerAngles);
    }

    public void SetNewRot(Vector3 euler)
    {
        euler = OnPressed(euler);
        if (euler.X > 180f)
            euler.X -= 360f;
        euler.Y = Math.Clamp(euler.Y, minRotationY, maxRotationY);
        camTarget.EulerAngles = euler;
        camRot = euler;
    }

    public void RotateCamera(Vector3 euler) =>
        camRot = new(
            Math.Clamp(euler.X, minRotationX, maxRotationX),
            Math.Clamp(euler.Y, minRotationY, maxRotationY),
            euler.Z
        );

    protected override void OnCreate()
    {
        camRot = Signed(camTarget.EulerAngles);
        SetNormalSensitivity();
    }

    /// <summary>
    /// The pivot's turn at which the lens looks at what the press was on: whatever a look from the lens in the given
    /// direction meets. The lens sits over the shoulder, off the pivot, so turned to the look as it stands it would
    /// look past the pressed survivor by that offset, which the zoom makes a good part of the picture.
    /// </summary>
    private Vector3 OnPressed(Vector3 euler)
    {
        var lens = virtualCamera.Transform.Position;
        var look = Quaternion.Euler(euler);
        var pressed = Cast.Ray(lens, look * Vector3.Forward, PressReach, GuardianMovement.ShotLayers, out var hit)
            ? hit.Point
            : lens + look * Vector3.Forward * PressReach;
        var offset = camTarget.Rotation.Inverted * (lens - camTarget.Position);
        for (var turn = 0; turn < PressRefinements; turn++)
            look = Quaternion.Looking(pressed - (camTarget.Position + look * offset));
        return look.EulerAngles;
    }

    /// <summary>
    /// A pitch of 0 to 360 read as -180 to 180: a look a little upward, 350, would otherwise clamp to fully down.
    /// </summary>
    private static Vector3 Signed(Vector3 euler) => euler with { X = euler.X > 180f ? euler.X - 360f : euler.X };
}
