using Game.Root.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>One mood of a bot's input.</summary>
public interface IBotInputState
{
    event Action? OnRespawnInput;
    event Action? OnJumpInput;
    event Action? OnSitInput;

    void Enter();
    void OnRespawn();

    /// <summary>The steering in world axes: x along x, y along z.</summary>
    Vector2 GetInputDirection();

    /// <summary>One physics step.</summary>
    void OnUpdate();

    /// <summary>Called while the input's <see cref="IBotInput.CurrentMovementType"/> still holds the old kind.</summary>
    void OnBotMovementType(MovementType movementType) { }

    void Exit();
}
