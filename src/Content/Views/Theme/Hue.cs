using Engine.UI;

namespace Content.Views;

/// <summary>One colour of the theme in its shades. Green confirms, red closes, purple shows an ad, yellow spends or rewards.</summary>
public sealed record Hue(Color Light, Color Main, Color Dark)
{
    public static Hue Green { get; } = Of(0x9CF04F, 0x45C930, 0x238B2E);
    public static Hue Blue { get; } = Of(0x62D4FF, 0x2699F7, 0x1B5FC9);
    public static Hue Yellow { get; } = Of(0xFFE95C, 0xFFB81C, 0xD9770B);
    public static Hue Orange { get; } = Of(0xFFB650, 0xFF7F24, 0xCB4A15);
    public static Hue Red { get; } = Of(0xFF8578, 0xF53F4F, 0xB31F47);
    public static Hue Pink { get; } = Of(0xFF9BDA, 0xF655B4, 0xB72C8C);
    public static Hue Purple { get; } = Of(0xC393FF, 0x9254F5, 0x5E30BE);
    public static Hue Teal { get; } = Of(0x68F2D8, 0x1CC5B7, 0x0F8590);
    public static Hue Slate { get; } = Of(0xB9C0E6, 0x8890C4, 0x595E97);
    public static Hue Cream { get; } = Of(0xFFFFFF, 0xFFF4DE, 0xE6C79C);

    /// <summary>The outline of everything.</summary>
    public static Color Ink => Color.Hex(0x261A52);

    private static Hue Of(uint light, uint main, uint dark) => new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));
}
