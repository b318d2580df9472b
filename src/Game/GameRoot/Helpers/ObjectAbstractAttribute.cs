namespace Game.Root.Helpers;

/// <summary>Marks a field whose object must carry a component of the given type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ObjectAbstractAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
