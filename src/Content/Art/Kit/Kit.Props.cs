/*
 * Builds the smaller objects that dress a scene, from coins and flags to fences and crates. Each
 * method gives Model.Of its arguments, or a constant when it has none, with a function that picks
 * a finish and then adds shapes in that finish. Where parts meet they overlap slightly, so many of
 * the small offsets belong together and have to be changed together. Fine models get extra parts
 * such as battens, stars and strings. What moves, such as flags and fire, is not sculpted but
 * attached with Fit, which is given a function that makes it.
 */
using Engine.Rendering;

namespace Content.Art;

public static partial class Kit
{
    /// <summary>1.6 across, about its centre. It is meant to be animated with <see cref="Motion.Coin"/>.</summary>
    public static Model Coin() =>
        Model.Of(
            0,
            s =>
            {
                var gold = Finishes.Glossy with { Glow = 0.55f };
                s.Use(Toy.Gold, gold);
                // The outline of the raised ring, which goes round from the inner edge over the
                // outside and back. Its hollow is closed by the two discs below.
                s.Wheel(
                    default,
                    14,
                    new(0.58f, -0.08f),
                    new(0.68f, -0.16f),
                    new(0.8f, -0.08f),
                    new(0.8f, 0.08f),
                    new(0.68f, 0.16f),
                    new(0.58f, 0.08f)
                );
                s.Use(Color.Hex(0xF59B14), gold);
                // The discs reach 0.6, slightly under the ring that begins at 0.58, so no gap
                // shows. The second lists its points in reverse because it faces the other way.
                s.Wheel(default, 14, new(0f, -0.08f), new(0.6f, -0.08f));
                s.Wheel(default, 14, new(0.6f, 0.08f), new(0f, 0.08f));
                // Deeper than the 0.16 between the discs, so the star stands out from the face.
                s.Use(Color.Hex(0xFFF08A), gold).Extrude(StarOutline(0.48f, 0.23f, 5), 0.28f);
            }
        );

    /// <summary>A pole that flies a <see cref="WavingFlag"/>, whose colour can be changed on the placed object.</summary>
    public static Model Flagpole(Color flag, float height = 6f) =>
        Model.Of(
            (flag, height),
            s =>
            {
                s.Use(Toy.Iron);
                s.Turn(default, 8, new(0.5f, 0f), new(0.42f, 0.3f), new(0.1f, 0.55f));
                s.Use(Toy.Cream);
                // The foot narrows to the same 0.1 as the pole, so the two join without a step.
                s.Rod(default, new(0f, height, 0f), 0.1f);
                s.Use(Toy.Gold);
                s.Ball(new(0f, height + 0.15f, 0f), 0.25f);
                // The flag starts 0.08 from the axis, just inside the pole, so its edge appears
                // attached. It hangs a little below the top to clear the ball.
                s.Fit(() => Flying(flag), new(0.08f, height - 0.15f, 0f));
            }
        );

    /// <summary>Hangs from a rod at the origin, with a star on it.</summary>
    public static Model Banner(Color color, float width = 2f, float height = 4.5f) =>
        Model.Of(
            (color, width, height),
            s =>
            {
                var half = width / 2f;
                // The cloth ends in a point, with its side corners higher by 0.8 of the half
                // width: at the default size they lie at -3.7 and the tip at -4.5. The height must
                // stay above 0.4 of the width, or those corners pass the rod.
                s.Use(color)
                    .Extrude(
                        [
                            new(-half, 0f),
                            new(-half, half * 0.8f - height),
                            new(0f, -height),
                            new(half, half * 0.8f - height),
                            new(half, 0f),
                        ],
                        0.08f
                    );
                s.Shade(0f, -height, 0.2f);
                s.Use(Toy.Gold);
                s.Box(default, new(width + 0.5f, 0.22f, 0.22f));
                // Its size follows the width and its place the height, so it could outgrow a
                // banner that is very short for its width.
                if (s.IsFine)
                    s.Pen.At(0f, -height * 0.42f, 0f).Extrude(StarOutline(half * 0.65f, half * 0.3f, 5), 0.14f);
            }
        );

    /// <summary>A string of pennants along x that sags from its ends, which are level with the origin.</summary>
    public static Model Bunting(float length) =>
        Model.Of(
            length,
            s =>
            {
                // About one pennant for every 1.1 of length and at least three; a length of 8
                // gives seven.
                var count = Math.Max(3, (int)(length / 1.1f));
                s.Use(Toy.Cream);
                if (s.IsFine)
                    s.Pen.Tube([.. Enumerable.Range(0, 9).Select(i => Point(i / 8f))], 0.04f, sides: 3);
                for (var i = 0; i < count; i++)
                {
                    // The remainder starts the colours again when there are more pennants than
                    // colours.
                    s.Use(Toy.Rainbow[i % Toy.Rainbow.Length], Finishes.Glowing);
                    // Each pennant leaves a tenth of its share free at either end, which makes the
                    // gaps between them. The tips lean to -0.1 and 0.1 in z by turns, so that the
                    // row does not look flat.
                    s.Cloth(
                        Point((i + 0.1f) / count),
                        Point((i + 0.9f) / count),
                        Point((i + 0.5f) / count) + new Vector3(0f, -0.95f, i % 2 * 0.2f - 0.1f)
                    );
                }

                // A parabola that is level with the origin at shares 0 and 1 and lowest in the
                // middle, by a tenth of the length: 0.8 for a length of 8. String and pennants
                // both use it, so they sag together.
                Vector3 Point(float share) => new((share - 0.5f) * length, -0.4f * length * share * (1f - share), 0f);
            }
        );

    public static Model Lamp(Palette p, float height = 4.5f) =>
        Model.Of(
            (p, height),
            s =>
            {
                s.Use(Toy.Iron);
                // The profile must rise, so the height has to be more than 2.
                s.Turn(
                    default,
                    6,
                    new(0.42f, 0f),
                    new(0.3f, 0.5f),
                    new(0.12f, 0.8f),
                    new(0.1f, height - 1.2f),
                    new(0.34f, height - 1f)
                );
                // The lantern's origin is put at the full height, so its foot at -1.02 sinks 0.02
                // into the cup that ends at height - 1. Its roof rises 0.4 above the height given.
                s.Add(Lantern(p), new(0f, height, 0f));
            }
        );

    /// <summary>Hangs 1 below the origin.</summary>
    public static Model Lantern(Palette p) =>
        Model.Of(
            p,
            s =>
            {
                s.Use(p.Lamp, Finishes.Glowing);
                s.Turn(default, 6, new(0f, -1.02f), new(0.3f, -1f), new(0.46f, -0.25f));
                s.Use(p.Roof);
                // Starts on the axis to close the roof from below, and 0.02 under the top of the
                // light so that the two overlap.
                s.Turn(default, 6, new(0f, -0.27f), new(0.64f, -0.27f), new(0.18f, 0.12f), new(0f, 0.4f));
            }
        );

    public static Model Brazier() =>
        Model.Of(
            0,
            s =>
            {
                s.Use(Toy.Iron);
                s.Turn(default, 8, new(0.6f, 0f), new(0.2f, 0.4f), new(0.2f, 1.5f), new(0.75f, 1.9f), new(0.85f, 2.3f));
                s.Use(Toy.Orange, Finishes.Glowing);
                // Continues from the rim of the bowl and rises slightly to the middle, which
                // closes it; the fire starts 0.05 above that.
                s.Turn(default, 8, new(0.85f, 2.3f), new(0f, 2.4f));
                s.Fit(Effects.Fire, new(0f, 2.45f, 0f), scale: 1.5f);
            }
        );

    /// <summary>Runs along x.</summary>
    public static Model Fence(Palette p, float length, float height = 1.6f) =>
        Model.Of(
            (p, length, height),
            s =>
            {
                // Bays are about 2.6 long and at least one. A length of 8 gives three, and four
                // posts at -4, -1.33, 1.33 and 4.
                var bays = Math.Max(1, (int)MathF.Round(length / 2.6f));
                s.Use(p.Trim);
                foreach (var y in (ReadOnlySpan<float>)[0.35f, 0.72f])
                    s.Box(new(0f, height * y, 0f), new(length, 0.24f, 0.14f));
                // One more post than bays, to close the far end. The end posts are centred on the
                // ends of the rails, so fences set end to end have their posts coincide.
                for (var i = 0; i <= bays; i++)
                {
                    var foot = new Vector3(length * (i / (float)bays - 0.5f), 0f, 0f);
                    // Set again on each pass, because the ball of the post before has left the rim
                    // colour in use.
                    s.Use(p.Trim);
                    s.Turn(foot, 5, new(0.2f, 0f), new(0.2f, height - 0.2f));
                    s.Shade(height, 0f, 0.25f);
                    s.Use(p.Rim);
                    s.Ball(foot + Vector3.Up * (height - 0.1f), 0.29f, 6);
                }
            }
        );

    public static Model Crate(Palette p, float size = 2f) =>
        Model.Of(
            (p, size),
            s =>
            {
                // A batten centred at 0.43 of the size and 0.14 thick has its outer face at 0.5,
                // so the frame gives the crate its full size. The box inside is only 0.92 of it,
                // which leaves the battens 0.04 proud.
                var (middle, half, batten) = (Vector3.Up * (size / 2f), size * 0.43f, size * 0.14f);
                s.Use(Sculptor.Shaded(Toy.Timber, 0.12f), Patterns.Planks);
                s.Box(middle, new(size * 0.92f));
                s.Use(p.Wood);
                // Each quarter turn adds one corner post and the frame of one face. When not fine
                // the loop never starts and only the inner box remains.
                for (var yaw = 0f; s.IsFine && yaw < 360f; yaw += 90f)
                {
                    var turn = Quaternion.Euler(0f, yaw, 0f);
                    // Slightly thicker and taller than the battens they cross, so that their faces
                    // do not lie in one plane and flicker.
                    s.Box(
                        middle + turn * new Vector3(half, 0f, half),
                        new(batten * 1.02f, size * 1.002f, batten * 1.02f)
                    );
                    foreach (var side in Both)
                        s.Beam(
                            middle + turn * new Vector3(-half, side * half, half),
                            middle + turn * new Vector3(half, side * half, half),
                            batten
                        );
                    // The diagonal is thinner and set further in, so it stays behind the frame but
                    // in front of the planks.
                    s.Beam(
                        middle + turn * new Vector3(-half, -half, half * 0.98f),
                        middle + turn * new Vector3(half, half, half * 0.98f),
                        batten * 0.9f
                    );
                }
            }
        );

    /// <summary>1.6 across and 2 tall.</summary>
    public static Model Barrel(Palette p) =>
        Model.Of(
            p,
            s =>
            {
                s.Use(Toy.Timber);
                // The last point returns to the axis 0.1 below the upper edge, which makes a
                // sunken lid. The two colours alternate around the barrel as staves.
                s.Gores(
                    [new(0.62f, 0f), new(0.8f, 0.65f), new(0.8f, 1.35f), new(0.62f, 2f), new(0f, 1.9f)],
                    s.Sides(12),
                    [Toy.Timber, Toy.Timber.Lighter(0.15f)]
                );
                s.Shade(1.6f, 0f, 0.3f);
                s.Use(p.Roof);
                // Each hoop follows the slope of the barrel about 0.04 outside it. The second
                // mirrors the first about the middle at y = 1.
                s.Turn(default, 12, new(0.76f, 0.35f), new(0.83f, 0.6f));
                s.Turn(default, 12, new(0.83f, 1.4f), new(0.76f, 1.65f));
            }
        );

    /// <summary>Stands upright in the x-y plane.</summary>
    public static Model Ladder(float height, float width = 2f) =>
        Model.Of(
            (height, width),
            s =>
            {
                s.Use(Toy.Green, Finishes.Glossy);
                // The rails run from the ground to 0.4 above the height given.
                foreach (var side in Both)
                    s.Box(new(side * width / 2f, height / 2f + 0.2f, 0f), new(0.28f, height + 0.4f, 0.3f), 0.08f);
                s.Use(Toy.Cream, Finishes.Glossy);
                // Rungs start at 0.5 and stay below the height: 3 gives four, at 0.5, 1.25, 2 and
                // 2.75. A height of 0.5 or less gives none. They end at the middle of the rails,
                // which hides their ends.
                for (var y = 0.5f; y < height; y += 0.75f)
                    s.Rod(new(-width / 2f, y, 0f), new(width / 2f, y, 0f), 0.11f);
            }
        );

    /// <summary>A blank board on two posts; the height is that of the board's middle, whose face lies at z = -0.22.</summary>
    public static Model Signboard(Color color, float width = 5f, float height = 4f) =>
        Model.Of(
            (color, width, height),
            s =>
            {
                s.Use(Toy.Bark);
                // The posts stand behind the middle, from z = 0.05 to 0.35, so they enter the back
                // of the board without showing through its front.
                foreach (var side in Both)
                    s.Box(new(side * width * 0.36f, height / 2f, 0.2f), new(0.3f, height, 0.3f));
                s.Use(Toy.Cream);
                s.Box(new(0f, height, 0f), new(width, 2f, 0.36f), 0.16f);
                s.Use(color);
                // Deeper than the cream board by 0.04 on each face and smaller all round, so the
                // board shows as a border.
                s.Box(new(0f, height, 0f), new(width - 0.45f, 1.55f, 0.44f));
            }
        );

    /// <summary>
    /// Makes a new object on each call and returns the flag on it, not the object.
    /// </summary>
    private static WavingFlag Flying(Color color) => new SceneObject("Flag").Add(new WavingFlag { Color = color });
}
