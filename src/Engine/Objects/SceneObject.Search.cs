namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        if ((kinds & ComponentKinds.Of<T>.Bit) == 0)
            return null;

        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first component of a type or interface on this object, which must have one.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or the nearest parent that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>Every such component on this object or below it, active or not, parents first.</summary>
    public IEnumerable<T> GetAllInChildren<T>()
        where T : class => Tree().SelectMany(member => member.components).OfType<T>();

    /// <summary>This object or the first below it with the given name, active or not.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(member => member.Name == name);

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                pending.Push(next.Transform.GetChild(i).SceneObject);
        }
    }
}
