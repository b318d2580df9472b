/*
 * Builds the clips of a heavy, weapon-carrying figure that watches, walks and strikes. Watch and
 * Stomp add waves to Looming, and Swing moves from Looming through a raised weapon into Smashed
 * and back. Swing reads both stances during class initialisation, so they must stay above it, or
 * it would be keyed with all-zero poses.
 */
using Engine.Animation;
using static Content.Characters.Choreography;
using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>The stalker's heavy movements, with its weapon in the right hand.</summary>
public static class StalkerClips
{
    /// <summary>
    /// The outward 0.12 sets each ankle 0.325 from the midline, against 0.205 as modelled; Stomp
    /// narrows that to 0.275.
    /// </summary>
    private static readonly Stance Looming = new()
    {
        Hips = new(0, -0.08f, 0),
        Lean = new(5, 0, 0),
        Head = new(2, 0, 0),
        RightArm = new(8, 34, 80, 58),
        LeftArm = new(0, 32, 35, -10),
        Feet = new(0.12f, 0, 0, 0),
    };

    /// <summary>
    /// The pose of the blow. Swing holds it from 0.35 to 0.68 and varies little but Stretch: -0.14
    /// on impact, a rebound to -0.04, then -0.08 and -0.05 as the weight settles.
    /// </summary>
    private static readonly Stance Smashed = new()
    {
        Stretch = -0.14f,
        Hips = new(0, -0.24f, 0.15f),
        Lean = new(24, -14, 0),
        Chest = new(12, -14, 0),
        Head = new(-26, 22, 0),
        RightArm = new(80, 14, 0, 0),
        LeftArm = new(-50, 50, 30, 0),
        RightFoot = new(0.12f, 0, 0.45f, 0),
        LeftFoot = new(0.12f, 0, -0.3f, 25),
    };

    /// <summary>
    /// Tripling the wave before clipping makes the head snap to 28 degrees and stay there until the
    /// wave drops below a third of its height.
    /// </summary>
    public static Clip Watch { get; } =
        Loop(
            "Watch",
            3f,
            t =>
                Looming.Plus(
                    new()
                    {
                        Stretch = 0.015f * Wave(t, 3),
                        Head = new(0, 28 * Math.Clamp(3 * Wave(t), -1, 1), 0),
                        RightArm = new(0, 0, 7 * Wave(t, 3, 0.2f), 0),
                    }
                )
        );

    /// <summary>
    /// Waves of count 1 cover a full stride and those of count 2 a single step, so the body bobs
    /// once per footfall. The feet use opposite signs; a negative height leaves the foot on the
    /// floor, because Puppet limits it. The weapon arm swings 12 degrees against the free arm's 55.
    /// </summary>
    public static Clip Stomp { get; } =
        Loop(
            "Stomp",
            0.56f,
            t =>
                Looming.Plus(
                    new()
                    {
                        Stretch = 0.06f * Wave(t, 2, 0.25f),
                        Shift = new(0, 0.06f + 0.06f * Wave(t, 2, 0.3f), 0),
                        Spin = new(0, 0, -7 * Wave(t)),
                        Lean = new(11, 8 * Wave(t, 1, 0.25f), 0),
                        Head = new(-10, 0, 5 * Wave(t)),
                        RightArm = new(16 + 12 * Wave(t, 1, 0.25f), 4, 10 * Wave(t, 2), 0),
                        LeftArm = new(-55 * Wave(t, 1, 0.25f), 0, 35, 0),
                        RightFoot = new(-0.05f, -0.4f * Wave(t), -0.42f * Wave(t, 1, 0.25f), 25 * Wave(t, 1, 0.25f)),
                        LeftFoot = new(-0.05f, 0.4f * Wave(t), 0.42f * Wave(t, 1, 0.25f), -25 * Wave(t, 1, 0.25f)),
                    }
                )
        );

    // The blow lands at 0.35 s, when the weapon's collider comes on.
    public static Clip Swing { get; } =
        Once(
            "Swing",
            1f,
            (0f, Looming),
            (
                0.2f,
                Looming with
                {
                    Stretch = 0.12f,
                    Lean = new(-12, 16, 0),
                    Chest = new(-10, 14, 6),
                    Head = new(12, -24, 0),
                    RightArm = new(150, 45, 40, 0),
                    LeftArm = new(55, 35, 30, 0),
                    RightFoot = new(0.12f, 0.3f, 0.25f, -15),
                }
            ),
            (
                0.27f,
                Looming with
                {
                    Stretch = 0.14f,
                    Lean = new(-8, 12, 0),
                    Chest = new(-8, 10, 6),
                    Head = new(8, -20, 0),
                    RightArm = new(158, 42, 20, 0),
                    LeftArm = new(45, 40, 30, 0),
                    RightFoot = new(0.12f, 0.32f, 0.35f, -15),
                }
            ),
            (0.35f, Smashed),
            (0.43f, Smashed with { Stretch = -0.04f, RightArm = new(92, 14, 0, 0) }),
            (0.52f, Smashed with { Stretch = -0.08f }),
            (0.68f, Smashed with { Stretch = -0.05f }),
            (1f, Looming)
        );
}
