using Engine.UI;

namespace Game.Root.Runners;

/// <summary>Steers with W A S D, jumps with Space, sits with Left Control and looks by dragging the mouse.</summary>
public abstract class PlayerPCInputBase : Component, IInputWithActions
{
    public const float MouseModifier = 5f;

    private Vector2 rotationInput;
    private int xAxis;
    private int yAxis;
    private bool isInited;

    public event Action? OnJumpInput;
    public event Action? OnSitInput;

    public virtual void Init() => isInited = true;

    public virtual Vector2 GetRotationDirection() => rotationInput;

    public virtual Vector2 GetDirection() => new Vector2(xAxis, yAxis).Normalized;

    protected override void OnFrame()
    {
        var isLooking = Mouse.IsHeld() && !Ui.HoldsPointer;
        rotationInput = isLooking ? new Vector2(Mouse.Axis("Mouse X"), Mouse.Axis("Mouse Y")) * MouseModifier : default;
        if (!isInited)
            return;

        if (Keyboard.WentDown(Key.Space))
            OnJumpInput?.Invoke();
        else if (Keyboard.WentDown(Key.LeftControl))
            OnSitInput?.Invoke();

        // Counting presses and releases would go wrong for a key that was already down when the scene began.
        xAxis = Held(Key.D) - Held(Key.A);
        yAxis = Held(Key.W) - Held(Key.S);
    }

    private static int Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;
}
