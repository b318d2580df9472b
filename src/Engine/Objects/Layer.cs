namespace Engine;

/// <summary>One of 32 named groups that physics tells objects apart by.</summary>
public readonly record struct Layer
{
    private static readonly List<string> names = ["Default"];

    private Layer(int index) => Index = index;

    /// <summary>The layer of a new object.</summary>
    public static Layer Default => default;

    /// <summary>The layer's number, from 0 to 31.</summary>
    public int Index { get; }

    /// <summary>The layer's name.</summary>
    public string Name => names[Index];

    /// <summary>The layer of that name, which this defines if it is new.</summary>
    public static Layer Named(string name)
    {
        if (!names.Contains(name))
            names.Add(names.Count < 32 ? name : throw new InvalidOperationException("There is room for 32 layers."));
        return Existing(name);
    }

    /// <summary>The layer of that name, which must have been defined.</summary>
    public static Layer Existing(string name) =>
        names.IndexOf(name) is >= 0 and var index
            ? new(index)
            : throw new ArgumentException($"There is no layer \"{name}\".");

    /// <summary>The layer of that name, which this defines if it is new.</summary>
    public static implicit operator Layer(string name) => Named(name);

    /// <inheritdoc/>
    public override string ToString() => Name;
}

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    /// <summary>Every layer.</summary>
    public static LayerMask All => new(~0);

    /// <summary>The set of the given layers.</summary>
    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer.Index;
        return new(bits);
    }

    /// <summary>Whether the layer is in the set.</summary>
    public bool Contains(Layer layer) => (Bits & 1 << layer.Index) != 0;

    /// <summary>The layers of either set.</summary>
    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    /// <summary>Every layer that is not in the set.</summary>
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
