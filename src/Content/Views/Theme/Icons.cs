/*
 * Holds the icon set as shared sprites, made once when the type is initialised. Glyph and Bold
 * turn a code point into a shape, Outlined gives a shape the common outline, and Crossed stacks a
 * red cross on a finished icon. In and Plain recolour an icon for one use: they return a changed
 * copy through a with expression, so the shared sprite stays as it is.
 */
using Engine.UI;

namespace Content.Views;

/// <summary>White icons with the theme's outline; an image's colour tints them.</summary>
public static class Icons
{
    public static ShapeSprite Gear { get; } = Glyph(0xf013);
    /// <summary>
    /// Crossed reads this while the type is being initialised, so it must stay above MusicOff and
    /// WifiOff.
    /// </summary>
    public static ShapeSprite Close { get; } = Bold(0xf00d);
    public static ShapeSprite Check { get; } = Bold(0xf00c);
    /// <summary>
    /// This is the ordinary Unicode plus sign. The other code points here lie in the private use
    /// area, where the font alone decides what a number shows.
    /// </summary>
    public static ShapeSprite Plus { get; } = Bold(0x2b);
    public static ShapeSprite Back { get; } = Bold(0xf060);
    public static ShapeSprite Next { get; } = Bold(0xf061);
    public static ShapeSprite Up { get; } = Bold(0xf062);
    public static ShapeSprite Down { get; } = Bold(0xf063);
    public static ShapeSprite Expand { get; } = Bold(0xf078);
    public static ShapeSprite Play { get; } = Glyph(0xf04b);
    public static ShapeSprite Pause { get; } = Glyph(0xf04c);
    public static ShapeSprite Skip { get; } = Glyph(0xf050);
    public static ShapeSprite Replay { get; } = Bold(0xf2ea);
    public static ShapeSprite Home { get; } = Glyph(0xf015);
    public static ShapeSprite Exit { get; } = Glyph(0xf2f5);
    public static ShapeSprite Shop { get; } = Glyph(0xf54e);
    public static ShapeSprite Gift { get; } = Glyph(0xf06b);
    public static ShapeSprite Lock { get; } = Glyph(0xf023);
    public static ShapeSprite Trash { get; } = Glyph(0xf2ed);
    public static ShapeSprite Warning { get; } = Glyph(0xf071);
    public static ShapeSprite Wifi { get; } = Glyph(0xf1eb);
    public static ShapeSprite Globe { get; } = Glyph(0xf0ac);
    public static ShapeSprite Document { get; } = Glyph(0xf15c);
    public static ShapeSprite Shield { get; } = Glyph(0xf3ed);
    public static ShapeSprite Music { get; } = Glyph(0xf001);
    public static ShapeSprite Sound { get; } = Glyph(0xf028);
    public static ShapeSprite Muted { get; } = Glyph(0xf6a9);
    public static ShapeSprite Camera { get; } = Glyph(0xf030);
    public static ShapeSprite Eye { get; } = Glyph(0xf06e);
    public static ShapeSprite Zoom { get; } = Glyph(0xf00e);
    /// <summary>
    /// Emblems builds its gold and empty stars and the middle of the coin from this shape, so
    /// another code point would change those pictures too.
    /// </summary>
    public static ShapeSprite Star { get; } = Glyph(0xf005);
    public static ShapeSprite Heart { get; } = Glyph(0xf004);
    public static ShapeSprite Crown { get; } = Glyph(0xf521);
    public static ShapeSprite Trophy { get; } = Glyph(0xf091);
    public static ShapeSprite Medal { get; } = Glyph(0xf5a2);
    public static ShapeSprite Flag { get; } = Glyph(0xf024);
    public static ShapeSprite Finish { get; } = Glyph(0xf11e);
    public static ShapeSprite Clock { get; } = Glyph(0xf2f2);
    public static ShapeSprite Bolt { get; } = Glyph(0xf0e7);
    public static ShapeSprite Skull { get; } = Glyph(0xf54c);
    public static ShapeSprite Runner { get; } = Glyph(0xf70c);
    public static ShapeSprite Person { get; } = Glyph(0xf007);
    public static ShapeSprite People { get; } = Glyph(0xf0c0);
    public static ShapeSprite Crosshair { get; } = Glyph(0xf05b);
    public static ShapeSprite Finger { get; } = Glyph(0xf25a);
    public static ShapeSprite Mouse { get; } = Glyph(0xf8cc);
    public static ShapeSprite Hat { get; } = Glyph(0xf6e8);
    public static ShapeSprite Face { get; } = Glyph(0xf118);
    public static ShapeSprite Frown { get; } = Glyph(0xf119);
    public static ShapeSprite Glasses { get; } = Glyph(0xf530);
    public static ShapeSprite Shirt { get; } = Glyph(0xf553);
    public static ShapeSprite Wing { get; } = Glyph(0xf52d);
    public static ShapeSprite Glove { get; } = Glyph(0xf7b5);
    public static ShapeSprite Masks { get; } = Glyph(0xf630);
    public static ShapeSprite Palette { get; } = Glyph(0xf53f);
    /// <summary>
    /// The last three shapes come from Shapes and not from a code point, but get the same outline
    /// as the glyphs.
    /// </summary>
    public static ShapeSprite Trousers { get; } = Outlined(Shapes.Trousers);
    public static ShapeSprite Boot { get; } = Outlined(Shapes.Boot);
    public static ShapeSprite Sparkle { get; } = Outlined(Shapes.Sparkle);

    /// <summary>
    /// Static initialisers run in the order they are written, so these two must follow the icons
    /// they are made from. They are stacks and not single shapes, so In and Plain do not apply to
    /// them; colour the icon before it is crossed.
    /// </summary>
    public static Sprite MusicOff { get; } = Crossed(Music);
    public static Sprite WifiOff { get; } = Crossed(Wifi);

    /// <summary>The icon in the colours of a hue.</summary>
    public static ShapeSprite In(this ShapeSprite icon, Hue hue) => icon with { Color = hue.Light, Bottom = hue.Main };

    /// <summary>The icon in one colour, with no outline.</summary>
    public static ShapeSprite Plain(this ShapeSprite icon, Color color) =>
        icon with
        {
            Color = color,
            Bottom = null,
            Outline = new(default, 0f, Weight: icon.Outline.Weight),
        };

    /// <summary>
    /// For icons that are solid enough as they come: the outline's weight is left at its default.
    /// </summary>
    private static ShapeSprite Glyph(int codePoint) => Outlined(ShapeSprite.Icon(codePoint));

    /// <summary>
    /// Thickens the strokes of crosses, arrows and the like through the outline's weight. Plain
    /// carries that weight over when it drops the outline, so the dropdown's arrow, Expand.Plain,
    /// stays as thick as the outlined icon.
    /// </summary>
    private static ShapeSprite Bold(int codePoint) =>
        ShapeSprite.Icon(codePoint) with
        {
            Outline = new(Hue.Ink, 0.065f, 0.06f, Weight: 0.04f),
        };

    /// <summary>
    /// Replaces the whole outline, weight included, so a sprite from Bold would turn thin again if
    /// it were passed through here. The width and the colour match those in Bold and should change
    /// together with them.
    /// </summary>
    private static ShapeSprite Outlined(ShapeSprite shape) => shape with { Outline = new(Hue.Ink, 0.065f, 0.06f) };

    /// <summary>
    /// The cross covers 0.55 of each side at the lower right and reaches a tenth past the icon: on
    /// a picture of 100 it runs from 55 to 110 across and from -10 to 45 up. Leave that much room
    /// around it. Both places are shares of the whole, so the picture keeps its proportions at any
    /// size.
    /// </summary>
    private static StackSprite Crossed(ShapeSprite icon) =>
        new((icon, Place.Fill()), (Close.In(Hue.Red), Place.Share(0.55f, -0.1f, 1.1f, 0.45f)));
}
