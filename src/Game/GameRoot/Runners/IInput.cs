namespace Game.Root.Runners;

/// <summary>Where a character's steering and looking come from: a device or a bot's mind.</summary>
public interface IInput
{
    void Init();

    /// <summary>The steering, at most 1 long: x to the right, y forward.</summary>
    Vector2 GetDirection();

    /// <summary>How far the look was dragged in this frame.</summary>
    Vector2 GetRotationDirection();
}

public interface IInputWithActions : IInput
{
    event Action? OnJumpInput;
    event Action? OnSitInput;
}
