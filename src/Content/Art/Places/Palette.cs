using Engine.Rendering;

namespace Content.Art;

/// <summary>What a platform is topped with.</summary>
public enum Decking
{
    Stone,
    Wood,
    Metal,
    Grating,
    Grass,
    Chequer,
    Snow,

    /// <summary>Yellow plate, for what moves.</summary>
    Moving,

    /// <summary>Striped, for what kills.</summary>
    Danger,
}

/// <summary>The kind of scenery that stands around a place.</summary>
public enum Landscape
{
    Fortress,
    Waterworks,
    Clockworks,
    Foundry,
    Harbour,
    Cave,
    Blocks,
    Fair,
    Peaks,
    Balloons,
    ToyBox,
}

/// <summary>The colours, light and scenery of one place. Vary one with <c>with</c>.</summary>
public sealed record Palette(string Name, Landscape Landscape)
{
    public Lighting Lighting { get; init; } = new();

    /// <summary>What a platform has unless it asks for something else.</summary>
    public Decking Decking { get; init; }

    /// <summary>Stone underfoot: pale and calm.</summary>
    public Color Floor { get; init; } = Color.Hex(0xF7E8CB);

    /// <summary>The edge of whatever can be stood on: the strongest colour of the place.</summary>
    public Color Rim { get; init; } = Toy.Blue;

    public Color Wall { get; init; } = Color.Hex(0xF2DDBD);

    /// <summary>Cappings, sills and frames.</summary>
    public Color Trim { get; init; } = Toy.Cream;

    public Color Roof { get; init; } = Toy.Blue;

    /// <summary>Flags, banners and awnings.</summary>
    public Color Accent { get; init; } = Toy.Red;

    public Color Rock { get; init; } = Color.Hex(0xC99873);

    public Color Grass { get; init; } = Color.Hex(0x8EDB5A);

    public Color Leaves { get; init; } = Color.Hex(0x45C463);

    public Color Wood { get; init; } = Color.Hex(0xEDB97E);

    public Color Metal { get; init; } = Color.Hex(0xC3CDE0);

    /// <summary>Lamps and lit windows.</summary>
    public Color Lamp { get; init; } = Color.Hex(0xFFE9A0);

    public Color Crystal { get; init; } = Color.Hex(0x6FE3FF);

    public Color Water { get; init; } = Color.Hex(0x35BDEB);

    // Palettes key the cache of models, and these few members tell nearly all of them apart.
    public override int GetHashCode() => HashCode.Combine(Name, Rim, Roof, Accent);
}
