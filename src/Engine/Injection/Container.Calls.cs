/*
 * Makes objects by reflection and finds what their constructors and marked methods need. Create
 * runs a constructor and then Inject, and both get their values from Argument, which asks bindings
 * for their objects. A binding that has no object yet calls Create in turn, so dependencies are
 * made depth first, and a cycle ends in the exception of Binding.Get.
 */
using System.Collections;
using System.Reflection;

namespace Engine.Injection;

public sealed partial class Container
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MethodInfo[]> injectedByType = [];

    /// <summary>Calls the object's methods that are marked with <see cref="InjectAttribute"/>, those of its bases first.</summary>
    public void Inject(object target)
    {
        foreach (var method in InjectedMethods(target.GetType()))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(method), null);
    }

    internal object Create(Type type)
    {
        // The constructor with the most parameters wins, private ones included.
        var constructor =
            type.GetConstructors(Declared).MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{type.Name} has no constructor.");
        var instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Arguments(constructor), null);
        Inject(instance);
        return instance;
    }

    private object?[] Arguments(MethodBase method) => Array.ConvertAll(method.GetParameters(), Argument);

    private object? Argument(ParameterInfo parameter)
    {
        var type = parameter.ParameterType;
        if (Find(type) is { } binding)
            return binding.Get();

        // A parameter such as an IEnumerable of T gets a new list of what Own yields for T. If
        // that is nothing the list is empty, and neither the default value nor the exception is
        // reached.
        if (
            type.GenericTypeArguments is [var item]
            && typeof(List<>).MakeGenericType(item) is var listType
            && listType.IsAssignableTo(type)
        )
        {
            var list = (IList)Activator.CreateInstance(listType)!;
            foreach (var member in Own(item))
                list.Add(member.Get());
            return list;
        }

        return parameter.HasDefaultValue
            ? parameter.DefaultValue
            : throw new InvalidOperationException(
                $"{parameter.Member.DeclaringType?.Name} needs {type.Name}, which is not bound."
            );
    }

    private static MethodInfo[] InjectedMethods(Type? type)
    {
        // The walk up the bases ends here, so methods that Component itself declares are not
        // looked for.
        if (type is null || type == typeof(Component) || type == typeof(object))
            return [];
        if (injectedByType.TryGetValue(type, out var methods))
            return methods;

        // Of the two, DistinctBy keeps the base's entry, which comes first; Invoke still runs the
        // override, but at the base's place in the order.
        var marked = type.GetMethods(Declared)
            .Where(method => method.IsDefined(typeof(InjectAttribute), inherit: false));
        // A marked override of a marked method is still one call.
        return injectedByType[type] = [
            .. InjectedMethods(type.BaseType).Concat(marked).DistinctBy(method => method.GetBaseDefinition()),
        ];
    }
}
