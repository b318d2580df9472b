/*
 * Builds the models of course pieces from simple shapes. The methods hand Model.Of the values that
 * a look depends on and a callback that sculpts it. In the callback, Use picks the material for
 * the shapes that follow, so the order of calls matters. FinishArch builds on Gantry, and both
 * take pieces from Kit. Profiles given to Turn are pairs of radius and height, listed outwards
 * along the bottom, up the side, then inwards along the top.
 */
using Content.Art;
using Engine.Rendering;

namespace Content.Courses;

/// <summary>The looks of the pieces that a course is laid from.</summary>
internal static partial class CourseModels
{
    /// <summary>How far a mark stands proud of its floor.</summary>
    private const float Paint = 0.025f;

    public static Material Unlit { get; } = new() { Color = Color.Hex(0xB9B6CC) };

    public static Material Waiting { get; } = Finishes.Glossy with { Color = Toy.Purple };

    public static Material Lit { get; } = Finishes.Glowing with { Color = Toy.Green };

    /// <summary>
    /// The two signs that mirrored pairs are built from. A property, since a static field cannot
    /// hold a span; the callbacks ask for it anew, since a lambda cannot capture one.
    /// </summary>
    private static ReadOnlySpan<float> Both => [-1f, 1f];

    /// <summary>White, to be coloured by its material.</summary>
    public static Model SpawnRing() =>
        Model.Of(
            0,
            s =>
            {
                s.Use(Color.White);
                s.Turn(default, 28, new(2.3f, 0f), new(2.2f, 0.06f), new(1.9f, 0.06f), new(1.8f, 0f));
                // The quarter turn about x lays the upright outline flat, so that its long tip
                // points along z, well inside the ring.
                s.Pen.At(Vector3.Zero, new(90f, 0f, 0f))
                    .Extrude([new(0f, 1.1f), new(-1f, -0.1f), new(0f, -0.6f), new(1f, -0.1f)], 0.1f);
            }
        ) with
        {
            CastsShadow = false,
        };

    /// <summary>White, to be coloured by its material.</summary>
    public static Model Plate(float width) =>
        Model.Of(
            width,
            s =>
            {
                s.Use(Color.White);
                // Centred on the origin, so half of the 0.36 height stands above it and half is
                // sunk.
                s.Box(default, new(width, 0.36f, 2f), 0.14f);
            }
        );

    public static Model Gantry(Palette p, float span, float height) =>
        Model.Of(
            (p, span, height),
            s =>
            {
                foreach (var side in Both)
                {
                    var foot = new Vector3(side * span / 2f, -0.5f, 0f);
                    s.Add(Kit.Disc(p, 1.4f, under: Underside.Rock, sides: 8), foot);
                    s.Add(Kit.Pillar(p, 0.6f, height + 0.2f), foot);
                    s.Use(Toy.Gold, Finishes.Glossy);
                    // The foot is at -0.5, so the ball's centre comes to height + 0.75, which is
                    // 0.35 above the top of the beam.
                    s.Ball(foot + Vector3.Up * (height + 1.25f), 0.45f);
                }
                s.Use(p.Roof);
                s.Box(Vector3.Up * height, new(span + 1.8f, 0.8f, 0.9f), 0.16f);
            }
        );

    public static Model FinishArch(Palette p, float width) =>
        Model.Of(
            (p, width),
            s =>
            {
                const float Height = 9f;
                // The extra 2.5 sets each post 1.25 outside the finish: for a width of 8 they
                // stand at x = -5.25 and 5.25.
                s.Add(Gantry(p, width + 2.5f, Height));
                s.Add(Kit.Bunting(width + 1f), Vector3.Up * (Height - 0.4f));
                s.Use(Color.White, Patterns.FinishSquares);
                // Centred on floor level, so doubling Paint leaves exactly Paint of it above the
                // floor.
                s.Box(default, new(width - 0.9f, 2f * Paint, 2f));
                // Overlaps the beam from Height - 0.1 up, and is 0.1 deeper, so its faces stand
                // 0.05 clear of the beam's instead of coinciding with them.
                s.Box(Vector3.Up * (Height + 0.9f), new(width, 2f, 1f));
                foreach (var side in Both)
                    s.Add(Kit.BalloonBunch(), new(side * (width / 2f - 1f), 0f, 3f), scale: 1.3f);
            }
        );

    /// <summary>A yellow disc with spokes, so that it is seen to turn, on the gear that drives it.</summary>
    public static Model Turntable(Palette p, float radius) =>
        Model.Of(
            (p, radius),
            s =>
            {
                s.Add(Kit.Disc(p, radius, Decking.Moving, Underside.None));
                s.Add(Kit.Gear(radius + 0.5f, Toy.Brass, 0.6f), Vector3.Down * 1.3f, pitch: 90f);
                s.Use(Toy.Orange);
                // Six spokes, at yaws 0 to 300, lifted by Paint off the disc. The profile runs
                // inwards to 0.9, so the radius must be more than 1.5.
                for (var yaw = 0f; yaw < 360f; yaw += 60f)
                    s.Pen.At(Vector3.Up * Paint, new(0f, yaw, 0f))
                        .Lathe([new(radius - 0.6f, 0f), new(0.9f, 0f)], 2, 24f);
                s.Use(Toy.Iron);
                s.Turn(default, 10, new(0f, -4f), new(0.7f, -3.2f), new(0.7f, -1f));
            }
        );

    /// <summary>Four loose quarters, which no one would take for a safe floor.</summary>
    public static Model CrackedSlab(float size) =>
        Model.Of(
            size,
            s =>
            {
                foreach (var x in Both)
                foreach (var z in Both)
                {
                    // Quarters are centred size / 4 from the middle and are 0.08 short of half the
                    // size. For a size of 4, each is 1.92 wide and spans 0.04 to 1.96, which
                    // leaves a crack of 0.08 before the random turn. Equal signs share a colour,
                    // so the colours match across the diagonals.
                    var tile = Kit.Tile(
                        size / 2f - 0.08f,
                        x == z ? Toy.Moving : Toy.Moving.LerpTo(Toy.Orange, 0.55f),
                        thickness: 0.8f
                    );
                    s.Add(
                        tile,
                        new Vector3(x, 0f, z) * (size / 4f),
                        yaw: s.Random.Range(-3f, 3f),
                        pitch: s.Random.Range(-1.5f, 1.5f)
                    );
                }
            }
        );

    public static Model Trampoline(float radius) =>
        Model.Of(
            radius,
            s =>
            {
                s.Use(Toy.Pink, Finishes.Glossy).At(Vector3.Down * 0.12f).Torus(radius - 0.15f, 0.36f, s.Sides(20), 6);
                // Four flat bands of equal width, from the rim inwards. For a radius of 2.3 they
                // run 2 to 1.5, 1.5 to 1, 1 to 0.5 and 0.5 to 0, so the last closes the middle.
                for (var ring = 0; ring < 4; ring++)
                {
                    s.Use(ring % 2 == 0 ? Toy.Purple : Toy.Cream, Finishes.Glossy);
                    s.Turn(
                        default,
                        20,
                        new((radius - 0.3f) * (4 - ring) / 4f, 0f),
                        new((radius - 0.3f) * (3 - ring) / 4f, 0f)
                    );
                }
                s.Use(Toy.Iron);
                s.Turn(default, 12, new(0f, -0.7f), new(radius - 0.3f, -0.3f));
                s.Turn(default, 12, new(0f, -3.2f), new(1.3f, -2.7f), new(1.3f, -2.4f), new(0f, -2.4f));
                s.Use(Toy.Steel, Finishes.Glossy);
                // The spring: 24 steps of 45 degrees make three turns, going down from -0.5 to
                // -2.42, just into the base, whose top is at -2.4.
                s.Pen.Tube(
                    [.. Enumerable.Range(0, 25).Select(i => Sculptor.Around(i * 45f, 0.9f, -0.5f - i * 0.08f))],
                    0.13f,
                    sides: 4
                );
            }
        );

    /// <summary>A green edge, like a ladder's rails, that says a ledge can be climbed.</summary>
    public static Model LedgeGrip(float width) =>
        Model.Of(
            width,
            s =>
            {
                s.Use(Toy.Green, Finishes.Glossy);
                // Its top is 0.04 above the ledge and its front 0.08 out from it, so it shows from
                // both. It stops 0.6 short of each end, so the width must be more than 1.2.
                s.Box(new(0f, -0.24f, 0.2f), new(width - 1.2f, 0.56f, 0.56f), 0.14f);
            }
        );

    /// <summary>About its centre.</summary>
    public static Model DoorLeaf(Palette p, float width, float height) =>
        Model.Of(
            (p, width, height),
            s =>
            {
                s.Use(Toy.Timber, Patterns.Planks);
                s.Box(default, new(width - 0.06f, height, 0.35f), 0.08f);
                s.Use(p.Roof, Finishes.Glossy);
                // The bands are 0.02 wider than the planks and also deeper, so they wrap round
                // them without sharing a face.
                foreach (var side in Both)
                    s.Box(Vector3.Up * (side * height * 0.3f), new(width - 0.04f, 0.45f, 0.5f), 0.08f);
                s.Use(Toy.Gold, Finishes.Glossy)
                    .At(new(0f, -0.3f, -0.22f), new(90f, 0f, 0f))
                    .Torus(0.4f, 0.1f, s.Sides(10), 5);
            }
        );

    /// <summary>From the middle of its mouth: bars only, so that the camera still sees who is inside.</summary>
    public static Model Cage(Palette p, float width, float length, float gap, float height) =>
        Model.Of(
            (p, width, length, gap, height),
            s =>
            {
                // Roof bars are 0.4 thick, so centring them at gap + 0.2 puts their underside
                // exactly at gap. Hoops counts the spaces between hoops: a length of 8 gives 4
                // spaces and 5 hoops, 1.9 apart. The length must be above 0, or the division by
                // hoops gives no number.
                var (half, roof, hoops) = (width / 2f, gap + 0.2f, (int)MathF.Ceiling(length / 2.5f));
                s.Use(p.Roof, Finishes.Glossy);
                for (var i = 0; i <= hoops; i++)
                {
                    var along = 0.2f + (length - 0.4f) * i / hoops;
                    s.Box(new(0f, roof, along), new(width, 0.4f, 0.4f), 0.1f);
                    // The first pair of posts goes on up to the full height, to carry the lintel
                    // over the mouth; the others end level with the roof bars.
                    foreach (var side in Both)
                        s.Beam(
                            new(side * half, -0.5f, along),
                            new(side * half, i == 0 ? height : roof + 0.2f, along),
                            0.45f,
                            0.1f
                        );
                }
                s.Box(new(0f, height, 0.2f), new(width + 0.6f, 0.35f, 0.5f), 0.1f);
                s.Use(Toy.Steel);
                foreach (var side in Both)
                    s.Rod(new(side * half, gap / 2f, 0.2f), new(side * half, gap / 2f, length - 0.2f), 0.09f);
                // Five bars a sixth of the width apart, with the posts as the outermost lines.
                // Each runs along the roof and then up the front, closing the space between roof
                // and lintel.
                for (var i = -2; i <= 2; i++)
                {
                    var x = i * width / 6f;
                    s.Rod(new(x, roof, 0.2f), new(x, roof, length - 0.2f), 0.07f, 4);
                    s.Rod(new(x, roof, 0.2f), new(x, height, 0.2f), 0.07f, 4);
                }

                // An arrow that points down: duck.
                s.Use(Toy.Green, Finishes.Glossy);
                s.Wheel(
                    new(0f, roof + 1.15f, 0f),
                    16,
                    new(0f, -0.1f),
                    new(0.9f, -0.1f),
                    new(0.9f, 0.1f),
                    new(0f, 0.1f)
                );
                s.Use(Toy.Cream, Finishes.Glowing)
                    .At(0f, roof + 1.15f, -0.1f)
                    .Extrude([new(-0.55f, 0f), new(0f, -0.62f), new(0.55f, 0f)], 0.1f);
                // The arrow's shaft, in the cream still in use. It reaches down to roof + 1.145,
                // just into the head, whose upper edge is at roof + 1.15.
                s.Box(new(0f, roof + 1.42f, -0.1f), new(0.4f, 0.55f, 0.1f));
            }
        );
}
