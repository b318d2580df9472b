namespace Engine.Injection;

/// <summary>Marks a method that a container calls with the services that its parameters name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
