/*
 * Builds the everyday tops on a Tailor and holds the helpers that the costume tops share. A top is
 * a chain that picks a colour, adds shapes in it and picks the next, so moving a call can recolour
 * what follows. Collar, Neckerchief and Shoulders use the colour already picked, while Stripes and
 * Buckled pick their own and leave the last one active. The helpers return the Tailor they were
 * given, so they can be nested or chained.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Figure;
using static Content.Characters.Tailor;

namespace Content.Characters.Wardrobe;

/// <summary>Everyday tops. Each is the trunk from the waist up, and both arms.</summary>
internal static partial class Shirts
{
    /// <summary>Where a top ends, a little below the waist of the trousers.</summary>
    private const float HemY = 1f;

    /// <summary>
    /// The bare arm reaches 1.38, 0.02 above the sleeve's edge at 1.36, so no gap opens between
    /// them. Its puff of 0 keeps that overlap under the cloth at 0.03.
    /// </summary>
    public static void Tee(Tailor t) =>
        t.Dyed()
            .Trunk(from: HemY, puff: Cloth)
            .Sleeves(1.36f, puff: 0.03f)
            .Paint(Toy.Cream)
            .Cuffs(1.36f, 0.07f, 0.04f)
            .Badge(Star(0.16f), 0f, 1.34f)
            .Skin()
            .Sleeves(to: 1.38f, puff: 0f);

    public static void Hoodie(Tailor t)
    {
        t.Dyed()
            .Body(HemY, puff: 0.04f)
            .Sleeves(1f, puff: 0.035f)
            .Ball(Chest, new(0f, 1.62f, -0.3f), new(0.34f, 0.2f, 0.2f), new(20f, 0f, 0f), 8);
        t.Dyed(0.82f).Near(_ => t.Body(1.08f, 1.26f, 0.055f, sweep: 60f));
        t.Paint(Toy.Cream).Belt(HemY, 0.09f, 0.05f).Cuffs(0.99f, 0.08f, 0.035f);
        t.Both(_ => t.Cord(0.018f, 0.05f, new(0.09f, 1.68f), new(0.1f, 1.55f), new(0.1f, 1.38f)));
    }

    public static void Sailor(Tailor t)
    {
        Stripes(t, Toy.Cream, Cloth).Dyed().Sleeves();
        Neckerchief(t.Paint(Toy.Red));
    }

    public static void Singlet(Tailor t) =>
        t.Dyed()
            .Body(HemY)
            .Paint(Toy.Cream)
            .Belt(HemY, 0.07f, 0.04f)
            .Badge(Seven, 0f, 1.33f)
            .Badge(Seven, 0f, 1.33f, isOnBack: true)
            .Skin()
            .Sleeves(puff: 0f);

    public static void Puffer(Tailor t)
    {
        // The distance out swells and shrinks with height (0.5, 0.44, 0.5, 0.43, 0.46), which
        // makes the padded rolls.
        t.Dyed()
            .Trunk([
                new(0.38f, 0.96f),
                new(0.5f, 1.07f),
                new(0.44f, 1.19f),
                new(0.5f, 1.31f),
                new(0.43f, 1.43f),
                new(0.46f, 1.55f),
                new(0.32f, 1.68f),
                new(0.38f, 1.8f),
            ]);
        t.Paint(Toy.Cream)
            .Sleeves(puff: 0.03f)
            .Cord(0.025f, 0.07f, new(0f, 1.04f), new(0f, 1.31f), new(0f, 1.55f), new(0f, 1.68f));
    }

    /// <summary>
    /// The callback for the straps picks the dye again at its start because it ends on gold;
    /// without that, the straps' colour would depend on what was drawn before.
    /// </summary>
    public static void Dungarees(Tailor t) =>
        t.Paint(Toy.Cream)
            .Body(1.2f)
            .Sleeves(1.2f)
            .Skin()
            .Sleeves(to: 1.22f, puff: 0f)
            .Dyed()
            .Trunk(HemY, 1.22f, 0.04f)
            .Body(1.2f, 1.48f, 0.045f, sweep: 60f)
            .Body(1.2f, 1.48f, 0.045f, 60f, 180f)
            .Both(_ =>
                t.Dyed()
                    .Cord(0.04f, 0.03f, new(0.17f, 1.45f), new(0.19f, 1.6f), new(0.2f, 1.72f))
                    .Paint(Toy.Gold)
                    .Buttons(0.16f, 0.07f, 1.43f)
            );

    public static void DinnerJacket(Tailor t)
    {
        // The tails cover only 120 degrees, centred on the back, so the front ends at the body's
        // hem.
        t.Dyed().Body(HemY).Sleeves(1f).Skirt([new(0.44f, 0.68f), new(0.47f, 0.88f), new(0.445f, 1.04f)], 120f, 180f);
        t.Paint(Color.White).Body(HemY, 1.72f, 0.04f, sweep: 60f).Cuffs(0.99f, 0.08f, 0.035f);
        t.Paint(Toy.Ink).Buttons(0f, 0.045f, 1.14f, 1.28f, 1.42f);
        t.Paint(Toy.Red)
            .Badge(
                [
                    new(-0.16f, -0.08f),
                    new(0f, -0.02f),
                    new(0.16f, -0.08f),
                    new(0.16f, 0.08f),
                    new(0f, 0.02f),
                    new(-0.16f, 0.08f),
                ],
                0f,
                1.59f,
                0.06f
            );
    }

    // Drawn as the wearer would write it; the chest is seen from +z.
    private static Vector2[] Seven =>
        [
            new(0.12f, 0.16f),
            new(-0.12f, 0.16f),
            new(-0.12f, 0.09f),
            new(-0.01f, -0.16f),
            new(0.08f, -0.16f),
            new(-0.03f, 0.08f),
            new(0.12f, 0.08f),
        ];

    /// <summary>
    /// Lays five bands up the trunk, dyed at 0, 2 and 4 and in the other colour between. They start
    /// at 0.97, a little below HemY, and run 0.97 to 1.1, 1.1 to 1.23 and so on. The last, from
    /// 1.49, goes up to Height whatever Width is, so the top stays covered. The dye is left picked.
    /// </summary>
    private static Tailor Stripes(Tailor t, Color other, float puff)
    {
        const float Width = 0.13f;
        for (var i = 0; i < 5; i++)
            (i % 2 == 0 ? t.Dyed() : t.Paint(other)).Body(
                0.97f + i * Width,
                i == 4 ? Height : 0.97f + (i + 1) * Width,
                puff
            );
        return t;
    }

    /// <summary>
    /// Only the middle ring has the full width; those below and above are 0.06 narrower, so 0.46
    /// gives 0.4, 0.46, 0.4 and a rounded roll.
    /// </summary>
    private static Tailor Collar(Tailor t, float width = 0.4f) =>
        t.Trunk([new(width - 0.06f, 1.58f), new(width, 1.66f), new(width - 0.06f, 1.78f)]);

    /// <summary>
    /// The triangle's single low point, 0.17 under its centre, makes the knot's corner hang down
    /// over the chest.
    /// </summary>
    private static Tailor Neckerchief(Tailor t) =>
        Collar(t, 0.38f).Badge([new(0f, -0.17f), new(0.19f, 0.08f), new(-0.19f, 0.08f)], 0f, 1.56f, 0.07f);

    /// <summary>
    /// Closes to a point 0.21 along its axis, narrowing to three quarters on the way: a size of 0.2
    /// goes 0.2, 0.15, 0. Only the right shoulder is placed, and Both supplies the left.
    /// </summary>
    private static Tailor Shoulders(Tailor t, float size) =>
        t.Both(_ =>
            t.Turn(
                RightArm,
                new(ArmX + 0.02f, 1.52f, 0f),
                new(0.4f, 1f, 0f),
                8,
                new(size, 0f),
                new(size * 0.75f, 0.15f),
                new(0f, 0.21f)
            )
        );

    /// <summary>
    /// Belt and buckle share one puff, so a thicker belt carries its buckle out with it. Gold stays
    /// picked afterwards, and callers rely on that for their badges and buttons.
    /// </summary>
    private static Tailor Buckled(Tailor t, Color belt, float puff = 0.06f) =>
        t.Paint(belt).Belt(1.06f, 0.14f, puff).Paint(Toy.Gold).Badge(Oblong(0.17f, 0.15f), 0f, 1.07f, puff);
}
