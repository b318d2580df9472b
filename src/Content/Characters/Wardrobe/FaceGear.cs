/*
 * Models the pieces worn on the face, one method each, which Stock.Item takes as a pattern. A
 * method gives the tailor a colour and a frame on the head, then adds shapes; both settings stay
 * in force until changed, so the order of the calls matters. Pieces with two like halves describe
 * one side inside Both. Most heights are measured on the head, and OnFace and OnHead place points
 * on its surface with a small lift.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Figure;
using static Content.Characters.Tailor;

namespace Content.Characters.Wardrobe;

/// <summary>What is worn on the face.</summary>
internal static class FaceGear
{
    public static void Spectacles(Tailor t) =>
        t.Dyed()
            .Both(_ =>
            {
                t.Toward(Head, OnFace(EyeX + 0.01f, EyeY, 0.06f), new(0.25f, 0f, 1f))
                    .Torus(0.195f, 0.032f, t.Sides(12), 3);
                // Has to be called inside Both, once for each side, and takes the dye set above.
                Temple(t);
            });

    public static void Shades(Tailor t) =>
        t.Both(_ =>
        {
            t.Paint(Toy.Ink)
                .Plate(
                    Head,
                    OnFace(EyeX + 0.01f, EyeY, 0.05f),
                    new(0f, 16f, 0f),
                    0.05f,
                    new(-0.2f, 0.14f),
                    new(-0.17f, -0.07f),
                    new(-0.08f, -0.15f),
                    new(0.1f, -0.15f),
                    new(0.2f, -0.06f),
                    new(0.22f, 0.14f)
                );
            // Switching back to the dye here also colours the bridge and the arm that Temple adds
            // next.
            t.Dyed().Box(Head, OnFace(EyeX, EyeY + 0.14f, 0.06f), new(0.5f, 0.065f, 0.08f), angles: new(0f, 16f, 0f));
            Temple(t);
        });

    /// <summary>
    /// The horn starts inside the ball, which hides the joint, then thins from 0.06 to 0.01 as it
    /// curls upward.
    /// </summary>
    public static void Moustache(Tailor t) =>
        t.Dyed()
            .Both(_ =>
                t.Ball(Head, OnFace(0.12f, 2.15f, 0.02f), new(0.15f, 0.075f, 0.07f), new(0f, 10f, -14f), 7)
                    .Horn(
                        Head,
                        0.06f,
                        0.01f,
                        OnFace(0.18f, 2.13f, 0.03f),
                        OnFace(0.31f, 2.11f, 0.05f),
                        OnFace(0.39f, 2.2f, 0.06f)
                    )
            );

    public static void Beard(Tailor t)
    {
        t.Dyed()
            .On(Head, new(0f, 0f, 0.45f), default, new(1f, 1f, 0.55f))
            .Lathe([new(0f, 1.3f), new(0.24f, 1.55f), new(0.42f, 1.85f), new(0.36f, 2f), new(0f, 2.02f)], t.Sides(8));
        // The closing Dyed() undoes the 0.92 shade, so the horn of the second side does not
        // inherit it.
        t.Near(_ =>
            t.Both(_ =>
                t.Horn(Head, 0.17f, 0.07f, OnFace(0.25f, 1.9f), OnFace(0.52f, 2.02f), OnFace(0.64f, 2.28f, 0.04f))
                    .Dyed(0.92f)
                    .Ball(Head, OnFace(0.14f, 2.13f, 0.04f), new(0.18f, 0.07f, 0.08f), new(0f, 12f, -20f), 6)
                    .Dyed()
            )
        );
    }

    public static void EyePatch(Tailor t)
    {
        t.Paint(Toy.Ink).Ball(Head, OnFace(EyeX, EyeY, 0.01f), new(0.17f, 0.17f, 0.05f), new(0f, 17f, 0f), 8);
        // Thirteen points, 30 degrees apart, run from 20 to 380, so the last falls on the first
        // and closes the strap. The sine tilts it: 112 at the fourth point, 60 at the tenth. It
        // keeps the ink of the patch.
        t.Near(_ =>
            t.On(Head)
                .Tube(
                    [
                        .. Enumerable
                            .Range(0, 13)
                            .Select(i => OnHead(20f + i * 30f, 86f + 26f * float.SinPi(i / 6f), 0.02f)),
                    ],
                    0.028f,
                    sides: 3
                )
        );
    }

    public static void DivingMask(Tailor t)
    {
        // The quarter turn points the lathe's axis out of the face, and the 0.46 flattens its
        // circle into an oval.
        var (at, turn, oval) = (
            new Vector3(0f, EyeY + 0.03f, 0.4f),
            new Vector3(90f, 0f, 0f),
            new Vector3(1f, 1f, 0.46f)
        );
        t.Dyed()
            .On(Head, at, turn, oval)
            .Lathe([new(0.53f, 0f), new(0.52f, 0.28f), new(0.43f, 0.28f), new(0.43f, 0.05f)], t.Sides(12));
        // Drawn in the frame of the rim, so it must come before On(Head) resets it. Its radius of
        // 0.44 passes the rim's inner 0.43, which leaves no gap.
        t.Near(_ => t.Glass().Pen.Lathe([new(0.44f, 0.26f), new(0f, 0.27f)], 12));
        t.Dyed()
            .On(Head)
            .Tube(
                [
                    new(0.05f, 2.02f, 0.55f),
                    new(0.42f, 1.95f, 0.55f),
                    new(0.76f, 2.15f, 0.32f),
                    new(0.84f, 2.6f, 0.2f),
                    new(0.84f, 3.05f, 0.12f),
                ],
                0.06f,
                sides: t.Sides(5)
            );
        t.Near(_ => t.Paint(Toy.Cream).Ball(Head, new(0.84f, 3.08f, 0.12f), new(0.095f), sides: 5));
    }

    public static void RoundNose(Tailor t) => t.Dyed().Ball(Head, OnFace(0f, 2.21f, 0.07f), new(0.125f));

    public static void Veil(Tailor t) => t.Dyed().Skull(1.74f, 2.19f, 0.05f, sweep: 216f);

    public static void Visor(Tailor t)
    {
        t.Paint(Toy.Ink).Skull(2.19f, 2.5f, 0.07f, sweep: 180f);
        // Lifted 0.015 further than the dark band, so the strip lies in front of it and not in the
        // same surface.
        t.Near(_ => t.Glow(Color.Hex(0x5CF2FF)).Skull(2.29f, 2.4f, 0.085f, sweep: 108f));
    }

    /// <summary>Half the bridge of a pair of glasses, and the arm that goes to the ear.</summary>
    private static void Temple(Tailor t) =>
        t.Near(_ =>
        {
            // Starts at x 0, where the half from the other side meets it.
            t.On(Head).Tube([OnFace(0f, EyeY + 0.06f, 0.06f), OnFace(0.07f, EyeY + 0.04f, 0.06f)], 0.028f, sides: 3);
            // Uses the pen directly, and so depends on the head frame set by the line before.
            t.Pen.Tube(
                [OnFace(0.44f, EyeY + 0.06f, 0.1f), OnHead(62f, 86f, 0.03f), OnHead(92f, 88f, 0.02f)],
                0.028f,
                sides: 3
            );
        });
}
