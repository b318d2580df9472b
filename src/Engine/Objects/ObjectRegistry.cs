namespace Engine;

/// <summary>The trees of objects that are in the world.</summary>
public sealed class ObjectRegistry
{
    private readonly List<SceneObject> roots = [];
    private readonly Queue<SceneObject> doomed = new();
    private readonly Stack<List<Component>> spareLists = new();

    /// <summary>The objects that have no parent, oldest first.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every component of a type or interface, active or not. Slow: for tools and tests.</summary>
    public IEnumerable<T> All<T>()
        where T : class => roots.SelectMany(root => root.GetAllInChildren<T>());

    /// <summary>Every object of that name, active or not. Slow: for tools and tests.</summary>
    public IEnumerable<SceneObject> Named(string name) =>
        roots.SelectMany(root => root.Tree()).Where(member => member.Name == name);

    internal void AddRoot(SceneObject root)
    {
        if (!root.IsSpawnedRoot)
            roots.Add(root);
        root.IsSpawnedRoot = true;
    }

    internal void RemoveRoot(SceneObject root)
    {
        if (root.IsSpawnedRoot)
            roots.Remove(root);
        root.IsSpawnedRoot = false;
    }

    internal void Doom(SceneObject target) => doomed.Enqueue(target);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    /// <summary>Destroys the trees that match, also those that their destruction hooks spawn.</summary>
    internal void DestroyRoots(Predicate<SceneObject> match)
    {
        while (roots.Find(match) is { } root)
            root.DestroyNow();
        DestroyDoomed();
    }

    internal List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
