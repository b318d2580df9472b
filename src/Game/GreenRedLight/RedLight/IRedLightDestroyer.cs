using Game.GRL.Persons.Survivor;

namespace Game.GRL.RedLight;

/// <summary>Has caught survivors shot, and says when each is done with.</summary>
public interface IRedLightDestroyer
{
    event Action? OnSomePlayerDestroyed;

    /// <summary>The caught survivors whose destruction is still pending.</summary>
    int NotDestroyedPlayers { get; }

    void DestroyPlayer(Player player);
}
