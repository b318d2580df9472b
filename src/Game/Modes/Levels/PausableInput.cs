/*
 * Wraps another input and relays its presses and directions, dropping presses made while paused
 * instead of queueing them.
 */
using Game.Parkour.Inputs;

namespace Game.Modes.Levels;

/// <summary>Passes the player's controls on, except while the level's pause is open.</summary>
public sealed class PausableInput(IParkourInput input) : IParkourInput
{
    public bool Paused { get; set; }

    public event Action? OnJumpInput;
    public event Action? OnSitInput;
    public event Action? OnRespawnInput;

    public void Init()
    {
        // The lambda reads the event at each press, so handlers added after Init are still called.
        // A second Init would relay every press twice.
        input.OnJumpInput += () => Pass(OnJumpInput);
        input.OnSitInput += () => Pass(OnSitInput);
        input.OnRespawnInput += () => Pass(OnRespawnInput);
        input.Init();
    }

    public Vector2 GetDirection() => Paused ? Vector2.Zero : input.GetDirection();

    public Vector2 GetRotationDirection() => Paused ? Vector2.Zero : input.GetRotationDirection();

    private void Pass(Action? action)
    {
        if (!Paused)
            action?.Invoke();
    }
}
