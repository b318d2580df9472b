using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// A bit for each kind of component that is looked for, shared once there are more than 64 kinds. An object keeps the
/// bits of all that its components are, so a search for a kind that it has none of ends without looking at them.
/// </summary>
internal static class ComponentKinds
{
    private static readonly ConcurrentDictionary<Type, ulong> bits = new();
    private static readonly ConcurrentDictionary<Type, ulong> kindsOf = new();
    private static int nextBit;

    /// <summary>The bits of a type, of its bases and of its interfaces.</summary>
    public static ulong AllOf(Type type) =>
        kindsOf.GetOrAdd(
            type,
            static type =>
            {
                var kinds = 0UL;
                for (var kind = type; kind is not null; kind = kind.BaseType)
                    kinds |= BitOf(kind);
                foreach (var kind in type.GetInterfaces())
                    kinds |= BitOf(kind);
                return kinds;
            }
        );

    public static ulong BitOf(Type type) =>
        bits.GetOrAdd(type, static _ => 1UL << (Interlocked.Increment(ref nextBit) & 63));

    /// <summary>The bit of a kind, found once.</summary>
    public static class Of<T>
    {
        public static readonly ulong Bit = BitOf(typeof(T));
    }
}
