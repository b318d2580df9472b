/*
 * Models handwear by adding solids to the Tailor passed in. A solid takes the colour set last, so
 * the colour in the argument to Fists is that of the hands, and a later Paint or Dyed is for the
 * trim. Fists has Both repeat on the left what Fist describes for the right hand, while Hook
 * dresses its two hands separately.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Figure;

namespace Content.Characters.Wardrobe;

/// <summary>Each is both hands.</summary>
internal static class Gloves
{
    public static void Bare(Tailor t) => Fists(t.Skin());

    public static void Wristbands(Tailor t) => Fists(t.Skin()).Dyed().Cuffs(0.98f, 0.11f, 0.055f);

    public static void Mittens(Tailor t) => Fists(t.Dyed(), 0.012f).Paint(Toy.Cream).Cuffs(0.97f, 0.1f, 0.07f);

    public static void Boxing(Tailor t) => Fists(t.Dyed(), 0.075f).Paint(Color.White).Cuffs(1.02f, 0.11f, 0.06f);

    public static void Gauntlets(Tailor t) =>
        Fists(t.Dyed(), 0.01f).Dyed(0.85f).Near(_ => t.Arms([new(0.13f, 0.9f), new(0.205f, 1.11f), new(0.11f, 1.09f)]));

    public static void Paws(Tailor t) =>
        t.Both(_ =>
        {
            // The dye is set inside the callback because the claws leave the tailor on cream.
            t.Dyed().Ball(RightHand, new(ArmX, 0.8f, 0f), new(0.17f, 0.2f, 0.2f), sides: 8);
            // The square of claw lifts the outer two to 0.68 while the middle one stays at 0.65,
            // and the Z of the direction fans them apart. A distant figure gets none.
            for (var claw = -1; claw <= 1 && !t.IsDistant; claw++)
                t.Paint(Toy.Cream)
                    .Turn(
                        RightHand,
                        new(ArmX, 0.65f + 0.03f * claw * claw, claw * 0.1f),
                        new(-0.3f, -1f, claw * 0.3f),
                        5,
                        new(0.06f, 0f),
                        new(0f, 0.17f)
                    );
        });

    public static void Pincers(Tailor t) =>
        t.Both(_ =>
        {
            t.Dyed().Ball(RightHand, new(ArmX, 0.9f, 0f), new(0.15f, 0.12f, 0.15f), sides: 8);
            // Side picks the jaw, not the hand: Both already covers the hands. The jaws bow out to
            // Z = ±0.17 and close to ±0.04 at the tips.
            foreach (var side in (float[])[1f, -1f])
                t.Paint(Toy.Steel)
                    .Horn(
                        RightHand,
                        0.08f,
                        0.025f,
                        new(ArmX, 0.88f, side * 0.06f),
                        new(ArmX, 0.76f, side * 0.17f),
                        new(ArmX, 0.64f, side * 0.15f),
                        new(ArmX, 0.57f, side * 0.04f)
                    );
        });

    public static void Hook(Tailor t)
    {
        // Fist without Both dresses the right hand alone. The left is then modelled by name, with
        // X negated, so nothing here may be wrapped in Both.
        Fist(t.Skin(), 0f);
        t.Paint(Toy.Bark).Ball(LeftHand, new(-ArmX, 0.9f, 0f), new(0.16f, 0.13f, 0.16f), sides: 8);
        t.Paint(Toy.Gold)
            .Horn(
                LeftHand,
                0.055f,
                0.02f,
                new(-ArmX, 0.82f, 0f),
                new(-ArmX, 0.69f, -0.02f),
                new(-ArmX, 0.57f, 0f),
                new(-ArmX, 0.51f, 0.1f),
                new(-ArmX, 0.56f, 0.2f),
                new(-ArmX, 0.68f, 0.21f)
            );
    }

    private static Tailor Fists(Tailor t, float puff = 0f) => t.Both(_ => Fist(t, puff));

    /// <summary>
    /// Puff is added to each axis of the fist, and half of it lowers the centre. With Boxing's
    /// 0.075 the centre falls from 0.81 to 0.7725 and the size grows to (0.22, 0.25, 0.245). The
    /// thumb moves forward by the whole puff, to stay clear of the fist, but grows by a third of
    /// it.
    /// </summary>
    private static void Fist(Tailor t, float puff) =>
        t.Ball(
                RightHand,
                new(ArmX, 0.81f - puff / 2f, 0f),
                new Vector3(0.145f, 0.175f, 0.17f) + new Vector3(puff),
                sides: 8
            )
            .Near(_ =>
                t.Ball(
                    RightHand,
                    new(ArmX - 0.04f, 0.84f, 0.15f + puff),
                    new Vector3(0.065f, 0.1f, 0.065f) + new Vector3(puff / 3f),
                    new(-50f, 0f, 0f),
                    5
                )
            );
}
