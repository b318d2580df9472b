/*
 * Builds the looks of the course's machines: sweepers, hammers, crushers, burners and fans. Each
 * method hands Model.Of the values that shape the model and a function that sculpts it, and the
 * values include every parameter the function reads; keep that so when one is added. Inside, Use
 * sets the colour and finish of the shapes that follow, so the order of the calls matters. Larger
 * models take in smaller ones, as the standing fan does the fan.
 */
using Content.Art;
using Engine.Rendering;

namespace Content.Courses;

// Whatever kills is striped red and orange; the machinery that drives it is iron and brass.
internal static partial class CourseModels
{
    /// <summary>The hub's foot, and a ring on the floor that shows how far the bars reach.</summary>
    public static Model SweeperBase(float radius) =>
        Model.Of(
            radius,
            s =>
            {
                s.Use(Toy.Danger.Lighter(0.35f));
                // Profile points are a distance from the axis and a height. Both heights are equal
                // here, which gives a flat ring 0.25 wide: from 4.3 to 4.55 for a radius of 5.
                s.Turn(default, 32, new(radius - 0.45f, Paint), new(radius - 0.7f, Paint));
                s.Use(Toy.Iron, Finishes.Glossy);
                s.Turn(default, 12, new(1.25f, 0f), new(1.1f, 0.25f), new(0.6f, 0.35f));
            }
        );

    public static Model SweeperRotor(float radius, int arms, float thickness) =>
        Model.Of(
            (radius, arms, thickness),
            s =>
            {
                for (var i = 0; i < arms; i++)
                {
                    // Spreads the arms evenly: three stand at 0, 120 and 240 degrees. With no arms
                    // the loop is skipped, so nothing is divided by zero.
                    var yaw = 360f * i / arms;
                    s.Use(Toy.Danger, Patterns.Stripes);
                    // Starts at 0.5, inside the hub's 0.85, so that no gap shows, and ends in the
                    // middle of the ball that caps it.
                    s.Beam(Sculptor.Around(yaw, 0.5f), Sculptor.Around(yaw, radius - 0.4f), thickness, 0.16f);
                    s.Use(Toy.Danger, Finishes.Glossy);
                    s.Ball(Sculptor.Around(yaw, radius - 0.4f), thickness * 0.8f, 10);
                }
                s.Use(Toy.Brass, Finishes.Glossy);
                // The hub reaches 0.45 below and above the origin, so the origin lies at the
                // height of the bars and not on the floor.
                s.Turn(
                    default,
                    12,
                    new(0.85f, -0.45f),
                    new(0.85f, 0.45f),
                    new(0.55f, 0.6f),
                    new(0.2f, 0.7f),
                    new(0.15f, 1.1f)
                );
                // The key that winds it.
                foreach (var side in Both)
                    s.Pen.At(new(side * 0.42f, 1.35f, 0f), new(90f, 0f, 0f)).Torus(0.34f, 0.12f, s.Sides(10), 5);
            }
        );

    /// <summary>Hangs from the origin.</summary>
    public static Model Hammer(float arm, Vector3 head) =>
        Model.Of(
            (arm, head),
            s =>
            {
                // The head is a drum lying along x: Y is its diameter and X its length. Its middle
                // hangs an arm's length below the pivot.
                var (radius, half, middle) = (head.Y / 2f, head.X / 2f, Vector3.Down * arm);
                s.Use(Toy.Timber);
                s.Rod(default, middle, 0.24f, 8);
                // Turned by 90 degrees to lie along x. It stops 0.3 short of each end, under the
                // caps: for a head 3 long it reaches 1.2 from the middle, and the caps cover 0.95
                // to 1.5.
                s.Use(Toy.Danger, Patterns.Stripes)
                    .At(middle, new(0f, 0f, 90f))
                    .Cylinder(radius * 0.92f, head.X - 0.6f, s.Sides(14));
                s.Use(Toy.Danger, Finishes.Glossy);
                foreach (var side in Both)
                    s.Pen.At(middle, new(0f, 0f, side * 90f))
                        .Lathe(
                            [
                                new(radius * 0.9f, half - 0.55f),
                                new(radius, half - 0.45f),
                                new(radius, half - 0.15f),
                                new(radius * 0.8f, half),
                                new(0f, half),
                            ],
                            s.Sides(14)
                        );
                s.Use(Toy.Brass, Finishes.Glossy);
                s.Box(middle + Vector3.Up * radius, new(0.8f), 0.15f);
                // Sits at the origin, round the pivot.
                s.Add(Kit.Gear(1f, Toy.Brass, 1.3f));
            }
        );

    /// <summary>From the middle of its underside, with the rod that it hangs from.</summary>
    public static Model CrusherWeight(Vector3 size, float rod) =>
        Model.Of(
            (size, rod),
            s =>
            {
                const float Tooth = 0.45f;
                s.Use(Toy.Danger, Patterns.Stripes);
                // Lifts the body's underside by 0.27 so that the teeth show, and takes as much off
                // its height, so the top stays at size.Y.
                s.Box(Vector3.Up * ((size.Y + Tooth * 0.6f) / 2f), size with { Y = size.Y - Tooth * 0.6f }, 0.18f);
                s.Use(Toy.Steel, Finishes.Glossy);
                // Teeth stand one unit apart along the front and back, from half a unit inside the
                // edge: a width of 4 puts them at -1.5, -0.5, 0.5 and 1.5. The coarse version has
                // none. Their tips reach 0.15 below the origin, and their tops are sunk into the
                // body.
                for (var x = 0.5f - size.X / 2f; s.IsFine && x < size.X / 2f; x += 1f)
                    foreach (var side in Both)
                        s.Turn(new(x, 0f, side * (size.Z / 2f - 0.5f)), 4, new(0f, -0.15f), new(0.4f, Tooth));
                s.Rod(Vector3.Up * size.Y, Vector3.Up * (size.Y + rod), 0.26f, 8);
                s.Use(Toy.Iron);
                s.Box(Vector3.Up * size.Y, new(size.X * 0.5f, 0.5f, size.Z * 0.5f), 0.15f);
            }
        );

    /// <summary>The cylinder that a crusher's rod slides into, hanging from the origin.</summary>
    public static Model CrusherSleeve(float height) =>
        Model.Of(
            height,
            s =>
            {
                s.Use(Toy.Brass, Finishes.Glossy);
                // The profile runs from the open lower end, 2.7 below the origin, to a closed top
                // at half the height. The height must be over 1, or the point at 0.4 of it falls
                // below the collar at 0.4 and the outline folds back.
                s.Turn(
                    default,
                    10,
                    new(0.3f, -2.7f),
                    new(0.55f, -2.6f),
                    new(0.55f, -2.2f),
                    new(0.42f, -2.1f),
                    new(0.42f, 0f),
                    new(0.75f, 0.4f),
                    new(0.75f, height * 0.4f),
                    new(0f, height * 0.5f)
                );
            }
        );

    /// <summary>Marks the floor that a machine strikes.</summary>
    public static Model WarningStrip(float width, float length) =>
        Model.Of(
            (width, length),
            s =>
            {
                s.Use(Toy.Danger.Lighter(0.25f));
                // The edge bars are twice as thick as the plate, so they stand proud of it where
                // the two overlap.
                foreach (var side in Both)
                    s.Box(new(0f, 0f, side * length / 2f), new(width - 0.9f, 2f * Paint, 0.25f));
                s.Use(Toy.Iron.Lighter(0.35f), Patterns.Plate);
                s.Box(default, new(width - 0.9f, Paint, length));
            }
        );

    public static Model BurnerRail(float width) =>
        Model.Of(
            width,
            s =>
            {
                s.Use(Toy.Brass, Finishes.Glossy);
                foreach (var side in Both)
                    s.Box(new(0f, 0f, side * 0.55f), new(width - 0.5f, 0.16f, 0.2f));
                s.Use(Toy.Ink);
                // Half a unit to either side, so it runs 0.05 under the rails, whose inner faces
                // are at 0.45.
                s.Box(default, new(width - 0.5f, 2f * Paint, 1f));
            }
        );

    public static Model Burner() =>
        Model.Of(
            0,
            s =>
            {
                s.Use(Toy.Danger, Patterns.Stripes);
                // Reaches from 0.05 below the floor to 0.35 above it, so no gap shows underneath.
                s.Box(Vector3.Up * 0.15f, new(1.5f, 0.4f, 1.5f), 0.12f);
                s.Use(Toy.Iron, Finishes.Glossy);
                s.Turn(default, 10, new(0.4f, 0.3f), new(0.6f, 0.65f), new(0.45f, 0.65f));
                s.Use(Toy.Yellow, Finishes.Glowing);
                // A shallow glowing dome that closes the nozzle's mouth. Its rim, at 0.46, is a
                // little wider than the lip at 0.45.
                s.Turn(default, 10, new(0.46f, 0.62f), new(0f, 0.7f));
            }
        );

    /// <summary>Blades in a ring, blowing towards -z.</summary>
    public static Model Fan(float radius) =>
        Model.Of(
            radius,
            s =>
            {
                s.Use(Toy.Teal, Finishes.Glossy);
                // The last point repeats the first, which closes the outline into a solid rim.
                s.Wheel(
                    default,
                    20,
                    new(radius - 0.35f, -0.4f),
                    new(radius, -0.4f),
                    new(radius, 0.2f),
                    new(radius - 0.35f, 0.2f),
                    new(radius - 0.35f, -0.4f)
                );
                s.Use(Toy.Ink.Lighter(0.15f));
                // The dark backing reaches 0.05 into the rim, so no light shows between them.
                s.Wheel(
                    default,
                    20,
                    new(0f, -0.3f),
                    new(radius - 0.3f, -0.3f),
                    new(radius - 0.3f, 0.01f),
                    new(0f, 0.01f)
                );
                // The blades are a part of their own, since they turn and the rim does not. They
                // end 0.1 inside the rim: at 1.55 for a radius of 2, where the rim begins at 1.65.
                s.Fit(Kit.Propeller(radius - 0.45f, 5), Motion.Rolling(700f), new(0f, 0f, -0.08f));
            }
        );

    public static Model StandingFan(Palette p, float radius) =>
        Model.Of(
            (p, radius),
            s =>
            {
                // The rock stands lower than the origin, under the iron foot, which reaches down
                // to -0.65.
                s.Add(Kit.Disc(p, 1.9f, under: Underside.Rock, sides: 10), Vector3.Down * 0.6f);
                s.Use(Toy.Iron);
                s.Box(Vector3.Down * 0.2f, new(1.6f, 0.9f, 1f), 0.15f);
                s.Ball(new(0f, radius, 0.5f), 0.9f);
                // Raised by its own radius, so the lowest point of the rim is level with the
                // origin and sits in the foot, whose top is at 0.25.
                s.Add(Fan(radius), Vector3.Up * radius);
            }
        );
}
