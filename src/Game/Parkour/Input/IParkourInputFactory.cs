namespace Game.Parkour.Inputs;

/// <summary>Makes the player's input. Its owner calls <c>Init</c> on it once the scene is set up.</summary>
public interface IParkourInputFactory
{
    Task<IParkourInput> CreateInput();
}
