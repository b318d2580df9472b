/*
 * Models the things worn on the back as patterns that add shapes to a tailor, so each must give a
 * sensible result both near and distant. Lambdas passed to Near and Both ignore their argument
 * because it is the same tailor as t; mirroring is a state of that tailor. The back faces -z, so a
 * more negative z lies further out, and layers are stacked that way. A colour set by Dyed, Paint
 * or Glow carries over to later shapes until it is changed.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Tailor;

namespace Content.Characters.Wardrobe;

/// <summary>What is carried on the back, which is the side of a runner that the player sees most.</summary>
internal static class BackGear
{
    public static void Rucksack(Tailor t)
    {
        t.Dyed().Box(Chest, new(0f, 1.3f, -0.5f), new(0.62f, 0.62f, 0.36f), 0.12f);
        // The flap is 0.02 deeper and 0.03 wider than the bag, so its faces stand clear of the
        // bag's instead of sharing a plane.
        t.Near(_ =>
            t.Dyed(0.78f)
                .Box(Chest, new(0f, 1.5f, -0.52f), new(0.65f, 0.25f, 0.38f), 0.09f)
                .Paint(Toy.Cream)
                .Box(Chest, new(0f, 1.17f, -0.69f), new(0.38f, 0.22f, 0.1f), 0.04f)
        );
        // The flap's outer face is at -0.52 - 0.19 = -0.71, so the clasp at -0.705 has its base
        // just sunk into it.
        Straps(t.Paint(Toy.Gold).Stud(Chest, new(0f, 1.42f, -0.705f), Vector3.Back, 0.06f));
    }

    public static void Cloak(Tailor t)
    {
        Vector2[] drape = [new(0.66f, 0.56f), new(0.58f, 1f), new(0.5f, 1.45f), new(0.36f, 1.74f)];
        // Taken before the first shape, so that the Bend at the end covers the cloth, the lining
        // and the trim.
        var first = t.Pen.VertexCount;
        t.Dyed().On(Cape, new(0f, 0f, -0.04f), new(0f, 180f, 0f)).Lathe(drape, t.Sides(8), 120f);
        // The same profile run from top to bottom turns the faces inward, which gives the open
        // cloak a darker lining. It relies on the place that On left in the pen, as does the trim.
        t.Dyed(0.7f).Pen.Lathe([.. drape.Reverse()], t.Sides(8), 120f);
        t.Near(_ => t.Paint(Toy.Gold).Pen.Lathe([new(0.66f, 0.56f), new(0.68f, 0.48f), new(0.67f, 0.58f)], 8, 120f));
        // Replaces the bone set by On: below 1.3 the cloth follows Cape, above 1.7 it is held by
        // Chest. The ring at 1.45 has a share of 0.15 / 0.4 = 0.375, so it still follows Cape
        // first.
        t.Bend(first, Cape, Chest, 1.3f, 1.7f);
    }

    public static void Shield(Tailor t)
    {
        // Counter-clockwise, as Plate requires, and centred near the origin so that scaling it
        // leaves an even-looking rim.
        Vector2[] shape =
        [
            new(0f, -0.48f),
            new(0.28f, -0.26f),
            new(0.38f, 0.05f),
            new(0.38f, 0.34f),
            new(0f, 0.4f),
            new(-0.38f, 0.34f),
            new(-0.38f, 0.05f),
            new(-0.28f, -0.26f),
        ];
        t.Paint(Toy.Steel).Plate(Chest, new(0f, 1.24f, -0.52f), default, 0.08f, shape);
        // At 0.82 of the size, the half width is 0.31 against 0.38, which leaves about 0.07 of
        // steel showing at the sides.
        t.Dyed().Plate(Chest, new(0f, 1.24f, -0.56f), default, 0.06f, [.. shape.Select(point => point * 0.82f)]);
        t.Near(_ =>
        {
            t.Paint(Toy.Gold).Plate(Chest, new(0f, 1.25f, -0.59f), default, 0.05f, Star(0.22f, 4));
            t.Box(Chest, new(0.43f, 1.6f, -0.45f), new(0.36f, 0.07f, 0.08f), angles: new(0f, 0f, -50f));
            t.Paint(Toy.Bark)
                .Box(Chest, new(0.54f, 1.69f, -0.45f), new(0.08f, 0.28f, 0.08f), angles: new(0f, 0f, -50f));
            // The blade's outline starts at the guard and runs down its own y axis. Turned by -50
            // degrees, its tip ends near (-0.64, 0.70), past the shield's lower edge, while z =
            // -0.45 keeps it between back and shield.
            t.Paint(Toy.Steel)
                .Plate(
                    Chest,
                    new(0.43f, 1.6f, -0.45f),
                    new(0f, 0f, -50f),
                    0.04f,
                    new(0f, -1.4f),
                    new(0.07f, -1.25f),
                    new(0.07f, 0f),
                    new(-0.07f, 0f),
                    new(-0.07f, -1.25f)
                );
        });
    }

    public static void JetPack(Tailor t) =>
        t.Paint(Toy.Iron)
            .Box(Chest, new(0f, 1.35f, -0.44f), new(0.4f, 0.44f, 0.2f))
            .Both(_ =>
            {
                // With y at 0 and the axis pointing up, the second number of each profile point is
                // a height in the figure's space.
                var at = new Vector3(0.21f, 0f, -0.6f);
                t.Paint(Toy.Steel)
                    .Turn(
                        Chest,
                        at,
                        Vector3.Up,
                        8,
                        new(0.17f, 0.94f),
                        new(0.1f, 1.06f),
                        new(0.19f, 1.12f),
                        new(0.19f, 1.5f)
                    );
                t.Paint(Toy.Red).Turn(Chest, at, Vector3.Up, 8, new(0.19f, 1.5f), new(0.13f, 1.66f), new(0f, 1.76f));
                // The flame's top, 0.1 wide at height 1, lies inside the nozzle, which is about
                // 0.135 wide there, so its open end stays hidden.
                t.Near(_ =>
                    t.Glow(Toy.Yellow).Turn(Chest, at, Vector3.Up, 6, new(0f, 0.58f), new(0.14f, 0.86f), new(0.1f, 1f))
                );
            });

    public static void AirTank(Tailor t)
    {
        var at = new Vector3(0f, 0f, -0.58f);
        t.Dyed()
            .Turn(
                Chest,
                at,
                Vector3.Up,
                10,
                new(0f, 0.86f),
                new(0.2f, 0.9f),
                new(0.25f, 1.02f),
                new(0.25f, 1.5f),
                new(0.17f, 1.64f),
                new(0f, 1.68f)
            );
        // The bands have a radius of 0.26 over a tank of 0.25 and sit between 1.02 and 1.5, where
        // its wall is straight.
        t.Near(_ =>
            t.Paint(Toy.Ink)
                .Turn(Chest, at, Vector3.Up, 10, new(0.26f, 1.08f), new(0.26f, 1.17f))
                .Turn(Chest, at, Vector3.Up, 10, new(0.26f, 1.36f), new(0.26f, 1.45f))
                .Paint(Toy.Steel)
                .Box(Chest, new(0f, 1.72f, -0.62f), new(0.2f, 0.1f, 0.1f))
        );
        Straps(t);
    }

    public static void Wings(Tailor t) =>
        t.Both(_ =>
        {
            // The upper wing is fixed to the chest, while the lower one follows the bone that
            // moves the cloak.
            t.Dyed().Ball(Chest, new(0.52f, 1.62f, -0.62f), new(0.55f, 0.25f, 0.04f), new(0f, 26f, 26f), 8);
            t.Dyed(0.88f).Ball(Cape, new(0.36f, 1.2f, -0.54f), new(0.38f, 0.18f, 0.04f), new(0f, 24f, -26f), 8);
        });

    public static void Tail(Tailor t)
    {
        Vector3[] spine = [new(0f, 1.05f, -0.2f), new(0f, 0.86f, -0.62f), new(0f, 0.76f, -1f), new(0f, 0.88f, -1.36f)];
        t.Dyed().On(Hips).Tube(spine, 0.3f, 0.01f, t.Sides(8));
        t.Paint(Toy.Orange).Turn(Chest, new(0f, 1.45f, -0.34f), new(0f, 0.2f, -1f), 4, new(0.15f, 0f), new(0f, 0.3f));
        // One spike for each stretch between neighbouring spine points, so the count must stay one
        // below the number of points. The lift falls from 0.2 to 0.11 to 0.02 as the tail narrows,
        // and the spikes shrink with it.
        for (var i = 0; i < 3; i++)
            t.Turn(
                Hips,
                spine[i].LerpTo(spine[i + 1], 0.45f) + Vector3.Up * (0.2f - i * 0.09f),
                new(0f, 1f, -0.6f + i * 0.35f),
                4,
                new(0.14f - i * 0.025f, 0f),
                new(0f, 0.3f - i * 0.04f)
            );
    }

    public static void WindUpKey(Tailor t) =>
        t.Paint(Toy.Gold)
            .Horn(Chest, 0.07f, 0.07f, new(0f, 1.36f, -0.3f), new(0f, 1.36f, -0.72f))
            .Near(_ => t.Ball(Chest, new(0f, 1.36f, -0.72f), new(0.11f), sides: 6))
            .Both(_ =>
                t.Toward(Chest, new(0.27f, 1.36f, -0.74f), new(0f, 0.5f, -1f))
                    .Torus(0.18f, 0.07f, t.Sides(10), t.IsDistant ? 3 : 4)
            );

    public static void FryingPan(Tailor t)
    {
        var at = new Vector3(-0.05f, 1.22f, -0.42f);
        // The profile runs out along the underside, over the rim and back along the inner floor at
        // 0.06, where the egg white begins.
        t.Paint(Toy.Iron)
            .Turn(
                Chest,
                at,
                Vector3.Back,
                12,
                new(0f, 0f),
                new(0.34f, 0f),
                new(0.42f, 0.16f),
                new(0.37f, 0.16f),
                new(0.32f, 0.06f),
                new(0f, 0.06f)
            );
        // The handle's centre is about 0.62 from the pan's middle and its half length is 0.25, so
        // its inner end at 0.37 is tucked inside the 0.42 rim.
        t.Paint(Toy.Bark)
            .Box(Chest, at + new Vector3(0.48f, 0.4f, -0.12f), new(0.11f, 0.5f, 0.08f), angles: new(0f, 0f, -50f));
        t.Paint(Color.White).Turn(Chest, at, Vector3.Back, 9, new(0.24f, 0.06f), new(0.2f, 0.09f), new(0f, 0.1f));
        t.Paint(Toy.Gold).Stud(Chest, at + new Vector3(0.03f, 0.02f, -0.09f), Vector3.Back, 0.1f);
    }

    public static void Keg(Tailor t)
    {
        var at = new Vector3(0f, 1.3f, -0.62f);
        t.Paint(Toy.Timber)
            .Turn(
                Chest,
                at,
                Vector3.Right,
                10,
                new(0f, -0.36f),
                new(0.22f, -0.38f),
                new(0.29f, -0.14f),
                new(0.29f, 0.14f),
                new(0.22f, 0.38f),
                new(0f, 0.36f)
            );
        // The axis runs along x, so the hoop at 0.17 to 0.27 lands on the right half of the keg
        // and Both puts its twin on the left.
        Straps(
            t.Near(_ =>
                t.Both(_ => t.Paint(Toy.Iron).Turn(Chest, at, Vector3.Right, 10, new(0.295f, 0.17f), new(0.27f, 0.27f)))
            )
        );
    }

    public static void Broom(Tailor t)
    {
        // The direction needs no unit length, because Toward takes just angles from it; distances
        // in the profiles stay in plain units. Positive ones run toward the bristles.
        var (at, way) = (new Vector3(0f, 1.25f, -0.47f), new Vector3(-1f, -0.85f, 0f));
        t.Paint(Toy.Bark).Turn(Chest, at, way, 6, new(0f, -1.05f), new(0.055f, -1f), new(0.045f, 0.4f));
        t.Paint(Toy.Yellow)
            .Turn(Chest, at, way, 8, new(0.06f, 0.3f), new(0.19f, 0.52f), new(0.23f, 0.9f), new(0f, 0.84f));
        t.Near(_ => t.Paint(Toy.Red).Turn(Chest, at, way, 8, new(0.11f, 0.34f), new(0.16f, 0.43f)));
    }

    public static void Staves(Tailor t) =>
        t.Both(_ =>
        {
            // The point lies on the middle line, so the mirrored staff crosses the first one there
            // instead of standing beside it.
            var (at, way) = (new Vector3(0f, 1.28f, -0.43f), new Vector3(1f, 0.85f, -0.1f));
            t.Paint(Toy.Timber).Turn(Chest, at, way, 6, new(0f, -0.68f), new(0.055f, -0.62f), new(0.055f, 0.52f));
            t.Dyed()
                .Turn(
                    Chest,
                    at,
                    way,
                    6,
                    new(0.05f, 0.5f),
                    new(0.14f, 0.53f),
                    new(0.06f, 0.58f),
                    new(0.06f, 0.88f),
                    new(0f, 0.9f)
                );
        });

    public static void Guitar(Tailor t)
    {
        // Unlike a mere axis, along is multiplied by distances below, so it must keep a length
        // close to 1. It leans about 46 degrees from upright, which the -46 of the neck and the
        // head must match.
        var (at, along) = (new Vector3(-0.14f, 1.08f, -0.5f), new Vector3(0.72f, 0.69f, 0f));
        t.Dyed()
            .Turn(Chest, at, Vector3.Back, 10, new(0f, -0.07f), new(0.32f, -0.07f), new(0.32f, 0.08f), new(0f, 0.08f));
        // The smaller disc is 0.005 thinner on each face, so that the two do not share a plane
        // where they overlap.
        t.Turn(
            Chest,
            at + along * 0.32f,
            Vector3.Back,
            10,
            new(0f, -0.065f),
            new(0.23f, -0.065f),
            new(0.23f, 0.075f),
            new(0f, 0.075f)
        );
        t.Paint(Toy.Bark)
            .Box(Chest, at + along * 0.7f + Vector3.Back * 0.07f, new(0.1f, 0.8f, 0.05f), angles: new(0f, 0f, -46f));
        t.Near(_ =>
            t.Paint(Toy.Cream)
                .Box(
                    Chest,
                    at + along * 1.14f + Vector3.Back * 0.07f,
                    new(0.16f, 0.2f, 0.07f),
                    angles: new(0f, 0f, -46f)
                )
                .Paint(Toy.Ink)
                .Turn(Chest, at + along * 0.16f, Vector3.Back, 8, new(0.11f, 0.085f), new(0f, 0.09f))
        );
    }

    /// <summary>
    /// Cord adds nothing from afar, so the distant form has no straps. The tailor is left in ink
    /// afterwards.
    /// </summary>
    private static void Straps(Tailor t) =>
        t.Paint(Toy.Ink)
            .Both(_ => t.Cord(0.035f, 0.055f, new(0.3f, 1.16f), new(0.26f, 1.42f), new(0.23f, 1.6f), new(0.2f, 1.72f)));
}
