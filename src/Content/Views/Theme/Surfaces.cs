using Engine.UI;

namespace Content.Views;

/// <summary>The stretchable sprites that the widgets are made of.</summary>
public static class Surfaces
{
    public const float Line = 3f;
    public const float Lip = 7f;

    /// <summary>A dark, see-through ground for text over the 3D world.</summary>
    public static Sprite Plate { get; } =
        Flat(Hue.Ink.WithAlpha(0.68f), 26f) with
        {
            Border = 2f,
            BorderColor = Color.Hex(0xC9C2FF, 0.55f),
        };

    /// <summary>A hollow in cream paper.</summary>
    public static Sprite Well { get; } =
        new StackSprite(
            (Flat(Hue.Cream.Dark, 18f), Place.Fill()),
            (Flat(Color.Hex(0xF6E2C0), 18f), Place.Inset(top: 4f))
        );

    /// <summary>A hollow in a coloured page.</summary>
    public static Sprite Shade { get; } = Flat(Hue.Ink.WithAlpha(0.32f), 24f);

    /// <summary>The groove of a bar or a slider.</summary>
    public static Sprite Track { get; } =
        Outlined(Color.Hex(0x32266B), PanelSprite.Round) with
        {
            Bottom = Color.Hex(0x51449A),
        };

    /// <summary>A white disc with an outline, to tint: a dye, a lamp.</summary>
    public static Sprite Swatch { get; } =
        Glossy(new(Color.White, Color.White, Color.Hex(0xB4B4C4)), PanelSprite.Round, 4f);

    /// <summary>A bright frame that lies around the chosen card or swatch.</summary>
    public static Sprite Selection(float radius = 20f) =>
        new StackSprite(
            (Ring(Hue.Ink, 9f, radius + 5f), Place.Fill(-5f)),
            (Ring(Hue.Yellow.Light, 5f, radius + 3f), Place.Fill(-3f))
        );

    public static PanelSprite Flat(Color color, float radius) => new() { Color = color, Radius = radius };

    public static PanelSprite Outlined(Color color, float radius, float line = Line) =>
        Flat(color, radius) with
        {
            Border = line,
            BorderColor = Hue.Ink,
        };

    public static PanelSprite Ring(Color color, float width, float radius = PanelSprite.Round) =>
        Flat(color.WithAlpha(0f), radius) with
        {
            Border = width,
            BorderColor = color,
        };

    /// <summary>A shiny block on a darker lip.</summary>
    public static Sprite Glossy(Hue hue, float radius = 18f, float lip = Lip)
    {
        var isRound = radius >= PanelSprite.Round;
        var shine = Flat(Color.White.WithAlpha(0.5f), radius - 7f) with { Bottom = Color.White.WithAlpha(0.1f) };
        var shinePlace = isRound
            ? Place.Share(0.21f, 0.58f, 0.79f, 1f) with
            {
                Size = new(0f, -6f),
                Offset = new(0f, -3f),
            }
            : Place.Inset(7f, 6f, 7f) with
            {
                AnchorMin = new(0f, 0.54f),
            };
        return new StackSprite([.. Block(hue, radius, lip), (shine, shinePlace)]);
    }

    /// <summary>A matt block, for cards and slots.</summary>
    public static Sprite Card(Hue hue, float radius = 20f) => new StackSprite(Block(hue, radius, 6f));

    /// <summary>Cream paper in a thick coloured frame.</summary>
    public static Sprite Sheet(Hue hue) =>
        new StackSprite(
            (Outlined(hue.Dark, 36f, 4f), Place.Fill()),
            (Flat(hue.Light, 32f) with { Bottom = hue.Main }, Place.Inset(4f, 4f, 4f, 13f)),
            (
                Flat(Color.Hex(0xFFFCF2), 24f) with
                {
                    Bottom = Color.Hex(0xFFEFD2),
                    Border = Line,
                    BorderColor = hue.Dark,
                },
                Place.Inset(13f, 13f, 13f, 22f)
            )
        );

    /// <summary>The liquid in a bar. With <see cref="Hue.Cream"/> it takes any tint.</summary>
    public static Sprite Liquid(Hue hue) =>
        new StackSprite(
            (Flat(hue.Light, PanelSprite.Round) with { Bottom = hue.Main.LerpTo(hue.Dark, 0.3f) }, Place.Fill()),
            (
                Flat(Color.White.WithAlpha(0.42f), PanelSprite.Round),
                Place.Inset(6f, 2.5f, 6f) with
                {
                    AnchorMin = new(0f, 0.6f),
                }
            )
        );

    /// <summary>A band with folded, notched tails, which stick out of its rectangle.</summary>
    public static Sprite Ribbon(Hue hue)
    {
        const float Tail = 64f;
        ShapeSprite Cloth(ShapeSprite tail) =>
            tail with
            {
                Color = hue.Main,
                Bottom = hue.Dark,
                Outline = new(Hue.Ink, Line / Tail),
            };
        return new StackSprite(
            (Cloth(Shapes.LeftTail), Place.Left(Tail, Tail, -44f, -12f)),
            (Cloth(Shapes.RightTail), Place.Right(Tail, Tail, -44f, -12f)),
            (Glossy(hue, 14f), Place.Fill())
        );
    }

    private static (Sprite, Place)[] Block(Hue hue, float radius, float lip) =>
        [
            (Flat(Hue.Ink.WithAlpha(0.28f), radius), Place.Fill().Moved(0f, -4f)),
            (Outlined(hue.Dark, radius), Place.Fill()),
            (Flat(hue.Light, radius - Line) with { Bottom = hue.Main }, Place.Inset(Line, Line, Line, Line + lip)),
        ];
}
