/*
 * Passes look input to the two axes of a free-look rig and can put the rig back behind its target.
 * The sensitivity, radius and update calls have no effect here.
 */
using Engine.Cameras;

namespace Game.Root.Runners;

/// <summary>Swings a free-look rig round the player; the rig keeps its own speeds and orbits.</summary>
public sealed class PlayerCamera(FreeLookRig freeLookCamera) : Component, IPlayerCamera
{
    public void SetSensitivity(float sensitivity) { }

    public void SetRadius(float radius) { }

    public void UpdateCam() { }

    public void Rotate(Vector2 rotation)
    {
        freeLookCamera.Horizontal.Value = rotation.X;
        freeLookCamera.Vertical.Input = rotation.Y;
    }

    public void ResetRotation()
    {
        freeLookCamera.HeadingBias = 0f;
        freeLookCamera.Binding = OrbitBinding.SimpleFollow;
        if ((freeLookCamera.LookAt ?? freeLookCamera.Follow) is not { } target)
            return;

        // With a height of 2 and a radius of 5, the camera lands 2 above the target and 5 behind
        // it.
        var orbit = freeLookCamera.MiddleOrbit;
        freeLookCamera.Position = target.Position + Vector3.Up * orbit.Height - target.Forward * orbit.Radius;
    }
}
