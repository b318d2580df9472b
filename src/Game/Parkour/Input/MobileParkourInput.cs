/*
 * Passes button events on as input events, while the look and move directions are read on demand.
 * The look is read once after each frame.
 */
using Engine.UI;
using Game.Root.Helpers;
using Game.Root.Runners;

namespace Game.Parkour.Inputs;

/// <summary>Touch controls for a course runner. It jumps as the button goes down, because a jump cannot wait.</summary>
public sealed class MobileParkourInput(
    Joystick movementJoystick,
    ExtendedButton jumpBtn,
    Button sitButton,
    Button respawnBtn
) : Component, IParkourInput
{
    private readonly TouchLook look = new();

    public event Action? OnRespawnInput;
    public event Action? OnJumpInput;
    public event Action? OnSitInput;

    /// <summary>
    /// Call it once: the handlers are not removed, so a second call would raise each event twice
    /// per press.
    /// </summary>
    public void Init()
    {
        respawnBtn.Clicked += () => OnRespawnInput?.Invoke();
        jumpBtn.OnButtonDown += () => OnJumpInput?.Invoke();
        sitButton.Clicked += () => OnSitInput?.Invoke();
    }

    public Vector2 GetRotationDirection() => look.Drag;

    public Vector2 GetDirection() => movementJoystick.Direction;

    protected override void OnAfterFrame() => look.Read();

    /// <summary>
    /// Runs both when focus is lost and when it returns.
    /// </summary>
    protected override void OnFocusChanged(bool hasFocus) => look.Rest();
}
