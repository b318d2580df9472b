using Engine.Cameras;
using Game.Parkour.Runners;
using Game.Root.Runners;

namespace Game.Parkour.Cameras;

/// <summary>The course camera: a pivot that trails the runner's head and turns with the look input.</summary>
public sealed class ParkourCameraController(VirtualCamera virtualCamera, Transform cameraTarget)
    : Component,
        IPlayerCamera
{
    /// <summary>
    /// The turn for one unit of look input at sensitivity 1. The input is a distance dragged, not a speed, so the
    /// frame's length has no say.
    /// </summary>
    public const float DegreesPerLook = 1f / 60f;

    internal Vector3 offset;
    internal float sensitivity = 1f;
    internal float damping = 1f;
    internal int maxRotationX = 55;
    internal int minRotationX = -9;

    private Transform? playerTransform;
    private ThirdPersonFollow follow = null!;
    private Vector3 camRot;
    private Vector3 startRot;

    public void SetPlayer(Player player)
    {
        playerTransform = player.HeadTransform;
        ResetRotation();
    }

    public void SetSensitivity(float sensitivity) => this.sensitivity = sensitivity;

    public void SetCamera(float newSensitivity) => SetSensitivity(newSensitivity);

    public void SetRadius(float radius) => follow.Distance = radius;

    public void ResetRotation()
    {
        if (playerTransform is null)
            return;

        camRot = startRot with { Y = playerTransform.EulerAngles.Y };
        follow.Recentre();
        // A cut: trailing a respawned runner would drag the view through everything on the way.
        cameraTarget.Position = playerTransform.Position + offset;
        cameraTarget.ResetInterpolation();
        UpdateCam();
    }

    public void UpdateCam() => cameraTarget.EulerAngles = camRot;

    public void Rotate(Vector2 rotation)
    {
        if (rotation.IsNearlyZero)
            return;

        // The player's own turn is never fought: the camera swings round nothing while it lasts.
        follow.Steered();
        var turn = rotation * sensitivity * DegreesPerLook;
        RotateCamera(new(camRot.X - turn.Y, camRot.Y + turn.X, 0f));
    }

    public void RotateCamera(Vector3 targetRotation) =>
        camRot = targetRotation with { X = Math.Clamp(targetRotation.X, minRotationX, maxRotationX) };

    protected override void OnCreate()
    {
        startRot = cameraTarget.EulerAngles;
        follow = virtualCamera.SceneObject.Require<ThirdPersonFollow>();
    }

    protected override void OnPhysicsStep()
    {
        if (playerTransform is { IsAlive: true })
            cameraTarget.Position = cameraTarget.Position.LerpTo(
                playerTransform.Position + offset,
                Time.Step * damping
            );
    }
}
