namespace Engine.Injection;

/// <summary>One object of a container, which is there already or is made when first asked for.</summary>
public sealed class Binding
{
    private readonly Container container;
    private readonly Type type;
    private bool isBeingMade;

    internal Binding(Container container, Type type, object? instance) =>
        (this.container, this.type, Instance) = (container, type, instance);

    internal object? Instance { get; private set; }

    /// <summary>Also binds the object under its own type and every interface that it implements.</summary>
    public Binding WithInterfaces()
    {
        container.Register(type, this);
        foreach (var contract in type.GetInterfaces())
            container.Register(contract, this);
        return this;
    }

    /// <summary>Has the object made while the container is built, or now if it has been.</summary>
    public Binding Eager()
    {
        container.MakeEagerly(this);
        return this;
    }

    internal object Get()
    {
        if (Instance is not null)
            return Instance;
        if (isBeingMade)
            throw new InvalidOperationException($"{type.Name} needs itself to be constructed.");

        isBeingMade = true;
        try
        {
            return Instance = container.Create(type);
        }
        finally
        {
            isBeingMade = false;
        }
    }
}
