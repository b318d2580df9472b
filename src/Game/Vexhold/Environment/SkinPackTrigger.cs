namespace Game.Vexhold.Environment;

/// <summary>A pickup on the course that offers one pack, or a choice of two. Its saved id is its child index.</summary>
public sealed class SkinPackTrigger : Component
{
    public bool IsSinglePack { get; init; }
    public IReadOnlyList<int>? PossiblePacks { get; init; }
}
