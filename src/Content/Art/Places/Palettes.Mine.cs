namespace Content.Art;

// The four locations of Korvane, in the order of the course.
public static partial class Palettes
{
    /// <summary>Timber and lanterns near the surface.</summary>
    public static Palette MineMouth { get; } =
        new(nameof(MineMouth), Landscape.Cave)
        {
            Lighting = Light(new(-0.35f, -0.85f, 0.4f), 0xE0C8A0, 0xB4A8C0, 0xCCA8A0, 0x2A1C38, 0xB8704C, 0x5E3A7C) with
            {
                Clouds = Color.Clear,
                FogStart = 40f,
                FogEnd = 230f,
            },
            Decking = Decking.Wood,
            Floor = Color.Hex(0xEBD2B0),
            Rim = Color.Hex(0x22BBA8),
            Wall = Color.Hex(0xC9A17E),
            Roof = Color.Hex(0x22BBA8),
            Accent = Color.Hex(0x22BBA8),
            Rock = Color.Hex(0xA8705A),
            Grass = Color.Hex(0xA8B85A),
            Crystal = Color.Hex(0x5CF0D0),
            Lamp = Color.Hex(0xFFD470),
            Wood = Color.Hex(0xF5D2A0),
        };

    /// <summary>A vault of amethyst.</summary>
    public static Palette CrystalHall { get; } =
        new(nameof(CrystalHall), Landscape.Cave)
        {
            Lighting = Light(new(-0.35f, -0.85f, 0.4f), 0xD4C4C8, 0xACA6DC, 0xB494E0, 0x170F42, 0x5C3CB0, 0xB070EC) with
            {
                Clouds = Color.Clear,
                FogStart = 40f,
                FogEnd = 230f,
            },
            Floor = Color.Hex(0xF0EAFA),
            Rim = Color.Hex(0x22C8F0),
            Wall = Color.Hex(0x9D8AD6),
            Trim = Color.Hex(0xE9E0FF),
            Roof = Color.Hex(0xE250D8),
            Accent = Color.Hex(0x4FD8FF),
            Rock = Color.Hex(0x6C58B8),
            Grass = Color.Hex(0x9F8CE8),
            Crystal = Color.Hex(0xF58CFF),
        };

    /// <summary>Shining water and mushrooms.</summary>
    public static Palette GlowLake { get; } =
        new(nameof(GlowLake), Landscape.Cave)
        {
            Lighting = Light(new(-0.35f, -0.85f, 0.4f), 0xC4D4C4, 0x9CB8D0, 0x7CC8D4, 0x071E3C, 0x126C92, 0x2CD0D4) with
            {
                Clouds = Color.Clear,
                FogStart = 40f,
                FogEnd = 230f,
            },
            Floor = Color.Hex(0xE8F5F2),
            Rim = Color.Hex(0xFF74B4),
            Wall = Color.Hex(0x74A6BE),
            Trim = Color.Hex(0xDDF7F7),
            Roof = Color.Hex(0xFF7EB9),
            Accent = Color.Hex(0xFF7EB9),
            Rock = Color.Hex(0x44709E),
            Grass = Color.Hex(0x55D6A4),
            Crystal = Color.Hex(0x6FF3FF),
            Water = Color.Hex(0x1FC8E0),
            Lamp = Color.Hex(0xC8FFD8),
        };

    /// <summary>The hot bottom of the mine.</summary>
    public static Palette MagmaHeart { get; } =
        new(nameof(MagmaHeart), Landscape.Cave)
        {
            Lighting = Light(new(-0.35f, -0.85f, 0.4f), 0xE4C4A8, 0xBCA8C8, 0xF0A080, 0x240C2C, 0x8E2A50, 0xFF8A3C) with
            {
                Clouds = Color.Clear,
                FogStart = 40f,
                FogEnd = 230f,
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
            Metal = Color.Hex(0xDAD4E4),
        };
}
