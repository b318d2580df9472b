using Game.Root.Runners;

namespace Game.Parkour.Bots.Input;

/// <summary>A state that does nothing until it says otherwise.</summary>
public abstract class BotInputState : IBotInputState
{
    public event Action? OnRespawnInput;
    public event Action? OnJumpInput;
    public event Action? OnSitInput;

    public virtual void Enter() { }

    public virtual void OnRespawn() { }

    public virtual Vector2 GetInputDirection() => Vector2.Zero;

    public virtual void OnUpdate() { }

    public virtual void OnBotMovementType(MovementType movementType) { }

    public virtual void Exit() { }

    /// <summary>A whole number from 0 to 99.</summary>
    protected static int Roll() => World.Rng.Range(0, 100);

    /// <summary>A vector of the world as steering: seen from above.</summary>
    protected static Vector2 OnGround(Vector3 vector) => new(vector.X, vector.Z);

    protected void RequestRespawn() => OnRespawnInput?.Invoke();

    protected void RequestJump() => OnJumpInput?.Invoke();

    protected void RequestSit() => OnSitInput?.Invoke();
}
