using Engine.Rendering;
using Engine.UI;
using Game.GRL.Persons.Guardians;

namespace Game.GRL.Inputs;

/// <summary>
/// The guardian on the mouse: pressing the left button aims where the pointer is, dragging turns the sights and
/// releasing shoots. W A S D walk and Space jumps.
/// </summary>
public sealed class PCGuardianInput : Component, IGuardianInput
{
    /// <summary>What the look delta is, per unit of the mouse's axes.</summary>
    private const float LookModifier = 10f;

    private Camera? mainCamera;
    private Vector2 rotationInput;
    private bool inited;

    public event Action<Vector3>? SetNewRotation;
    public event Action? OnStartAimInput;
    public event Action? OnEndAimInput;
    public event Action? OnShootInput;
    public event Action? OnJumpInput;

    public void Init() => inited = true;

    public Vector2 GetDirection() => new(Axis(Key.D, Key.A), Axis(Key.W, Key.S));

    public Vector2 GetRotationDirection() => rotationInput;

    protected override void OnFrame()
    {
        PointerStep();
        if (inited && Keyboard.WentDown(Key.Space))
            OnJumpInput?.Invoke();
    }

    private void PointerStep()
    {
        if (Ui.IsUnder(Mouse.PointerId))
        {
            // A release over a button shoots nothing, but an aim must not outlast its press.
            if (Mouse.WentUp())
            {
                rotationInput = Vector2.Zero;
                OnEndAimInput?.Invoke();
            }
            return;
        }

        if (Mouse.WentDown())
        {
            if (SightsCamera.Keep(ref mainCamera) is { } camera)
                SetNewRotation?.Invoke(Quaternion.Looking(camera.RayThrough(Mouse.Position).Direction).EulerAngles);
            OnStartAimInput?.Invoke();
        }
        else if (Mouse.IsHeld())
            rotationInput = new Vector2(Mouse.Axis("Mouse X"), Mouse.Axis("Mouse Y")) * LookModifier;
        else if (Mouse.WentUp())
        {
            rotationInput = Vector2.Zero;
            OnShootInput?.Invoke();
            OnEndAimInput?.Invoke();
        }
    }

    private static float Axis(Key positive, Key negative) =>
        (Keyboard.IsHeld(positive) ? 1f : 0f) - (Keyboard.IsHeld(negative) ? 1f : 0f);
}
