/*
 * Swings a camera rig with one finger, which is claimed on its press and released on its lift.
 * Both axes are filled from the mouse axes only in frames where that finger moves. SetTarget makes
 * the rig follow and watch a transform, then places it behind that transform.
 */
using Engine.Cameras;
using Engine.UI;

namespace Game.GRL.Menu;

/// <summary>Lets one finger on free screen swing a free-look rig.</summary>
public sealed class FreeLookCameraController : Component
{
    private const int NoTouch = -1;

    internal FreeLookRig freeLookCamera = null!;
    internal float xTouchSensitivity = 1f;
    internal float yTouchSensitivity = 0.00001f;

    private int activeTouchId = NoTouch;

    public void LookForward()
    {
        freeLookCamera.HeadingBias = 0f;
        freeLookCamera.Binding = OrbitBinding.SimpleFollow;
        if (freeLookCamera.LookAt is not { } target)
            return;

        var orbit = freeLookCamera.MiddleOrbit;
        // With the target at the origin facing +Z, a height of 2 and a radius of 5 put the rig at
        // (0, 2, -5).
        freeLookCamera.Position = target.Position + Vector3.Up * orbit.Height - target.Forward * orbit.Radius;
    }

    public void SetTarget(Transform target)
    {
        freeLookCamera.LookAt = freeLookCamera.Follow = target;
        LookForward();
    }

    protected override void OnFrame()
    {
        // Cleared each frame, or the rig would keep swinging after the finger rests or lifts.
        freeLookCamera.Horizontal.Input = 0f;
        freeLookCamera.Vertical.Input = 0f;
        foreach (var touch in Touch.All)
        {
            if (touch.Phase == TouchPhase.Began && !Ui.IsUnder(touch.FingerId) && activeTouchId == NoTouch)
                activeTouchId = touch.FingerId;
            else if (touch.FingerId != activeTouchId)
                continue;
            else if (touch.Phase == TouchPhase.Moved)
            {
                freeLookCamera.Horizontal.Input = Mouse.Axis("Mouse X");
                freeLookCamera.Vertical.Input = Mouse.Axis("Mouse Y");
            }
            else if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
                activeTouchId = NoTouch;
        }
    }
}
