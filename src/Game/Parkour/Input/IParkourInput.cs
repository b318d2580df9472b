using Game.Root.Runners;

namespace Game.Parkour.Inputs;

/// <summary>The commands of a course runner.</summary>
public interface IParkourInput : IInputWithActions
{
    event Action? OnRespawnInput;
}
