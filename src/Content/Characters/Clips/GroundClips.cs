/*
 * Defines the clips for moving on the ground, which the animator graphs blend in pairs or threes
 * by Speed: Idle, Walk and Run, then Sit and CrouchWalk, then Lie and Crawl. The resting clips add
 * slow waves to a base stance, while the gaits give keys for one step and let Alternating mirror
 * them for the other. Clips that are blended share a base stance or a footfall, so that a mix of
 * two is still a sound pose. Keep the right foot's step at phase 0 when changing a gait.
 */
using Engine.Animation;
using static Content.Characters.Choreography;
using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>Standing, running, crouching and crawling. Every gait starts on the right foot, so that they blend.</summary>
public static class GroundClips
{
    /// <summary>
    /// The base of Sit and CrouchWalk. Head bends back against Lean and Chest, 26 + 14 - 30 = 10,
    /// so the figure looks ahead and not at the floor; change the three together. It must stay
    /// above CrouchWalk, which reads it while the class is initialised.
    /// </summary>
    private static readonly Stance Crouched = new()
    {
        Stretch = -0.06f,
        Hips = new(0, -0.4f, -0.16f),
        Lean = new(26, 0, 0),
        Chest = new(14, 0, 0),
        Head = new(-30, 0, 0),
        Arms = new(35, 26, 70, -10),
        Feet = new(0.12f, 0, 0.02f, 0),
    };

    /// <summary>
    /// The base of Lie and Crawl, and declared above them for the same reason. With the Lean at 84
    /// the body is nearly level, which is why the feet lie 1.1 behind.
    /// </summary>
    private static readonly Stance Prone = new()
    {
        Hips = new(0, -0.56f, -0.45f),
        Lean = new(84, 0, 0),
        Chest = new(-6, 0, 0),
        Head = new(-52, 0, 0),
        Arms = new(120, 50, 70, 20),
        Feet = new(0.12f, 0, -1.1f, 120),
    };

    /// <summary>
    /// Over 4 s the figure breathes three times and sways once. Swings must be whole numbers or the
    /// loop would jump at its end. The last argument of Wave delays a part by a share of its own
    /// swing: 0.2 of the single sway is 0.8 s, but 0.2 of a breath only about 0.27 s.
    /// </summary>
    public static Clip Idle { get; } =
        Loop(
            "Idle",
            4f,
            t =>
                Easy.Plus(
                    new()
                    {
                        Stretch = 0.012f * Wave(t, 3),
                        Hips = new(0.025f * Wave(t), 0.012f * Wave(t, 3), 0),
                        Lean = new(0, 0, 1.5f * Wave(t)),
                        Chest = new(-1.5f * Wave(t, 3), 3 * Wave(t, 1, 0.2f), 0),
                        Head = new(1.5f * Wave(t, 3, 0.2f) - 2, 7 * Wave(t, 1, 0.1f), -3 * Wave(t, 1, 0.05f)),
                        Arms = new(2 * Wave(t, 3, 0.25f), 2.5f * Wave(t, 3, 0.15f), 4 * Wave(t, 3, 0.3f), 0),
                        Wind = 3 + 2 * Wave(t, 2),
                    }
                )
        );

    /// <summary>
    /// The right foot is in front at 0 and the left passes it, lifted, at 0.25; the mirrored keys
    /// make the second step. The Hips drop by 0.07 whenever the feet are apart, so the body bobs
    /// twice a cycle. Each arm swings against the leg on its own side.
    /// </summary>
    public static Clip Walk { get; } =
        Alternating(
            "Walk",
            0.62f,
            (
                0f,
                new()
                {
                    Hips = new(0, -0.07f, 0),
                    Lean = new(5, -8, 0),
                    Chest = new(0, 16, 0),
                    Head = new(-4, -7, 0),
                    Wind = 12,
                    RightArm = new(-32, 18, 25, 0),
                    LeftArm = new(32, 16, 50, 0),
                    RightFoot = new(0, 0, 0.32f, -20),
                    LeftFoot = new(0, 0.05f, -0.34f, 35),
                }
            ),
            (
                0.25f,
                new()
                {
                    Hips = new(0.03f, 0, 0),
                    Stretch = 0.02f,
                    Lean = new(5, 0, 2),
                    Head = new(-3, 0, -3),
                    Wind = 12,
                    Arms = new(0, 20, 30, 0),
                    LeftFoot = new(0, 0.2f, 0, 20),
                }
            )
        );

    /// <summary>
    /// The keys are contact, the lowest point at 0.11, push-off at 0.23 and flight at 0.37, where
    /// both feet are off the ground and the Shift is highest. From 0 to 0.23 the right foot travels
    /// back at a nearly even rate, 0.39 in 0.055 s and then 0.45 in 0.06 s; uneven spacing would
    /// make it seem to slide.
    /// </summary>
    public static Clip Run { get; } =
        Alternating(
            "Run",
            0.5f,
            (
                0f,
                new()
                {
                    Hips = new(0, -0.06f, 0),
                    Lean = new(13, -10, 0),
                    Chest = new(3, 24, 0),
                    Head = new(-12, -12, 0),
                    Wind = 42,
                    RightArm = new(-50, 28, 70, 0),
                    LeftArm = new(55, 20, 90, -10),
                    RightFoot = new(-0.03f, 0, 0.34f, -18),
                    LeftFoot = new(0, 0.5f, -0.5f, 100),
                }
            ),
            (
                0.11f,
                new()
                {
                    Stretch = -0.06f,
                    Hips = new(0.04f, -0.13f, 0),
                    Lean = new(16, -2, -2),
                    Chest = new(5, 6, -1),
                    Head = new(-12, -4, 2),
                    Wind = 36,
                    RightArm = new(-12, 30, 75, 0),
                    LeftArm = new(18, 26, 80, 0),
                    RightFoot = new(-0.04f, 0, -0.05f, 0),
                    LeftFoot = new(0, 0.38f, -0.15f, 70),
                }
            ),
            (
                0.23f,
                new()
                {
                    Stretch = 0.04f,
                    Shift = new(0, 0.04f, 0),
                    Hips = new(0.02f, -0.02f, 0),
                    Lean = new(15, 9, -1),
                    Chest = new(1, -20, 0),
                    Head = new(-14, 9, 1),
                    Wind = 42,
                    RightArm = new(48, 22, 90, -10),
                    LeftArm = new(-45, 30, 65, 0),
                    RightFoot = new(-0.02f, 0.1f, -0.5f, 55),
                    LeftFoot = new(0, 0.42f, 0.34f, 20),
                }
            ),
            (
                0.37f,
                new()
                {
                    Stretch = 0.03f,
                    Shift = new(0, 0.18f, 0),
                    Lean = new(12, 13, 0),
                    Chest = new(0, -30, 0),
                    Head = new(-14, 14, 0),
                    Wind = 50,
                    RightArm = new(68, 20, 95, -12),
                    LeftArm = new(-65, 28, 60, 0),
                    RightFoot = new(0, 0.42f, -0.64f, 95),
                    LeftFoot = new(-0.01f, 0.24f, 0.54f, -25),
                }
            )
        );

    /// <summary>
    /// Only small offsets are added to Crouched, so the height hardly changes as the graph blends
    /// this with CrouchWalk.
    /// </summary>
    public static Clip Sit { get; } =
        Loop(
            "Sit",
            2.4f,
            t =>
                Crouched.Plus(
                    new()
                    {
                        Hips = new(0, 0.015f * Wave(t, 2), 0),
                        Head = new(0, 14 * Wave(t), 0),
                        Arms = new(3 * Wave(t, 2, 0.2f), 0, 0, 0),
                    }
                )
        );

    /// <summary>
    /// Parts that a key does not name come from Crouched: the second key keeps its Chest and Arms.
    /// Its Hips move 0.05 over the standing right foot, and to the other side in the mirrored half.
    /// </summary>
    public static Clip CrouchWalk { get; } =
        Alternating(
            "CrouchWalk",
            0.5f,
            (
                0f,
                Crouched with
                {
                    Lean = new(30, -12, 0),
                    Chest = new(14, 20, 0),
                    Head = new(-34, -8, 0),
                    Wind = 10,
                    RightArm = new(0, 34, 80, 0),
                    LeftArm = new(65, 24, 80, -10),
                    RightFoot = new(0.08f, 0, 0.3f, -15),
                    LeftFoot = new(0.08f, 0, -0.45f, 45),
                }
            ),
            (
                0.25f,
                Crouched with
                {
                    Hips = new(0.05f, -0.34f, -0.14f),
                    Lean = new(30, 0, -4),
                    Head = new(-32, 0, 4),
                    Wind = 10,
                    RightFoot = new(0.06f, 0, -0.08f, 0),
                    LeftFoot = new(0.12f, 0.2f, -0.05f, 25),
                }
            )
        );

    /// <summary>
    /// The Chest moves twice and the Head rolls once in a loop, both from zero, so phase 0 is
    /// exactly Prone.
    /// </summary>
    public static Clip Lie { get; } =
        Loop(
            "Lie",
            2.4f,
            t => Prone.Plus(new() { Chest = new(1.5f * Wave(t, 2), 0, 0), Head = new(0, 0, 6 * Wave(t)) })
        );

    /// <summary>
    /// Opposite limbs work together: at 0 the left arm reaches out at 150 while the right knee is
    /// drawn up, its foot at -0.85. The second key leaves the right foot to Prone, at -1.1, and
    /// that backward push of 0.25 is what seems to drive the body on. The left foot is meanwhile on
    /// its way to the mirrored first key at 0.5.
    /// </summary>
    public static Clip Crawl { get; } =
        Alternating(
            "Crawl",
            0.8f,
            (
                0f,
                Prone with
                {
                    Lean = new(84, -10, 0),
                    Chest = new(-6, 0, -14),
                    Head = new(-52, 0, 8),
                    RightArm = new(75, 55, 95, 10),
                    LeftArm = new(150, 30, 25, 20),
                    RightFoot = new(0.4f, 0.03f, -0.85f, 100),
                    LeftFoot = new(0.04f, 0, -1.16f, 130),
                }
            ),
            (
                0.25f,
                Prone with
                {
                    Hips = new(0, -0.52f, -0.42f),
                    RightArm = new(125, 65, 80, 30),
                    LeftArm = new(105, 45, 60, 10),
                    LeftFoot = new(0.25f, 0.12f, -1f, 125),
                }
            )
        );
}
