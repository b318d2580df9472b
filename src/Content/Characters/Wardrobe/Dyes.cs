/*
 * Defines the dyes and turns each into a price, an icon colour and a material for the catalogue.
 * LookOf describes a dye through Plain, Gradient or Shader, and the static fields then derive the
 * material list and the colour list from those looks. The number of a dye is its place in Looks
 * and Colors, and its material follows after the tailor's slots. Spread is the other half: it
 * gives a model the texture coordinates that the painted dyes expect, with 0 at the top and 1 at
 * the bottom.
 */
using Content.Art;
using Engine.Rendering;
using Game.Parkour.Shop;
using Game.Parkour.Shop.Customize;

namespace Content.Characters.Wardrobe;

/// <summary>The colour ids. They are saved: append, never reorder.</summary>
public enum Dye
{
    Red,
    Orange,
    Yellow,
    Green,
    Blue,
    Purple,
    Pink,
    White,
    Black,
    Brown,
    Sunset,
    Lagoon,
    Candy,
    Rainbow,
    Starlight,
    Treasure,
}

/// <summary>What each dye looks like, and the materials of the catalogue.</summary>
internal static class Dyes
{
    private const int ShaderGems = 5;

    /// <summary>One for each of the tailor's slots. The dyes follow them in the catalogue.</summary>
    private static readonly Material[] Slots =
    [
        BareBody.Skin,
        Material.Plain,
        Material.Plain,
        new() { Glow = 0.9f },
        new()
        {
            Color = Color.Hex(0x8FDCFF, 0.16f),
            Blend = Blend.Transparent,
            Gloss = 1f,
        },
    ];

    /// <summary>
    /// Static fields are filled from top to bottom, so this must stay below Slots and above
    /// Materials and Colors, which would otherwise read null. The enum's values must run from 0
    /// without gaps, because positions here are used as ids.
    /// </summary>
    private static readonly Look[] Looks = [.. Enum.GetValues<Dye>().Select(LookOf)];

    public static Material[] Materials { get; } = [.. Slots, .. Looks.Select(look => look.Material)];

    /// <summary>
    /// With five slots, Rainbow, which is 13, gets material 18. Only looks of Shader rarity cost
    /// gems; the rest keep the default cost.
    /// </summary>
    public static CustomizeColor[] Colors { get; } =
    [
        .. Looks.Select(
            (look, id) =>
                new CustomizeColor
                {
                    ID = id,
                    Rarity = look.Rarity,
                    Cost = look.Rarity == CustomizeColorRarity.Shader ? new(ShaderGems, CurrencyType.Gems) : default,
                    IconColor = look.Swatch,
                    MaterialID = Slots.Length + id,
                }
        ),
    ];

    /// <summary>The materials of an item that comes in a dye.</summary>
    public static int[] MaterialIds(Dye dye) =>
        [
            .. Enumerable
                .Range(0, Slots.Length)
                .Select(slot => slot == Tailor.DyeSlot ? Colors[(int)dye].MaterialID : slot),
        ];

    /// <summary>Lays a dye's picture over what was just modelled, from its top to its bottom and slantwise round it.</summary>
    public static void Spread(MeshBuilder pen)
    {
        var mesh = pen.Section(Tailor.DyeSlot).Build();
        // Only corners used by the dyed section are measured, so undyed trimmings do not stretch
        // the picture.
        var (section, dyed) = (mesh.Sections[Tailor.DyeSlot], Bounds.Empty);
        foreach (var index in mesh.Indices.Slice(section.FirstIndex, section.IndexCount))
            dyed = dyed.Including(mesh.Vertices[index].Position);
        // Without dyed triangles the bounds are empty and there is no height to divide by. If the
        // dyed part spans heights 1 to 3, the point (0.5, 2, 1) gets (0.55, 0.5): both axes are
        // divided by the height, which keeps the picture's proportions.
        if (section.IndexCount > 0)
            pen.Edit(
                0,
                vertex =>
                    vertex with
                    {
                        Uv =
                            new Vector2(vertex.Position.X + 0.6f * vertex.Position.Z, dyed.Max.Y - vertex.Position.Y)
                            / dyed.Size.Y,
                    }
            );
    }

    /// <summary>
    /// The last arm serves Treasure, but also catches any dye without an arm of its own, so a new
    /// dye needs one here.
    /// </summary>
    private static Look LookOf(Dye dye) =>
        dye switch
        {
            Dye.Red => Plain(Toy.Red),
            Dye.Orange => Plain(Toy.Orange),
            Dye.Yellow => Plain(Toy.Yellow),
            Dye.Green => Plain(Toy.Green),
            Dye.Blue => Plain(Toy.Blue),
            Dye.Purple => Plain(Toy.Purple),
            Dye.Pink => Plain(Toy.Pink),
            Dye.White => Plain(Color.Hex(0xF6F6FA)),
            Dye.Black => Plain(Color.Hex(0x3C3856)),
            Dye.Brown => Plain(Color.Hex(0x96592F)),
            Dye.Sunset => Gradient(Toy.Yellow, Color.Hex(0xFF6A55), Color.Hex(0xA23BD6)),
            Dye.Lagoon => Gradient(Color.Hex(0xB6FF8A), Toy.Teal, Color.Hex(0x2B55E0)),
            Dye.Candy => Gradient(Color.Hex(0xFF8FD0), Color.Hex(0xC9A6FF), Color.Hex(0x7FE6FF)),
            Dye.Rainbow => Shader(
                Color.Hex(0xF03CE0),
                new(0f, -0.3f),
                0.25f,
                uv => Blended(uv.Y, Toy.Red, Toy.Orange, Toy.Yellow, Toy.Green, Toy.Blue, Toy.Purple, Toy.Red)
            ),
            Dye.Starlight => Shader(Color.Hex(0x35249A), new(0.05f, -0.08f), 0.7f, NightSky),
            _ => Shader(
                Color.Hex(0xD9A013),
                new(0.4f, 0f),
                0.2f,
                uv =>
                    Blended((uv.X + uv.Y) % 1f, Toy.Gold, Color.Hex(0xE08A12), Toy.Gold, Color.Hex(0xFFFBD6), Toy.Gold)
            ),
        };

    private static Look Plain(Color color) => new(CustomizeColorRarity.Base, color, new() { Color = color });

    /// <summary>
    /// Stretching by 1.3 leaves the outer colours pure near the ends: the blend starts at about
    /// 0.115 and is done at about 0.885. Two pixels of width are enough, as the colour changes only
    /// downward.
    /// </summary>
    private static Look Gradient(Color top, Color middle, Color bottom) =>
        new(
            CustomizeColorRarity.Gradient,
            middle,
            new()
            {
                Gloss = 0.3f,
                Texture = new PaintedTexture(2, 32, uv => Blended(uv.Y * 1.3f - 0.15f, top, middle, bottom))
                {
                    PaintsAlone = true,
                },
            }
        );

    /// <summary>
    /// The texture repeats and drifts, so a paint must match at opposite edges. The rainbow
    /// therefore begins and ends in red, and the gold bands in gold.
    /// </summary>
    private static Look Shader(Color swatch, Vector2 drift, float glow, Func<Vector2, Color> paint) =>
        new(
            CustomizeColorRarity.Shader,
            swatch,
            new()
            {
                Gloss = 0.8f,
                Glow = glow,
                TextureDrift = drift,
                Texture = new PaintedTexture(128, 128, paint) { Repeats = true, PaintsAlone = true },
            }
        );

    private static Color NightSky(Vector2 uv)
    {
        const int Cells = 4;
        var cell = Vector2.Truncate(uv * Cells);
        // Derived from the cell alone, so each star keeps its place; it moves the star at most
        // 0.22 of a cell off the middle.
        var scatter = new Vector2(MathF.Sin(cell.X * 7f + cell.Y * 13f), MathF.Sin(cell.X * 17f + cell.Y * 5f));
        var off = Vector2.Abs(uv * Cells - cell - new Vector2(0.5f) - scatter * 0.22f);
        // Stays between 0 and 1, and runs through whole periods across the picture so that its
        // edges join.
        var haze = 0.5f + 0.25f * (float.SinPi(2f * (uv.X + uv.Y)) + float.CosPi(2f * uv.Y));
        // Adding square roots draws a star with four hollow sides, whose points reach 0.56
        // squared, about 0.31 of a cell.
        return Blended(haze, Color.Hex(0x1B1560), Color.Hex(0x3D2AA8), Color.Hex(0x9440C8))
            .LerpTo(Toy.Cream, (0.56f - MathF.Sqrt(off.X) - MathF.Sqrt(off.Y)) * 9f);
    }

    private static Color Blended(float along, params ReadOnlySpan<Color> stops)
    {
        // Needs at least two stops. With three, 0.75 becomes 1.5: halfway from the second to the
        // third. At 1 the index is held at the last pair, which then gives the last stop in full.
        var at = Scalar.Clamp01(along) * (stops.Length - 1);
        var stop = Math.Min((int)at, stops.Length - 2);
        return stops[stop].LerpTo(stops[stop + 1], at - stop);
    }

    private sealed record Look(CustomizeColorRarity Rarity, Color Swatch, Material Material);
}
