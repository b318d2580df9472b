/*
 * Builds the clips of a gun-carrying soldier from two base stances: Attention for standing,
 * marching and hopping, Aiming for the aim and the shot. The loops add waves to a base inside a
 * lambda, while Hop and Shoot read theirs during class initialisation. Static members are set in
 * textual order, so both bases must stay above the clips; lower down they would silently read as
 * all zero.
 */
using Engine.Animation;
using static Content.Characters.Choreography;
using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>The tin soldier's drill. Its gun lies along the right forearm.</summary>
public static class GuardianClips
{
    private static readonly Stance Attention = new()
    {
        Chest = new(-4, 0, 0),
        RightArm = new(22, 26, 118, 48),
        LeftArm = new(0, 13, 4, 0),
        Feet = new(-0.01f, 0, 0, 0),
    };

    /// <summary>
    /// Lean and chest yaw add up to 40 degrees and the head turns back 38, so the body stands
    /// sideways while the face stays within 2 degrees of the front.
    /// </summary>
    private static readonly Stance Aiming = new()
    {
        Hips = new(0, -0.09f, 0),
        Lean = new(0, 25, 0),
        Chest = new(0, 15, 0),
        Head = new(4, -38, -6),
        RightArm = new(8, 8, 84, -40),
        LeftArm = new(68, -18, 22, -40),
        RightFoot = new(0.1f, 0, -0.22f, 0),
        LeftFoot = new(0.06f, 0, 0.24f, 0),
    };

    /// <summary>
    /// Clipping the doubled wave holds the head at 24 degrees while the wave is past half its
    /// height.
    /// </summary>
    public static Clip Guard { get; } =
        Loop(
            "Guard",
            4f,
            t =>
                Attention.Plus(
                    new() { Stretch = 0.008f * Wave(t, 3), Head = new(0, 24 * Math.Clamp(2 * Wave(t), -1, 1), 0) }
                )
        );

    public static Clip MarchForward { get; } = March("MarchForward", new(0, 1));
    public static Clip MarchBack { get; } = March("MarchBack", new(0, -1));
    public static Clip MarchRight { get; } = March("MarchRight", new(1, 0));
    public static Clip MarchLeft { get; } = March("MarchLeft", new(-1, 0));

    public static Clip Hop { get; } =
        Once(
            "Hop",
            0.4f,
            (0f, Attention with { Stretch = -0.12f, Hips = new(0, -0.15f, 0) }),
            (0.35f, Attention with { Stretch = 0.12f, LeftArm = new(0, 50, 10, 0), Feet = new(0, 0, 0, 50) }),
            (1f, Attention with { LeftArm = new(0, 75, 20, 40), Feet = new(0.08f, 0.25f, 0, 20) })
        );

    public static Clip Aim { get; } = Loop("Aim", 2f, t => Aiming.Plus(new() { Stretch = 0.006f * Wave(t, 2) }));

    /// <summary>
    /// Starts and ends on Aiming; the recoil peaks at 0.12 of 0.5 s, which is 0.06 s.
    /// </summary>
    public static Clip Shoot { get; } =
        Once(
            "Shoot",
            0.5f,
            (0f, Aiming),
            (
                0.12f,
                Aiming.Plus(
                    new()
                    {
                        Stretch = -0.05f,
                        Hips = new(0, 0, -0.16f),
                        Lean = new(-9, 0, -6),
                        Head = new(-8, 0, 0),
                        Arms = new(4, 0, 18, 0),
                    }
                )
            ),
            (0.55f, Aiming.Plus(new() { Hips = new(0, 0, 0.03f), Lean = new(2, 0, 0) })),
            (1f, Aiming)
        );

    private static Clip March(string name, Vector2 way) =>
        Loop(
            name,
            0.55f,
            t =>
            {
                // A foot's X counts outward, so a sidestep opens and closes both feet together,
                // while a forward stride needs opposite signs. The lift goes negative for half the
                // cycle; Puppet's floor limit then keeps that foot planted.
                var (stride, lift) = (way * new Vector2(0.16f, 0.36f) * Wave(t, 1, -0.25f), 0.26f * Wave(t, 1, 0.5f));
                return Attention.Plus(
                    new()
                    {
                        Hips = new(0, -0.04f - 0.04f * Wave(t, 2, -0.25f), 0),
                        Lean = new(4 * way.Y, 0, 3 * Wave(t) - 4 * way.X),
                        LeftArm = new(45 * Wave(t, 1, -0.25f), 4, 0, 0),
                        RightFoot = new(stride.X + 0.12f * MathF.Abs(way.X), lift, stride.Y, 0),
                        LeftFoot = new(stride.X + 0.12f * MathF.Abs(way.X), -lift, -stride.Y, 0),
                    }
                );
            }
        );
}
