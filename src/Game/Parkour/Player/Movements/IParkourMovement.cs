using Game.Root.Runners;

namespace Game.Parkour.Movements;

/// <summary>One movement mode of a course runner.</summary>
public interface IParkourMovement : IMovementWithActions
{
    bool IsFalling { get; }

    /// <summary>Raised on landing, with how far below the last ground the runner is.</summary>
    event Action<float>? OnGroundedAfterFall;

    void Entry();
    void Exit();
}
