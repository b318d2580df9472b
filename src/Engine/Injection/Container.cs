namespace Engine.Injection;

/// <summary>Hands out services by type, its own before its parent's. It takes bindings at any time.</summary>
public sealed partial class Container : IDisposable
{
    private readonly Container? parent;
    private readonly Dictionary<Type, List<Binding>> bindings = [];
    private readonly Queue<Binding> eager = new();
    private readonly Stack<Binding> disposables = new();
    private bool isBuilt;

    /// <summary>Makes a container that holds only itself.</summary>
    public Container(Container? parent = null)
    {
        this.parent = parent;
        BindInstance(this);
    }

    /// <summary>Binds an object that exists as <typeparamref name="T"/>, after any others of that type.</summary>
    public Binding BindInstance<T>(T instance)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(instance, typeof(T).Name);
        return Register(typeof(T), new Binding(this, instance.GetType(), instance));
    }

    /// <summary>Binds a class of which the container makes one object, resolving its constructor's parameters.</summary>
    public Binding BindSingle<T>()
        where T : class => BindSingle<T, T>();

    /// <summary>Binds the one object of a class that the container makes as <typeparamref name="TContract"/>.</summary>
    public Binding BindSingle<TContract, TClass>()
        where TClass : class, TContract => Register(typeof(TContract), new Binding(this, typeof(TClass), null));

    /// <summary>Binds an object in place of whatever this container has as <typeparamref name="T"/>; the parent keeps its own.</summary>
    public void Rebind<T>(T instance)
        where T : class
    {
        bindings.Remove(typeof(T));
        BindInstance(instance);
    }

    /// <summary>The object bound last as <typeparamref name="T"/>, here or else in a parent; it must exist.</summary>
    public T Resolve<T>()
        where T : class => TryResolve<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not bound.");

    /// <summary>As <see cref="Resolve"/>, but null when nothing is bound.</summary>
    public T? TryResolve<T>()
        where T : class => (T?)Find(typeof(T))?.Get();

    /// <summary>Every object bound as <typeparamref name="T"/> in this container alone, in binding order.</summary>
    public IReadOnlyList<T> ResolveAll<T>()
        where T : class => [.. Own(typeof(T)).Select(binding => (T)binding.Get())];

    /// <summary>Runs a tree's installers, makes the eager objects, injects the tree's components and initialises.</summary>
    public void Build(SceneObject? tree = null)
    {
        Component[] components = [.. tree?.GetAllInChildren<Component>() ?? []];
        foreach (var installer in components.OfType<Installer>())
        {
            installer.Container = this;
            installer.InstallBindings();
        }

        isBuilt = true;
        foreach (var binding in Own(typeof(IDisposable)))
            disposables.Push(binding);
        while (eager.TryDequeue(out var binding))
            binding.Get();
        foreach (var component in components)
            Inject(component);
        foreach (var service in ResolveAll<IInitializable>())
            Routine.Guard(service.Initialize);
    }

    /// <summary>Disposes what was bound as disposable before the build, last first. Later bindings are their maker's.</summary>
    public void Dispose()
    {
        while (disposables.TryPop(out var binding))
        {
            if (binding.Instance is IDisposable service)
                Routine.Guard(service.Dispose);
        }
    }

    internal Binding Register(Type contract, Binding binding)
    {
        if (!bindings.TryGetValue(contract, out var list))
            bindings[contract] = list = [];
        if (!list.Contains(binding))
            list.Add(binding);
        return binding;
    }

    internal void MakeEagerly(Binding binding)
    {
        if (isBuilt)
            binding.Get();
        else
            eager.Enqueue(binding);
    }

    private Binding? Find(Type contract) =>
        bindings.TryGetValue(contract, out var list) ? list[^1] : parent?.Find(contract);

    // A copy, because making one object may bind others.
    private Binding[] Own(Type contract) => bindings.TryGetValue(contract, out var list) ? [.. list] : [];
}
