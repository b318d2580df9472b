/*
 * Builds the round and mechanical props of the kit: gears, clocks, pipes, chimneys, vats,
 * propellers and sheets or falls of liquid. A builder hands Model.Of a key made of its arguments
 * and a function that shapes the mesh on a Sculptor, so the key has to hold whatever changes the
 * shape or colour. Use sets colour and material for the shapes after it, and Shade comes after the
 * shapes it tones and before the next Use. Wheel profiles turn about z, Turn profiles about y.
 * Bigger props nest smaller ones: ClockTower adds ClockFace, which fits ClockHand.
 */
using Engine.Rendering;

namespace Content.Art;

public static partial class Kit
{
    /// <summary>Teeth are the same size on all gears under 6 in radius, and stand out to the radius.</summary>
    public static Model Gear(float radius, Color color, float thickness = 0.8f) =>
        Model.Of(
            (radius, color, thickness),
            s =>
            {
                // Between the limits the count follows the radius, so that tooth, worked out next,
                // is about 0.87 at radius 3, 4, 5 or 6: radius 4 gives 12 teeth and 4 * 2.6 / 12.
                // Past the limits the teeth scale with the gear: radius 2 has 8 of 0.65, radius 12
                // has 18 of 1.73.
                var teeth = Math.Clamp((int)(radius * 3f), 8, 18);
                var (tooth, half) = (radius * 2.6f / teeth, thickness / 2f);
                // The rim stops three quarters of a tooth short of the radius to leave room for
                // the teeth: at radius 4 it ends at 3.35.
                var (outer, inner) = (radius - tooth * 0.75f, radius * 0.58f);
                s.Use(color, Finishes.Glossy);
                // The last point repeats the first, which closes the profile and gives the bore a
                // wall too.
                s.Wheel(
                    default,
                    20,
                    new(inner, -half),
                    new(outer, -half),
                    new(outer, half),
                    new(inner, half),
                    new(inner, -half)
                );
                // A tooth is drawn upright and turned about z into place. Its root starts at 94%
                // of the rim's radius, buried so that no gap opens, and it is a little thinner
                // than the rim, which keeps their flat faces out of one plane.
                for (var i = 0; i < teeth; i++)
                    s.Pen.At(Vector3.Zero, new(0f, 0f, 360f * i / teeth))
                        .Extrude(
                            [
                                new(-tooth * 0.62f, outer * 0.94f),
                                new(tooth * 0.62f, outer * 0.94f),
                                new(tooth * 0.36f, radius),
                                new(-tooth * 0.36f, radius),
                            ],
                            thickness * 0.9f
                        );
                s.Pen.Paint(Sculptor.Shaded(color, 0.22f));
                // Each bar crosses the whole bore, so three of them make six spokes. The factor
                // 2.05, rather than 2, pushes both ends into the rim.
                for (var spoke = 0; spoke < 3; spoke++)
                    s.Pen.At(Vector3.Zero, new(0f, 0f, 60f * spoke))
                        .Box(new(inner * 2.05f, radius * 0.16f, thickness * 0.55f));
                s.Pen.Paint(color.Lighter(0.3f));
                s.Wheel(
                    default,
                    10,
                    new(0f, -half * 1.5f),
                    new(radius * 0.22f, -half * 1.2f),
                    new(radius * 0.22f, half * 1.2f),
                    new(0f, half * 1.5f)
                );
            }
        );

    /// <summary>
    /// The face looks towards -z, so its layers are stacked by falling z: marks at -0.22, the fixed
    /// hand at -0.26, the moving one at -0.38. The hands lie 0.12 apart and are 0.08 thick, so they
    /// pass without touching.
    /// </summary>
    public static Model ClockFace(float radius) =>
        Model.Of(
            radius,
            s =>
            {
                s.Use(Toy.Brass, Finishes.Glossy);
                s.Wheel(
                    default,
                    24,
                    new(0f, -0.3f),
                    new(radius, -0.3f),
                    new(radius, 0.25f),
                    new(radius * 0.94f, 0.4f),
                    new(radius * 0.86f, 0.15f)
                );
                s.Use(Toy.Cream, Finishes.Glowing);
                // Reaches 0.01 of the radius past the rim's inner edge, and 0.01 above it, so that
                // no slit shows between them.
                s.Wheel(default, 24, new(radius * 0.87f, 0.16f), new(0f, 0.16f));
                s.Use(Toy.Ink);
                for (var hour = 0; hour < 12; hour++)
                {
                    var turn = new Vector3(0f, 0f, 30f * hour);
                    // Hours 0, 3, 6 and 9 get longer marks: 1 against 0.55 on a face of radius 5.
                    var size = radius * (hour % 3 == 0 ? 0.2f : 0.11f);
                    // The same turn carries the mark round the dial and tilts it, so its long side
                    // points at the centre.
                    s.Pen.At(Quaternion.Euler(turn) * new Vector3(0f, radius * 0.7f, -0.22f), turn)
                        .Card(size * 0.42f, size);
                }
                s.Pen.At(new(0f, 0f, -0.26f), new(0f, 0f, 55f))
                    .Extrude(HandOutline(radius * 0.45f, radius * 0.08f), 0.08f);
                // The long hand is a model of its own because it moves; the short one is part of
                // the face's mesh and stays put.
                s.Fit(ClockHand(radius), Motion.Rolling(-12f), new(0f, 0f, -0.38f));
            }
        );

    /// <summary>
    /// The height is that of the top of the head, where the spire begins. The head is a cube of the
    /// given width and the shaft gets what is left, so the height has to exceed the width.
    /// </summary>
    public static Model ClockTower(Palette p, float width, float height) =>
        Model.Of(
            (p, width, height),
            s =>
            {
                s.Use(p.Wall, Patterns.Bricks);
                s.Box(new(0f, (height - width) / 2f, 0f), new(width * 0.8f, height - width, width * 0.8f));
                s.Shade(height - width, 0f, 0.4f);
                s.Use(p.Trim);
                s.Box(new(0f, height - width / 2f, 0f), new(width), 0.3f);
                // Around counts yaw from +z while a face looks towards -z, so the place needs half
                // a turn more than the face's own yaw.
                foreach (var yaw in (ReadOnlySpan<float>)[0f, 180f])
                    s.Add(ClockFace(width * 0.43f), Sculptor.Around(yaw + 180f, width / 2f, height - width / 2f), yaw);
                // With width 6 and height 30, windows come at 20.5, 16, 11.5, 7 and 2.5, on the
                // front only.
                for (var y = height - width - 3.5f; y > 1f; y -= 4.5f)
                    s.Add(Window(p), new(0f, y, -width * 0.4f));
                // Even at the middle of its eight sides a roof of this radius reaches 0.72 of the
                // width, just past the head's corners at 0.71.
                Spire(s, p, width * 0.78f, height, 8);
            }
        );

    /// <summary>Runs through the points, with a collar at each.</summary>
    public static Model Pipe(Color color, float radius, params Vector3[] path) =>
        Model.Of(
            (color, radius, string.Concat(path)),
            s =>
            {
                // The key holds the points as text because arrays compare by reference, so two
                // equal paths would not match. A path of fewer than two points draws nothing.
                s.Use(color, Finishes.Glossy);
                for (var i = 1; i < path.Length; i++)
                {
                    var way = (path[i] - path[i - 1]).Normalized;
                    // Collar leaves the pen lighter, so each pass sets the pipe's own colour again
                    // before the rod and ball.
                    s.Pen.Paint(color);
                    s.Rod(path[i - 1], path[i], radius, 10);
                    // The ball fills the wedge left open where two rods meet at a bend.
                    if (i > 1)
                        s.Ball(path[i - 1], radius * 1.04f, 10);
                    // At a bend a collar stands 1.1 radii off, clear of the ball's 1.04; at an
                    // open end, 0.2. A stretch between two bends has to be longer than 2.2 radii,
                    // or its collars change places.
                    Collar(path[i - 1] + way * radius * (i > 1 ? 1.1f : 0.2f), way);
                    Collar(path[i] - way * radius * (i + 1 < path.Length ? 1.1f : 0.2f), way);
                }

                void Collar(Vector3 at, Vector3 way) =>
                    s
                        .Pen.Paint(color.Lighter(0.3f))
                        .At(Transform.Compose(at, Quaternion.Between(Vector3.Up, way), Vector3.One))
                        .Cylinder(radius * 1.25f, radius * 0.5f, s.Sides(10));
            }
        );

    public static Model Chimney(Palette p, float radius, float height) =>
        Model.Of(
            (p, radius, height),
            s =>
            {
                s.Use(p.Wall, Patterns.Bricks);
                s.Turn(default, 12, new(radius * 1.3f, 0f), new(radius * 0.85f, height));
                s.Shade(height, 0f, 0.4f);
                s.Use(p.Trim);
                // The brick has narrowed to about 0.95 of the radius here, so the band stands out
                // from it.
                s.Turn(new(0f, height * 0.78f, 0f), 12, new(radius * 1.02f, 0f), new(radius * 0.98f, height * 0.06f));
                s.Use(p.Roof);
                // The profile climbs the outside, crosses the lip and drops to the axis 1 below
                // the top. This closes the mouth with a funnel, so one can't look into the hollow
                // shell.
                s.Turn(
                    new(0f, height, 0f),
                    12,
                    new(radius * 0.85f, -1f),
                    new(radius * 1.15f, -0.5f),
                    new(radius * 1.15f, 0.3f),
                    new(radius * 0.7f, 0.3f),
                    new(0f, -1f)
                );
                s.Fit(Effects.Smoke, new(0f, height, 0f), scale: radius * 0.7f);
            }
        );

    /// <summary>A hooped vat, full to the brim of water or, in a foundry, of molten metal.</summary>
    public static Model Tank(Palette p, float radius, float height) =>
        Model.Of(
            (p, radius, height),
            s =>
            {
                var isMolten = p.Landscape == Landscape.Foundry;
                s.Use(isMolten ? Toy.Iron : p.Metal, Patterns.Plate);
                s.Turn(default, 16, new(radius * 0.85f, 0f), new(radius, height * 0.25f), new(radius, height));
                s.Shade(height, 0f, 0.35f);
                s.Use(p.Trim);
                s.Turn(
                    new(0f, height, 0f),
                    16,
                    new(radius, -0.6f),
                    new(radius + 0.3f, -0.4f),
                    new(radius + 0.3f, 0.2f),
                    new(radius - 0.4f, 0.2f),
                    new(radius - 0.4f, -0.3f)
                );
                s.Use(isMolten ? Toy.Danger : p.Water, isMolten ? Patterns.Lava : Patterns.Water);
                // The surface reaches 0.1 into the hoop, whose inner face is at radius - 0.4, so
                // its edge is hidden. The radius has to be over 0.4.
                s.Turn(new(0f, height - 0.1f, 0f), 16, new(radius - 0.3f, 0f), new(0f, 0f));
            }
        );

    /// <summary>
    /// The blade is outlined at length 1 and scaled by the radius in x and y only, so it stays 0.1
    /// thick at any size. Zero blades leave just the hub.
    /// </summary>
    public static Model Propeller(float radius, int blades = 3) =>
        Model.Of(
            (radius, blades),
            s =>
            {
                s.Use(Toy.Cream);
                for (var i = 0; i < blades; i++)
                    s.Pen.At(Vector3.Zero, new(0f, 0f, 360f * i / blades), new(radius, radius, 1f))
                        .Extrude(
                            [new(-0.05f, 0f), new(0.05f, 0f), new(0.22f, 0.72f), new(0.1f, 1f), new(-0.16f, 0.9f)],
                            0.1f
                        );
                s.Use(Toy.Brass);
                s.Ball(default, radius * 0.17f, 6);
            }
        );

    public static Model Water(Palette p, float width, float length) => Sheet(width, length, p.Water, Patterns.Water);

    public static Model Lava(float width, float length) => Sheet(width, length, Toy.Danger, Patterns.Lava);

    /// <summary>Pours towards -z from the origin and thins away below; the colour makes it water or lava.</summary>
    public static Model Waterfall(Color color, float width, float height) =>
        Model.Of(
            (color, width, height),
            s =>
            {
                s.Use(color, Patterns.Cascade).At(Vector3.Zero, default, new(1f, 1f, 0.3f));
                // The profile runs upwards from the foot and is widest 1 below the origin. The
                // height has to exceed about 1.2, or the point at 85% of it would lie above that
                // widest one.
                s.Pen.Lathe(
                    [
                        new(0f, -height),
                        new(width * 0.42f, -height * 0.85f),
                        new(width / 2f, -1f),
                        new(width * 0.45f, -0.2f),
                        new(0f, 0.1f),
                    ],
                    8
                );
                // A cloud is about 10 long, so the spray is about two widths across: 8 for a fall
                // 4 wide.
                s.Add(Cloud(color.Lighter(0.85f), 1), new(0f, -height * 0.95f, 0f), scale: width * 0.2f);
            }
        );

    /// <summary>
    /// Draws the level surface at y 0 for Water and Lava. The with expression returns a copy that
    /// casts no shadow.
    /// </summary>
    private static Model Sheet(float width, float length, Color color, Material material) =>
        Model.Of(
            (width, length, color, material),
            s =>
            {
                s.Use(color, material);
                s.Lid(Footprint.Rectangle(width, length, 0.3f, 1), 0f, 0f);
            }
        ) with
        {
            CastsShadow = false,
        };

    private static Model ClockHand(float radius) =>
        Model.Of(radius, s => s.Use(Toy.Red).Extrude(HandOutline(radius * 0.72f, radius * 0.06f), 0.08f));

    /// <summary>
    /// A kite that pivots on the origin, with a tail of 2.5 * half behind it. The short hand on a
    /// face of radius 5 has length 2.25, half 0.4 and so a tail of 1.
    /// </summary>
    private static Vector2[] HandOutline(float length, float half) =>
        [new(0f, -2.5f * half), new(half, 0f), new(0f, length), new(-half, 0f)];
}
