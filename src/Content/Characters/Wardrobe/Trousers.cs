/*
 * Builds the trousers, skirts and leg armour on a Tailor. Most begin with Seat, which covers the
 * trunk up to the waist in the colour already picked, and then add the legs; Skirt and Gown
 * instead bring their own profile up to WaistY. Colours hold until the next pick, so cloth,
 * trimming and bare leg follow one another in a chain.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Figure;

namespace Content.Characters.Wardrobe;

/// <summary>Each is the trunk from the waist down, and both legs.</summary>
internal static class Trousers
{
    /// <summary>
    /// The bare leg goes up to 0.66, 0.02 inside the hem at 0.64, and its puff of 0 keeps it under
    /// the cloth.
    /// </summary>
    public static void Shorts(Tailor t) =>
        Seat(t.Dyed())
            .Hose(0.64f, puff: 0.03f)
            .Paint(Toy.Cream)
            .TurnUps(0.64f, 0.06f, 0.04f)
            .Skin()
            .Hose(to: 0.66f, puff: 0f);

    public static void Jeans(Tailor t) =>
        Seat(t.Dyed(0.9f))
            .Hose(0.3f, puff: 0.025f)
            .Paint(Color.Hex(0xCFE3FF))
            .TurnUps(0.31f, 0.1f, 0.042f)
            .Near(_ => t.Hose(to: 0.3f, puff: 0f));

    public static void Cargoes(Tailor t)
    {
        // The first point lies inside the second, which turns the hem inwards to meet the leg; the
        // bare leg ends above it, at 0.5.
        Seat(t.Dyed())
            .Legs([new(0.12f, 0.48f), new(0.2f, 0.47f), new(0.2f, 0.66f), new(0.215f, ThighY), new(0.15f, 1.02f)])
            .Skin()
            .Hose(to: 0.5f, puff: 0f);
        t.Near(_ =>
            t.Both(_ => t.Dyed(0.78f).Box(RightThigh, new(LegX + 0.2f, 0.7f, 0f), new(0.08f, 0.2f, 0.2f), 0.03f))
        );
    }

    /// <summary>
    /// The cream profile starts on the axis at 0.8, so it closes the skirt from below like a lining
    /// before it turns up into the hem and meets the dyed edge at (0.58, 0.72).
    /// </summary>
    public static void Skirt(Tailor t) =>
        t.Dyed()
            .Skirt([new(0.58f, 0.72f), new(0.5f, 0.9f), new(0.42f, WaistY)])
            .Paint(Toy.Cream)
            .Skirt([new(0f, 0.8f), new(0.6f, 0.65f), new(0.58f, 0.72f)])
            .Hose(to: 0.46f, puff: 0.01f)
            .Skin()
            .Hose(0.46f, 0.88f, 0f);

    public static void Joggers(Tailor t)
    {
        Seat(t.Dyed())
            .Legs([
                new(0.12f, 0.2f),
                new(0.19f, 0.36f),
                new(0.195f, 0.47f),
                new(0.2f, 0.65f),
                new(0.215f, ThighY),
                new(0.15f, 1.02f),
            ]);
        t.Near(_ =>
            t.Both(_ =>
            {
                // Taken before the stripe is drawn, so that Bend below touches only the stripe's
                // own vertices.
                var first = t.Pen.VertexCount;
                t.Paint(Toy.Cream)
                    .On(RightThigh, new(LegX, 0f, 0f))
                    .Tube(
                        [new(0.18f, 0.36f, 0f), new(0.185f, 0.47f, 0f), new(0.19f, 0.65f, 0f), new(0.21f, 0.96f, 0f)],
                        0.04f,
                        sides: 4
                    );
                // The stripe crosses the knee but was placed on the thigh alone. This shares it
                // between shin and thigh over 0.1 either side of KneeY, so that it bends with the
                // leg.
                t.Bend(first, RightShin, RightThigh, KneeY - 0.1f, KneeY + 0.1f);
            })
        );
    }

    public static void Tights(Tailor t) =>
        Seat(t.Dyed())
            .Hose(puff: 0.01f)
            .Near(_ =>
                t.Both(_ => t.Dyed(0.75f).Ball(RightShin, new(LegX, KneeY, 0.12f), new(0.11f, 0.12f, 0.07f), sides: 6))
            );

    public static void Breeches(Tailor t) =>
        Seat(t.Dyed())
            .Legs([new(0.14f, 0.5f), new(0.22f, 0.58f), new(0.255f, 0.74f), new(0.22f, ThighY), new(0.15f, 1.02f)])
            .Paint(Toy.Cream)
            .Hose(to: 0.52f, puff: 0.005f);

    public static void Greaves(Tailor t)
    {
        Seat(t.Paint(Toy.Iron)).Hose(KneeY).Paint(Toy.Steel).Hose(to: KneeY, puff: 0.035f);
        // Picks no colour, so the knee caps take the steel left by the line above.
        t.Near(_ => t.Both(_ => t.Ball(RightShin, new(LegX, KneeY, 0.11f), new(0.14f, 0.13f, 0.11f), sides: 6)));
    }

    public static void Padded(Tailor t) =>
        Seat(t.Dyed()).Hose(puff: 0.045f).Paint(Toy.Orange).TurnUps(0.62f, 0.1f, 0.065f);

    /// <summary>
    /// The three profiles share the points (0.72, 0.44) and (0.74, 0.33); change one and its
    /// neighbour must follow, or the gown splits at the hem.
    /// </summary>
    public static void Gown(Tailor t) =>
        t.Dyed()
            .Skirt([new(0.72f, 0.44f), new(0.68f, 0.66f), new(0.56f, 0.9f), new(0.42f, WaistY)])
            .Dyed(0.6f)
            .Skirt([new(0f, 0.6f), new(0.74f, 0.33f)])
            .Paint(Toy.Cream)
            .Skirt([new(0.74f, 0.33f), new(0.76f, 0.39f), new(0.72f, 0.44f)])
            .Hose(to: 0.66f, puff: 0f);

    /// <summary>
    /// A negative puff makes the iron thinner than the leg itself, and it runs 0.04 up inside the
    /// dyed part, which starts at 0.76.
    /// </summary>
    public static void Pistons(Tailor t) =>
        Seat(t.Dyed())
            .Hose(0.76f, puff: 0.02f)
            .Paint(Toy.Iron)
            .Hose(to: 0.8f, puff: -0.03f)
            .Paint(Toy.Steel)
            .TurnUps(KneeY, 0.14f, 0.03f);

    /// <summary>
    /// Starting from height 0 leaves nothing of the trunk below the waist uncovered.
    /// </summary>
    private static Tailor Seat(Tailor t) => t.Body(0f, WaistY, 0.012f);
}
