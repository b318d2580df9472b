using Game.GRL.Persons.Guardians;
using Game.GRL.Persons.Survivor;

namespace Game.GRL.Spawners;

public interface IGuardianSpawner
{
    Task Prewarm();
    Guardian[] Spawn(int count);
}

public interface ISurvivorsSpawner
{
    Task Prewarm();

    /// <summary>Places the survivors one after another, telling of each by its index as it joins.</summary>
    Task<Player[]> Spawn(int count, Action<int> onPlayerSpawned);
}
