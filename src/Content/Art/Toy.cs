/*
 * Fixed colours shared by all places, set once and read directly by the scenery code and as
 * defaults in Palette.
 */
namespace Content.Art;

/// <summary>The colours that mean the same in every place.</summary>
public static class Toy
{
    /// <summary>Whatever kills, and nothing else.</summary>
    public static Color Danger { get; } = Color.Hex(0xFF4A24);

    /// <summary>Whatever moves under a runner.</summary>
    public static Color Moving { get; } = Color.Hex(0xFFCB2B);

    public static Color Gold { get; } = Color.Hex(0xFFC21F);
    public static Color Brass { get; } = Color.Hex(0xE3A73C);
    public static Color Iron { get; } = Color.Hex(0x565E7C);
    public static Color Steel { get; } = Color.Hex(0xB4C0D4);
    public static Color Timber { get; } = Color.Hex(0xD99A5B);
    public static Color Bark { get; } = Color.Hex(0x8F5A3A);
    /// <summary>
    /// Also the default Trim of a Palette, so a change here recolours each place that sets no Trim
    /// of its own, Courtyard and Meadow among them.
    /// </summary>
    public static Color Cream { get; } = Color.Hex(0xFFF5E0);
    public static Color Ink { get; } = Color.Hex(0x2E2A4A);
    public static Color Red { get; } = Color.Hex(0xEE4560);
    public static Color Orange { get; } = Color.Hex(0xFF9433);
    public static Color Yellow { get; } = Color.Hex(0xFFDC45);
    public static Color Green { get; } = Color.Hex(0x52CF63);
    public static Color Teal { get; } = Color.Hex(0x25C9C2);
    public static Color Blue { get; } = Color.Hex(0x3A8DF5);
    public static Color Purple { get; } = Color.Hex(0x9A62EE);
    public static Color Pink { get; } = Color.Hex(0xFF7EB9);

    /// <summary>
    /// Must stay below the colours it lists: static initialisers run from top to bottom, so higher
    /// up it would copy values not yet set. This one array is shared, so a write to it reaches
    /// every reader.
    /// </summary>
    public static Color[] Rainbow { get; } = [Red, Yellow, Teal, Purple, Orange, Green, Blue, Pink];
}
