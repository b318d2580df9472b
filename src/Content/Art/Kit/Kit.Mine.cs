/*
 * Builds the props of mines and caves: a timber frame, rails, a cart and several bodies of rock.
 * Frame, rails and cart are put together from simple solids, with Gauge tying the cart's wheels to
 * the rails. The rock bodies give Facets a stack of rings from the foot up and a function that
 * picks the colour by position, then set Crystals into the rock. Their shapes involve chance, so
 * they take a variant, which goes into the key and again to Model.Of as its last argument.
 */
using Engine.Rendering;

namespace Content.Art;

public static partial class Kit
{
    /// <summary>
    /// Distance between the middles of the two rails. MineCart places its wheels by it too, so a
    /// change moves both.
    /// </summary>
    private const float Gauge = 1.7f;

    /// <summary>Pit props that span x, with a lantern at each side; the width and height are those of the opening.</summary>
    public static Model MineFrame(Palette p, float width, float height) =>
        Model.Of(
            (p, width, height),
            s =>
            {
                // Half a post's width beyond the opening, so the posts don't narrow it.
                var post = width / 2f + 0.4f;
                s.Use(Toy.Timber);
                s.Box(new(0f, height + 0.4f, 0f), new(width + 3.6f, 0.85f, 1f), 0.14f);
                foreach (var side in Both)
                {
                    s.Use(Toy.Timber.LerpTo(Toy.Bark, 0.4f));
                    // Runs from 1.5 below the ground up to the height, where it just enters the
                    // crossbeam.
                    s.Box(new(side * post, height / 2f - 0.75f, 0f), new(0.8f, height + 1.5f, 0.8f), 0.12f);
                    // The brace goes 1.9 in and 1.9 up, at 45 degrees, and so cuts off the
                    // opening's upper corners.
                    s.Beam(new(side * post, height - 1.7f, 0f), new(side * (post - 1.9f), height + 0.2f, 0f), 0.5f);
                    s.Shade(height, 0f, 0.3f);
                    s.Use(Toy.Iron);
                    // The strap is 0.1 taller and deeper than the crossbeam, so it stands out by
                    // 0.05 above, below, in front and behind.
                    s.Box(new(side * post, height + 0.4f, 0f), new(0.5f, 0.95f, 1.1f));
                    s.Add(Lantern(p), new(side * (post + 1.1f), height - 0.35f, 0f));
                }
            }
        );

    /// <summary>Runs along z, low enough to be walked over.</summary>
    public static Model Rails(float length) =>
        Model.Of(
            length,
            s =>
            {
                // Length 10 gives 7 sleepers, about 1.43 apart; a very short track still gets one.
                var sleepers = Math.Max(1, (int)(length / 1.4f));
                s.Use(Toy.Bark);
                for (var i = 0; i < sleepers; i++)
                    s.Box(new(0f, 0.04f, length * ((i + 0.5f) / sleepers - 0.5f)), new(Gauge + 0.9f, 0.08f, 0.5f));
                s.Use(Toy.Steel);
                foreach (var side in Both)
                    s.Box(new(side * Gauge / 2f, 0.12f, 0f), new(0.16f, 0.12f, length));
            }
        );

    /// <summary>2.2 wide, 3 long and 2 tall, heaped with crystal.</summary>
    public static Model MineCart(Palette p) =>
        Model.Of(
            p,
            s =>
            {
                var tub = Footprint.Rectangle(2.2f, 3f, 0.45f, 1);
                s.Use(p.Accent);
                // The first number of an entry draws the outline in and the second is the height,
                // so the tub widens from 0.35 in at the floor to 0.05 in at the top.
                s.Band(tub, (0.35f, 0.5f, -15f), (0.05f, 1.75f, -15f));
                s.Shade(1.7f, 0.5f, 0.35f);
                s.Use(Toy.Iron);
                // A negative inset puts the rim 0.08 outside the tub. It ends 0.2 in at 1.95,
                // above the edge of the lid at 0.1 in and 1.9, and so hides that edge.
                s.Band(tub, (-0.08f, 1.7f, 0f), (-0.08f, 1.95f, 30f), (0.2f, 1.95f, 90f));
                s.Lid(tub, 0.1f, 1.9f);
                foreach (var side in Both)
                {
                    // Rolled by 90 degrees so that the axle lies across the cart. A wheel's lowest
                    // point is 0.13, so on Rails with the same origin it sinks 0.05 into the
                    // rail's top at 0.18.
                    foreach (var end in Both)
                        s.Pen.At(new(side * Gauge / 2f, 0.55f, end * 0.8f), new(0f, 0f, 90f))
                            .Cylinder(0.42f, 0.3f, s.Sides(9));
                }
                // Both heaps are the same model; yaw and scale differ so that they don't look
                // alike.
                foreach (var end in Both)
                    s.Add(Crystals(p.Crystal), new(0f, 1.9f, end * 0.55f), end * 70f, 0.42f + end * 0.06f);
            }
        );

    /// <summary>A rough face of rock along x, about 3 thick, with crystals in it.</summary>
    public static Model Cliff(Palette p, float length, float height, int variant = 0) =>
        Model.Of(
            (p, length, height, variant),
            s =>
            {
                var edge = Footprint.Rectangle(length, 3f, 1f, 1).Spaced(MathF.Max(3.5f, length / 10f), 0f);
                var levels = Math.Clamp((int)(height / 4f), 2, 6);
                // The rings all come from edge, so they have equally many points and match one to
                // one. The last sets z to 0, which folds the rock into a ridge and closes the top.
                // Height 20 gives 5 levels: six rough rings 4 apart, then the ridge at 21.
                Vector3[][] rings =
                [
                    .. Enumerable
                        .Range(0, levels + 1)
                        .Select(level =>
                            edge.Select(point =>
                                    point + Vector3.Up * (height * level / levels) + s.Random.InSphere() * 0.9f
                                )
                                .ToArray()
                        ),
                    [.. edge.Select(point => new Vector3(point.X * 0.9f, height + 1f, 0f))],
                ];
                s.Use(p.Rock);
                s.Facets(rings, at => Sculptor.Shaded(p.Rock.Lighter(0.1f), 0.45f - 0.4f * at.Y / height));
                // The count rounds up: length 20 gives 3 clusters.
                for (var i = 0; i < length / 9f; i++)
                {
                    var at = new Vector3(
                        s.Random.Range(-0.4f, 0.4f) * length,
                        s.Random.Range(0.15f, 0.8f) * height,
                        -0.9f
                    );
                    // The clusters are rooted inside the rock, whose face is near z -1.5, and the
                    // pitch leans them out towards -z.
                    s.Add(Crystals(p.Crystal, i % 3), at, scale: s.Random.Range(0.6f, 1f), pitch: -50f);
                }
            },
            variant
        );

    /// <summary>A stump of rock that rises 50 from a cave's depths to the origin, crowned with crystals about 10 tall.</summary>
    public static Model Outcrop(Palette p, int variant = 0) =>
        Model.Of(
            (p, variant),
            s =>
            {
                s.Use(p.Rock);
                // Radius 0 at both ends closes the body. With depth the colour nears that of the
                // nadir, half way at -22.5, so the stump fades into the cave.
                s.Facets(
                    s.RoughRings(
                        7,
                        0.2f,
                        new(0f, -52f),
                        new(8f, -34f),
                        new(5f, -16f),
                        new(4f, -5f),
                        new(4.6f, -1f),
                        new(0f, 0.6f)
                    ),
                    at => p.Rock.Lighter(0.1f).LerpTo(p.Lighting.Nadir, -at.Y / 45f)
                );
                // Crystals are 3.8 tall, so this scale makes them nearly 10. One variant in three
                // takes the rim's colour.
                s.Add(Crystals(variant % 3 == 2 ? p.Rim.Lighter(0.3f) : p.Crystal, variant), scale: 2.6f);
            },
            variant
        );

    /// <summary>A waisted column of rock from a cave's floor to its roof, 130 tall about its middle.</summary>
    public static Model CaveColumn(Palette p, int variant = 0) =>
        Model.Of(
            (p, variant),
            s =>
            {
                s.Use(p.Rock);
                // The shade grows towards the roof, and Clamp01 keeps it from going negative below
                // the middle, where the nadir's colour takes over.
                s.Facets(
                    s.RoughRings(
                        8,
                        0.24f,
                        new(0f, -70f),
                        new(17f, -60f),
                        new(10f, -34f),
                        new(6.5f, -18f),
                        new(5f, -6f),
                        new(3.6f, 5f),
                        new(4.6f, 16f),
                        new(8f, 28f),
                        new(15f, 42f),
                        new(30f, 54f),
                        new(0f, 62f)
                    ),
                    at =>
                        Sculptor
                            .Shaded(p.Rock.Lighter(0.12f), Scalar.Clamp01(at.Y / 55f))
                            .LerpTo(p.Lighting.Nadir, -at.Y / 70f)
                );
                for (var i = 0; i < 4; i++)
                {
                    // Chance adds less than the step of 100, so each cluster is at least 40
                    // degrees on from the last.
                    var yaw = 100f * i + s.Random.Range(0f, 60f);
                    // At heights -13, -6, 1 and 8 the distances are 4.6, 3.9, 3.2 and 3.9. They
                    // follow the column's waist, which keeps the roots in or close to the rock.
                    s.Add(
                        Crystals(i % 2 == 0 ? p.Crystal : p.Rim.Lighter(0.3f), i % 3),
                        Sculptor.Around(yaw, 3.2f + MathF.Abs(i - 2) * 0.7f, i * 7f - 13f),
                        yaw,
                        s.Random.Range(1.2f, 2.1f),
                        pitch: 48f
                    );
                }
            },
            variant
        );
}
