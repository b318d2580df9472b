namespace Content.Art;

// The six locations of Vexhold, in the order of the course: a day goes by along it.
public static partial class Palettes
{
    /// <summary>A fresh morning among lawns and blue roofs.</summary>
    public static Palette Courtyard { get; } =
        new(nameof(Courtyard), Landscape.Fortress)
        {
            Lighting = Light(new(-0.5f, -0.75f, 0.45f), 0xDDD0B2, 0xA6B2D6, 0xA79BB0, 0x2C83EE, 0xC6E9FF, 0x5FA8F2) with
            {
                Clouds = Color.Hex(0xFFFFFF),
                FogStart = 60f,
                FogEnd = 340f,
            },
            Rim = Color.Hex(0x2F8CFA),
            Roof = Color.Hex(0x3F74E8),
            Accent = Color.Hex(0xF0486E),
        };

    /// <summary>Cool stone, copper pipes and falling water.</summary>
    public static Palette Cistern { get; } =
        new(nameof(Cistern), Landscape.Waterworks)
        {
            Lighting = Light(new(0.45f, -0.8f, 0.4f), 0xCFD2BC, 0x9DBAD0, 0x86ADBE, 0x1C9FD6, 0xC4F7F0, 0x3CC0D8) with
            {
                Clouds = Color.Hex(0xF4FFFD),
                FogStart = 50f,
                FogEnd = 300f,
            },
            Floor = Color.Hex(0xE4F3EC),
            Rim = Color.Hex(0x10B5C0),
            Wall = Color.Hex(0xBCDCE0),
            Trim = Color.Hex(0xF2FFFA),
            Roof = Color.Hex(0x1E8FB8),
            Accent = Color.Hex(0xFF7FA8),
            Rock = Color.Hex(0x7FA3B8),
            Grass = Color.Hex(0x74D98A),
            Leaves = Color.Hex(0x2DB884),
            Metal = Color.Hex(0xE59A66),
        };

    /// <summary>Brass and verdigris in a golden afternoon.</summary>
    public static Palette Clockworks { get; } =
        new(nameof(Clockworks), Landscape.Clockworks)
        {
            Lighting = Light(
                new(-0.55f, -0.65f, 0.45f),
                0xE8CFA0,
                0xADA8C8,
                0xB79C98,
                0x4A8FDC,
                0xFFE8BE,
                0xEDB48E
            ) with
            {
                Clouds = Color.Hex(0xFFF8E8),
                FogStart = 55f,
                FogEnd = 320f,
            },
            Decking = Decking.Wood,
            Floor = Color.Hex(0xF5E2C0),
            Rim = Color.Hex(0x8A55E6),
            Wall = Color.Hex(0xE9BE8C),
            Roof = Color.Hex(0x25AE9C),
            Accent = Color.Hex(0x8A55E6),
            Rock = Color.Hex(0xB9805F),
            Grass = Color.Hex(0xB2D653),
            Leaves = Color.Hex(0xF2A23A),
            Wood = Color.Hex(0xF2C892),
            Metal = Color.Hex(0xE8B24E),
        };

    /// <summary>Iron and brick at dusk, lit from below.</summary>
    public static Palette Foundry { get; } =
        new(nameof(Foundry), Landscape.Foundry)
        {
            Lighting = Light(new(0.6f, -0.55f, 0.4f), 0xE6BC98, 0xA89CC8, 0xD08C7C, 0x35286E, 0xFF9E6E, 0xA83E66) with
            {
                Clouds = Color.Hex(0xE8909A),
                FogStart = 45f,
                FogEnd = 280f,
            },
            Decking = Decking.Metal,
            Floor = Color.Hex(0xD9CBD2),
            Rim = Color.Hex(0x1FC2B4),
            Wall = Color.Hex(0xC9705F),
            Trim = Color.Hex(0xEBCDB8),
            Roof = Color.Hex(0x4D4A7A),
            Accent = Color.Hex(0x1FC2B4),
            Rock = Color.Hex(0x7A5470),
            Grass = Color.Hex(0x9A8496),
            Leaves = Color.Hex(0xB8677A),
            Metal = Color.Hex(0xBCBDD6),
            Lamp = Color.Hex(0xFFC45E),
        };

    /// <summary>The high walls in violet twilight.</summary>
    public static Palette Ramparts { get; } =
        new(nameof(Ramparts), Landscape.Fortress)
        {
            Lighting = Light(new(-0.5f, -0.7f, 0.4f), 0xC4BCC4, 0x9C9EDA, 0x8F80C0, 0x1F2680, 0xC9A2EE, 0x5651C0) with
            {
                Clouds = Color.Hex(0xCDBDF7),
                FogStart = 55f,
                FogEnd = 310f,
            },
            Floor = Color.Hex(0xE6E3F7),
            Rim = Color.Hex(0xF24FA0),
            Wall = Color.Hex(0xB9B6E8),
            Trim = Color.Hex(0xF0EEFF),
            Roof = Color.Hex(0x5546CC),
            Accent = Color.Hex(0xF24FA0),
            Rock = Color.Hex(0x8079BA),
            Grass = Color.Hex(0x62C7A6),
            Leaves = Color.Hex(0xF79AD0),
            Lamp = Color.Hex(0xFFDF7E),
        };

    /// <summary>Jetties and airships at sunrise.</summary>
    public static Palette Skydock { get; } =
        new(nameof(Skydock), Landscape.Harbour)
        {
            Lighting = Light(new(0.5f, -0.65f, 0.5f), 0xE6D2B4, 0xAEB2D8, 0xB8A4B8, 0x3C9BF5, 0xFFE3E0, 0x94BDF7) with
            {
                Clouds = Color.Hex(0xFFFFFF),
                FogStart = 70f,
                FogEnd = 360f,
            },
            Decking = Decking.Wood,
            Rim = Color.Hex(0x1CB877),
            Wall = Color.Hex(0xFAF0E2),
            Roof = Color.Hex(0xF0566E),
            Accent = Color.Hex(0x2F8CFA),
            Rock = Color.Hex(0xCDA58C),
            Wood = Color.Hex(0xF0C58F),
        };
}
