namespace Engine;

/// <summary>Knows the scenes by name and build index, and swaps one for the next between frames.</summary>
public sealed class SceneDirector
{
    /// <summary>The progress shown for one frame before the swap, so that a loading screen is seen while it lasts.</summary>
    private const float ProgressBeforeSwap = 0.6f;

    private readonly OrderedDictionary<string, Action<SceneObject>> builders = [];
    private SceneLoad? pending;
    private string pendingName = "";

    /// <summary>Raised when a scene's creation hooks have run and none of its start hooks has.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Raised when the objects of the scene that is being left have been destroyed.</summary>
    public event Action? Unloaded;

    /// <summary>The scene that is loaded; before the first load, an empty one with no name.</summary>
    public Scene Active { get; private set; } = new("");

    /// <summary>The names of the scenes, by build index.</summary>
    public IReadOnlyList<string> Names => builders.Keys;

    /// <summary>Whether a load has been asked for and is not done.</summary>
    public bool IsLoading => pending is not null;

    /// <summary>Registers a scene as a function that builds it under a draft root. A new name takes the next build index.</summary>
    public void Add(string name, Action<SceneObject> build) => builders[name] = build;

    /// <summary>Builds a scene as a draft, to be looked at and never run.</summary>
    public SceneObject Draft(string name)
    {
        var root = new SceneObject(name);
        builders[name](root);
        return root;
    }

    /// <summary>Gives the first build indexes to those of these scenes that are registered, in this order.</summary>
    public void PutFirst(params IEnumerable<string> names)
    {
        foreach (var name in names.Reverse())
        {
            if (builders.Remove(name, out var build))
                builders.Insert(0, name, build);
        }
    }

    /// <summary>Asks for the scene with a build index.</summary>
    public SceneLoad Load(int buildIndex) => Load(Names.ElementAtOrDefault(buildIndex) ?? $"#{buildIndex}");

    /// <summary>Asks for a scene, which replaces all but the surviving objects in a later frame. The last request wins.</summary>
    public SceneLoad Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"There is no scene \"{name}\".");
            return new SceneLoad { Progress = 1f };
        }

        pendingName = name;
        return pending ??= new SceneLoad();
    }

    internal void Advance()
    {
        if (pending is not { } load)
            return;

        if (load.Progress < ProgressBeforeSwap)
        {
            load.Progress += ProgressBeforeSwap / 2f;
            return;
        }

        pending = null;
        Swap(pendingName);
        load.Progress = 1f;
    }

    internal void Unload()
    {
        Active.IsAlive = false;
        World.Current.Objects.DestroyRoots(root => !root.SurvivesSceneLoads);
        Routine.Guard(Unloaded);
    }

    private void Swap(string name)
    {
        Unload();
        var scene = Active = new Scene(name);
        Routine.Guard(() => builders[name](scene.Root));
        scene.Root.Spawn();
        Routine.Guard(() => Loaded?.Invoke(scene));
    }
}
