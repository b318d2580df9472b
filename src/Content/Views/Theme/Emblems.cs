/*
 * Composes the money, reward and status pictures from panels, polygons and icons stacked in
 * layers. Sheet is the common base: it takes pairs of a sprite and its place, the first pair
 * lowest, and fixes the scale they are measured in. Token and Pile are recipes on top of it, for a
 * mark on a disc and for a heap of one picture. The sprites are made once, when the type is
 * initialised, and shared by the widgets that show them.
 */
using Engine.UI;

namespace Content.Views;

/// <summary>The pictures of money and rewards, each drawn on a sheet of 100 by 100.</summary>
public static class Emblems
{
    /// <summary>
    /// Passed as the corner radius, it turns a panel into a disc, or an ellipse where width and
    /// height differ.
    /// </summary>
    private const float Disc = PanelSprite.Round;

    /// <summary>
    /// The face is 80 high and raised by 4, so it spans 14 to 94 on the rim's 0 to 100: 14 of the
    /// rim shows below and 6 above, which gives the coin its thickness.
    /// </summary>
    public static Sprite Coin { get; } =
        Sheet(
            (Surfaces.Outlined(Hue.Yellow.Dark, Disc, 6f), Place.Center(96f, 100f)),
            (Surfaces.Flat(Color.Hex(0xFFF48A), Disc) with { Bottom = Hue.Yellow.Main }, Place.Center(84f, 80f, y: 4f)),
            (
                Surfaces.Flat(Color.Hex(0xE88A0C), Disc) with
                {
                    Bottom = Color.Hex(0xFFAE1A),
                },
                Place.Center(62f, 59f, y: 4f)
            ),
            (
                Icons.Star with
                {
                    Color = Color.Hex(0xFFFBC8),
                    Bottom = Hue.Yellow.Light,
                    Outline = new(Color.Hex(0xC4640A), 0.02f, 0.1f),
                },
                Place.Center(44f, 44f, y: 6f)
            ),
            (Icons.Sparkle.Plain(Color.White), Place.Center(26f, 26f, -26f, 28f))
        );

    /// <summary>
    /// Corners are pairs of x and y, with y counted from the bottom, so (50, 8) is the lower tip.
    /// The facets reuse the body's corners plus (31, 60) and (69, 60); a corner that moves must
    /// move in each shape that has it. The triangles left uncovered, such as the middle one above
    /// the tip, show the body's gradient.
    /// </summary>
    public static Sprite Gem { get; } =
        Sheet(
            (
                Shapes.Of(50, 8, 94, 60, 75, 88, 25, 88, 6, 60) with
                {
                    Color = Color.Hex(0xFF7FD4),
                    Bottom = Color.Hex(0xE02FA0),
                    Outline = new(Hue.Ink, 0.06f),
                },
                Place.Fill()
            ),
            Facet(0xB81F8C, 50, 8, 94, 60, 69, 60),
            Facet(0xFF8FDB, 50, 8, 31, 60, 6, 60),
            Facet(0xFFD3F1, 31, 60, 69, 60, 50, 88),
            Facet(0xFFB4E8, 6, 60, 31, 60, 25, 88),
            Facet(0xE548B0, 69, 60, 94, 60, 75, 88),
            (Icons.Sparkle.Plain(Color.White), Place.Center(28f, 28f, -22f, 24f))
        );

    /// <summary>Marks what is paid for by watching an ad.</summary>
    public static Sprite Ad { get; } =
        Sheet(
            (
                Shapes.Of(50, 68, 76, 94, 71, 99, 50, 79, 29, 99, 24, 94) with
                {
                    Outline = new(Hue.Ink, 0.045f),
                },
                Place.Fill()
            ),
            (Surfaces.Outlined(Hue.Yellow.Light, 20f, 6f) with { Bottom = Hue.Yellow.Main }, Place.Bottom(100f, 80f)),
            (
                Surfaces.Outlined(Hue.Blue.Main, 11f, 4f) with
                {
                    Bottom = Hue.Purple.Dark,
                },
                Place.Bottom(74f, 54f, y: 13f)
            ),
            (Icons.Play.Plain(Color.White), Place.Center(30f, 30f, 2f, -10f))
        );

    /// <summary>
    /// The inner star has no outline and is 18 smaller, so the outer one shows around it as a rim.
    /// </summary>
    public static Sprite Star { get; } =
        Sheet(
            (
                Icons.Star with
                {
                    Color = Hue.Yellow.Main,
                    Bottom = Hue.Orange.Main,
                    Outline = new(Hue.Ink, 0.05f, 0.05f),
                },
                Place.Center(90f, 90f, y: 2f)
            ),
            (
                Icons.Star with
                {
                    Color = Color.Hex(0xFFF9B0),
                    Bottom = Color.Hex(0xFFCB22),
                    Outline = default,
                },
                Place.Center(72f, 72f, y: 3f)
            )
        );

    /// <summary>
    /// Has the size, offset and outline of the outer layer of Star, so that the gold star laid over
    /// it in Gauges.Stars covers it exactly.
    /// </summary>
    public static Sprite EmptyStar { get; } =
        Sheet(
            (
                Icons.Star with
                {
                    Color = Hue.Slate.Dark,
                    Bottom = Hue.Slate.Main,
                    Outline = new(Hue.Ink, 0.05f, 0.05f),
                },
                Place.Center(90f, 90f, y: 2f)
            )
        );

    /// <summary>Marks what is worn or chosen.</summary>
    public static Sprite Tick { get; } = Token(Hue.Green, Icons.Check);

    public static Sprite Padlock { get; } = Token(Hue.Slate, Icons.Lock);

    /// <summary>
    /// The piles must stay below Coin and Gem: static initialisers run from top to bottom, and
    /// further up they would read a picture that is not yet set.
    /// </summary>
    public static Sprite CoinPile { get; } = Pile(Coin);

    public static Sprite GemPile { get; } = Pile(Gem);

    /// <summary>
    /// The sheet size lets layers give their places in hundredths of the picture, whatever size it
    /// is shown at.
    /// </summary>
    private static StackSprite Sheet(params (Sprite, Place)[] layers) => new(layers) { SheetSize = new(100f) };

    /// <summary>
    /// Fills the sheet as the gem's body does, so both use the same coordinates; three corners take
    /// six numbers.
    /// </summary>
    private static (Sprite, Place) Facet(uint color, params float[] corners) =>
        (Shapes.Of(corners) with { Color = Color.Hex(color) }, Place.Fill());

    /// <summary>
    /// The icon is drawn as it is passed, in its own colours; the hue colours only the disc.
    /// </summary>
    private static StackSprite Token(Hue hue, Sprite icon) =>
        Sheet(
            (Surfaces.Outlined(hue.Light, Disc, 9f) with { Bottom = hue.Main }, Place.Fill()),
            (icon, Place.Center(46f, 46f, y: 2f))
        );

    /// <summary>
    /// Goes from back to front, the larger front piece last. The heap just fits its sheet: 24 + 26
    /// = 50 to each side, 21 + 26 = 47 up and 20 + 28 = 48 down.
    /// </summary>
    private static StackSprite Pile(Sprite piece) =>
        Sheet(
            (piece, Place.Center(52f, 52f, 0f, 21f)),
            (piece, Place.Center(52f, 52f, -24f, -6f)),
            (piece, Place.Center(52f, 52f, 24f, -6f)),
            (piece, Place.Center(56f, 56f, 0f, -20f))
        );
}
