/*
 * Turns touches and on-screen controls into the events and directions that a guardian listens to
 * and polls each frame, in two layouts. One class follows a single finger from press to lift and
 * derives aiming, turning and shooting from it; the other reads two sticks and toggles the aim
 * with a button. In both, Init subscribes the buttons and adds handlers on each call, so it must
 * run once, before any button can act.
 */
using Engine.Rendering;
using Engine.UI;
using Game.GRL.Persons.Guardians;

namespace Game.GRL.Inputs;

/// <summary>The guardian by touch: a finger on free screen aims, drags the sights and shoots when lifted.</summary>
public sealed class TouchGuardianInput : Component, IGuardianInput
{
    private const int NoTouch = -1;

    internal Joystick directionJoystick = null!;
    internal Button jumpBtn = null!;
    internal SceneObject moveInputPanel = null!;

    private Camera? mainCamera;
    private Vector2 rotationInput;
    /// <summary>
    /// The finger that owns the aim, from its press until it lifts or is cancelled; meanwhile other
    /// fingers are ignored here.
    /// </summary>
    private int activeTouchId = NoTouch;

    public event Action<Vector3>? SetNewRotation;
    public event Action? OnStartAimInput;
    public event Action? OnEndAimInput;
    public event Action? OnShootInput;
    public event Action? OnJumpInput;

    public void Init()
    {
        jumpBtn.Clicked += () => OnJumpInput?.Invoke();
        moveInputPanel.IsActive = true;
    }

    public Vector2 GetDirection() => directionJoystick.Direction;

    public Vector2 GetRotationDirection() => rotationInput;

    protected override void OnFrame()
    {
        foreach (var touch in Touch.All)
        {
            // A finger that lands on the interface, such as on the stick, is not taken and so
            // cannot start an aim.
            if (touch.Phase == TouchPhase.Began && activeTouchId == NoTouch && !Ui.IsUnder(touch.FingerId))
            {
                moveInputPanel.IsActive = false;
                activeTouchId = touch.FingerId;
                // The sights turn to the pressed point before the aim is announced, so listeners
                // start aiming from the new direction.
                if (SightsCamera.Keep(ref mainCamera) is { } camera)
                    SetNewRotation?.Invoke(Quaternion.Looking(camera.RayThrough(touch.Position).Direction).EulerAngles);
                OnStartAimInput?.Invoke();
                continue;
            }
            if (touch.FingerId != activeTouchId)
                continue;

            // csharpier-ignore
            switch (touch.Phase)
            {
                case TouchPhase.Moved: rotationInput = touch.Motion; break;
                // Without this the last motion would stay in place and keep turning the sights
                // under a resting finger.
                case TouchPhase.Stationary: rotationInput = Vector2.Zero; break;
                case TouchPhase.Ended or TouchPhase.Cancelled:
                    activeTouchId = NoTouch;
                    rotationInput = Vector2.Zero;
                    // The shot is raised before the aim ends, so its listeners run while the
                    // guardian still counts as aiming.
                    OnShootInput?.Invoke();
                    OnEndAimInput?.Invoke();
                    moveInputPanel.IsActive = true;
                    break;
            }
        }
    }
}

/// <summary>The guardian on two sticks and buttons: one to toggle the aim, one to jump and one to shoot.</summary>
public sealed class MobileGuardianInput : Component, IGuardianInput
{
    internal Joystick directionJoystick = null!;
    internal Joystick aimJoystick = null!;
    internal Button AimBtn = null!;
    internal Button jumpBtn = null!;
    internal Button shootBtn = null!;

    private bool aimActive;

    /// <summary>Never raised: the aim stick turns the sights.</summary>
    public event Action<Vector3>? SetNewRotation
    {
        add { }
        remove { }
    }

    public event Action? OnStartAimInput;
    public event Action? OnEndAimInput;
    public event Action? OnShootInput;
    public event Action? OnJumpInput;

    public void Init()
    {
        AimBtn.Clicked += ToggleAim;
        jumpBtn.Clicked += () => OnJumpInput?.Invoke();
        shootBtn.Clicked += () => OnShootInput?.Invoke();
    }

    public Vector2 GetDirection() => directionJoystick.Direction;

    public Vector2 GetRotationDirection() => aimJoystick.Direction;

    private void ToggleAim()
    {
        if (aimActive)
            OnEndAimInput?.Invoke();
        else
            OnStartAimInput?.Invoke();
        // These lines read the flag before it flips. Turning the aim on, it is still false, so
        // jump and the walking stick disappear and the shoot button appears; turning it off does
        // the reverse.
        jumpBtn.SceneObject.IsActive = aimActive;
        directionJoystick.SceneObject.IsActive = aimActive;
        shootBtn.SceneObject.IsActive = !aimActive;
        aimActive = !aimActive;
    }
}
