namespace Engine.Navigation;

/// <summary>A way over a navigation mesh, to be filled again and again.</summary>
public sealed class WalkPath
{
    /// <summary>The points between which the way is straight; the first is its start.</summary>
    public IReadOnlyList<Vector3> Corners => CornerList;

    /// <summary>Whether the way ends short of its goal, as near to it as one can walk.</summary>
    public bool IsPartial { get; internal set; }

    internal List<Vector3> CornerList { get; } = [];
}
