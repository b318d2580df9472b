namespace Content.Art;

// The six locations of Vexhold, in the order of the course: a day goes by along it.
public static partial class Palettes
{
    /// <summary>A fresh morning among lawns and blue roofs.</summary>
    public static Palette Courtyard { get; } =
        new(nameof(Courtyard), Landscape.Fortress)
        {
            Lighting = Light(new(-0.5f, -0.75f, 0.45f), 0xDDCFA8, 0xB4BCD8, 0xCDBFC4, 0x2C83EE, 0xD2EEFF, 0x7CC0FA) with
            {
                Clouds = Color.Hex(0xFFFFFF),
                FogStart = 60f,
                FogEnd = 340f,
            },
            Rim = Color.Hex(0x2A5CF0),
            Roof = Color.Hex(0x3F74E8),
            Accent = Color.Hex(0xF0486E),
            Floor = Color.Hex(0xFFEFCE),
            Wall = Color.Hex(0xFFEBC8),
            Rock = Color.Hex(0xD9A274),
        };

    /// <summary>Cool stone, copper pipes and falling water.</summary>
    public static Palette Cistern { get; } =
        new(nameof(Cistern), Landscape.Waterworks)
        {
            Lighting = Light(new(0.45f, -0.8f, 0.4f), 0xD2D2B8, 0xAABFD4, 0xB0CAD2, 0x1C9FD6, 0xD0FAF4, 0x58CCE0) with
            {
                Clouds = Color.Hex(0xF4FFFD),
                FogStart = 50f,
                FogEnd = 300f,
            },
            Floor = Color.Hex(0xE4F3EC),
            Rim = Color.Hex(0xF2609E),
            Wall = Color.Hex(0xD2ECEC),
            Trim = Color.Hex(0xF2FFFA),
            Roof = Color.Hex(0x1E8FB8),
            Accent = Color.Hex(0xF2609E),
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
                0xE4CFA0,
                0xB8B4D0,
                0xD2BCB0,
                0x4A8FDC,
                0xFFE9B8,
                0x5FBCEC
            ) with
            {
                Clouds = Color.Hex(0xFFF8E8),
                FogStart = 55f,
                FogEnd = 320f,
            },
            Decking = Decking.Wood,
            Floor = Color.Hex(0xF5E2C0),
            Rim = Color.Hex(0x8A55E6),
            Wall = Color.Hex(0xF7D2A0),
            Roof = Color.Hex(0x25AE9C),
            Accent = Color.Hex(0x8A55E6),
            Rock = Color.Hex(0xC78D66),
            Grass = Color.Hex(0xB2D653),
            Leaves = Color.Hex(0xF2A23A),
            Wood = Color.Hex(0xF7D6A4),
            Metal = Color.Hex(0xE8B24E),
        };

    /// <summary>Iron and brick at dusk, lit from below.</summary>
    public static Palette Foundry { get; } =
        new(nameof(Foundry), Landscape.Foundry)
        {
            Lighting = Light(new(0.6f, -0.55f, 0.4f), 0xF0CCA0, 0xC0B4D8, 0xE8AC98, 0x35286E, 0xFFAE74, 0x6E3A80) with
            {
                Clouds = Color.Hex(0xFFB4A0),
                FogStart = 45f,
                FogEnd = 280f,
            },
            Decking = Decking.Metal,
            Floor = Color.Hex(0xD9CBD2),
            Rim = Color.Hex(0x14D2C0),
            Wall = Color.Hex(0xDE8468),
            Trim = Color.Hex(0xEBCDB8),
            Roof = Color.Hex(0x4D4A7A),
            Accent = Color.Hex(0x1FC2B4),
            Rock = Color.Hex(0x8E6482),
            Grass = Color.Hex(0x9A8496),
            Leaves = Color.Hex(0xB8677A),
            Metal = Color.Hex(0xD8D6E6),
            Lamp = Color.Hex(0xFFC45E),
        };

    /// <summary>The high walls in violet twilight.</summary>
    public static Palette Ramparts { get; } =
        new(nameof(Ramparts), Landscape.Fortress)
        {
            Lighting = Light(new(-0.5f, -0.7f, 0.4f), 0xD8C8B0, 0xA8AADC, 0xB4A4D0, 0x1F2680, 0xF2B4DE, 0x3C46B4) with
            {
                Clouds = Color.Hex(0xD9CCFA),
                FogStart = 55f,
                FogEnd = 310f,
            },
            Floor = Color.Hex(0xF5EFF2),
            Rim = Color.Hex(0xF24FA0),
            Wall = Color.Hex(0xD6D0F2),
            Trim = Color.Hex(0xF0EEFF),
            Roof = Color.Hex(0x4A56E0),
            Accent = Color.Hex(0xF24FA0),
            Rock = Color.Hex(0x9486C6),
            Grass = Color.Hex(0x6EDCB0),
            Leaves = Color.Hex(0xF79AD0),
            Lamp = Color.Hex(0xFFDF7E),
        };

    /// <summary>Jetties and airships at sunrise.</summary>
    public static Palette Skydock { get; } =
        new(nameof(Skydock), Landscape.Harbour)
        {
            Lighting = Light(new(0.5f, -0.65f, 0.5f), 0xE2D0B0, 0xB6BADA, 0xD4C2CA, 0x3C9BF5, 0xFFE3E0, 0x84B8F9) with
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
            Wood = Color.Hex(0xF7D6A6),
        };
}
