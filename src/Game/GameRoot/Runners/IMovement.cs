namespace Game.Root.Runners;

/// <summary>One way of turning steering into motion.</summary>
public interface IMovement
{
    /// <summary>How fast the character moves, from 0 to 1.</summary>
    float DirMagnitude { get; }

    event Action<MovementType>? OnMovementChanged;

    /// <summary>Applies one physics step of steering.</summary>
    void Move(Vector2 direction);

    void OnUpdate() { }
}

public interface IMovementWithActions : IMovement
{
    void Jump();
    void Sit();
}
