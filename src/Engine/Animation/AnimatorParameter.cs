namespace Engine.Animation;

/// <summary>A parameter's name, looked up once. Keep it in a static field: <c>AnimatorParameter Speed = "Speed";</c></summary>
public readonly record struct AnimatorParameter
{
    private static readonly List<string> names = [];

    private AnimatorParameter(int index) => Index = index;

    internal static int Count => names.Count;

    internal int Index { get; }

    /// <summary>The parameter of that name, which this defines if it is new.</summary>
    public static implicit operator AnimatorParameter(string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return new(names.IndexOf(name));
    }

    /// <inheritdoc/>
    public override string ToString() => names[Index];
}
