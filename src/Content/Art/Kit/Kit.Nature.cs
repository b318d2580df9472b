/*
 * Builds plants, rocks, mountains, floating islands and clouds from balls, turned profiles and
 * rings of facets. Models with a variant take their irregular measures from s.Random or
 * RoughRings, so the variant goes into the key and again to Model.Of as its last argument. The
 * order of the draws is part of a shape: a new draw put early shifts those after it. Details that
 * depend on IsFine are drawn last, which leaves the draws before them alone. Crystals, Stalagmite
 * and Cloud also serve as parts of bigger models.
 */
using Engine.Rendering;

namespace Content.Art;

// A variant picks one of many shapes; few different ones in a scene keep it quick to build.
public static partial class Kit
{
    /// <summary>A round-headed tree about 7 tall.</summary>
    public static Model Tree(Palette p, int variant = 0) =>
        Model.Of(
            (p, variant),
            s =>
            {
                // Variants 0, 1 and 2 go 0, 14 and 28% of the way to yellow; variant 3 starts
                // again at 0.
                var leaves = p.Leaves.LerpTo(Toy.Yellow, variant % 3 * 0.14f);
                // The side balls are 120 degrees apart, so a larger turn would only repeat the
                // same arrangements.
                var turn = s.Random.Range(0f, 120f);
                s.Use(Toy.Bark);
                s.Turn(default, 7, new(0.65f, 0f), new(0.38f, 0.7f), new(0.32f, 3.4f));
                s.Use(leaves.Lighter(0.2f));
                s.Ball(new(0f, 5f, 0f), 1.95f, 10, 0.92f);
                for (var i = 0; i < 3; i++)
                    s.Ball(
                        Sculptor.Around(turn + 120f * i, 1.35f, s.Random.Range(3.6f, 4.2f)),
                        s.Random.Range(1.15f, 1.45f),
                        9,
                        0.9f
                    );
                // The range from 6.2 down to 2.4 is that of the crown, so this comes once all four
                // balls are in.
                s.Shade(6.2f, 2.4f, 0.42f);
            },
            variant
        );

    /// <summary>A tiered fir about 8 tall.</summary>
    public static Model Pine(Palette p) =>
        Model.Of(
            p,
            s =>
            {
                s.Use(Toy.Bark);
                s.Turn(default, 6, new(0.5f, 0f), new(0.35f, 1.6f));
                for (var tier = 0; tier < 3; tier++)
                {
                    // Tiers start at 1.3, 3.1 and 4.9, with radii of 2.3, 1.75 and 1.2. Each cone
                    // is 3 tall, so its tip is hidden in the tier above, and the topmost ends at
                    // 7.9.
                    var (y, radius) = (1.3f + tier * 1.8f, 2.3f - tier * 0.55f);
                    // In snow the tiers are lightened by 0.1, 0.45 and 0.8, so the tree whitens
                    // towards its top; elsewhere by 0, 0.08 and 0.16.
                    s.Use(
                        p.Leaves.LerpTo(Toy.Teal, 0.2f)
                            .Lighter(p.Decking == Decking.Snow ? 0.1f + tier * 0.35f : tier * 0.08f)
                    );
                    s.Turn(new(0f, y, 0f), 9, new(0f, 0.1f), new(radius, 0f), new(radius * 0.92f, 0.4f), new(0f, 3f));
                    // Shaded inside the loop, over this tier's own span, so that each tier gets
                    // its own gradient.
                    s.Shade(y + 1.8f, y, 0.3f);
                }
            }
        );

    /// <summary>About 2.5 across and 1.5 tall, in bloom.</summary>
    public static Model Bush(Palette p, int variant = 0) =>
        Model.Of(
            (p, variant),
            s =>
            {
                s.Use(p.Leaves.Lighter(0.1f));
                s.Ball(new(0f, 0.55f, 0f), 0.95f, 9);
                foreach (var side in Both)
                    s.Ball(new(side * 0.85f, 0.3f, s.Random.Range(-0.4f, 0.4f)), s.Random.Range(0.55f, 0.72f), 7);
                s.Shade(1.3f, 0f, 0.4f);
                s.Use(variant % 2 == 0 ? Toy.Cream : Toy.Pink);
                // The blossoms are left out when IsFine is off. Their draws come after those of
                // the leaves, so the bush keeps its shape either way.
                for (var i = 0; s.IsFine && i < 5; i++)
                    s.Pen.At(Sculptor.Around(72f * i, 0.72f, 1.18f) + s.Random.InSphere() * 0.06f).Sphere(0.14f, 5, 2);
            },
            variant
        );

    /// <summary>A patch of three daisies about 2 across.</summary>
    public static Model Flowers(Color petals, int variant = 0) =>
        Model.Of(
            (petals, variant),
            s =>
            {
                for (var i = 0; i < 3; i++)
                {
                    // Chance adds at most 70 to steps of 120 degrees, so two heads are at least 50
                    // degrees apart.
                    var head = Sculptor.Around(
                        120f * i + s.Random.Range(0f, 70f),
                        s.Random.Range(0.4f, 0.9f),
                        s.Random.Range(0.45f, 0.9f)
                    );
                    s.Use(Toy.Green);
                    // The stem's foot is nearer to the middle than its head, so the flowers lean
                    // outwards.
                    s.Rod(head.Flat * 0.7f, head, 0.05f, 3);
                    s.Use(petals)
                        .At(head, new(-65f + 20f * i, 90f * i, 0f))
                        .Extrude(StarOutline(0.4f, 0.27f, 5), 0.06f);
                    s.Use(Toy.Gold).At(head).Sphere(0.14f, 5, 2);
                }
            },
            variant
        );

    /// <summary>About 3 tall, with a cap that shines.</summary>
    public static Model Mushroom(Color cap) =>
        Model.Of(
            cap,
            s =>
            {
                s.Use(Toy.Cream);
                // The last point goes out to radius 1.5 at 1.8, where the dome begins, so the
                // stem's profile also makes the underside of the cap.
                s.Turn(default, 8, new(0.55f, 0f), new(0.35f, 1.9f), new(1.5f, 1.8f));
                s.Use(cap, Finishes.Glowing);
                s.Turn(new(0f, 1.8f, 0f), 12, MeshBuilder.Arc(default, 1.5f, 0f, 90f, 3));
                s.Shade(3f, 1.8f, 0.35f);
                s.Use(Toy.Cream, Finishes.Glowing);
                // Spots alternate between a low, wide ring and a high, narrow one. Both lie 1.32
                // from the dome's centre, so a spot of radius 0.27 stands only 0.09 out of the
                // dome's 1.5.
                for (var i = 0; s.IsFine && i < 6; i++)
                    s.Ball(Sculptor.Around(60f * i, i % 2 == 0 ? 1.15f : 0.65f, i % 2 == 0 ? 2.45f : 2.95f), 0.27f, 6);
            }
        );

    /// <summary>A boulder about 2 across.</summary>
    public static Model Rock(Palette p, int variant = 0) =>
        Model.Of(
            (p, variant),
            s =>
            {
                var stone = p.Rock.Lighter(0.25f);
                s.Use(stone);
                // The rings start and end at radius 0, which closes the stone, and its lowest 0.5
                // lies below the origin. Shade falls from 0.49 there to about 0 on top.
                s.Facets(
                    s.RoughRings(
                        6,
                        0.22f,
                        new(0f, -0.5f),
                        new(0.85f, -0.2f),
                        new(1.1f, 0.5f),
                        new(0.7f, 1.2f),
                        new(0f, 1.4f)
                    ),
                    at => Sculptor.Shaded(stone, 0.35f - at.Y * 0.28f)
                );
            },
            variant
        );

    /// <summary>A shining cluster about 3.5 tall.</summary>
    public static Model Crystals(Color color, int variant = 0) =>
        Model.Of(
            (color, variant),
            s =>
            {
                s.Use(color, Finishes.Glowing);
                // The two extra crystals of the fine model come last, so the first four take their
                // draws in the same order in both.
                for (var i = 0; i < (s.IsFine ? 6 : 4); i++)
                {
                    // The first crystal keeps full size and stands in the middle. Steps of 137
                    // degrees start the others at 137, 274, 51, 188 and 325, so they spread round
                    // it whether there are four in all or six.
                    var (size, yaw) = (i == 0 ? 1f : s.Random.Range(0.4f, 0.72f), i * 137f + s.Random.Range(0f, 40f));
                    // The placement stays on the pen, and the Facets call after it draws the
                    // crystal there, so the two have to stay together.
                    s.Pen.At(
                        Sculptor.Around(yaw, i == 0 ? 0f : 0.45f, -0.2f),
                        new(i == 0 ? 6f : s.Random.Range(22f, 48f), yaw, 0f),
                        new(size)
                    );
                    // Roughness 0 keeps the five sides regular. The tip above 2.7 is lighter, and
                    // the term in X darkens one side more than the other, which brings out the
                    // edges.
                    s.Facets(
                        s.RoughRings(5, 0f, new(0.42f, 0f), new(0.66f, 2.7f), new(0f, 3.8f)),
                        at => Sculptor.Shaded(color.Lighter(at.Y > 2.7f ? 0.5f : 0f), 0.38f - at.Y * 0.1f + 0.4f * at.X)
                    );
                }
            },
            variant
        );

    /// <summary>A spike of cave rock; roll it by 180 degrees to hang it from a roof.</summary>
    public static Model Stalagmite(Palette p, float radius, float height, int variant = 0) =>
        Model.Of(
            (p, radius, height, variant),
            s =>
            {
                s.Use(p.Rock);
                // The profile closes in a point at the height but stays wide at the foot, which is
                // meant to meet other rock. Shade falls from 0.5 at the foot to 0 at the tip.
                s.Facets(
                    s.RoughRings(
                        7,
                        0.2f,
                        new(radius, 0f),
                        new(radius * 0.72f, height * 0.25f),
                        new(radius * 0.55f, height * 0.52f),
                        new(radius * 0.26f, height * 0.8f),
                        new(0f, height)
                    ),
                    at => Sculptor.Shaded(p.Rock.Lighter(0.1f), 0.5f - 0.5f * at.Y / height)
                );
            },
            variant
        );

    /// <summary>A snow-capped mountain. A flat top, of the given radius, lies at its height.</summary>
    public static Model Peak(Palette p, float radius, float height, int variant = 0, float flatTop = 0f) =>
        Model.Of(
            (p, radius, height, variant, flatTop),
            s =>
            {
                // The width of the slope outside the flat top. Radius 30 with a flat top of 10
                // leaves 20, so the rings are 30, 24, 19.6, 16 and 13 wide before the top's 10.
                var slope = radius - flatTop;
                var rings = s.RoughRings(
                    11,
                    0.17f,
                    new(radius, 0f),
                    new(flatTop + slope * 0.7f, height * 0.3f),
                    new(flatTop + slope * 0.48f, height * 0.52f),
                    new(flatTop + slope * 0.3f, height * 0.72f),
                    new(flatTop + slope * 0.15f, height * 0.86f)
                );
                s.Use(p.Rock);
                // The top has its own rings of roughness 0, which keeps it level at the exact
                // height; they need the same 11 sides to join the slope. Without a flat top both
                // shrink to a point. Shade falls from 0.35 at the foot to about 0 at 63% of the
                // height, where the snow takes over before it could go negative.
                s.Facets(
                    [.. rings, .. s.RoughRings(11, 0f, new(flatTop, height), new(0f, height))],
                    at =>
                        at.Y > height * 0.63f
                            ? Color.Hex(0xF8FBFF)
                            : Sculptor.Shaded(p.Rock.Lighter(0.15f), 0.35f - 0.55f * at.Y / height)
                );
            },
            variant
        );

    /// <summary>A bare floating island; its lawn lies at the origin.</summary>
    public static Model Island(Palette p, float radius, int variant = 0) =>
        Model.Of(
            (p, radius, variant),
            s =>
            {
                // Lid, band and rock all start from this outline, so their edges follow each
                // other.
                var outline = Footprint.Round(radius, s.Sides(radius > 20f ? 32 : 18));
                // The turf is 1.1 thick at radius 10 and stops growing at 1.8, from a radius of
                // about 21.7.
                var turf = MathF.Min(0.5f + radius * 0.06f, 1.8f);
                s.Use(p.Grass, Patterns.Grass);
                // Drawn in by turf * 0.5, which is where the band below ends at y 0. Change both
                // together, or a gap opens round the lawn.
                s.Lid(outline, turf * 0.5f, 0f);
                s.Use(p.Grass);
                s.Band(
                    outline,
                    (turf * 0.6f, -turf * 1.2f, -60f),
                    (0f, -turf * 0.9f, -10f),
                    (0f, -turf * 0.35f, 20f),
                    (turf * 0.5f, 0f, 90f)
                );
                s.Shade(0f, -turf, 0.28f);
                Crag(s, p.Rock, outline, turf * 0.4f, -turf, radius * s.Random.Range(1.2f, 1.6f));
                for (var i = 0; i < 2; i++)
                {
                    // The pair stands on nearly opposite sides, and each variant turns it by
                    // another 67 degrees.
                    var at = Sculptor.Around(170f * i + variant * 67f, radius * 0.5f, -radius * 0.3f);
                    // The stalagmites are made at one size and scaled here, so islands of any
                    // radius ask for the same two models. They come to 0.84 and 0.98 of the radius
                    // in length, and the roll hangs them point down.
                    s.Add(Stalagmite(p, 1f, 2.8f, i), at, scale: radius * (0.3f + 0.05f * i), roll: 180f);
                }
            },
            variant
        );

    /// <summary>A heap of cloud about 10 long and 4 tall, flat below.</summary>
    public static Model Cloud(Color color, int variant = 0) =>
        Model.Of(
            (color, variant),
            s =>
            {
                s.Use(color, Finishes.Cloud);
                (float X, float Z, float Radius)[] heaps =
                [
                    (0f, 0f, 2.6f),
                    (-2.5f, 0.3f, 1.9f),
                    (2.6f, -0.2f, 2f),
                    (0.8f, -1.8f, 1.6f),
                    (-0.8f, 1.8f, 1.7f),
                    (4.4f, 0.2f, 1.2f),
                    (-4.1f, -0.3f, 1.2f),
                ];
                foreach (var (x, z, size) in heaps)
                {
                    // Chance changes the radius, but the detail below goes by the size in the
                    // table, so a heap has the same number of sides in all variants.
                    var radius = size * s.Random.Range(0.82f, 1.15f);
                    // The centre is raised by 0.4 radii and the arc starts 30 degrees below level,
                    // so the heap's edge lies 0.1 radii under the origin and its middle 0.22. This
                    // keeps the underside almost flat.
                    s.Pen.At(x, radius * 0.4f, z)
                        .Lathe(
                            [
                                new(0f, -radius * 0.62f),
                                .. MeshBuilder.Arc(default, radius, -30f, 90f, size > 1.8f ? 4 : 3),
                            ],
                            size > 1.8f ? 10 : 8
                        );
                }
                s.Shade(3f, -0.6f, 0.2f);
            },
            variant
        ) with
        {
            CastsShadow = false,
        };

    /// <summary>
    /// The arc goes full circle and ends where it began, so the last point is dropped. The rest lie
    /// by turns on the outer and the inner radius: 5 points give 10 corners, 36 degrees apart, the
    /// first an outer one at the top.
    /// </summary>
    private static Vector2[] StarOutline(float outer, float inner, int points) =>
        [
            .. MeshBuilder
                .Arc(default, 1f, 90f, 450f, 2 * points)[..^1]
                .Select((point, i) => point * (i % 2 == 0 ? outer : inner)),
        ];
}
