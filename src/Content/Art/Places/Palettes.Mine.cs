namespace Content.Art;

// The four locations of Korvane, in the order of the course.
public static partial class Palettes
{
    /// <summary>Timber and lanterns near the surface.</summary>
    public static Palette MineMouth { get; } =
        new(nameof(MineMouth), Landscape.Cave)
        {
            Lighting = Light(new(-0.35f, -0.85f, 0.4f), 0xE0C498, 0xA89CB8, 0x94788C, 0x2A1C38, 0xA8684E, 0x35203E) with
            {
                Clouds = Color.Clear,
                FogStart = 20f,
                FogEnd = 170f,
            },
            Decking = Decking.Wood,
            Floor = Color.Hex(0xEBD2B0),
            Rim = Color.Hex(0x22BBA8),
            Wall = Color.Hex(0xC9A17E),
            Roof = Color.Hex(0x22BBA8),
            Accent = Color.Hex(0x22BBA8),
            Rock = Color.Hex(0xB57C5C),
            Grass = Color.Hex(0xA8B85A),
            Crystal = Color.Hex(0x5CF0D0),
            Lamp = Color.Hex(0xFFD470),
        };

    /// <summary>A vault of amethyst.</summary>
    public static Palette CrystalHall { get; } =
        new(nameof(CrystalHall), Landscape.Cave)
        {
            Lighting = Light(new(-0.35f, -0.85f, 0.4f), 0xC8B8CC, 0xA09AD8, 0x8C6CC0, 0x170F42, 0x6A42B8, 0x1E1250) with
            {
                Clouds = Color.Clear,
                FogStart = 20f,
                FogEnd = 170f,
            },
            Floor = Color.Hex(0xDFD6F5),
            Rim = Color.Hex(0xE250D8),
            Wall = Color.Hex(0x9D8AD6),
            Trim = Color.Hex(0xE9E0FF),
            Roof = Color.Hex(0xE250D8),
            Accent = Color.Hex(0x4FD8FF),
            Rock = Color.Hex(0x7A64BC),
            Grass = Color.Hex(0x9F8CE8),
            Crystal = Color.Hex(0xF58CFF),
        };

    /// <summary>Shining water and mushrooms.</summary>
    public static Palette GlowLake { get; } =
        new(nameof(GlowLake), Landscape.Cave)
        {
            Lighting = Light(new(-0.35f, -0.85f, 0.4f), 0xB0CCC4, 0x8CB0CC, 0x5CA4B8, 0x071E3C, 0x147A96, 0x082C4E) with
            {
                Clouds = Color.Clear,
                FogStart = 20f,
                FogEnd = 170f,
            },
            Floor = Color.Hex(0xD2EBEE),
            Rim = Color.Hex(0x48D860),
            Wall = Color.Hex(0x74A6BE),
            Trim = Color.Hex(0xDDF7F7),
            Roof = Color.Hex(0xFF7EB9),
            Accent = Color.Hex(0xFF7EB9),
            Rock = Color.Hex(0x4B7CA6),
            Grass = Color.Hex(0x55D6A4),
            Crystal = Color.Hex(0x6FF3FF),
            Water = Color.Hex(0x1FC8E0),
            Lamp = Color.Hex(0xC8FFD8),
        };

    /// <summary>The hot bottom of the mine.</summary>
    public static Palette MagmaHeart { get; } =
        new(nameof(MagmaHeart), Landscape.Cave)
        {
            Lighting = Light(new(-0.35f, -0.85f, 0.4f), 0xDCB8A4, 0xAC94B8, 0xDC846C, 0x240C2C, 0xA8324A, 0x5C1430) with
            {
                Clouds = Color.Clear,
                FogStart = 20f,
                FogEnd = 170f,
            },
            Decking = Decking.Metal,
            Floor = Color.Hex(0xDCC8CE),
            Rim = Color.Hex(0x3F9DFF),
            Wall = Color.Hex(0x9A6A7E),
            Trim = Color.Hex(0xE8CFCF),
            Roof = Color.Hex(0x3F9DFF),
            Accent = Color.Hex(0x3F9DFF),
            Rock = Color.Hex(0x70466A),
            Grass = Color.Hex(0x94627A),
            Crystal = Color.Hex(0xFFC94A),
            Metal = Color.Hex(0xC4BCD2),
        };
}
