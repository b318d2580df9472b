/*
 * Builds platforms, ramps, stairs, blocks, tiles and glass panes by handing Model.Of a tuple of
 * the arguments and a function that shapes a Sculptor. Platform and Disc turn their sizes into a
 * Footprint and both go through Deck, which picks colours by decking, lays top, rim and body, and
 * then lets Support hang something below. Ramp tilts a finished Platform, while the other models
 * draw their own shapes. The standing surface of a deck is y = 0, so depths are negative. Use sets
 * the colour for the shapes that follow it, so the order of calls matters.
 */
using Engine.Rendering;

namespace Content.Art;

/// <summary>What hangs below a platform.</summary>
public enum Underside
{
    /// <summary>Rock under stone, grass and snow; brackets under wood and metal; a propeller under what moves.</summary>
    Natural,
    None,
    Rock,
    Brackets,

    /// <summary>Masonry that reaches far down and ends in rock.</summary>
    Pier,
    Propeller,
}

/// <summary>
/// The models that scenes are built from. What is stood on has its origin in the middle of its top, what stands has it
/// in the middle of its foot, and wheels have it at the hub. Fronts face -z, towards an oncoming runner.
/// </summary>
public static partial class Kit
{
    /// <summary>
    /// Breadth of the rim measured inwards from the outline. Deck takes less on narrow platforms,
    /// and Stairs makes its treads this much narrower than the whole.
    /// </summary>
    private const float RimWidth = 0.42f;
    /// <summary>
    /// Greatest depth of the rim; a thinner platform ends its rim at its own thickness.
    /// </summary>
    private const float RimHeight = 0.55f;
    private const float RimBevel = 0.16f;
    /// <summary>
    /// How far the body stands back from the outline, which leaves the rim overhanging it.
    /// </summary>
    private const float BodyInset = 0.14f;
    /// <summary>
    /// An upper bound: Footprint.Rectangle cuts it to 45% of the shorter side.
    /// </summary>
    private const float CornerRadius = 0.6f;
    private const float PierDepth = 14f;

    /// <summary>
    /// A null decking takes the palette's own. The seed comes from the size alone, and the unequal
    /// factors tell turned sizes apart: 4 by 6 gives 166 and 6 by 4 gives 214. Decking, underside
    /// and thickness leave it unchanged.
    /// </summary>
    public static Model Platform(
        Palette p,
        float width,
        float length,
        Decking? decking = null,
        Underside under = Underside.Natural,
        float thickness = 1f
    ) =>
        Model.Of(
            (p, width, length, decking, under, thickness),
            s =>
                Deck(
                    s,
                    p,
                    Footprint.Rectangle(width, length, CornerRadius, s.IsFine ? 2 : 1),
                    decking ?? p.Decking,
                    under,
                    thickness
                ),
            seed: (int)(width * 31f + length * 7f)
        );

    /// <summary>A round platform, or with few sides a polygon that has a corner towards +z.</summary>
    public static Model Disc(
        Palette p,
        float radius,
        Decking? decking = null,
        Underside under = Underside.Natural,
        float thickness = 1f,
        int sides = 24
    ) =>
        Model.Of(
            (p, radius, decking, under, thickness, sides),
            s =>
                Deck(
                    s,
                    p,
                    Footprint.Round(radius, sides > 12 ? s.Sides(sides) : sides),
                    decking ?? p.Decking,
                    under,
                    thickness
                ),
            seed: (int)(radius * 17f)
        );

    /// <summary>Rises along +z from the origin, which is the middle of its lowest edge.</summary>
    public static Model Ramp(Palette p, float width, float length, float rise, Decking? decking = null) =>
        Model.Of(
            (p, width, length, rise, decking),
            s =>
                s.Add(
                    Platform(p, width, float.Hypot(length, rise), decking, Underside.None),
                    new(0f, rise / 2f, length / 2f),
                    pitch: -MathF.Atan2(rise, length) * Scalar.ToDegrees
                )
        );

    /// <summary>Placed as a ramp is.</summary>
    public static Model Stairs(Palette p, float width, float length, float rise) =>
        Model.Of(
            (p, width, length, rise),
            s =>
            {
                // Steps are about 0.45 high and at least two, so a rise of 2.7 gives six. The
                // absolute value lets a negative rise make stairs that descend along +z.
                var steps = Math.Max(2, (int)MathF.Round(MathF.Abs(rise) / 0.45f));
                for (var step = 0; step < steps; step++)
                {
                    // The middle of the step as a share of the whole. The box is 1 tall and
                    // centred 0.5 below the slope, so its top meets the slope line there: with six
                    // steps over a rise of 2.7 the treads lie at 0.225, 0.675 and so on up to
                    // 2.475.
                    var along = (step + 0.5f) / steps;
                    // Every second step gets a different shade, so that neighbours can be told
                    // apart.
                    s.Use(Sculptor.Shaded(p.Floor, step % 2 * 0.08f));
                    s.Box(
                        new(0f, rise * along - 0.5f, length * along),
                        new(width - RimWidth, 1f, length / steps),
                        0.08f
                    );
                }
                s.Use(p.Rim);
                foreach (var side in Both)
                {
                    // Each side beam is 0.6 wide and centred 0.3 inside the edge, so it ends flush
                    // with the full width. The treads stop 0.21 short of that edge and have their
                    // ends buried in the beams.
                    var edge = new Vector3(side * (width / 2f - 0.3f), -0.3f, 0f);
                    s.Pen.At(
                            edge + new Vector3(0f, rise / 2f, length / 2f),
                            new(-MathF.Atan2(rise, length) * Scalar.ToDegrees, 0f, 0f)
                        )
                        .Box(new(0.6f, 1.2f, float.Hypot(length, rise)), s.Bevel(RimBevel));
                }
            }
        );

    /// <summary>A bevelled box of one colour about its centre.</summary>
    public static Model Block(Vector3 size, Color color, Material? material = null) =>
        Model.Of(
            (size, color, material),
            s =>
            {
                // The bevel is at most a fifth of the smallest dimension, so thin blocks keep flat
                // faces: a smallest side of 1 gives 0.2, and from 1.1 upwards the cap of 0.22
                // holds.
                s.Use(color, material)
                    .Box(size, s.Bevel(MathF.Min(0.22f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.2f)));
                s.Shade(size.Y / 2f, -size.Y / 2f, 0.25f);
            }
        );

    /// <summary>A sweet-like tile in one colour: square, or a polygon whose corners lie the width apart.</summary>
    public static Model Tile(float width, Color color, int sides = 4, float thickness = 0.6f) =>
        Model.Of(
            (width, color, sides, thickness),
            s =>
            {
                // Four sides get rounded corners from Rectangle; Round would give sharp corners
                // and point one of them towards +z. For other counts the width is the diameter of
                // the circle through the corners.
                var outline =
                    sides == 4 ? Footprint.Rectangle(width, width, 0.4f, 1) : Footprint.Round(width / 2f, sides);
                s.Use(color, Finishes.Glossy);
                // The side runs from the foot upwards and ends at inset 0.3 and height 0, where
                // the lighter lid starts. Change both insets together, or a gap or overlap
                // appears. The thickness must exceed RimBevel for the heights to keep rising.
                s.Band(outline, (0f, -thickness, 0f), (0f, -RimBevel, 10f), (0.3f, 0f, 80f));
                s.Lid(outline, 0f, -thickness, facesDown: true);
                s.Shade(-RimBevel, -thickness, 0.3f);
                s.Use(color.Lighter(0.35f), Finishes.Glossy);
                s.Lid(outline, 0.3f, 0f);
            }
        );

    public static Model GlassPane(float width, float length) =>
        Model.Of(
            (width, length),
            s =>
            {
                // The corner radius of 0.25 is larger than the frame's inset of 0.16, so the inner
                // edge of the frame still has proper corners.
                var outline = Footprint.Rectangle(width, length, 0.25f, 1);
                s.Use(Color.Hex(0xDDF8FF), Finishes.Glossy);
                s.Band(outline, (0.16f, -0.22f, -90f), (0f, -0.2f, 0f), (0f, -0.04f, 20f), (0.16f, 0f, 90f));
                s.Use(Color.Hex(0x7FDFF7, 0.6f), Finishes.Glass);
                // The glass fills the frame from the same inset of 0.16 but lies 0.02 lower than
                // its top, which leaves room for the streaks above it.
                s.Lid(outline, 0.16f, -0.02f);
                // The scale stretches the streaks with the pane, so their corners are given as
                // shares of width and length, with the edges at -0.5 and 0.5.
                s.Pen.Paint(Color.White.WithAlpha(0.55f)).At(Vector3.Zero, default, new(width, 1f, length));
                // Two slanted streaks, 0.16 and 0.05 of the width broad. Each shifts by 0.4 in x
                // between z = -0.3 and z = 0.3, so the first one's left edge runs from -0.38 to
                // 0.02. At y = 0 they lie just above the glass and do not share its plane.
                foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-0.3f, -0.14f), (-0.06f, -0.01f)])
                    s.Pen.Face(
                        new(from - 0.08f, 0f, -0.3f),
                        new(from + 0.32f, 0f, 0.3f),
                        new(to + 0.32f, 0f, 0.3f),
                        new(to - 0.08f, 0f, -0.3f)
                    );
            }
        );

    /// <summary>
    /// Factors for mirroring a part to either side. It is a property because a span cannot be kept
    /// in a static field.
    /// </summary>
    private static ReadOnlySpan<float> Both => [-1f, 1f];

    /// <summary>
    /// Works from the top down: surface, rim, body, then support. Neighbouring pieces share an
    /// inset and a height where they meet, so a change to one edge has to be made in both.
    /// </summary>
    private static void Deck(
        Sculptor s,
        Palette p,
        Footprint outline,
        Decking decking,
        Underside under,
        float thickness
    )
    {
        // One row for each decking: the colour and pattern of the top, the rim, the colour and
        // pattern of the body, and the underside that Natural stands for. Values without a row get
        // the flagstone floor on bricks.
        var (top, pattern, rim, body, bodyPattern, natural) = decking switch
        {
            Decking.Wood => (p.Wood, Patterns.Planks, p.Rim, Toy.Bark, Patterns.Planks, Underside.Brackets),
            Decking.Metal => (p.Metal, Patterns.Plate, p.Rim, Toy.Iron, Patterns.Plate, Underside.Brackets),
            Decking.Grating => (p.Metal, Patterns.Grating, p.Rim, Toy.Iron, Material.Plain, Underside.Brackets),
            Decking.Grass => (
                p.Grass,
                Patterns.Grass,
                p.Grass * Color.Hex(0xA8E0C0),
                p.Rock,
                Material.Plain,
                Underside.Rock
            ),
            Decking.Chequer => (p.Floor, Patterns.Chequer, p.Rim, p.Wall, Patterns.Chequer, Underside.Rock),
            Decking.Snow => (Color.Hex(0xF4F8FF), Patterns.Flagstones, p.Rim, p.Rock, Material.Plain, Underside.Rock),
            Decking.Moving => (
                Toy.Moving.Lighter(0.4f),
                Patterns.Plate,
                Toy.Moving,
                Toy.Iron,
                Material.Plain,
                Underside.Propeller
            ),
            Decking.Danger => (Toy.Danger, Patterns.Stripes, Toy.Danger, Toy.Iron, Material.Plain, Underside.None),
            _ => (p.Floor, Patterns.Flagstones, p.Rim, p.Wall, Patterns.Bricks, Underside.Rock),
        };
        // At most a fifth of the shorter side, so that opposite rims leave at least 60% of it for
        // the surface: a platform 1 wide gets rims of 0.2. This also stays below the corner radius
        // that Platform uses, so the inner edge does not fold over at the corners.
        var rimWidth = MathF.Min(RimWidth, MathF.Min(outline.Size.X, outline.Size.Y) * 0.2f);
        // Never deeper than the platform itself. With a thickness of 0.3 the rim covers the whole
        // side and the body's band has no height.
        var rimFoot = -MathF.Min(RimHeight, thickness);
        s.Use(top, pattern);
        s.Lid(outline, rimWidth, 0f);
        s.Use(rim);
        if (s.IsFine)
            s.Band(
                outline,
                (BodyInset, rimFoot, -60f),
                (0f, rimFoot * 0.8f, -10f),
                (0f, -RimBevel, 10f),
                (RimBevel, 0f, 85f),
                (rimWidth, 0f, 90f)
            );
        else
            s.Band(outline, (0f, rimFoot, 0f), (0f, 0f, 50f), (rimWidth, 0f, 90f));
        s.Shade(0f, rimFoot, 0.12f);
        s.Use(body, bodyPattern);
        s.Band(outline, (BodyInset, -thickness, 0f), (BodyInset, rimFoot, 0f));
        s.Lid(outline, BodyInset, -thickness, facesDown: true);
        // The range reaches at least 3 down, so a thin body takes only its beginning: at thickness
        // 1 the body covers 0.45 of a range of 2.45.
        s.Shade(rimFoot, -MathF.Max(thickness, 3f), 0.35f);
        // Natural is replaced here, so Support receives a definite kind. An underside chosen by
        // the caller wins over the decking's.
        Support(s, p, outline, under == Underside.Natural ? natural : under, body, -thickness);
    }

    /// <summary>
    /// Hangs the chosen underside from height y, the bottom of the body. None has no case and adds
    /// nothing.
    /// </summary>
    private static void Support(Sculptor s, Palette p, Footprint outline, Underside under, Color frame, float y)
    {
        var span = MathF.Min(outline.Size.X, outline.Size.Y);
        switch (under)
        {
            case Underside.Rock:
                // Set 0.1 further in than the body so the rock starts behind its wall. The depth
                // grows with the shorter side: 4 gives 3.6.
                Crag(s, p.Rock, outline, BodyInset + 0.1f, y, 1.2f + span * 0.6f);
                break;
            case Underside.Brackets:
                Brackets(s, outline, frame, y);
                break;
            case Underside.Pier:
                // The shaft has 60% of the platform's width and length, and widens again over its
                // last 2 units to meet the body: a negative inset goes outwards, by 1 for a span
                // of 10.
                var shaft = Footprint.Rectangle(outline.Size.X * 0.6f, outline.Size.Y * 0.6f, 0.4f, 1);
                s.Use(p.Wall, Patterns.Bricks);
                s.Band(shaft, (0f, y - PierDepth, 0f), (0f, y - 2f, 0f), (-span * 0.1f, y, -30f));
                s.Shade(y + 4f, y - PierDepth, 0.5f);
                // The rock takes the shaft as its outline and starts at its foot, but its depth is
                // measured by the platform's span.
                Crag(s, Sculptor.Shaded(p.Rock, 0.2f), shaft, 0f, y - PierDepth, span * 0.8f);
                break;
            case Underside.Propeller:
                // The cap holds from a span of about 5.3; a span of 4 gives 1.2 and a rotor of
                // 1.68.
                var radius = MathF.Min(span * 0.3f, 1.6f);
                s.Use(Toy.Brass);
                s.Turn(new(0f, y, 0f), 10, new(0f, -1.1f), new(0.2f, -1f), new(radius * 0.6f, -0.5f), new(radius, 0f));
                // Passed as a function, each call of which makes a fresh object, because the rotor
                // moves and cannot be part of the fixed shape. It sits at the lower tip of the
                // brass cone.
                s.Fit(() => Rotor(radius * 1.4f), new(0f, y - 1.1f, 0f));
                break;
        }
    }

    /// <summary>
    /// The quarter turn is set on what Animate returns, while the caller gets the hub, which it can
    /// place without disturbing that turn.
    /// </summary>
    private static SceneObject Rotor(float radius)
    {
        var hub = new SceneObject("Rotor");
        hub.Animate(Propeller(radius), Motion.Rolling(620f)).Transform.LocalEulerAngles = new(-90f, 0f, 0f);
        return hub;
    }

    /// <summary>A keel along the platform, and struts from it up to both edges.</summary>
    private static void Brackets(Sculptor s, Footprint outline, Color color, float y)
    {
        // The keel follows the longer side; a square platform takes z.
        var (along, across) =
            outline.Size.Y >= outline.Size.X ? (Vector3.Forward, Vector3.Right) : (Vector3.Right, Vector3.Forward);
        var (length, width) = (MathF.Max(outline.Size.X, outline.Size.Y), MathF.Min(outline.Size.X, outline.Size.Y));
        // The outer frames stand 34% of the length from the middle, and the keel hangs lower under
        // wider platforms: a width of 4 with y = -1 puts it at -2.5.
        var (end, keel) = (along * length * 0.34f, Vector3.Up * (y - 0.5f - width * 0.25f));
        // At least two, which also keeps the division by frames - 1 below from being by zero. A
        // length of 10 gives three, at -3.4, 0 and 3.4.
        var frames = 2 + (int)(length / 9f);
        s.Use(color);
        s.Beam(keel - end * 1.15f, keel + end * 1.15f, 0.65f, 0.12f);
        for (var i = 0; i < frames; i++)
        {
            var at = (-end).LerpTo(end, i / (frames - 1f));
            // The struts end 0.2 above the underside, inside the body, so that no gap shows where
            // they meet it.
            foreach (var side in Both)
                s.Beam(at + keel, at + across * (side * width * 0.36f) + Vector3.Up * (y + 0.2f), 0.45f);
            s.Beam(at + keel, at + Vector3.Up * y, 0.4f);
        }
        s.Shade(y, keel.Y, 0.25f);
    }

    /// <summary>Rock that hangs from a footprint and narrows to a ragged keel, in bands that darken downwards.</summary>
    private static void Crag(
        Sculptor s,
        Color rock,
        Footprint outline,
        float inset,
        float y,
        float depth,
        Vector3 origin = default
    )
    {
        var span = MathF.Min(outline.Size.X, outline.Size.Y);
        // The second term limits the points on long platforms to about 28 all round, since the
        // outline is roughly twice width plus length. A 4 by 6 platform uses the first and gets
        // 1.12, or 1.68 when not fine.
        var spacing = MathF.Max(span * 0.28f, (outline.Size.X + outline.Size.Y) / 14f) * (s.IsFine ? 1f : 1.5f);
        var edge = outline.Spaced(spacing, inset);
        (float Narrowing, float Drop)[] levels = [(1f, 0.9f), (0.62f, 0.72f), (0.42f, 0.45f), (0.1f, 0.26f), (0f, 0f)];
        // One ring for each level, from the lowest up. All are made from the same edge points in
        // the same order, so they have equal counts and can be joined point to point.
        var rings = levels.Select(level =>
            edge.Select(point =>
                {
                    // Takes the same amount off both axes, as shares of their sizes. At narrowing
                    // 1 the shorter axis shrinks to nothing and the longer keeps the difference: 4
                    // by 6 ends in a ridge about 2 long, and a square or round outline in a point.
                    var squeeze = new Vector3(
                        1f - level.Narrowing * span / outline.Size.X,
                        0f,
                        1f - level.Narrowing * span / outline.Size.Y
                    );
                    var place = point * squeeze;
                    // Strayed by place, so that points which meet at the keel stay together.
                    var stray = Vector3.Sin(
                        new Vector3(3.1f, 4.7f, 5.9f)
                            * (MathF.Round(place.X * 1.7f + place.Z * 2.3f, 2) + depth * level.Drop)
                    );
                    // The factor is 0 at the top level, so that ring stays exactly on the outline
                    // and flush with what it hangs from; the levels below get full roughness.
                    var roughness =
                        new Vector3(span * 0.045f, depth * 0.1f, span * 0.045f) * MathF.Min(level.Drop * 4f, 1f);
                    // The lowest ring drops 0.9 of the depth and strays by at most another 0.1, so
                    // the rock stays within the depth asked for.
                    return place + stray * roughness + Vector3.Up * (y - depth * level.Drop);
                })
                .ToArray()
        );
        s.Use(rock).At(origin);
        s.Facets(
            [.. rings],
            at => Sculptor.Shaded(rock, (y - at.Y) / depth * 0.5f + 0.04f * MathF.Sin(at.X * 9f + at.Z * 5f))
        );
    }
}
