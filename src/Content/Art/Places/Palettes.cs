/*
 * Holds one shared, read-only palette for each place, built once when the class is first used.
 * Each starts from a name and a landscape, gets its sun and sky from Light, then adds clouds and
 * fog to that result using a with expression, and lastly sets its own decking and colours.
 * Whatever it leaves out keeps the default in Palette, so Sunset, which sets no Trim, gets
 * Toy.Cream. The landscape decides which ornaments are chosen and whether outcrops or clouds fill
 * the sky. All gathers the palettes of every part of the class into one list.
 */
using Engine.Rendering;

namespace Content.Art;

/// <summary>The palette of every place in the game.</summary>
public static partial class Palettes
{
    /// <summary>The parkour course.</summary>
    public static Palette Sunset { get; } =
        new(nameof(Sunset), Landscape.Blocks)
        {
            Lighting = Light(new(0.7f, -0.55f, -0.15f), 0xF0CCA0, 0xC4B6DA, 0xE0B4C4, 0x5A48C8, 0xFFC890, 0xC86CB8) with
            {
                Clouds = Color.Hex(0xFFE2D6),
                FogStart = 55f,
                FogEnd = 320f,
            },
            Decking = Decking.Chequer,
            Floor = Color.Hex(0xFFF1E6),
            Rim = Color.Hex(0x9457F0),
            Wall = Color.Hex(0xF7C9C4),
            Roof = Color.Hex(0x9457F0),
            Accent = Color.Hex(0x22C9C9),
            Rock = Color.Hex(0xB8749E),
            Grass = Color.Hex(0x8FDDB0),
            Leaves = Color.Hex(0xFF8FBE),
            Crystal = Color.Hex(0xFFD6F5),
        };

    /// <summary>The hub.</summary>
    public static Palette Fairground { get; } =
        new(nameof(Fairground), Landscape.Fair)
        {
            Lighting = Light(new(-0.5f, -0.75f, 0.45f), 0xDDD2B0, 0xB2BCD8, 0xCCC4C4, 0x2590F5, 0xCBF0FF, 0x62B6F7) with
            {
                Clouds = Color.Hex(0xFFFFFF),
                FogStart = 80f,
                FogEnd = 380f,
            },
            Decking = Decking.Grass,
            Floor = Color.Hex(0xFFEDCB),
            Rim = Color.Hex(0xFF6FAE),
            Wall = Color.Hex(0xFFF1DC),
            Roof = Color.Hex(0xF0486E),
            Accent = Color.Hex(0x3A8DF5),
            Rock = Color.Hex(0xDEA06C),
        };

    /// <summary>The glass bridge.</summary>
    public static Palette Peaks { get; } =
        new(nameof(Peaks), Landscape.Peaks)
        {
            Lighting = Light(new(0.55f, -0.65f, 0.45f), 0xD8D0B8, 0xAEBAE0, 0xB4C0E2, 0x1F66D8, 0xD8F0FF, 0x5C9CEA) with
            {
                Clouds = Color.Hex(0xFFFFFF),
                FogStart = 70f,
                FogEnd = 400f,
            },
            Decking = Decking.Snow,
            Floor = Color.Hex(0xE6ECF8),
            Rim = Color.Hex(0xE84A8A),
            Wall = Color.Hex(0xC4CDE6),
            Trim = Color.Hex(0xFFFFFF),
            Roof = Color.Hex(0xE84A8A),
            Accent = Color.Hex(0xE84A8A),
            Rock = Color.Hex(0x8E9ACA),
            Grass = Color.Hex(0xF6FAFF),
            Leaves = Color.Hex(0x259C86),
            Crystal = Color.Hex(0xA6ECFF),
        };

    /// <summary>The falling floor.</summary>
    public static Palette CloudTop { get; } =
        new(nameof(CloudTop), Landscape.Balloons)
        {
            Lighting = Light(new(-0.3f, -0.88f, 0.35f), 0xCCC4B0, 0xB2B4DA, 0xD4C6DC, 0x5C8CFA, 0xFFE0F2, 0x8CB4FA) with
            {
                Clouds = Color.Hex(0xFFFFFF),
                FogStart = 70f,
                FogEnd = 340f,
            },
            Decking = Decking.Chequer,
            Floor = Color.Hex(0xFFFFFF),
            Rim = Color.Hex(0x9A62EE),
            Wall = Color.Hex(0xFCE4F0),
            Roof = Color.Hex(0xFF7EB9),
            Accent = Color.Hex(0x25C9C2),
            Rock = Color.Hex(0xC2A0DC),
            Grass = Color.Hex(0x9BE8B4),
            Leaves = Color.Hex(0xFF9CCB),
        };

    /// <summary>The field of green and red light.</summary>
    public static Palette Meadow { get; } =
        new(nameof(Meadow), Landscape.ToyBox)
        {
            Lighting = Light(new(-0.5f, -0.78f, 0.3f), 0xDDD2AC, 0xB2BCD4, 0xC8CABC, 0x3A9CF2, 0xDDF5FF, 0x7CC4F2) with
            {
                Clouds = Color.Hex(0xFFFFFF),
                FogStart = 130f,
                FogEnd = 480f,
            },
            Decking = Decking.Grass,
            Floor = Color.Hex(0xFFF0CF),
            Rim = Color.Hex(0x3A8DF5),
            Wall = Color.Hex(0xFFE7B8),
            Roof = Color.Hex(0xEE4560),
            Accent = Color.Hex(0xEE4560),
            Rock = Color.Hex(0xDA9E68),
            Grass = Color.Hex(0x9AE060),
        };

    /// <summary>
    /// The array is built anew at each read, so a caller may reorder or overwrite its copy without
    /// harm to others, though the palettes inside are the same shared objects. Reading them on
    /// demand also matters because C# sets no order for static initialisers spread over several
    /// parts of a class: an array stored once here could be filled before some palettes exist and
    /// hold nulls. A new palette has to be added by hand, or it is missing from the list.
    /// </summary>
    public static Palette[] All =>
        [
            Courtyard,
            Cistern,
            Clockworks,
            Foundry,
            Ramparts,
            Skydock,
            MineMouth,
            CrystalHall,
            GlowLake,
            MagmaHeart,
            Sunset,
            Fairground,
            Peaks,
            CloudTop,
            Meadow,
        ];

    /// <summary>
    /// Makes a fresh Lighting from a direction of any length but zero and six colours written as
    /// 0xRRGGBB. Sunset's (0.7, -0.55, -0.15) is about 0.903 long and becomes roughly (0.775,
    /// -0.609, -0.166). The six numbers share one type, so swapping two still compiles and only
    /// shows as wrong colours: keep to sun, ambient above and below, then zenith, horizon, nadir.
    /// Clouds and fog aren't set here and stay at Lighting's defaults until the caller replaces
    /// them.
    /// </summary>
    private static Lighting Light(
        Vector3 sunDirection,
        uint sun,
        uint above,
        uint below,
        uint zenith,
        uint horizon,
        uint nadir
    ) =>
        new()
        {
            SunDirection = sunDirection.Normalized,
            Sun = Color.Hex(sun),
            AmbientAbove = Color.Hex(above),
            AmbientBelow = Color.Hex(below),
            Zenith = Color.Hex(zenith),
            Horizon = Color.Hex(horizon),
            Nadir = Color.Hex(nadir),
        };
}
