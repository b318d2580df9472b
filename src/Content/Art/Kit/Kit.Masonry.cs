/*
 * Builds pillars, walls, towers, halls, arches and gatehouses, with the window and pointed roof
 * that they share. A height names a chosen level, such as a tower's gallery, a hall's eaves or an
 * arch's opening, and roofs, battlements or arch stones rise above it. Shapes that meet are often
 * sunk a little into each other so that no slit shows. Window is a model of its own, which towers
 * and halls add repeatedly, while Spire draws straight into its caller's Sculptor. Gatehouse is
 * put together from whole Arch and Tower models.
 */
using Engine.Rendering;

namespace Content.Art;

public static partial class Kit
{
    /// <summary>
    /// Least distance between the middles of two merlons on a wall. Wall rounds their count down,
    /// so the real spacing is this or wider.
    /// </summary>
    private const float MerlonPitch = 2.4f;

    /// <summary>
    /// The shaft runs from 0.5 to height - 0.5 and the slabs are 0.6 thick, so both its ends are
    /// hidden with an overlap of 0.1. The rings sit flush against the slabs, from 0.6 upwards and
    /// from height - 0.6 downwards.
    /// </summary>
    public static Model Pillar(Palette p, float radius, float height) =>
        Model.Of(
            (p, radius, height),
            s =>
            {
                s.Use(p.Wall);
                s.Turn(default, 12, new(radius, 0.5f), new(radius * 0.88f, height - 0.5f));
                s.Shade(height * 0.7f, 0f, 0.3f);
                s.Use(p.Trim);
                foreach (var y in (ReadOnlySpan<float>)[0.3f, height - 0.3f])
                    s.Box(new(0f, y, 0f), new(radius * 2.5f, 0.6f, radius * 2.5f), 0.14f);
                s.Use(p.Roof);
                foreach (var y in (ReadOnlySpan<float>)[0.6f, height - 0.95f])
                    s.Turn(
                        new(0f, y, 0f),
                        12,
                        new(radius * 0.85f, 0f),
                        new(radius * 1.15f, 0.17f),
                        new(radius * 0.85f, 0.35f)
                    );
            }
        );

    /// <summary>Runs along x. Battlements stand above its height.</summary>
    public static Model Wall(Palette p, float length, float height, float thickness = 1.5f, bool battlements = true) =>
        Model.Of(
            (p, length, height, thickness, battlements),
            s =>
            {
                s.Use(p.Wall, Patterns.Bricks);
                s.Box(new(0f, (height - 0.4f) / 2f, 0f), new(length, height - 0.4f, thickness));
                s.Shade(height, 0f, 0.35f);
                s.Use(p.Trim);
                // The coping fills the last 0.5 below the height and the bricks stop 0.4 below it,
                // so they overlap by 0.1.
                s.Box(new(0f, height - 0.25f, 0f), new(length + 0.3f, 0.5f, thickness + 0.3f), 0.12f);
                var merlons = battlements ? Math.Max(1, (int)(length / MerlonPitch)) : 0;
                s.Use(p.Wall);
                // Splits the length into equal cells with a merlon in the middle of each. Length
                // 10 gives 4 merlons, at x -3.75, -1.25, 1.25 and 3.75. Their feet go 0.1 into the
                // coping.
                for (var i = 0; i < merlons; i++)
                    s.Box(
                        new(length * ((i + 0.5f) / merlons - 0.5f), height + 0.4f, 0f),
                        new(1.35f, 1f, thickness),
                        0.14f
                    );
            }
        );

    /// <summary>A round tower whose height is that of its gallery; above it is a pointed roof or battlements.</summary>
    public static Model Tower(Palette p, float radius, float height, bool roofed = true) =>
        Model.Of(
            (p, radius, height, roofed),
            s =>
            {
                const int Sides = 14;
                var gallery = radius * 1.2f;
                s.Use(p.Wall, Patterns.Bricks);
                // The flared foot is 2 tall, or 30% of the height on towers lower than about 6.7,
                // which keeps it in proportion. The wall ends at height - 1, inside the corbel
                // that starts at height - 1.6.
                s.Turn(
                    default,
                    Sides,
                    new(radius * 1.12f, 0f),
                    new(radius, MathF.Min(2f, height * 0.3f)),
                    new(radius, height - 1f)
                );
                s.Shade(height * 0.8f, 0f, 0.38f);
                s.Use(p.Trim);
                s.Turn(
                    new(0f, height, 0f),
                    Sides,
                    new(radius, -1.6f),
                    new(gallery, -0.9f),
                    new(gallery, 0f),
                    new(0f, 0f)
                );
                // Rows go down from 4.4 below the gallery and stop 2 above the ground or 16 below
                // the gallery, so there are three at most. Height 20 has them at 15.6, 10.6 and
                // 5.6.
                for (var y = height - 4.4f; y > 2f && y > height - 16f; y -= 5f)
                {
                    // Neighbouring rows are staggered by 45 degrees: y drops by 5, so (int)(y / 5)
                    // switches between odd and even, as in 3, 2, 1 for height 20. Window looks
                    // towards -z, so it needs yaw + 180 to face outwards, and it shrinks on towers
                    // with a radius under 2.6.
                    for (var yaw = 180f + (int)(y / 5f) % 2 * 45f; yaw < 540f; yaw += 90f)
                        s.Add(
                            Window(p),
                            Sculptor.Around(yaw, radius * 0.99f, y),
                            yaw + 180f,
                            MathF.Min(1f, radius / 2.6f)
                        );
                }

                if (roofed)
                    Spire(s, p, gallery * 1.14f, height, Sides);
                else
                {
                    s.Use(p.Wall);
                    // The number of merlons is fixed at eight, so their width follows the
                    // gallery's size instead.
                    for (var yaw = 0f; yaw < 360f; yaw += 45f)
                        s.Pen.At(Sculptor.Around(yaw, gallery - 0.4f, height + 0.45f), new(0f, yaw, 0f))
                            .Box(new(gallery * 0.46f, 1.1f, 0.7f), s.Bevel(0.14f));
                }
            }
        );

    /// <summary>A square house with a hipped roof; its height is that of the eaves.</summary>
    public static Model Hall(Palette p, float width, float depth, float height) =>
        Model.Of(
            (p, width, depth, height),
            s =>
            {
                s.Use(p.Wall, Patterns.Bricks);
                s.Box(new(0f, height / 2f, 0f), new(width, height, depth));
                s.Shade(height, 0f, 0.35f);
                s.Use(p.Trim);
                s.Box(new(0f, height - 0.3f, 0f), new(width + 0.6f, 0.6f, depth + 0.6f), 0.12f);
                // Half the shorter side of the eaves, which overhang the walls by 0.8 all round.
                // Taken off both ends it shrinks the upper ring's short side to 0, which makes a
                // ridge, or a point on a square hall. Width 10 and depth 8 give 4.8: eaves of 11.6
                // by 9.6 and a ridge 2 long, 6.24 above them.
                var pitch = MathF.Min(width, depth) / 2f + 0.8f;
                s.Use(p.Roof, Patterns.Shingles).At(0f, height, 0f);
                s.Facets(
                    [
                        Corners(width + 1.6f, depth + 1.6f, 0f),
                        Corners(width + 1.6f - 2f * pitch, depth + 1.6f - 2f * pitch, pitch * 1.3f),
                    ],
                    _ => p.Roof
                );
                for (var yaw = 0f; yaw < 360f; yaw += 90f)
                {
                    // The sides at 90 and 270 degrees are as long as the depth and stand half the
                    // width away, so the two sizes swap.
                    var (front, reach) = yaw % 180f == 0f ? (width, depth) : (depth, width);
                    // One window for each full 3.4 of wall; a shorter side gets none.
                    var count = (int)(front / 3.4f);
                    for (var i = 0; i < count; i++)
                        s.Add(
                            Window(p),
                            Quaternion.Euler(0f, yaw, 0f)
                                * new Vector3(front * ((i + 0.5f) / count - 0.5f), height - 3.3f, -reach / 2f),
                            yaw
                        );
                }

                // Takes x, z and then y. Both rings list their corners in the same order, so that
                // each lies below its partner.
                static Vector3[] Corners(float x, float z, float y) =>
                    [
                        new(x / 2f, y, z / 2f),
                        new(x / 2f, y, -z / 2f),
                        new(-x / 2f, y, -z / 2f),
                        new(-x / 2f, y, z / 2f),
                    ];
            }
        );

    /// <summary>Spans x. The width and height are those of the opening; each leg is 1.4 wide.</summary>
    public static Model Arch(Palette p, float width, float height, float depth = 1.6f) =>
        Model.Of(
            (p, width, height, depth),
            s =>
            {
                const float Leg = 1.4f;
                const int Stones = 9;
                // The arch is a semicircle unless that would take over 45% of the height; then it
                // flattens to half an ellipse. Width 6 and height 8 give rise 3 and spring 5;
                // width 10 and height 6 give 2.7 and 3.3.
                var (radius, rise) = (width / 2f, MathF.Min(width / 2f, height * 0.45f));
                var spring = height - rise;
                foreach (var side in Both)
                {
                    // Half a leg beyond the opening, so the leg's inner face falls on the
                    // opening's edge.
                    var x = side * (radius + Leg / 2f);
                    s.Use(p.Wall, Patterns.Bricks);
                    s.Box(new(x, spring / 2f, 0f), new(Leg, spring, depth));
                    s.Shade(spring, 0f, 0.3f);
                    s.Use(p.Trim);
                    s.Box(new(x, 0.35f, 0f), new(Leg + 0.3f, 0.7f, depth + 0.3f), 0.12f);
                    s.Box(new(x, spring - 0.2f, 0f), new(Leg + 0.4f, 0.5f, depth + 0.4f), 0.12f);
                }
                for (var i = 0; i < Stones; i++)
                {
                    // The count is odd, so stone 4 sits at the very top. Both its neighbours have
                    // odd numbers and take the trim colour, which sets off the key's accent.
                    var isKey = i == Stones / 2;
                    var (from, to, outer) = (i / (float)Stones, (i + 1f) / Stones, Leg + (isKey ? 0.45f : 0f));
                    s.Use(
                            isKey ? p.Accent
                            : i % 2 == 0 ? p.Roof
                            : p.Trim
                        )
                        .Extrude(
                            [Point(from, 0f), Point(from, outer), Point(to, outer), Point(to, 0f)],
                            depth + (isKey ? 0.4f : 0f)
                        );
                }

                // Share runs from 0 at the +x foot to 1 at the -x foot, and outward is the
                // distance beyond the opening. At both ends the ring is as wide as Leg, so it
                // lands on the full width of the legs.
                Vector2 Point(float share, float outward) =>
                    new(float.CosPi(share) * (radius + outward), spring + float.SinPi(share) * (rise + outward));
            }
        );

    /// <summary>An arch between two flagged turrets.</summary>
    public static Model Gatehouse(Palette p, float width, float height) =>
        Model.Of(
            (p, width, height),
            s =>
            {
                s.Add(Arch(p, width, height));
                foreach (var side in Both)
                {
                    // The turrets stand 1 below the ground, so their galleries end up at height +
                    // 1.5. Their walls come to 1.1 from the opening, which overlaps the arch's leg
                    // of 1.4 and leaves the way through clear.
                    var foot = new Vector3(side * (width / 2f + 3.2f), -1f, 0f);
                    s.Add(Tower(p, 2.1f, height + 2.5f), foot);
                    s.Add(Banner(p.Accent, 1.5f, 3.4f), foot + new Vector3(0f, height - 2.6f, -2.25f));
                    Crag(s, p.Rock, Footprint.Round(2.35f, 10), 0f, 0f, 4.5f, foot);
                }
            }
        );

    /// <summary>
    /// Looks towards -z, with the pane's sill at the origin. The palette alone is the key, so
    /// callers vary the size by scale and not by an argument.
    /// </summary>
    private static Model Window(Palette p) =>
        Model.Of(
            p,
            s =>
            {
                // A zenith colour with green above 0.4 counts as day, when the pane is a dark
                // shade of the roof; otherwise it glows like a lamp.
                var isDay = p.Lighting.Zenith.G > 0.4f;
                // The frame is a larger pane 0.04 behind the glass, of which 0.23 shows at the
                // sides and 0.2 at the sill. It is left out when IsFine is off.
                if (s.IsFine)
                    Pane(s.Use(p.Trim), 0.75f, -0.2f, -0.1f);
                Pane(
                    isDay ? s.Use(Sculptor.Shaded(p.Roof, 0.75f)) : s.Use(p.Lamp, Finishes.Glowing),
                    0.52f,
                    0f,
                    -0.14f
                );

                // The arc starts above the second sill corner and ends above the first, so the
                // outline goes round once without crossing itself.
                void Pane(MeshBuilder pen, float half, float sill, float z) =>
                    pen.Face([
                        new(half, sill, z),
                        new(-half, sill, z),
                        .. MeshBuilder
                            .Arc(new(0f, 1.2f), half, 180f, 0f, s.IsFine ? 4 : 2)
                            .Select(point => new Vector3(point, z)),
                    ]);
            }
        );

    /// <summary>
    /// Adds roof, ball, pole and flag with the eaves at y; radius 3 at y 20 peaks at 25.7. It
    /// changes the pen's paint, and both callers run it last.
    /// </summary>
    private static void Spire(Sculptor s, Palette p, float radius, float y, int sides)
    {
        var peak = y + radius * 1.9f;
        s.Use(p.Roof, Patterns.Shingles);
        // Starts inside the radius to give the eaves an underside, then curves inwards: 0.62 radii
        // up it is down to 0.52, where a straight cone would have about 0.67.
        s.Turn(
            default,
            sides,
            new(radius * 0.8f, y),
            new(radius, y + 0.05f),
            new(radius * 0.52f, y + radius * 0.62f),
            new(0.08f, peak)
        );
        s.Shade(peak, y, 0.15f);
        s.Use(Toy.Gold);
        s.Ball(new(0f, peak, 0f), 0.2f + radius * 0.05f, 6);
        s.Rod(new(0f, peak, 0f), new(0f, peak + 2.2f, 0f), 0.07f, 4);
        s.Fit(() => Flying(p.Accent), new(0f, peak + 2.2f, 0f));
    }
}
