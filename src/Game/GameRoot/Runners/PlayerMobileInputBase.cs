using Engine.UI;

namespace Game.Root.Runners;

/// <summary>Steers with an on-screen stick, jumps and sits with buttons and looks by dragging on free screen.</summary>
public abstract class PlayerMobileInputBase : Component, IInputWithActions
{
    internal Joystick movementJoystick = null!;
    internal Button jumpButton = null!;
    internal Button sitButton = null!;

    private readonly TouchLook look = new();

    public event Action? OnJumpInput;
    public event Action? OnSitInput;

    public virtual void Init()
    {
        jumpButton.Clicked += () => OnJumpInput?.Invoke();
        sitButton.Clicked += () => OnSitInput?.Invoke();
    }

    public virtual Vector2 GetRotationDirection() => look.Drag;

    public virtual Vector2 GetDirection() => movementJoystick.Direction;

    protected override void OnFrame() => look.Read();
}
