/*
 * Models hair and plain hats by adding solids to a Tailor, and holds the hair colours, hairlines
 * and Fringe that the costume headgear also uses. A hairline lists how far down from the crown the
 * hair reaches, so larger angles are lower. Fringe lays thin hair, 0.04 with the Short hairline or
 * 0.09 with one passed in, and starts it at 50 degrees since the hat hides the crown. It leaves
 * the hair colour set, so a caller picks a new colour before it adds the hat.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Tailor;

namespace Content.Characters.Wardrobe;

/// <summary>Hair and everyday hats.</summary>
internal static partial class Hats
{
    private static readonly Color Chestnut = Color.Hex(0x7A4526);
    private static readonly Color Ginger = Color.Hex(0xE8732A);
    private static readonly Color Blond = Color.Hex(0xF7CB5A);
    private static readonly Color Raven = Color.Hex(0x39304F);

    // Hairlines, from the forehead to the nape.
    private static readonly float[] Short = [60f, 62f, 66f, 96f, 84f, 116f, 122f, 132f, 126f];
    /// <summary>
    /// Stays near 130 from the fourth value on, where Short rises to 84 at its middle value to
    /// clear the ears. The arrays are shared, so a change to an element would reach each style that
    /// uses them.
    /// </summary>
    private static readonly float[] Bob = [62f, 63f, 66f, 122f, 128f, 130f, 132f, 132f, 132f];

    public static void Cap(Tailor t)
    {
        Fringe(t, Chestnut)
            .Dyed()
            .Hat(
                12f,
                new(0.6f, 0.19f),
                new(0.73f, 0.19f),
                new(0.7f, 0.48f),
                new(0.55f, 0.72f),
                new(0.3f, 0.84f),
                new(0f, 0.87f)
            );
        t.Dyed(0.85f).Ball(Head, new(0f, 2.73f, 0.62f), new(0.5f, 0.06f, 0.44f), new(-10f, 0f, 0f));
        // The 12 repeats the tilt given to Hat, so the button points along the cap's own axis.
        t.Paint(Toy.Cream).Stud(Head, new(0f, 3.19f, -0.18f), Outward(0f, 0f, 12f), 0.1f);
        t.Near(_ => t.Plate(Head, new(0f, 3f, 0.5f), new(-36f, 0f, 0f), 0.08f, Star(0.15f)));
    }

    public static void Spikes(Tailor t)
    {
        t.Dyed().Shell(Short, 0.06f);
        (float Yaw, float Drop)[] locks =
        [
            (0, 42),
            (42, 48),
            (-42, 48),
            (0, 8),
            (80, 38),
            (-80, 38),
            (180, 36),
            (130, 58),
            (-130, 58),
            (180, 76),
        ];
        // Each lock is rooted 0.06 below the surface to hide its base, and the vector added to its
        // direction sweeps it up and back. A distant figure drops the middle ring of the profile.
        foreach (var (yaw, drop) in locks)
        {
            var way = Outward(yaw, drop) + new Vector3(0f, 0.6f, -0.25f);
            t.Turn(
                Head,
                OnHead(yaw, drop, -0.06f),
                way,
                6,
                t.IsDistant ? [new(0.25f, 0f), new(0f, 0.5f)] : [new(0.25f, 0f), new(0.18f, 0.24f), new(0f, 0.5f)]
            );
        }
    }

    public static void Bunches(Tailor t) =>
        t.Dyed()
            .Shell(Bob, 0.1f)
            .Both(_ =>
            {
                // The tie and the bunch share this root. The warp also measures from it: the bunch
                // sags by 1.3 times the square of its distance in X, which is nothing at the tie
                // and 0.325 at 0.5 further out.
                var (root, way) = (OnHead(105f, 52f, 0.05f), new Vector3(1f, -0.25f, -0.2f));
                t.Paint(Toy.Cream).Ball(Head, root + Vector3.Right * 0.05f, new(0.13f), sides: 6);
                t.Dyed()
                    .Warp(
                        _ =>
                            t.Turn(
                                Head,
                                root,
                                way,
                                8,
                                new(0.05f, 0.08f),
                                new(0.21f, 0.22f),
                                new(0.24f, 0.4f),
                                new(0.14f, 0.6f),
                                new(0f, 0.72f)
                            ),
                        p => p + Vector3.Down * (1.3f * MathF.Pow(MathF.Abs(p.X) - root.X, 2f))
                    );
            });

    public static void Beanie(Tailor t)
    {
        Fringe(t, Blond).Dyed().Hat(14f, new(0.69f, 0.25f), new(0.62f, 0.58f), new(0.38f, 0.82f), new(0f, 0.9f));
        // The cuff reaches a radius of 0.75 against the cap's 0.69, so it lies outside, and its
        // last point turns in to close the upper edge.
        t.Dyed(0.8f).Hat(14f, new(0.58f, 0.17f), new(0.75f, 0.17f), new(0.73f, 0.4f), new(0.62f, 0.44f));
        t.Paint(Toy.Cream).Ball(Crest, new(0f, 3.35f, -0.25f), new(0.2f), sides: 8);
    }

    public static void Quiff(Tailor t)
    {
        t.Dyed().Shell(Short, 0.06f).Ball(Head, new(0.03f, 2.98f, 0.3f), new(0.4f, 0.25f, 0.5f), new(-18f, 8f, 0f));
        t.Both(_ => t.Dyed(0.88f).Ball(Head, new(0.3f, 2.88f, 0.12f), new(0.26f, 0.2f, 0.48f), new(-14f, -8f, 0f), 8));
    }

    public static void Curls(Tailor t)
    {
        t.Dyed().Shell(Short, 0.08f, from: 30f).Ball(Head, new(0f, 2.95f, -0.08f), new(0.5f, 0.36f, 0.5f), sides: 8);
        for (var i = 0; i < 7; i++)
        {
            // One turn of the cosine over seven curls puts the front one at 44 degrees and the two
            // at the nape near 86, so the ring slopes down to the back. The size follows the drop,
            // from 0.305 to about 0.357.
            var drop = 66f - 22f * float.CosPi(i / 3.5f);
            t.Dyed(i % 2 == 0 ? 1f : 0.92f)
                .Ball(Head, OnHead(i * 360f / 7f, drop, 0.03f), new(0.25f + drop / 800f), sides: 7);
        }
    }

    public static void Headphones(Tailor t)
    {
        t.Paint(Raven).Shell(Short, 0.06f).Paint(Toy.Cream);
        // The steps run from -84 to 84 degrees at a yaw of 90. A negative drop falls on the other
        // side, so one tube passes from ear to ear over the crown. It keeps the cream set just
        // before.
        t.On(Head).Tube([.. Enumerable.Range(-3, 7).Select(i => OnHead(90f, i * 28f, 0.13f))], 0.065f, sides: 4);
        t.Both(_ =>
        {
            t.Dyed()
                .Turn(
                    Head,
                    new(0.62f, 2.3f, 0f),
                    Vector3.Right,
                    10,
                    new(0.26f, 0f),
                    new(0.28f, 0.15f),
                    new(0.2f, 0.26f),
                    new(0f, 0.27f)
                );
            // The cup starts at X = 0.62 and is 0.27 deep, so its face is at 0.89. Move the stud
            // if either changes.
            t.Paint(Toy.Cream).Stud(Head, new(0.88f, 2.3f, 0f), Vector3.Right, 0.11f);
        });
    }

    public static void BunnyEars(Tailor t) =>
        t.Dyed()
            .Shell(Short, 0.06f)
            .Both(_ =>
            {
                // The pink has the same bone and angle as the ear but is smaller and 0.055 further
                // forward, so it shows in front and is hidden from behind.
                t.Dyed().Ball(Crest, new(0.32f, 3.36f, 0f), new(0.18f, 0.52f, 0.1f), new(0f, 0f, -13f), 8);
                t.Near(_ =>
                    t.Paint(Toy.Pink)
                        .Ball(Crest, new(0.325f, 3.38f, 0.055f), new(0.105f, 0.38f, 0.07f), new(0f, 0f, -13f), 8)
                );
            });

    public static void TopHat(Tailor t)
    {
        Fringe(t, Raven)
            .Paint(Toy.Ink)
            .Hat(
                8f,
                new(0.5f, 0.34f),
                new(0.86f, 0.38f),
                new(0.86f, 0.44f),
                new(0.55f, 0.42f),
                new(0.6f, 1.25f),
                new(0f, 1.27f)
            );
        // The band is about 0.04 wider than the crown of the hat at that height, or the ink would
        // cover it.
        t.Dyed().Hat(8f, new(0.59f, 0.42f), new(0.595f, 0.64f), new(0.55f, 0.65f));
    }

    /// <summary>The hair that shows beneath a hat.</summary>
    private static Tailor Fringe(Tailor t, Color color, float[]? hairline = null) =>
        t.Paint(color).Shell(hairline ?? Short, hairline is null ? 0.04f : 0.09f, from: 50f);
}
