namespace Engine;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];

    /// <summary>The transform that this one moves with, if any.</summary>
    public Transform? Parent { get; private set; }

    /// <summary>The top of this transform's tree.</summary>
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The direct children, in order.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The number of direct children, active or not.</summary>
    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children; a value past either end means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The direct child at an index.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>Whether this is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Becomes the last child of another transform, or a top-level object of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{SceneObject.Name}\" cannot be put below itself.");

        var wasInWorld = SceneObject.IsInWorld;
        if (keepWorldPose)
            RebaseOn(parent);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        MarkStale();

        if (wasInWorld && parent is null)
            World.Current.Objects.AddRoot(SceneObject);
        else if (wasInWorld)
            World.Current.Objects.RemoveRoot(SceneObject);
        SceneObject.RefreshActive();
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void RebaseOn(Transform? parent)
    {
        var (position, turn, scale) = (Position, Rotation, Scale);
        RebasePreviousPose(parent);
        localPosition = parent?.ToLocalPoint(position) ?? position;
        localRotation = parent is null ? turn : Quaternion.Normalize(parent.Rotation.Inverted * turn);
        localScale = parent is null ? scale : scale / parent.Scale;
    }
}
