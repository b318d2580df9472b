/*
 * Builds the looping victory dances, one method to a dance, and gathers them in All. Some are
 * lists of key poses, others compute a stance from t, which runs from 0 to 1 over the clip. A
 * dance has to end on the pose it began with, or whole turns away from it, or the repeat shows a
 * jump. That is why spins and arm circles are multiples of 360 and the waves have whole counts.
 */
using Engine.Animation;
using static Content.Characters.Choreography;
using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>The seven ways to celebrate.</summary>
public static class WinDances
{
    private static readonly Vector4 OnHip = new(-10, 50, 85, -80);
    /// <summary>
    /// Raised well above the shoulder and turned 80 degrees outward, so that bending the elbow
    /// brings the hand up rather than forward.
    /// </summary>
    private static readonly Vector4 Cheer = new(0, 128, 12, 80);

    /// <summary>
    /// A deep crouch with the arms swept back, used before take-off and, in Somersault, again on
    /// landing.
    /// </summary>
    private static readonly Stance Coiled = new()
    {
        Stretch = -0.16f,
        Hips = new(0, -0.3f, -0.1f),
        Lean = new(22, 0, 0),
        Head = new(-10, 0, 0),
        Arms = new(-40, 26, 30, 0),
        Feet = new(0.08f, 0, 0, 0),
    };

    /// <summary>
    /// Lifts both feet 0.5 towards the body for the top of the somersault; Shift and Spin are added
    /// where it is used.
    /// </summary>
    private static readonly Stance Tucked = new()
    {
        Lean = new(15, 0, 0),
        Head = new(10, 0, 0),
        Arms = new(55, 25, 60, -20),
        Feet = new(0.05f, 0.5f, 0.25f, 30),
    };

    /// <summary>
    /// The methods run during class initialisation and read the stances and arm poses above at
    /// once. Moved below this property, those would still be all zero and the dances would lose
    /// their poses without an error.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [StarJumps(), Propeller(), Somersault(), Jelly(), WindUp(), HighKicks(), SpinningTop()];

    /// <summary>
    /// There is no key at 1: the last one is the landing at 0.78, and the crouch at 0 follows as
    /// the clip repeats. The top of the jump is at 0.45 of 0.8 s, or 0.36 s.
    /// </summary>
    private static Clip StarJumps() =>
        Loop(
            "StarJumps",
            0.8f,
            (0f, Coiled),
            (
                0.18f,
                new()
                {
                    Stretch = 0.16f,
                    Shift = new(0, 0.35f, 0),
                    Head = new(-10, 0, 0),
                    Arms = new(20, 80, 15, 40),
                    Feet = new(0, 0, 0, 55),
                }
            ),
            (
                0.45f,
                new()
                {
                    Shift = new(0, 1f, 0),
                    Chest = new(-8, 0, 0),
                    Head = new(-10, 0, 0),
                    Arms = Cheer,
                    Feet = new(0.55f, 0.25f, 0, 20),
                    Wind = 30,
                }
            ),
            (
                0.78f,
                new()
                {
                    Stretch = 0.08f,
                    Shift = new(0, 0.1f, 0),
                    Arms = new(0, 100, 20, 60),
                    Feet = new(0.1f, 0, 0, 20),
                    Wind = 50,
                }
            )
        );

    /// <summary>
    /// The arms make two full circles per loop, the left one half a turn ahead, so they stay
    /// opposite each other. The head's waves are shifted by 0.1 to put it out of step with the
    /// body.
    /// </summary>
    private static Clip Propeller() =>
        Loop(
            "Propeller",
            1.6f,
            t =>
                new()
                {
                    Stretch = 0.04f * Wave(t, 4),
                    Hips = new(0.16f * Wave(t), -0.12f + 0.06f * Wave(t, 4), 0),
                    Lean = new(0, 18 * Wave(t), 8 * Wave(t)),
                    Head = new(5 * Wave(t, 4, 0.1f) - 6, 0, -10 * Wave(t, 1, 0.1f)),
                    RightArm = new(720 * t, 42, 8, 0),
                    LeftArm = new(720 * t + 180, 42, 8, 0),
                    Feet = new(0.2f, 0, 0, 0),
                    Wind = 10,
                }
        );

    /// <summary>
    /// Negative pitch turns the figure backwards. Spin keeps counting down through -180 at the top
    /// to -360, and the keys after that must repeat -360, since a 0 there would make the figure
    /// roll forwards again. The jump back to 0 on repeating is a whole turn, and Puppet leaves Spin
    /// out of its sums for loose parts, so the cape gets no kick.
    /// </summary>
    private static Clip Somersault() =>
        Loop(
            "Somersault",
            1.7f,
            Path(
                (0f, Easy),
                (0.15f, Coiled),
                (
                    0.24f,
                    new()
                    {
                        Stretch = 0.15f,
                        Shift = new(0, 0.5f, 0),
                        Spin = new(-25, 0, 0),
                        Head = new(-15, 0, 0),
                        Arms = new(140, 40, 10, 0),
                        Feet = new(0, 0, 0, 55),
                    }
                ),
                (0.37f, Tucked with { Shift = new(0, 1.25f, 0), Spin = new(-180, 0, 0) }),
                (
                    0.49f,
                    Easy with
                    {
                        Shift = new(0, 0.4f, 0),
                        Spin = new(-340, 0, 0),
                        Arms = new(20, 70, 20, 0),
                        Wind = 50,
                    }
                ),
                (0.56f, Coiled with { Spin = new(-360, 0, 0), Arms = new(40, 45, 20, 0) }),
                (
                    0.68f,
                    Easy with
                    {
                        Spin = new(-360, 0, 0),
                        Stretch = 0.06f,
                        Chest = new(-10, 0, 0),
                        Head = new(-8, 0, 8),
                        Arms = Cheer,
                    }
                ),
                (
                    0.87f,
                    Easy with
                    {
                        Spin = new(-360, 0, 0),
                        Chest = new(-8, 0, 0),
                        Head = new(-6, 0, -8),
                        Arms = Cheer,
                    }
                ),
                (1f, Easy with { Spin = new(-360, 0, 0) })
            )
        );

    /// <summary>
    /// The sideways and forward hip waves are a quarter cycle apart, so the hips circle over
    /// planted feet. The arms use opposite signs: one rises to 104 degrees as the other sinks to
    /// 56, and the elbows stay between 0 and 60.
    /// </summary>
    private static Clip Jelly() =>
        Loop(
            "Jelly",
            1.4f,
            t =>
                new()
                {
                    Stretch = 0.07f * Wave(t, 4, 0.1f),
                    Hips = new(0.2f * Wave(t, 2), -0.14f, 0.12f * Wave(t, 2, 0.25f)),
                    Lean = new(-8 * Wave(t, 2, 0.25f), 0, 16 * Wave(t, 2)),
                    Chest = new(0, 10 * Wave(t), -10 * Wave(t, 2, 0.15f)),
                    Head = new(-4, 0, -12 * Wave(t, 2, 0.25f)),
                    Feet = new(0.17f, 0, 0, 0),
                    RightArm = new(0, 80 + 24 * Wave(t, 2), 30 + 30 * Wave(t, 2, 0.25f), 90),
                    LeftArm = new(0, 80 - 24 * Wave(t, 2), 30 - 30 * Wave(t, 2, 0.25f), 90),
                }
        );

    // Each pose comes twice, so that it snaps and holds like clockwork.
    private static Clip WindUp()
    {
        // With the upper arms level, a turn of 90 points the right forearm up and -90 points the
        // left one down.
        var flags = Easy with
        {
            Head = new(0, 35, 0),
            RightArm = new(0, 88, 88, 90),
            LeftArm = new(0, 88, 88, -90),
            Feet = new(0.15f, 0, 0, 0),
        };
        // The left arm swings forward against the raised right leg.
        var march = Easy with
        {
            Spin = new(0, 35, 0),
            Lean = new(-6, 0, 0),
            RightArm = new(-45, 16, 0, 0),
            LeftArm = new(90, 12, 0, 0),
            RightFoot = new(0, 0.4f, 0.65f, -60),
        };
        // The hips move back 0.14 to balance the trunk's 32 degree bend.
        var runDown = Easy with
        {
            Stretch = -0.06f,
            Hips = new(0, -0.06f, -0.14f),
            Lean = new(32, 0, 0),
            Head = new(5, 0, 14),
            Arms = new(15, 80, 85, -70),
        };
        // A pose holds for about 0.115 of the clip, 0.28 s, and changes in about 0.05, 0.12 s. The
        // keys stop before 0.5 and leave the second half to Alternating.
        return Alternating(
            "WindUp",
            2.4f,
            (0f, flags),
            (0.115f, flags),
            (0.167f, march),
            (0.28f, march),
            (0.333f, runDown),
            (0.45f, runDown)
        );
    }

    /// <summary>
    /// The kick puts the ankle about as far from the hip as thigh and shin reach together, 0.36 +
    /// 0.36 = 0.72, so the leg is nearly straight. Its keys too lie in the first half.
    /// </summary>
    private static Clip HighKicks() =>
        Alternating(
            "HighKicks",
            1f,
            (
                0f,
                Easy with
                {
                    Stretch = -0.12f,
                    Hips = new(0, -0.26f, 0),
                    Lean = new(6, 0, 0),
                    Arms = OnHip,
                    Feet = new(0.06f, 0, 0, 0),
                }
            ),
            (
                0.24f,
                new()
                {
                    Stretch = 0.07f,
                    Shift = new(-0.1f, 0.22f, 0),
                    Lean = new(-14, -10, 6),
                    Head = new(4, 14, -10),
                    Wind = 15,
                    RightArm = OnHip,
                    LeftArm = Cheer,
                    RightFoot = new(0.3f, 0.8f, 0.66f, -70),
                    LeftFoot = new(0, 0, 0, 30),
                }
            )
        );

    private static Clip SpinningTop() =>
        Loop(
            "SpinningTop",
            1.8f,
            t =>
            {
                const float Spinning = 0.7f;
                // Eases the turn in and out over the first 0.7 of the clip. It relies on
                // SmoothStep staying at 1 afterwards, when its argument grows to 1.43.
                var turn = Scalar.SmoothStep(t / Spinning);
                // Zero at both ends of the turn and 1 halfway, at t = 0.35, so the spinning pose
                // fades in and out with the movement.
                var speed = MathF.Sin(turn * MathF.PI);
                // Starts at 0.65, just before the spin ends, so the two poses overlap. It peaks at
                // 0.825 and is back to 0 at t = 1, where the loop closes on Easy.
                var flourish = MathF.Sin(Scalar.InverseLerp(Spinning - 0.05f, 1f, t) * MathF.PI);
                // Three whole turns are added in full, while the two poses are weighted by speed
                // and flourish. At full speed the arms are raised 17 + 72 = 89 degrees.
                return Easy.Plus(new() { Spin = new(0, 1080 * turn, 0) })
                    .Plus(
                        new()
                        {
                            Stretch = 0.08f,
                            Spin = new(0, 0, 7),
                            Arms = new(0, 72, -10, 0),
                            RightFoot = new(-0.1f, 0.4f, -0.25f, 70),
                            LeftFoot = new(-0.15f, 0, 0, 35),
                            Wind = 70,
                        },
                        speed
                    )
                    .Plus(
                        new()
                        {
                            Hips = new(0, -0.2f, 0),
                            Chest = new(0, 0, 12),
                            Head = new(-8, 0, 8),
                            RightArm = new(0, 105, 0, 70),
                            LeftArm = new(0, 40, 0, 0),
                            RightFoot = new(0.35f, 0, 0.15f, -30),
                        },
                        flourish
                    );
            }
        );
}
