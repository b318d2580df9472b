using Game.Root.Runners;

namespace Game.GRL.Persons.Survivor;

/// <summary>A survivor's way of moving, which says when the body begins to move.</summary>
public interface ISurvivorMovement : IMovementWithActions
{
    event Action? OnStartMoving;
    bool IsMoving { get; }
    void Entry();
}

/// <summary>Where a survivor's steering, jumps and sits come from.</summary>
public interface ISurvivorInput : IInputWithActions;
