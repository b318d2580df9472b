/*
 * Enforces, by reflection over the game's assembly, that the namespaces listed as modes do not
 * depend on each other. For each type in a mode, Used gathers the types in its signatures and,
 * through InBody, those its IL refers to; Unwrapped breaks arrays and generics into their parts.
 * ModeOf then maps both ends of each use to a mode, and a pair of different modes fails unless
 * Allowed lists it. A second test makes sure that the IL reading finds something, since a blind
 * check would pass.
 */
using System.Reflection;
using System.Reflection.Emit;
using Game.Root;

namespace Game.Tests.Root;

/// <summary>No mode reaches into another: what twins share lives in a base outside both.</summary>
public sealed class ModeBoundaryTests
{
    /// <summary>
    /// Inherited members are left out, because they belong to the base type, which is itself named
    /// as a use.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    private static readonly string[] Modes =
    [
        "Game.Vexhold",
        "Game.ParkourLvl",
        "Game.EscapeLvl",
        "Game.Hub",
        "Game.MiniGames",
        "Game.GlassBridge",
        "Game.FallingFloor",
        "Game.GRL",
        "Game.Demo",
    ];

    /// <summary>The mini games stand on their shell.</summary>
    private static readonly (string User, string Used)[] Allowed =
    [
        ("Game.GlassBridge", "Game.MiniGames"),
        ("Game.FallingFloor", "Game.MiniGames"),
    ];

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte codes have negative keys: ceq, FE 01, is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void No_mode_uses_another_modes_types()
    {
        var crossings = typeof(Scenes)
            .Assembly.GetTypes()
            .Where(type => ModeOf(type) is not null)
            .SelectMany(type => Used(type).Select(used => (User: type, Used: used)))
            .Where(pair => ModeOf(pair.Used) is { } used && used != ModeOf(pair.User))
            .Where(pair => !Allowed.Contains((ModeOf(pair.User)!, ModeOf(pair.Used)!)))
            .Select(pair => $"{pair.User.FullName} uses {pair.Used.FullName}")
            .Distinct()
            .Order();

        Assert.Empty(crossings);
    }

    [Fact]
    public void The_check_sees_a_use_inside_a_method_body()
    {
        // This class names Scenes only in typeof expressions inside methods, so no signature could
        // supply it.
        Assert.Contains(typeof(Scenes), Used(typeof(ModeBoundaryTests)));
    }

    private static string? ModeOf(Type type)
    {
        var space = type.Namespace ?? "";
        // The added dot keeps whole names apart: "Game.Hub.Saves" belongs to "Game.Hub", while
        // "Game.Hubs" would not.
        return Modes.FirstOrDefault(mode => space == mode || space.StartsWith(mode + ".", StringComparison.Ordinal));
    }

    /// <summary>Every type named by a type's signatures and by the code of its methods.</summary>
    private static IEnumerable<Type> Used(Type type)
    {
        // The base type is null for an interface; OfType at the end drops such nulls.
        var named = new List<Type?> { type.BaseType };
        named.AddRange(type.GetInterfaces());
        named.AddRange(type.GetFields(Declared).Select(field => field.FieldType));
        named.AddRange(type.GetProperties(Declared).Select(property => property.PropertyType));
        named.AddRange(type.GetEvents(Declared).Select(@event => @event.EventHandlerType));
        var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        foreach (var method in methods)
        {
            if (method is MethodInfo info)
                named.Add(info.ReturnType);
            named.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
            named.AddRange(InBody(method));
        }
        return named.OfType<Type>().SelectMany(Unwrapped).Distinct();
    }

    /// <summary>The declaring types of the members and the types that a method's code refers to.</summary>
    private static IEnumerable<Type?> InBody(MethodBase method)
    {
        // Abstract methods have no body and count as empty code.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens in generic code can refer to type parameters, which ResolveMember can only
        // resolve with these arguments.
        var typeArguments =
            method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            // 0xFE marks a two-byte code, whose second byte completes the value; any other byte is
            // a code by itself.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (
                opCode.OperandType
                is OperandType.InlineMethod
                    or OperandType.InlineField
                    or OperandType.InlineType
                    or OperandType.InlineTok
            )
            {
                var token = BitConverter.ToInt32(code, at);
                var member = method.Module.ResolveMember(token, typeArguments, methodArguments);
                // A type stands for itself, while a method or field stands for the type that
                // declares it.
                yield return member as Type ?? member?.DeclaringType;
                if (member is FieldInfo field)
                    yield return field.FieldType;
            }
            // The operand must be skipped exactly, or the next pass would read operand bytes as an
            // instruction.
            at += OperandSize(opCode, code, at);
        }
    }

    /// <summary>
    /// Gives the operand's length in bytes, with at on its first byte. A switch stores a count and
    /// then that many four-byte targets, so three targets take 4 + 4 * 3 = 16. Tokens, long
    /// branches, 32-bit integers and short floats fall to the default of 4.
    /// </summary>
    private static int OperandSize(OpCode opCode, byte[] code, int at) =>
        opCode.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };

    /// <summary>A type with what it is made of: element types and type arguments.</summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        // Covers arrays, by-ref parameters and pointers. With the branches below, a
        // Dictionary<string, Player[]> yields Dictionary<,>, string and Player, so a mode's type
        // cannot hide inside a shared container.
        if (type.HasElementType)
            return Unwrapped(type.GetElementType()!);
        if (type.IsGenericParameter)
            return [];
        if (!type.IsGenericType)
            return [type];
        return type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition());
    }
}
