namespace Engine.Navigation;

/// <summary>A way over the floors. Keep one and have it filled again and again.</summary>
public sealed class NavigationPath
{
    /// <summary>The points at which it turns, at floor level; the first is the start and the last the end.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>Whether the destination is out of reach, so that it ends as near as it can.</summary>
    public bool IsPartial { get; internal set; }

    internal List<Vector3> Points { get; } = [];
}
