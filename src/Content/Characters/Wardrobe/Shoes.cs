/*
 * Builds the footwear on a Tailor, placing parts on the right foot inside Both, which supplies the
 * left. Most shoes go through Sole and then Upper, which feed their profiles to Last to be turned,
 * stretched into an oval and leant back. The caller picks a colour before each of the two, since
 * neither picks its own. For a distant figure Upper falls back to a plain foot shape.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Figure;

namespace Content.Characters.Wardrobe;

/// <summary>Each is both feet.</summary>
internal static class Shoes
{
    /// <summary>
    /// The seam height: Sole's rim ends here and Upper starts here, so one constant keeps them
    /// joined.
    /// </summary>
    private const float SoleY = 0.075f;

    public static void Bare(Tailor t) => t.Skin().Feet();

    public static void Trainers(Tailor t)
    {
        // Arguments run first, so the white sole is made before the dye is picked for the upper.
        Upper(Sole(t.Paint(Color.White)).Dyed());
        t.Near(_ =>
            t.Both(_ =>
                t.Paint(Color.White).Ball(RightFoot, new(LegX + 0.01f, 0.1f, 0.26f), new(0.145f, 0.1f, 0.13f), sides: 6)
            )
        );
    }

    /// <summary>
    /// The shaft steps out from 0.19 to 0.225 at height 0.38 to form a cuff, and its last point, on
    /// the axis at 0.46, closes the top just below the rim.
    /// </summary>
    public static void Boots(Tailor t) =>
        Upper(Sole(t.Paint(Toy.Ink)).Dyed())
            .Legs([new(0.17f, 0.16f), new(0.19f, 0.37f), new(0.225f, 0.38f), new(0.225f, 0.48f), new(0f, 0.46f)]);

    /// <summary>
    /// Sole and Upper must get the same length, as it sets both the stretch and the forward shift;
    /// unequal values would pull them apart at the seam.
    /// </summary>
    public static void Clogs(Tailor t) =>
        Upper(Sole(t.Paint(Toy.Timber), 1.15f).Dyed(), 1.15f)
            .Both(_ => t.Paint(Toy.Gold).Stud(RightFoot, new(LegX + 0.01f, 0.22f, 0.22f), new(0f, 1f, 0.8f), 0.08f));

    public static void Sabatons(Tailor t)
    {
        // Ankles takes the gold picked just before it, so steel has to be picked again for the toe
        // spikes.
        Upper(Sole(t.Paint(Toy.Iron)).Paint(Toy.Steel)).Paint(Toy.Gold).Near(_ => Ankles(t, 0.22f, 0.195f));
        t.Near(_ =>
            t.Both(_ =>
                t.Paint(Toy.Steel)
                    .Horn(RightFoot, 0.12f, 0f, new(LegX + 0.01f, 0.12f, 0.24f), new(LegX + 0.01f, 0.07f, 0.56f))
            )
        );
    }

    /// <summary>
    /// The sole fills heights 0 to 0.1 and the boot 0.07 to 0.31, so they overlap by 0.03. The
    /// ankle band starts at 0.3, just inside the boot's top.
    /// </summary>
    public static void MoonBoots(Tailor t) =>
        t.Both(_ =>
                t.Paint(Toy.Iron)
                    .Box(RightFoot, new(LegX + 0.02f, 0.05f, 0.08f), new(0.42f, 0.1f, 0.6f), 0.04f)
                    .Dyed()
                    .Box(RightFoot, new(LegX + 0.02f, 0.19f, 0.07f), new(0.39f, 0.24f, 0.55f), 0.1f)
            )
            .Near(_ => Ankles(t, 0.3f, 0.215f));

    /// <summary>
    /// The outline is drawn upright and tipped 90 degrees to lie flat, so its second number runs
    /// along the foot, from -0.16 at the heel to 0.64 at the middle tip.
    /// </summary>
    public static void Flippers(Tailor t) =>
        Upper(t.Dyed())
            .Both(_ =>
                t.Plate(
                    RightFoot,
                    new(LegX + 0.02f, 0.045f, 0f),
                    new(90f, 9f, 0f),
                    0.08f,
                    new(-0.16f, -0.16f),
                    new(0.16f, -0.16f),
                    new(0.26f, 0.6f),
                    new(0.11f, 0.54f),
                    new(0f, 0.64f),
                    new(-0.11f, 0.54f),
                    new(-0.24f, 0.6f)
                )
            );

    /// <summary>
    /// The horn runs forward to z 0.55, then rises and turns back to 0.52. The gold ball sits by
    /// its end, so the two must be moved together.
    /// </summary>
    public static void CurlyToes(Tailor t) =>
        Upper(Sole(t.Dyed(0.7f)).Dyed())
            .Near(_ =>
                t.Both(_ =>
                    t.Dyed()
                        .Horn(
                            RightFoot,
                            0.125f,
                            0.02f,
                            new(LegX, 0.12f, 0.2f),
                            new(LegX, 0.12f, 0.42f),
                            new(LegX, 0.22f, 0.55f),
                            new(LegX, 0.34f, 0.52f)
                        )
                        .Paint(Toy.Gold)
                        .Ball(RightFoot, new(LegX, 0.36f, 0.5f), new(0.06f), sides: 5)
                )
            );

    public static void Claws(Tailor t) =>
        t.Both(_ =>
        {
            t.Dyed().Ball(RightFoot, new(LegX + 0.03f, 0.15f, 0.08f), new(0.23f, 0.17f, 0.33f));
            // Squaring toe sets both outer claws back alike: z is 0.3, 0.35, 0.3 for -1, 0, 1,
            // while x and the direction fan out to either side.
            for (var toe = -1; toe <= 1 && !t.IsDistant; toe++)
                t.Paint(Toy.Cream)
                    .Turn(
                        RightFoot,
                        new(LegX + 0.03f + toe * 0.12f, 0.12f, 0.35f - 0.05f * toe * toe),
                        new(toe * 0.3f, -0.2f, 1f),
                        5,
                        new(0.07f, 0f),
                        new(0f, 0.18f)
                    );
        });

    /// <summary>
    /// Makes a band 0.12 high from y, closed on the axis at its top: a y of 0.3 ends at 0.42.
    /// </summary>
    private static Tailor Ankles(Tailor t, float y, float radius) =>
        t.Legs([new(0.13f, y), new(radius, y + 0.02f), new(radius, y + 0.11f), new(0f, y + 0.12f)]);

    /// <summary>
    /// The rim, at 0.205, stands 0.01 outside the upper's lower edge, then turns in above the seam
    /// to 0.18, under the upper. At length 1 the stretch makes the half-length 0.205 * 1.45, about
    /// 0.3.
    /// </summary>
    private static Tailor Sole(Tailor t, float length = 1f) =>
        t.Near(_ => Last(t, length, new(0f, 0f), new(0.205f, 0f), new(0.205f, SoleY), new(0.18f, SoleY + 0.01f)));

    /// <summary>
    /// The distant shape ignores length. Up close, the lean grows with height, so the seam moves
    /// back by about 0.02 and the top, at 0.3, by 0.075.
    /// </summary>
    private static Tailor Upper(Tailor t, float length = 1f) =>
        t.IsDistant
            ? t.Feet(puff: 0.01f)
            : Last(t, length, new(0.195f, SoleY), new(0.18f, 0.18f), new(0.12f, 0.27f), new(0f, 0.3f));

    /// <summary>Turns a profile into the oval of each foot, leaning back to the ankle.</summary>
    private static Tailor Last(Tailor t, float length, params Vector2[] profile) =>
        t.Warp(
            _ =>
                t.Both(_ =>
                    t.On(RightFoot, new(LegX + 0.01f, 0f, 0.09f * length), default, new(1f, 1f, 1.45f * length))
                        .Lathe(profile, 10)
                ),
            p => p + Vector3.Back * (0.25f * p.Y)
        );
}
