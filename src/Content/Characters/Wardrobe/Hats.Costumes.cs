/*
 * Models themed headgear by adding solids to a Tailor, sharing the hair colours, hairlines and
 * Fringe of the other part of this class. Hair or a Shell goes on first, then the brim, trim and
 * ornaments, each in the colour set last. Hat, Lathe and Turn take profiles of (radius, distance
 * along the axis), and a profile that ends at radius 0 closes itself. Warp builds its solids first
 * and then moves their points through a function. A piece follows the bone it names, so parts that
 * must stay joined name the same one.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Tailor;

namespace Content.Characters.Wardrobe;

// The headgear of the packs' characters.
internal static partial class Hats
{
    /// <summary>The tilt and the drop of a hood that frames the face.</summary>
    private const float HoodTilt = 96f,
        HoodEdge = 126f;

    public static void Toque(Tailor t)
    {
        // The profile stops at radius 0.6, which leaves the top open. The ring of five balls, 72
        // degrees apart, and the larger one in the middle cover it.
        Fringe(t, Raven).Paint(Color.White).Hat(8f, new(0.55f, 0.33f), new(0.66f, 0.33f), new(0.6f, 0.85f));
        for (var i = 0; i < 5; i++)
            t.Ball(
                Head,
                new Vector3(0f, 3.32f, -0.14f) + Outward(i * 72f, 90f) * 0.4f,
                new(0.42f, 0.33f, 0.42f),
                sides: 7
            );
        t.Ball(Head, new(0f, 3.48f, -0.15f), new(0.45f, 0.28f, 0.45f), sides: 6);
    }

    public static void KnightHelm(Tailor t)
    {
        // The jump from 68 to 132 between the third and fourth angles leaves the face open, and
        // the lathed visor goes above that opening.
        t.Paint(Toy.Steel).Shell([62f, 64f, 68f, 132f, 136f, 134f, 132f, 132f, 132f], 0.11f);
        t.Paint(Toy.Steel.Lighter(0.4f))
            .On(Head, new(0f, 2.4f, 0f), new(-24f, 0f, 0f))
            .Lathe([new(0.7f, -0.05f), new(0.84f, -0.05f), new(0.86f, 0.1f), new(0.7f, 0.36f)], t.Sides(8), 190f);
        // The squares bend the row of slits round the visor: the middle one is at Z = 0.64, while
        // the outer ones, at X = ±0.3, fall back to 0.56 and turn by 18 degrees. They are left out
        // on a distant figure.
        for (var slit = -2; slit <= 2 && !t.IsDistant; slit++)
            t.Paint(Toy.Ink)
                .Box(
                    Head,
                    new(slit * 0.15f, 2.895f - 0.012f * slit * slit, 0.64f - 0.02f * slit * slit),
                    new(0.055f, 0.18f, 0.04f),
                    angles: new(-55f, slit * 9f, 0f)
                );
        t.Both(_ => t.Paint(Toy.Gold).Stud(Head, new(0.75f, 2.46f, -0.06f), Vector3.Right, 0.2f));
        t.Horn(Head, 0.12f, 0.08f, new(0f, 3f, -0.05f), new(0f, 3.24f, -0.08f));
        t.Dyed()
            .Ball(Crest, new(0f, 3.42f, -0.25f), new(0.15f, 0.24f, 0.4f), new(10f, 0f, 0f), 8)
            .Ball(Crest, new(0f, 3.2f, -0.66f), new(0.13f, 0.36f, 0.2f), new(25f, 0f, 0f), 6);
    }

    public static void SpaceHelmet(Tailor t)
    {
        // Shell and Rim must get the same edge and tilt, or the trim leaves the opening of the
        // hood.
        t.Paint(Color.White).Shell(HoodEdge, 0.19f, HoodTilt).Paint(Toy.Orange).Rim(HoodEdge, 0.17f, 0.075f, HoodTilt);
        t.Both(_ =>
            t.Paint(Toy.Blue)
                .Turn(
                    Head,
                    new(0.8f, 2.35f, -0.06f),
                    Vector3.Right,
                    8,
                    new(0.24f, 0f),
                    new(0.2f, 0.15f),
                    new(0f, 0.17f)
                )
        );
        t.Near(_ =>
            t.Paint(Toy.Steel)
                .Horn(Head, 0.025f, 0.02f, new(0.9f, 2.5f, -0.06f), new(0.95f, 3.15f, -0.1f))
                .Paint(Toy.Red)
                .Ball(Head, new(0.95f, 3.18f, -0.1f), new(0.07f), sides: 5)
        );
        // The axis is 84 degrees down from the crown, so the visor looks ahead and slightly up.
        // The radius shrinks from 0.72 to 0 to form a closed dome.
        t.Near(_ =>
            t.Glass()
                .Turn(
                    Head,
                    new(0f, 2.38f, 0f),
                    Outward(0f, 84f),
                    12,
                    new(0.72f, 0.48f),
                    new(0.52f, 0.73f),
                    new(0.26f, 0.86f),
                    new(0f, 0.89f)
                )
        );
    }

    public static void DivingHood(Tailor t)
    {
        t.Dyed().Shell(HoodEdge, 0.13f, HoodTilt).Paint(Toy.Yellow).Rim(HoodEdge, 0.09f, 0.06f, HoodTilt);
        // The quarter turn sets the outline edge-on to the face: its X runs from front to back and
        // its Y is the height of the fin.
        t.Plate(
            Head,
            new(0f, 2.95f, -0.1f),
            new(0f, 90f, 0f),
            0.09f,
            new(-0.35f, 0f),
            new(0.55f, -0.25f),
            new(0.4f, 0.12f),
            new(0.5f, 0.45f),
            new(0.05f, 0.36f)
        );
    }

    public static void PirateHat(Tailor t)
    {
        Fringe(t, Ginger).Paint(Toy.Red).Shell(74f, 0.08f, tilt: 14f);
        t.Near(_ =>
            t.Both(_ => t.Ball(Head, new(0.12f, 2.22f, -0.72f), new(0.09f, 0.22f, 0.05f), new(15f, 0f, 25f), 5))
        );
        // The order counts: the first five points are the lower edge from one corner to the other,
        // and the rest return along the top. The gold piping relies on this when it takes the
        // points from index 4 on and adds the first, to run from corner to corner over the top.
        Vector2[] brim =
        [
            new(-1.02f, 0.02f),
            new(-0.6f, -0.04f),
            new(0f, 0f),
            new(0.6f, -0.04f),
            new(1.02f, 0.02f),
            new(0.9f, 0.28f),
            new(0.58f, 0.36f),
            new(0.36f, 0.64f),
            new(0f, 0.74f),
            new(-0.36f, 0.64f),
            new(-0.58f, 0.36f),
            new(-0.9f, 0.28f),
        ];
        // One flat outline makes both the front and the back of the brim, as side decides which
        // way the warp bends it.
        foreach (var side in (float[])[1f, -1f])
        {
            // The plate is moved 0.6 out at its middle, and less with the square of X. At X = 1.02
            // only about 0.02 is left, so the front and back meet at the corners. The term in Y
            // leans the top inwards, and 2.76 there must match the height at which the plate is
            // placed.
            t.Warp(
                _ =>
                {
                    t.Paint(Toy.Ink).Plate(Head, new(0f, 2.76f, 0f), default, 0.1f, brim);
                    t.Near(_ =>
                        t.Paint(Toy.Gold)
                            .On(Head, new(0f, 2.76f, 0f))
                            .Tube([.. brim[4..].Append(brim[0]).Select(p => new Vector3(p, 0f))], 0.07f, sides: 3)
                    );
                },
                p => p with { Z = p.Z + side * (0.6f - 0.55f * p.X * p.X - 0.22f * (p.Y - 2.76f)) - 0.04f }
            );
        }
        t.Near(_ => t.Paint(Toy.Cream).Plate(Head, new(0f, 3.12f, 0.53f), new(-12f, 0f, 0f), 0.06f, Star(0.2f, 4)));
    }

    public static void WizardHat(Tailor t)
    {
        // The bend grows with the square of the height above 3.2, so the brim keeps its shape
        // while the tip flops over: a point at 4.2 moves 0.5 sideways, 0.2 down and 0.3 back.
        Fringe(t, Color.Hex(0xEAF0FF), Bob)
            .Dyed()
            .Warp(
                _ =>
                    t.Hat(
                        10f,
                        new(0.5f, 0.32f),
                        new(1.05f, 0.28f),
                        new(1.05f, 0.34f),
                        new(0.62f, 0.44f),
                        new(0.42f, 0.85f),
                        new(0.25f, 1.2f),
                        new(0.12f, 1.45f),
                        new(0f, 1.62f)
                    ),
                p => p + new Vector3(0.5f, -0.2f, -0.3f) * MathF.Pow(MathF.Max(0f, p.Y - 3.2f), 2f)
            );
        // The band is added outside the warp and keeps its round shape.
        t.Paint(Toy.Gold).Hat(10f, new(0.66f, 0.42f), new(0.57f, 0.6f), new(0.5f, 0.61f));
        t.Near(_ => t.Plate(Head, new(0f, 3.22f, 0.29f), new(-35f, 0f, 0f), 0.08f, Star(0.16f)));
    }

    public static void Crown(Tailor t)
    {
        t.Paint(Raven).Shell(Bob, 0.1f).Ball(Head, new(0f, 2.3f, -0.76f), new(0.28f), sides: 7);
        // The last point, at radius 0, is 0.1 lower than the rim, so the top is sunk inside the
        // crown.
        t.Paint(Toy.Gold).Hat(8f, new(0.46f, 0.55f), new(0.52f, 0.84f), new(0.44f, 0.84f), new(0f, 0.74f));
        for (var i = 0; i < 6; i++)
        {
            // The 8 repeats the first argument of Hat above, so that the ring of points tilts with
            // the band. Change the two together.
            var way = Outward(i * 60f, 90f, 8f);
            var foot = new Vector3(0f, 3.16f, -0.11f) + way * 0.41f;
            t.Paint(Toy.Gold).Turn(Head, foot, way * 0.3f + Vector3.Up, 4, new(0.17f, 0f), new(0f, 0.36f));
            // The jewel is placed from the foot of its point, a little out and down, to rest on
            // the band. Six is even, so red and teal alternate all the way round.
            t.Paint(i % 2 == 0 ? Toy.Red : Toy.Teal).Stud(Head, foot + way * 0.06f + Vector3.Down * 0.08f, way, 0.075f);
        }
    }

    public static void Aerial(Tailor t)
    {
        t.Dyed().Shell(52f, 0.07f, tilt: 6f).Paint(Toy.Iron).Rim(52f, 0.05f, 0.05f, 6f);
        t.Turn(Head, new(0f, 3f, -0.05f), Vector3.Up, 8, new(0.2f, 0f), new(0.14f, 0.14f), new(0.035f, 0.17f));
        // The mast starts at 3.1, below the top of its base at 3.17. That overlap hides the joint
        // between a piece on Crest and one on Head.
        t.Horn(
            Crest,
            0.035f,
            0.03f,
            new(0f, 3.1f, -0.05f),
            new(0.07f, 3.25f, -0.05f),
            new(-0.07f, 3.36f, -0.05f),
            new(0f, 3.5f, -0.05f)
        );
        t.Glow(Toy.Yellow).Ball(Crest, new(0f, 3.58f, -0.05f), new(0.14f), sides: 8);
    }

    public static void RanchHat(Tailor t)
    {
        // The brim curls up at the sides alone, as the lift depends on X beyond 0.55: at the edge,
        // X = 1.08, it is 1.2 × 0.53², about 0.34. The front and back stay level.
        Fringe(t, Blond)
            .Dyed()
            .Warp(
                _ =>
                    t.Hat(
                        8f,
                        new(0.5f, 0.33f),
                        new(0.8f, 0.32f),
                        new(1.08f, 0.34f),
                        new(1.08f, 0.39f),
                        new(0.8f, 0.39f),
                        new(0.6f, 0.41f),
                        new(0.52f, 0.9f),
                        new(0.32f, 1f),
                        new(0f, 0.88f)
                    ),
                p => p + Vector3.Up * (1.2f * MathF.Pow(MathF.Max(0f, MathF.Abs(p.X) - 0.55f), 2f))
            );
        t.Paint(Toy.Cream).Hat(8f, new(0.625f, 0.41f), new(0.6f, 0.56f), new(0.55f, 0.57f));
    }

    public static void FireHelmet(Tailor t)
    {
        Fringe(t, Raven).Dyed().Hat(12f, new(0.72f, 0.26f), new(0.66f, 0.55f), new(0.42f, 0.79f), new(0f, 0.87f));
        // The brim is a Hat of its own so that the dome is not warped with it. Behind Z = -0.6 the
        // distance past that line doubles, so -0.9 becomes -1.2 and the back flares out over the
        // neck.
        t.Warp(
            _ => t.Hat(12f, new(0.55f, 0.22f), new(0.88f, 0.19f), new(0.88f, 0.25f), new(0.7f, 0.3f)),
            p => p with { Z = p.Z + MathF.Min(0f, p.Z + 0.6f) }
        );
        t.Dyed(0.8f).Ball(Head, new(0f, 2.95f, -0.16f), new(0.08f, 0.38f, 0.6f), new(-12f, 0f, 0f), 8);
        t.Paint(Toy.Gold)
            .Plate(
                Head,
                new(0f, 3f, 0.53f),
                new(-22f, 0f, 0f),
                0.1f,
                new(0f, -0.22f),
                new(0.2f, -0.12f),
                new(0.22f, 0.16f),
                new(0f, 0.26f),
                new(-0.22f, 0.16f),
                new(-0.2f, -0.12f)
            );
    }

    public static void NinjaHood(Tailor t)
    {
        t.Dyed()
            .Shell([66f, 67f, 100f, 150f, 155f, 155f, 155f, 155f, 155f], 0.12f)
            .Paint(Toy.Red)
            .Rim(68f, 0.13f, 0.085f, 8f);
        // No colour is set here, so the tails and the knot keep the red of the band. The tails are
        // on Crest and can move apart from the hood.
        t.Both(_ => t.Ball(Crest, new(0.2f, 2.42f, -0.92f), new(0.1f, 0.04f, 0.36f), new(-25f, -28f, 50f), 6));
        t.Near(_ => t.Ball(Head, OnHead(180f, 76f, 0.18f), new(0.12f), sides: 6));
    }

    public static void HornedHelm(Tailor t)
    {
        // The hair starts at 60 degrees, a little above the edge of the helmet at 64, so no gap
        // shows between them.
        t.Paint(Ginger)
            .Shell(Bob, 0.09f, from: 60f)
            .Paint(Toy.Steel)
            .Shell(64f, 0.13f, 8f)
            .Paint(Toy.Brass)
            .Rim(66f, 0.12f, 0.085f, 8f);
        // The last 8 is the tilt of the steel shell, which keeps the stud at its top.
        t.Stud(Head, OnHead(0f, 0f, 0.1f, 8f), Vector3.Up, 0.16f);
        t.Both(_ =>
            t.Paint(Toy.Cream)
                .Horn(
                    Head,
                    0.2f,
                    0.01f,
                    new(0.52f, 2.78f, -0.05f),
                    new(0.88f, 2.88f, -0.03f),
                    new(1.06f, 3.14f, 0f),
                    new(1f, 3.48f, 0.05f)
                )
        );
    }

    public static void DinoHood(Tailor t)
    {
        t.Dyed().Shell(HoodEdge, 0.13f, HoodTilt).Ball(Head, new(0f, 2.9f, 0.5f), new(0.46f, 0.2f, 0.38f), sides: 8);
        // Spikes go down the back at 0, 32, 64 and 96 degrees from the crown. Their roots are at
        // 0.08, below the hood's 0.13, so that they grow out of it.
        for (var i = 0; i < 4; i++)
            t.Paint(Toy.Orange)
                .Turn(Head, OnHead(180f, i * 32f, 0.08f), Outward(180f, i * 32f), 4, new(0.2f, 0f), new(0f, 0.36f));
        t.Near(_ =>
            t.Both(_ =>
            {
                // White is set once for the eye and the two teeth after it, so the pupil, which
                // needs ink, comes last.
                t.Paint(Color.White).Ball(Head, new(0.3f, 3.08f, 0.3f), new(0.16f), sides: 7);
                t.Turn(Head, new(0.12f, 2.83f, 0.76f), Vector3.Down, 4, new(0.075f, 0f), new(0f, 0.17f));
                t.Turn(Head, new(0.32f, 2.83f, 0.64f), Vector3.Down, 4, new(0.075f, 0f), new(0f, 0.17f));
                t.Paint(Toy.Ink).Stud(Head, new(0.31f, 3.12f, 0.425f), new(0.1f, 0.25f, 1f), 0.08f);
            })
        );
    }

    public static void Feelers(Tailor t) =>
        t.Dyed()
            .Shell(Bob, 0.1f)
            .Both(_ =>
            {
                // The stalk and its knob are both on Crest. If one were moved to Head, they would
                // come apart when the bones move.
                t.Paint(Toy.Ink)
                    .Horn(
                        Crest,
                        0.04f,
                        0.03f,
                        new(0.2f, 2.98f, 0.1f),
                        new(0.25f, 3.3f, 0.12f),
                        new(0.42f, 3.5f, 0.22f)
                    );
                t.Paint(Toy.Yellow).Ball(Crest, new(0.46f, 3.54f, 0.24f), new(0.14f), sides: 8);
            });

    public static void FlyingCap(Tailor t)
    {
        // The angles peak at 132 in the middle of the list, which brings the flaps down over the
        // ears.
        t.Dyed()
            .Shell([60f, 61f, 66f, 128f, 132f, 116f, 118f, 120f, 120f], 0.1f)
            .Paint(Toy.Cream)
            .Rim(62f, 0.09f, 0.055f, 20f);
        t.Both(_ =>
        {
            // The lens and its frame share one place and direction to stay concentric. The
            // direction has a smaller yaw and a larger drop than the place, so the goggles look
            // more ahead than the head's surface does there.
            var (at, way) = (OnHead(28f, 47f, 0.06f), Outward(20f, 52f));
            t.Paint(Toy.Brass).Turn(Head, at, way, 10, new(0.25f, 0f), new(0.23f, 0.17f), new(0.17f, 0.17f));
            t.Paint(Color.Hex(0x9BE4FF)).Turn(Head, at, way, 10, new(0.18f, 0.16f), new(0f, 0.2f));
        });
    }

    public static void JesterHat(Tailor t)
    {
        t.Dyed().Shell(HoodEdge, 0.13f, HoodTilt);
        // Both makes the two side points. The third lies on the centre line, is added once and
        // names Crest, as does its bell.
        t.Both(_ =>
            t.Dyed()
                .Horn(
                    Head,
                    0.32f,
                    0.04f,
                    new(0.2f, 2.75f, 0f),
                    new(0.56f, 3.16f, 0f),
                    new(0.95f, 3.22f, 0f),
                    new(1.15f, 2.92f, 0f)
                )
                .Paint(Toy.Gold)
                .Ball(Head, new(1.17f, 2.84f, 0f), new(0.12f), sides: 6)
        );
        t.Paint(Toy.Teal)
            .Horn(
                Crest,
                0.3f,
                0.04f,
                new(0f, 2.85f, 0f),
                new(0f, 3.35f, 0f),
                new(0f, 3.6f, -0.3f),
                new(0f, 3.5f, -0.62f)
            );
        t.Paint(Toy.Gold).Ball(Crest, new(0f, 3.46f, -0.68f), new(0.12f), sides: 6);
    }
}
