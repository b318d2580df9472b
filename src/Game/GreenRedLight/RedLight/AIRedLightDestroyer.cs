/*
 * Hands each caught survivor to a randomly picked free guardian, or queues it when none is free. A
 * guardian's OnDestroyPlayer event runs Complete, which frees that guardian and at once assigns
 * the oldest queued survivor, so survivors wait only while every guardian is busy.
 */
using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;

namespace Game.GRL.RedLight;

/// <summary>Shares the caught survivors among the bot guardians, one each, and queues the rest.</summary>
public sealed class AIRedLightDestroyer : IRedLightDestroyer
{
    private readonly Guardian[] allGuardians;
    private readonly List<Guardian> freeGuardians;
    private readonly Queue<Player> playersToDestroy = new();

    public AIRedLightDestroyer(Guardian[] guardians)
    {
        allGuardians = guardians;
        freeGuardians = [.. guardians];
        // The loop variable is fresh on each pass, so each handler frees its own guardian.
        foreach (var guardian in allGuardians)
            guardian.OnDestroyPlayer += () => Complete(guardian);
    }

    public event Action? OnSomePlayerDestroyed;

    public int NotDestroyedPlayers { get; private set; }

    public void DestroyPlayer(Player player)
    {
        NotDestroyedPlayers += 1;
        if (freeGuardians.Count == 0)
            playersToDestroy.Enqueue(player);
        else
            Assign(player);
    }

    private void Assign(Player player)
    {
        // The last free guardian is only picked when it is the only one.
        var index = freeGuardians.Count == 1 ? 0 : World.Rng.Range(0, freeGuardians.Count - 1);
        var guardian = freeGuardians[index];
        freeGuardians.RemoveAt(index);
        guardian.DestroyPlayer(player);
    }

    private void Complete(Guardian guardian)
    {
        // The count drops and the event fires before the next survivor is assigned, so handlers
        // see the queued ones still counted: with 2 guardians and 3 caught, the first completion
        // reports 2.
        NotDestroyedPlayers -= 1;
        freeGuardians.Add(guardian);
        OnSomePlayerDestroyed?.Invoke();
        if (freeGuardians.Count > 0 && playersToDestroy.TryDequeue(out var next))
            Assign(next);
    }
}
