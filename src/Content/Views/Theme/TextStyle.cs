/*
 * Holds the text styles as immutable records: the presets are shared, and each modifier returns a
 * changed copy, so calls can be chained without touching a preset.
 */
using Engine.UI;

namespace Content.Views;

/// <summary>A way to set text. The outlined styles read on anything; the others are for cream paper.</summary>
public sealed record TextStyle(float Size, Color Color, Stroke Outline = default)
{
    /// <summary>
    /// Must stay above the presets: static initialisers run in textual order, and a preset placed
    /// before it would read an unset stroke.
    /// </summary>
    private static readonly Stroke Chunky = new(Hue.Ink, 0.075f, 0.09f, 0.018f);

    public static TextStyle Huge { get; } = new(96f, Color.White, Chunky);
    public static TextStyle Title { get; } = new(42f, Color.White, Chunky);
    public static TextStyle Heading { get; } = new(30f, Color.White, Chunky);
    public static TextStyle Caption { get; } = new(20f, Color.White, Chunky with { Width = 0.1f, Weight = 0.012f });
    public static TextStyle Body { get; } = new(26f, Color.Hex(0x4A3579)) { Wraps = true };
    public static TextStyle Note { get; } = new(19f, Color.Hex(0x85709F)) { Wraps = true };

    public bool Wraps { get; init; }
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public TextStyle Left => this with { Alignment = Anchor.Left };
    public TextStyle Right => this with { Alignment = Anchor.Right };
    public TextStyle Wrapped => this with { Wraps = true };

    /// <summary>
    /// Outlined text takes the light shade and plain text the dark one: Title.In gives hue.Light,
    /// Body.In gives hue.Dark.
    /// </summary>
    public TextStyle In(Hue hue) => this with { Color = Outline.Width > 0f ? hue.Light : hue.Dark };

    public TextStyle Sized(float size) => this with { Size = size };
}
