namespace Engine.Injection;

/// <summary>A component that fills the container of its scene, or that of the project if it is on the project's object.</summary>
public abstract class Installer : Component
{
    /// <summary>The container that this fills; set before <see cref="InstallBindings"/> runs.</summary>
    public Container Container
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} has no container yet.");
        internal set;
    }

    /// <summary>Makes the bindings; runs after the creation hooks and before any start hook.</summary>
    public abstract void InstallBindings();
}
