/*
 * Models the fairground pieces, from tents to a big wheel. Each method gives Model.Of its own
 * parameters, or 0 if it has none, along with a function that sculpts the shape; a new parameter
 * that alters the shape belongs in that first value too. Inside the function, Use picks the colour
 * and finish for what is drawn next, so it has to come before the shapes it is meant for. Add
 * places another model within this one, while Fit attaches one that moves, as the airship's
 * propeller and the wheel's ring do. Solids are often sunk a little into each other so that no gap
 * shows at the joints.
 */
using Engine.Rendering;

namespace Content.Art;

public static partial class Kit
{
    /// <summary>A striped round tent, about 1.7 times as tall as its radius.</summary>
    public static Model Tent(Color color, float radius = 5f) =>
        Model.Of(
            (color, radius),
            s =>
            {
                // Even, so that two alternating colours still alternate where the last panel meets
                // the first. Wall and roof share the count, which keeps their stripes in line.
                const int Panels = 16;
                // A radius of 5 gives eaves at 4 and a peak at 8.5.
                var (eaves, peak) = (radius * 0.8f, radius * 1.7f);
                s.Use(color);
                s.Gores([new(radius, 0f), new(radius * 0.92f, eaves)], Panels, [Toy.Cream, color]);
                // The range is twice the wall's height, so the wall takes up only its lower half.
                s.Shade(eaves * 2f, 0f, 0.25f);
                // The first two points hang a valance outside the wall, from 3.44 to 4 up for a
                // radius of 5. The third lies below the straight line to the peak, which makes the
                // roof sag like cloth. The colours are swapped, so each cream wall panel has a
                // coloured one above it.
                s.Gores(
                    [
                        new(radius * 1.1f, eaves * 0.86f),
                        new(radius * 1.1f, eaves),
                        new(radius * 0.45f, radius * 1.2f),
                        new(0f, peak),
                    ],
                    Panels,
                    [color, Toy.Cream]
                );
                // The doorway is one dark triangle just in front of the wall. It leans in as the
                // wall does: at its tip it is 0.96 of the radius out, where the wall has narrowed
                // to about 0.93.
                s.Use(Toy.Ink)
                    .Face(
                        new(radius * 0.27f, 0f, -radius * 1.02f),
                        new(-radius * 0.27f, 0f, -radius * 1.02f),
                        new(0f, eaves * 0.9f, -radius * 0.96f)
                    );
                // The pole starts 0.6 below the peak, so its foot is hidden in the roof.
                s.Add(Flagpole(Toy.Yellow, 3f), new(0f, peak - 0.6f, 0f), scale: 0.7f);
            }
        );

    /// <summary>A booth with a counter and a striped awning, 5 wide, 3 deep and 5 tall.</summary>
    public static Model Stall(Color color) =>
        Model.Of(
            color,
            s =>
            {
                s.Use(color, Patterns.Planks);
                s.Box(new(0f, 0.7f, 0f), new(4.6f, 1.4f, 2.6f));
                s.Use(Toy.Cream);
                // The counter reaches from 1.375 to 1.625 and so overlaps the body, which ends at
                // 1.4.
                s.Box(new(0f, 1.5f, 0f), new(5f, 0.25f, 3f), 0.1f);
                // The posts run from 1.5 to 4.5: the feet are inside the counter and the tops
                // inside the awning, whose ridge is at 5.1.
                foreach (var side in Both)
                    s.Box(new(side * 2.15f, 3f, 0f), new(0.22f, 3f, 0.22f));
                // Seven strips of 0.78 lie edge to edge and span 5.46. The odd number puts the
                // stall's own colour at both ends.
                for (var i = 0; i < 7; i++)
                {
                    // The gable is drawn in x and y and extruded along z; the quarter turn makes
                    // each strip's thickness run along the stall's width.
                    s.Use(i % 2 == 0 ? color : Toy.Cream).At(new(0.78f * (i - 3), 3.9f, 0f), new(0f, 90f, 0f));
                    s.Pen.Extrude(
                        [new(-1.9f, -0.3f), new(1.9f, -0.3f), new(1.9f, 0.1f), new(0f, 1.2f), new(-1.9f, 0.1f)],
                        0.78f
                    );
                    // The index reaches 6, so the rainbow needs at least seven colours here.
                    s.Use(Toy.Rainbow[i]);
                    // The underside is at 1.88 - 0.27 = 1.61, a touch below the counter's top, so
                    // the balls rest on it.
                    s.Ball(new(0.6f * (i - 3), 1.88f, -0.9f), 0.27f, 6);
                }
            }
        );

    /// <summary>A hot-air balloon 8 across and 13 tall, from the floor of its basket.</summary>
    public static Model Balloon(Color color, Color stripe) =>
        Model.Of(
            (color, stripe),
            s =>
            {
                s.Use(color);
                // The outline starts at the narrow mouth, runs straight to the arc's start, about
                // 3.15 out and 6 up, and follows the arc to the crown at 12.5. The number of gores
                // is even so that the two colours alternate all round.
                s.Gores(
                    [new(0.9f, 3f), .. MeshBuilder.Arc(new(0f, 8.5f), 4f, -38f, 90f, s.IsFine ? 7 : 5)],
                    14,
                    [color, stripe]
                );
                s.Shade(9f, 3f, 0.22f);
                s.Use(Toy.Timber);
                // The last point is lower than the rim, which leaves a shallow dish on top of the
                // basket.
                s.Turn(default, 8, new(0f, 0f), new(0.8f, 0f), new(1f, 1.2f), new(0f, 1f));
                // Four ropes, at 45, 135, 225 and 315 degrees. Each starts just under the basket's
                // top and ends just inside the envelope.
                for (var yaw = 45f; yaw < 360f; yaw += 90f)
                    s.Rod(Sculptor.Around(yaw, 0.9f, 1.1f), Sculptor.Around(yaw, 1f, 3.2f), 0.06f, 3);
            }
        );

    /// <summary>Five party balloons on strings, about 5 tall.</summary>
    public static Model BalloonBunch() =>
        Model.Of(
            0,
            s =>
            {
                for (var i = 0; i < 5; i++)
                {
                    // The first balloon is on top in the middle. The others stand a quarter turn
                    // apart, at 3.95 for odd and 3.6 for even numbers, so opposite ones are level
                    // and neighbours are not.
                    var at =
                        i == 0
                            ? new Vector3(0f, 4.7f, 0f)
                            : Sculptor.Around(90f * i + 20f, 0.85f, 3.6f + i % 2 * 0.35f);
                    s.Use(Toy.Cream, Finishes.Glossy);
                    // Every string starts at the origin, which is where the bunch is held.
                    s.Rod(default, at, 0.025f, 3);
                    s.Use(Toy.Rainbow[i], Finishes.Glossy);
                    s.Ball(at, 0.6f, 9, 1.18f);
                }
            }
        );

    /// <summary>26 long with its bow towards +z; the origin is the middle of its deck.</summary>
    public static Model Airship(Color color) =>
        Model.Of(
            color,
            s =>
            {
                // Half a unit circle from pole to pole, stretched to 4.8 across and 13 along: 26
                // long once it is spun.
                Vector2[] envelope =
                [
                    .. MeshBuilder
                        .Arc(default, 1f, -90f, 90f, s.IsFine ? 10 : 7)
                        .Select(point => point * new Vector2(4.8f, 13f)),
                ];
                s.Use(color);
                // Gores stand upright about y, so the pitch of 90 lays the envelope along z.
                s.Gores(envelope, 12, [color, Toy.Cream], new(0f, 8.5f, 0f), pitch: 90f);
                s.Shade(9f, 3.5f, 0.2f);
                s.Use(color);
                // Four fins about the envelope's axis. In the outline, x is the distance towards
                // the stern and y the distance from the axis. The matrices apply from left to
                // right: the outline is first turned to run along -z, then rolled and lifted, and
                // the other order would roll it about the wrong axis. The inner edge, at 3 and
                // then 1, lies inside the envelope.
                for (var roll = 0f; roll < 360f; roll += 90f)
                    s.Pen.At(
                            Matrix4x4.CreateRotationY(MathF.PI / 2f)
                                * Transform.Compose(new(0f, 8.5f, 0f), Quaternion.Euler(0f, 0f, roll), Vector3.One)
                        )
                        .Extrude([new(7f, 3f), new(12f, 1f), new(13.5f, 5.2f), new(11f, 5.4f)], 0.3f);
                // A quarter arc makes the bowl, and the final point at the centre closes it with a
                // flat deck at height 0. The stretch gives a half length of 2.2 * 2.8 = 6.16.
                s.Use(Toy.Timber)
                    .At(Vector3.Zero, default, new(1f, 1f, 2.8f))
                    .Lathe([.. MeshBuilder.Arc(default, 2.2f, -90f, 0f, 3), new(0f, 0f)], s.Sides(14));
                s.Shade(0f, -2.2f, 0.4f);
                // The stretch thickens the rail at bow and stern too: it covers 5.4 to 6.48 there,
                // and so hides the deck's edge at 6.16.
                s.Use(Toy.Gold).At(Vector3.Zero, default, new(1f, 1f, 2.7f)).Torus(2.2f, 0.2f, s.Sides(14), 4);
                s.Use(Toy.Bark);
                foreach (var side in Both)
                {
                    // The struts' upper ends are about 4 from the envelope's axis, where its
                    // radius is about 4.4, so they end out of sight.
                    foreach (var end in Both)
                        s.Rod(new(side * 1.7f, 0f, end * 3.5f), new(side * 2.6f, 5.4f, end * 5f), 0.1f, 4);
                }
                s.Fit(Propeller(2f), Motion.Rolling(400f), new(0f, -0.4f, -6.5f));
            }
        );

    /// <summary>A turning big wheel, with its hub at 1.2 times its radius.</summary>
    public static Model BigWheel(float radius = 12f) =>
        Model.Of(
            radius,
            s =>
            {
                // This height keeps the cars off the ground. For a radius of 12 the hub is at
                // 14.4, and the lowest car's underside at 14.4 - 12 - 1.38, about 1.
                var hub = Vector3.Up * (radius * 1.2f);
                s.Use(Toy.Blue);
                foreach (var side in Both)
                {
                    // Two leaning legs in front and two behind, with their feet 0.3 below the
                    // ground.
                    foreach (var face in Both)
                        s.Beam(
                            new(side * radius * 0.45f, -0.3f, face * 2.6f),
                            hub + Vector3.Forward * (face * 1.3f),
                            0.7f,
                            0.12f
                        );
                }
                // The ring is a model of its own so that it can turn while the legs stand still.
                s.Fit(BigWheelRing(radius), Motion.Rolling(6f), hub);
            }
        );

    /// <summary>A nursery block with a star on each side, about its centre.</summary>
    public static Model ToyBlock(Color color, float size = 3f) =>
        Model.Of(
            (color, size),
            s =>
            {
                s.Use(color).Box(new(size), size * 0.07f);
                s.Shade(size / 2f, -size / 2f, 0.2f);
                // Only the four upright sides are decorated. The card stands 0.005 of the size off
                // the face, without which the two surfaces would flicker, and the star is thick
                // enough to stand out beyond the card.
                for (var yaw = 0f; yaw < 360f; yaw += 90f)
                {
                    s.Use(Toy.Cream)
                        .At(Sculptor.Around(yaw + 180f, size * 0.505f), new(0f, yaw, 0f))
                        .Card(size * 0.72f, size * 0.72f);
                    s.Use(color)
                        .At(Sculptor.Around(yaw + 180f, size * 0.5f), new(0f, yaw, 0f))
                        .Extrude(StarOutline(size * 0.3f, size * 0.14f, 5), size * 0.05f);
                }
            }
        );

    /// <summary>A stack of rings on a peg, 5 across and 7 tall.</summary>
    public static Model StackingRings() =>
        Model.Of(
            0,
            s =>
            {
                // The rings are 1.28 thick but only 1.1 apart, so they overlap and no gap shows.
                // The radius shrinks from 1.9 to 0.7, which all but closes the top ring's hole.
                for (var i = 0; i < 5; i++)
                    s.Use(Toy.Rainbow[i], Finishes.Glossy)
                        .At(0f, 0.6f + i * 1.1f, 0f)
                        .Torus(1.9f - i * 0.3f, 0.64f, s.Sides(15), 6);
                s.Use(Toy.Timber, Finishes.Glossy);
                s.Ball(new(0f, 6.1f, 0f), 0.85f, 10);
            }
        );

    /// <summary>A striped ball about its centre.</summary>
    public static Model BeachBall(float radius = 1.5f) =>
        Model.Of(
            radius,
            s =>
            {
                s.Use(Color.White, Finishes.Glossy);
                // Nine entries go twice round the 18 gores. Naming a colour twice makes its stripe
                // two gores wide, 40 degrees, against 20 for cream.
                Color[] panels =
                [
                    Toy.Red,
                    Toy.Red,
                    Toy.Cream,
                    Toy.Blue,
                    Toy.Blue,
                    Toy.Cream,
                    Toy.Yellow,
                    Toy.Yellow,
                    Toy.Cream,
                ];
                s.Gores(MeshBuilder.Arc(default, radius, -90f, 90f, s.Sides(9)), 18, panels, pitch: 30f);
            }
        );

    /// <summary>Half a ring that spans x.</summary>
    public static Model Rainbow(float radius) =>
        Model.Of(
            radius,
            s =>
            {
                // From the inside out.
                Color[] bands = [Toy.Purple, Toy.Blue, Toy.Green, Toy.Yellow, Toy.Orange, Toy.Red];
                for (var i = 0; i < bands.Length; i++)
                {
                    // Each band's outer edge is the next one's inner edge, and the last ends
                    // exactly at the radius.
                    var (inner, outer) = (radius * (0.76f + 0.04f * i), radius * (0.8f + 0.04f * i));
                    s.Use(bands[i].Lighter(0.3f), Finishes.Cloud).At(Vector3.Zero, new(-90f, 0f, 0f));
                    // The outline goes out and comes back 0.01 higher, which gives the thin band a
                    // front and a back. Half a turn of the lathe, stood upright by the pitch
                    // above, makes the arch.
                    s.Pen.Lathe([new(inner, 0f), new(outer, 0f), new(inner, 0.01f)], 20, 180f);
                }
                // The clouds are centred at 0.88 of the radius, the middle of the bands, and cover
                // their cut ends.
                foreach (var side in Both)
                    s.Add(Cloud(Color.White), new(side * radius * 0.88f, -radius * 0.05f, 0f), scale: radius * 0.06f);
            }
        );

    /// <summary>
    /// Built about the origin, so that rolling turns it on its hub. BigWheel then places it.
    /// </summary>
    private static Model BigWheelRing(float radius) =>
        Model.Of(
            radius,
            s =>
            {
                const int Cars = 12;
                s.Use(Toy.Cream)
                    .At(Vector3.Zero, new(90f, 0f, 0f))
                    .Torus(radius, 0.3f, 24, 4)
                    .Torus(radius * 0.6f, 0.2f, 24, 4);
                for (var i = 0; i < Cars; i++)
                {
                    // Up is turned first and then lengthened to the radius, in steps of 30
                    // degrees.
                    var car = Quaternion.Euler(0f, 0f, 360f * i / Cars) * Vector3.Up * radius;
                    s.Use(Toy.Cream);
                    s.Rod(default, car, 0.16f, 4);
                    // Six colours go twice round the twelve cars, so opposite cars match.
                    s.Use(Toy.Rainbow[i % 6]);
                    // A ball looks the same either way up, so the cars need no turning back as the
                    // wheel rolls.
                    s.Ball(car, radius * 0.115f, 10);
                }
                // At 3.4 deep the star reaches 1.7 each way, past the legs' tops at 1.3, and so
                // caps the hub on both sides.
                s.Use(Toy.Gold).Extrude(StarOutline(radius * 0.24f, radius * 0.12f, 5), 3.4f);
            }
        );
}
