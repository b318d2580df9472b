using Game.Parkour.Actions;

namespace Game.Parkour.Points;

/// <summary>A numbered place on a course that runners come back to; the first is number 1.</summary>
public sealed class CheckPoint : PointForSpawn
{
    private HashSet<OmniActionType>? InitActionExceptionsHS;

    public OmniActionType[] InitActionExceptions { get; init; } = [OmniActionType.SpawnObject];

    public int Id { get; init; }

    /// <summary>Puts back what passing this checkpoint changed on the course, when saved progress is restored.</summary>
    public void InitActivate()
    {
        InitActionExceptionsHS = [.. InitActionExceptions];
        SceneObject.Get<OmniTrigger>()?.Activate(InitActionExceptionsHS);
    }
}
