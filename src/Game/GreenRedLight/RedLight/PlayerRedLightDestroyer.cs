/*
 * Passes each caught survivor straight to one guardian without queueing, and counts those pending
 * from the DestroyPlayer calls and the guardian's OnDestroyPlayer events.
 */
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;

namespace Game.GRL.RedLight;

/// <summary>Makes the caught survivors targets of the player's guardian.</summary>
public sealed class PlayerRedLightDestroyer : IRedLightDestroyer
{
    private readonly Guardian guardian;

    public PlayerRedLightDestroyer(Guardian guardian)
    {
        this.guardian = guardian;
        guardian.OnDestroyPlayer += OnFinished;
    }

    public event Action? OnSomePlayerDestroyed;

    public int NotDestroyedPlayers { get; private set; }

    public void DestroyPlayer(Player player)
    {
        NotDestroyedPlayers += 1;
        guardian.DestroyPlayer(player);
    }

    private void OnFinished()
    {
        // Lowered before the event, because RedLightBehaviour reads the count in its handler to
        // decide whether to skip the period.
        NotDestroyedPlayers -= 1;
        OnSomePlayerDestroyed?.Invoke();
    }
}
