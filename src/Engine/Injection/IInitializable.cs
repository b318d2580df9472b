namespace Engine.Injection;

/// <summary>A service that its container starts once everything is bound, made and injected.</summary>
public interface IInitializable
{
    /// <summary>Starts the service.</summary>
    void Initialize();
}
