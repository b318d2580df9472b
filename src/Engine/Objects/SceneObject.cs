namespace Engine;

/// <summary>
/// A named node of the scene with a transform, components and children. A new object is a draft: none of its hooks
/// run until its tree is spawned, or put under an object that is in the world.
/// </summary>
public sealed partial class SceneObject : ISceneElement
{
    private readonly List<Component> components = [];
    private bool isActive = true;

    /// <summary>The kinds of all its components, so that a search for one it lacks is short.</summary>
    private ulong kinds;

    /// <summary>Makes a draft object at the origin.</summary>
    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>The name, for people and for <see cref="Find"/>.</summary>
    public string Name { get; set; }

    /// <summary>What kind of thing the object is to the rules; empty for nothing special.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer of this object alone; a child has its own.</summary>
    public Layer Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
                component.OnLayerChanged();
        }
    }

    /// <summary>The object's place and its links to parent and children.</summary>
    public Transform Transform { get; }

    /// <summary>The components, in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. An inactive object keeps its place among its siblings.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            RefreshActive();
        }
    }

    /// <summary>Whether the object is in the world and it and all its parents are active.</summary>
    public bool IsActiveInWorld { get; private set; }

    /// <inheritdoc/>
    public bool IsAlive { get; private set; } = true;

    SceneObject ISceneElement.SceneObject => this;

    /// <summary>Whether the tree that this object is the root of has been put in the world.</summary>
    internal bool IsSpawnedRoot { get; set; }

    internal bool SurvivesSceneLoads { get; private set; }

    internal bool IsInWorld => Transform.Root.SceneObject.IsSpawnedRoot;

    /// <summary>Attaches a component; on an object that is active in the world its creation hook runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        kinds |= ComponentKinds.AllOf(component.GetType());
        component.Create();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Makes an empty last child at a place in this object's space.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = localPosition } });

    /// <summary>Makes an object, or the object of a component, the last child, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : ISceneElement
    {
        child.SceneObject.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Puts this draft's tree in the world, with no parent, and runs its creation hooks.</summary>
    public SceneObject Spawn()
    {
        if (Transform.Parent is not null)
            throw new InvalidOperationException($"\"{Name}\" has a parent: spawn the root of its tree.");

        World.Current.Objects.AddRoot(this);
        RefreshActive();
        return this;
    }

    /// <summary>Moves the object to the top level of the world, where it and its children outlive every scene.</summary>
    public SceneObject KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;
        Transform.SetParent(null);
        return Spawn();
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive)
            World.Current.Objects.Doom(this);
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        IsActive = false;
        RunDestroyHooks();
        Transform.Detach();
        World.Current.Objects.RemoveRoot(this);
    }

    internal void RefreshActive()
    {
        var parentIsActive = Transform.Parent?.SceneObject.IsActiveInWorld ?? IsSpawnedRoot;
        if (IsActiveInWorld == (IsAlive && isActive && parentIsActive))
            return;

        // Hooks may change the tree, so it is walked first and they run afterwards.
        var affected = World.Current.Objects.RentList();
        SetActiveInWorld(!IsActiveInWorld, affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.RefreshRunning();
        World.Current.Objects.ReturnList(affected);
    }

    private void SetActiveInWorld(bool active, List<Component> affected)
    {
        IsActiveInWorld = active;
        affected.AddRange(components);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i).SceneObject is { isActive: true } child)
                child.SetActiveInWorld(active, affected);
        }
    }

    private void RunDestroyHooks()
    {
        IsAlive = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsCreated)
                components[i].Run(Hook.Destroy);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.RunDestroyHooks();
    }
}
