/*
 * Composes scenery from pieces of the kit, with one builder for each kind of landscape. Landmark
 * chooses the builder and hands it to Model.Of, which keeps the result by palette and variant and
 * runs the builder twice, for the near and the distant form. Both runs must draw the same random
 * numbers in the same order, or the two forms would differ in layout. Many variants start with
 * Ground and set buildings on it, while others, such as an airship or a balloon, float without an
 * island.
 */
namespace Content.Art;

/// <summary>Whole floating islands in a place's style, each about 24 across, with the ground at the origin.</summary>
public static class Landmarks
{
    /// <summary>How many different ones each place has.</summary>
    public const int Variants = 5;

    public static Model Landmark(Palette p, int variant)
    {
        // Taken before the key is made, so that 7 and 2 share one model. The variant must be zero
        // or more: a negative one stays negative here, and some builders use it as an index into
        // colours.
        variant %= Variants;
        // Model.Of takes the name of the calling method, both for its key and to look up what the
        // piece does in the camera's way, so this call has to stay directly inside Landmark.
        return Model.Of(
            (p, variant),
            s =>
            {
                Action<Sculptor, Palette, int> build = p.Landscape switch
                {
                    Landscape.Waterworks => Waterworks,
                    Landscape.Clockworks => Clockworks,
                    Landscape.Foundry => Foundry,
                    Landscape.Harbour => Harbour,
                    Landscape.Cave => Cave,
                    Landscape.Blocks => Blocks,
                    Landscape.Fair => Fair,
                    Landscape.Peaks => Peaks,
                    Landscape.Balloons => Balloons,
                    Landscape.ToyBox => ToyBox,
                    _ => Fortress,
                };
                build(s, p, variant);
            },
            variant
        );
    }

    private static void Fortress(Sculptor s, Palette p, int variant)
    {
        // Variants 0 and 3 are castles, 2 is a grove, and 1 and 4 are a hall with a plain tower or
        // a clock tower. Balloons also calls this with 1 to get the hall.
        if (variant % 3 == 0)
        {
            Ground(s, p, 12f, variant, trees: 2);
            s.Add(Kit.Tower(p, 3.2f, 19f + variant), new(0f, 0f, 3f));
            s.Add(Kit.Wall(p, 12f, 6f), new(0f, 0f, -3f));
            s.Add(Kit.Banner(p.Accent, 2.2f, 4.2f), new(0f, 5.4f, -3.9f));
            s.Add(Kit.Tower(p, 2.2f, 11f), new(-6.5f, 0f, -3f));
            s.Add(Kit.Tower(p, 2.2f, 9f, roofed: variant == 0), new(6.5f, 0f, -3f));
        }
        else if (variant == 2)
            Grove(s, p, variant);
        else
        {
            Ground(s, p, 9f, variant, trees: 2);
            s.Add(Kit.Hall(p, 7f, 6f, 6f), new(-2f, 0f, 0f));
            s.Add(variant == 1 ? Kit.Tower(p, 2.6f, 15f) : Kit.ClockTower(p, 5f, 15f), new(3f, 0f, 0.5f));
        }
    }

    private static void Waterworks(Sculptor s, Palette p, int variant)
    {
        Ground(s, p, 11f, variant, trees: 2);
        s.Add(Kit.Water(p, 3.6f, 10f), new(0f, 0.08f, -5.8f));
        s.Add(Kit.Waterfall(p.Water, 4f, 24f), new(0f, 0f, -10.9f));
        if (variant % 2 == 0)
        {
            s.Add(Kit.Tank(p, 4f, 6f), new(1f, 0f, 2f));
            s.Add(Kit.Tower(p, 2.4f, 13f + variant), new(-5.5f, 0f, 1f));
            s.Add(
                Kit.Pipe(p.Metal, 0.7f, new(6.5f, 0f, -1f), new(6.5f, 10f, -1f), new(2f, 10f, 1.5f), new(2f, 8f, 1.5f))
            );
            // Starts 0.2 above the last point of the pipe, (2, 8, 1.5), so the two must be moved
            // together.
            s.Add(Kit.Waterfall(p.Water, 1.3f, 2.4f), new(2f, 8.2f, 1.5f));
            return;
        }
        // The bays stand at x = -5.42, 0 and 5.42 below a wall laid at 9.2, and the water starts
        // above that at 11.1. A change to the height of the arches has to move both.
        for (var bay = -1; bay <= 1; bay++)
            s.Add(Kit.Arch(p, 4f, 8f, 2.4f), new(bay * 5.42f, 0f, 0f));
        s.Add(Kit.Wall(p, 18f, 1.8f, 3f, battlements: false), new(0f, 9.2f, 0f));
        s.Add(Kit.Waterfall(p.Water, 2.6f, 11.5f), new(0f, 11.1f, -1.8f));
    }

    private static void Clockworks(Sculptor s, Palette p, int variant)
    {
        Ground(s, p, 10f, variant, trees: 2);
        var hasClock = variant % 2 == 0;
        s.Add(hasClock ? Kit.ClockTower(p, 7.5f, 19f + variant) : Kit.Hall(p, 9f, 6f, 9f), new(-1f, 0f, 0f));
        var z = hasClock ? 0f : -4f;
        // Gears are fitted rather than added, because Add would merge them into the island's mesh,
        // where they could not turn. They run opposite ways at speeds in the ratio 22.4 / 14 =
        // 1.6, close to that of their sizes, 5.5 / 3.4 = 1.62, so they seem to drive each other.
        s.Fit(Kit.Gear(5.5f, Toy.Brass, 1.2f), Motion.Rolling(14f), new(4.5f, 6.5f, z));
        s.Fit(Kit.Gear(3.4f, p.Roof, 1f), Motion.Rolling(-22.4f), new(-3.6f, 4.5f, z));
    }

    private static void Foundry(Sculptor s, Palette p, int variant)
    {
        // With no trees, Ground also sets a rock where the bush would be.
        Ground(s, p, 11f, variant, trees: 0);
        s.Add(variant % 2 == 0 ? Kit.Hall(p, 11f, 7f, 7f) : Kit.Tank(p, 4.5f, 6f), new(-1f, 0f, 0f));
        s.Add(Kit.Chimney(p, 1.8f, 19f + variant), new(5.5f, 0f, 4f));
        s.Add(Kit.Chimney(p, 1.4f, 14f), new(-4f, 0f, 5.5f));
        s.Add(Kit.Pipe(p.Accent, 0.7f, new(8f, 0f, -2f), new(8f, 4.5f, -2f), new(3f, 4.5f, -2f)));
        s.Add(Kit.Lava(3f, 8f), new(0f, 0.08f, -6.8f));
        s.Add(Kit.Waterfall(Toy.Orange, 3.4f, 22f), new(0f, 0f, -10.9f));
    }

    private static void Harbour(Sculptor s, Palette p, int variant)
    {
        if (variant % 2 == 1)
        {
            s.Add(Kit.Airship(variant == 1 ? p.Roof : p.Accent), yaw: 65f);
            return;
        }
        Ground(s, p, 8f, variant, trees: 2);
        s.Add(Kit.Tower(p, 2.4f, 12f + 2f * variant), new(-1f, 0f, 1f));
        s.Add(Kit.Platform(p, 10f, 4f, Decking.Wood), new(10f, 0.1f, -1f));
        s.Add(Kit.Crate(p), new(7f, 0.1f, -1f), 20f);
        s.Add(Kit.Balloon(Toy.Rainbow[variant], Toy.Cream), new(13f, 0.1f, -1f));
    }

    private static void Cave(Sculptor s, Palette p, int variant)
    {
        if (variant % 2 == 0)
        {
            s.Add(Kit.CaveColumn(p, variant));
            return;
        }
        s.Add(Kit.Island(p, 8f, variant));
        s.Fit(() => Effects.Fireflies(20f), new(0f, 6f, 0f), scale: 1.6f);
        // This one stands up from 68 below the ground, while the last one is rolled by 180 degrees
        // and hangs down from 58 above it.
        s.Add(Kit.Stalagmite(p, 13f, 66f, variant), new(0f, -68f, 0f));
        s.Add(variant == 1 ? Kit.Mushroom(p.Accent) : Kit.Crystals(p.Crystal, variant), new(-1f, 0f, 1f), scale: 3.4f);
        s.Add(Kit.Crystals(p.Rim.Lighter(0.3f)), new(5f, 0f, 1f), scale: 1.4f);
        s.Add(variant == 1 ? Kit.Mushroom(p.Crystal) : Kit.MineCart(p), new(2.5f, 0f, -4.5f), 60f);
        s.Add(Kit.Stalagmite(p, 9f, 38f, variant), new(3f, 58f, 0f), roll: 180f);
    }

    private static void Blocks(Sculptor s, Palette p, int variant)
    {
        if (variant % 2 == 0)
        {
            Grove(s, p, variant);
            return;
        }
        Color[] colors = [p.Rim, p.Accent, p.Leaves, p.Floor];
        for (var i = 0; i < 5; i++)
        {
            // The first block sits on the axis at scale 4. The others go round it at 140, 280, 60
            // and 200 degrees, 8 out, each at a random height. The fifth wears the first one's
            // colour again, as there are four.
            var at = Sculptor.Around(140f * i, i == 0 ? 0f : 8f, s.Random.Range(-9f, 9f));
            s.Add(
                Kit.Block(new(2f), colors[i % colors.Length].Lighter(0.25f)),
                at,
                25f * i,
                i == 0 ? 4f : s.Random.Range(1f, 2.2f),
                12f * i + 10f,
                15f
            );
        }
    }

    private static void Fair(Sculptor s, Palette p, int variant)
    {
        if (variant == 1)
            Grove(s, p, variant);
        else if (variant == 3)
            s.Add(Kit.Balloon(p.Rim, Toy.Yellow), scale: 1.3f);
        else
        {
            Ground(s, p, 11f, variant, trees: 3);
            s.Add(variant == 2 ? Kit.BigWheel(9f) : Kit.Tent(variant == 0 ? p.Roof : p.Accent, 6f));
        }
    }

    private static void Peaks(Sculptor s, Palette p, int variant)
    {
        // The peaks are rooted 52 below the origin instead of standing on an island, and three
        // clouds ring them one unit lower. The second peak takes the next variant so that it is
        // not shaped with the same one as its neighbour.
        s.Add(Kit.Peak(p, 30f, 62f + 4f * variant, variant), new(0f, -52f, 0f));
        s.Add(Kit.Peak(p, 22f, 42f, variant + 1), new(16f, -52f, 6f));
        for (var yaw = 0f; yaw < 360f; yaw += 120f)
            s.Add(Kit.Cloud(p.Lighting.Clouds, variant), Sculptor.Around(yaw, 20f, -53f), yaw, 6f);
    }

    /// <summary>
    /// Variants 1, 3 and 4 are balloons in colours 1, 5 and 7, so Toy.Rainbow must hold at least
    /// eight.
    /// </summary>
    private static void Balloons(Sculptor s, Palette p, int variant)
    {
        if (variant == 0)
            s.Add(Kit.Rainbow(18f));
        else if (variant == 2)
            Fortress(s, p, 1);
        else
            s.Add(Kit.Balloon(Toy.Rainbow[variant * 2 - 1], Toy.Cream), scale: 1.3f);
    }

    private static void ToyBox(Sculptor s, Palette p, int variant)
    {
        Ground(s, p, 12f, variant, trees: 3);
        if (variant % 2 == 1)
        {
            s.Add(Kit.StackingRings(), new(-2f, 0f, 0f), scale: 2.1f);
            s.Add(Kit.BeachBall(2.6f), new(5.5f, 2.6f, -3f));
            return;
        }
        // Two blocks of size 6 stand at x = -3.3 and 3.3, which leaves a gap of 0.6, and the third
        // rests on both at 3 + 6 = 9. Each is turned 14 degrees further than the one before.
        for (var i = 0; i < 3; i++)
            s.Add(
                Kit.ToyBlock(Toy.Rainbow[variant + i], 6f),
                i < 2 ? new(6.6f * i - 3.3f, 3f, 0f) : new(0f, 9f, 0f),
                14f * i - 10f
            );
    }

    private static void Grove(Sculptor s, Palette p, int variant)
    {
        Ground(s, p, 8f, variant, trees: 3);
        s.Add(Kit.Tree(p, variant), scale: 1.6f);
    }

    /// <summary>An island with trees round the back of it and boulders adrift below.</summary>
    private static void Ground(Sculptor s, Palette p, float radius, int variant, int trees)
    {
        s.Add(Kit.Island(p, radius, variant));
        // The trees stand at 300, 55 and 170 degrees from +z, the second being a pine. Each draws
        // one random number, so another count of trees also moves the boulders below.
        for (var i = 0; i < trees; i++)
            s.Add(
                i == 1 ? Kit.Pine(p) : Kit.Tree(p, i),
                Sculptor.Around(300f + 115f * i, radius - 2f),
                scale: s.Random.Range(0.7f, 1f)
            );
        s.Add(trees > 0 ? Kit.Bush(p, variant % 2) : Kit.Rock(p), Sculptor.Around(215f, radius - 2f), scale: 1.3f);
        // For a radius of 12, both boulders are 13.2 out, at 7.2 and 12 below the ground, and the
        // lower one is smaller.
        for (var i = 0; i < 2; i++)
            s.Add(
                Kit.Rock(p, i),
                Sculptor.Around(s.Random.Range(0f, 360f), radius * 1.1f, -radius * (0.6f + 0.4f * i)),
                scale: 1.4f - 0.5f * i,
                roll: 160f
            );
    }
}
