/*
 * Defines the jumping, falling, landing, climbing and defeat clips as key stances or functions of
 * the phase, which Choreography turns into clips on the figure's rig. Once clips run from their
 * first key to their last, while Loop and Alternating clips come round to their start. Key times
 * are shares of the clip's length, so a change to the seconds rescales the whole motion, and with
 * it the moments at which the animator graphs leave the clip, since those are counted in passes.
 * Squashed, Floating and Flat are base stances that the keys vary.
 */
using Engine.Animation;
using static Content.Characters.Choreography;
using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>Jumping, falling, landing and climbing.</summary>
public static class AirClips
{
    /// <summary>
    /// The deep crouch behind one key each of Jump, Land, RunningLand and PullUp, so a change here
    /// shows in all four. It has to stay above them: static initialisers run from top to bottom,
    /// and those clips read it as they are built. A with replaces a named part whole and keeps the
    /// others: the first key of Jump swaps the Arms and adds a Shift of -0.1, but still has the
    /// Hips at -0.28.
    /// </summary>
    private static readonly Stance Squashed = new()
    {
        Stretch = -0.2f,
        Hips = new(0, -0.28f, -0.08f),
        Lean = new(20, 0, 0),
        Chest = new(8, 0, 0),
        Head = new(-6, 0, 0),
        Arms = new(10, 48, 35, 0),
        Feet = new(0.13f, 0, 0, 0),
    };

    /// <summary>
    /// The airborne stance that ties the clips together: Jump ends on a variant of it, Fall swings
    /// around it and RunningLand starts from a variant. That keeps the poses close where the graphs
    /// fade from one clip to the next, so a large change here has to be checked against all three.
    /// Like Squashed, it must be declared above the clips that read it while they are built.
    /// </summary>
    private static readonly Stance Floating = new()
    {
        Stretch = 0.05f,
        Lean = new(4, 0, 0),
        Head = new(8, 0, 0),
        Wind = 65,
        Arms = new(0, 104, 22, 70),
        Feet = new(0.1f, 0.14f, 0, 25),
    };

    // The body leaves the ground at once, so the wind-up is only a flash of the first frames.
    public static Clip Jump { get; } =
        Once(
            "Jump",
            0.42f,
            (0f, Squashed with { Shift = new(0, -0.1f, 0), Arms = new(-45, 28, 25, 0) }),
            (
                0.24f,
                new()
                {
                    Stretch = 0.2f,
                    Lean = new(2, 6, 0),
                    Chest = new(-6, -10, 0),
                    Head = new(-14, 0, 0),
                    Wind = 8,
                    RightArm = new(125, 42, 25, 0),
                    LeftArm = new(-35, 38, 20, 0),
                    RightFoot = new(0, 0, -0.15f, 65),
                    LeftFoot = new(0, 0.2f, 0.15f, 40),
                }
            ),
            (
                0.62f,
                new()
                {
                    Stretch = 0.03f,
                    Lean = new(6, 10, 0),
                    Chest = new(-4, -18, 0),
                    Head = new(-10, 6, 0),
                    Wind = 25,
                    RightArm = new(135, 48, 35, 0),
                    LeftArm = new(-40, 55, 45, 0),
                    RightFoot = new(0.03f, 0.25f, -0.45f, 80),
                    LeftFoot = new(0.03f, 0.5f, 0.35f, 5),
                }
            ),
            (
                1f,
                Floating with
                {
                    Stretch = -0.04f,
                    Lean = new(10, 4, 0),
                    Head = new(-2, 0, 0),
                    Wind = 45,
                    Arms = new(10, 85, 35, 50),
                    RightFoot = new(0.08f, 0.38f, -0.25f, 60),
                    LeftFoot = new(0.08f, 0.42f, 0.22f, 10),
                }
            )
        );

    /// <summary>
    /// Adds small swings to Floating instead of using keys. Each Wave makes a whole number of
    /// swings, so phase 1 meets phase 0 without a jump. The feet get opposite offsets, and the lift
    /// runs a quarter swing behind the stride, so each foot pedals round an oval: at phase 0.25 the
    /// right foot is 0.22 back and the left 0.22 forward, both at their middle height. The lift of
    /// 0.1 stays below the 0.14 that Floating gives the feet. The Drop state also plays this clip,
    /// and its limit of 0.4 passes is 0.2 s of it.
    /// </summary>
    public static Clip Fall { get; } =
        Loop(
            "Fall",
            0.5f,
            t =>
                Floating.Plus(
                    new()
                    {
                        Chest = new(0, 5 * Wave(t), 3 * Wave(t, 1, 0.25f)),
                        Wind = 8 * Wave(t, 2),
                        RightArm = new(0, 15 * Wave(t), 12 * Wave(t, 1, 0.2f), 0),
                        LeftArm = new(0, -15 * Wave(t), -12 * Wave(t, 1, 0.2f), 0),
                        RightFoot = new(0, 0.1f * Wave(t, 1, 0.25f), -0.22f * Wave(t), 20 * Wave(t)),
                        LeftFoot = new(0, -0.1f * Wave(t, 1, 0.25f), 0.22f * Wave(t), -20 * Wave(t)),
                    }
                )
        );

    /// <summary>
    /// Starts with the arms still up and the Wind high, as at the end of a fall, squashes at 0.2
    /// (about 0.07 s), stretches a little past the resting height at 0.66 and settles into Easy.
    /// The parts that trail the body lag by 0.035 s, a tenth of this short clip, so they reach the
    /// squash at about 0.3. The Land state starts to leave at 0.85 of a pass, so the last stretch
    /// is seen only through the fade to the ground.
    /// </summary>
    public static Clip Land { get; } =
        Once(
            "Land",
            0.36f,
            (0f, Easy with { Arms = new(0, 75, 25, 30), Feet = new(0.12f, 0, 0, 0), Wind = 50 }),
            (0.2f, Squashed),
            (0.66f, Easy with { Stretch = 0.05f, Head = new(-6, 0, 0), Feet = new(0.08f, 0, 0, 0) }),
            (1f, Easy)
        );

    /// <summary>A landing that does not break the stride.</summary>
    public static Clip RunningLand { get; } =
        Once(
            "RunningLand",
            0.17f,
            (
                0f,
                Floating with
                {
                    Arms = new(0, 70, 40, 20),
                    RightFoot = new(0, 0.2f, -0.3f, 60),
                    LeftFoot = new(0, 0, 0.3f, -10),
                }
            ),
            (
                0.45f,
                Squashed with
                {
                    Wind = 40,
                    Head = new(-14, 0, 0),
                    RightFoot = new(0, 0.25f, -0.2f, 60),
                    LeftFoot = new(0, 0, 0, 0),
                }
            ),
            (
                1f,
                new()
                {
                    Lean = new(16, 0, 0),
                    Head = new(-12, 0, 0),
                    Wind = 42,
                    RightArm = new(-45, 30, 65, 0),
                    LeftArm = new(45, 24, 85, 0),
                    RightFoot = new(0, 0.3f, 0.4f, 0),
                    LeftFoot = new(0, 0.1f, -0.5f, 55),
                }
            )
        );

    /// <summary>
    /// Only half of the climb is written out. Alternating adds the mirror images at 0.5 and 0.75,
    /// so the right arm reaches at 138 at phase 0 and the left arm does so at 0.5. Keys given here
    /// must stay below 0.5, which already belongs to the mirrored first key. Both keys hold the
    /// same forward Shift of 0.1 and the same Hips setback of -0.06, so the body keeps its distance
    /// from the ladder while it sways. The runner's graph paces the state by Speed.
    /// </summary>
    public static Clip Ladder { get; } =
        Alternating(
            "Ladder",
            0.5f,
            (
                0f,
                new()
                {
                    Shift = new(0, 0, 0.1f),
                    Hips = new(0.05f, -0.04f, -0.06f),
                    Lean = new(3, 0, 6),
                    Chest = new(0, -8, 3),
                    Head = new(-16, 8, -7),
                    RightArm = new(138, 32, 12, 0),
                    LeftArm = new(40, 30, 75, 0),
                    RightFoot = new(0.03f, 0, 0.2f, 15),
                    LeftFoot = new(0.05f, 0.5f, 0.34f, 0),
                }
            ),
            (
                0.25f,
                new()
                {
                    Shift = new(0, 0.04f, 0.1f),
                    Hips = new(0, 0, -0.06f),
                    Lean = new(3, 0, 0),
                    Head = new(-18, 0, 0),
                    RightArm = new(82, 28, 50, 0),
                    LeftArm = new(75, 45, 85, 0),
                    RightFoot = new(0.07f, 0.3f, 0.05f, 35),
                    LeftFoot = new(0.03f, 0.25f, 0.3f, 0),
                }
            )
        );

    // The runner's root is level with the ledge after half of this; the figure hangs back so its hands keep their grip.
    public static Clip PullUp { get; } =
        Once(
            "PullUp",
            0.66f,
            (
                0f,
                new()
                {
                    Stretch = 0.08f,
                    Head = new(-18, 0, 0),
                    Arms = new(125, 45, 15, 0),
                    Feet = new(0, 0, 0.1f, 40),
                }
            ),
            (
                0.2f,
                new()
                {
                    Stretch = -0.05f,
                    Shift = new(0, -0.1f, 0),
                    Lean = new(8, 0, 0),
                    Head = new(-20, 0, 0),
                    Arms = new(70, 50, 70, 0),
                    RightFoot = new(0, 0.35f, 0.3f, 0),
                    LeftFoot = new(0, 0.1f, 0, 40),
                }
            ),
            (
                0.46f,
                new()
                {
                    Shift = new(0, -0.72f, 0),
                    Hips = new(0, -0.05f, -0.1f),
                    Lean = new(32, 0, 6),
                    Chest = new(12, 0, 0),
                    Head = new(-32, 0, -5),
                    Arms = new(35, 45, 25, 0),
                    RightFoot = new(0.25f, 0.7f, 0.25f, 10),
                    LeftFoot = new(0, 0, -0.25f, 60),
                }
            ),
            (
                0.72f,
                Squashed with
                {
                    Stretch = -0.12f,
                    Hips = new(0, -0.42f, -0.12f),
                    Lean = new(40, 0, 0),
                    Head = new(-34, 0, 0),
                    Arms = new(20, 40, 15, 0),
                    RightFoot = new(0.14f, 0, 0.15f, 0),
                    LeftFoot = new(0.08f, 0.15f, -0.35f, 60),
                }
            ),
            (1f, Easy with { Stretch = 0.05f, Arms = new(-15, 30, 30, 0) })
        );

    /// <summary>A hit, a stagger and a topple onto the back, where the figure stays.</summary>
    public static Clip Defeat { get; } =
        Once(
            "Defeat",
            1.3f,
            (0f, Easy),
            (
                0.07f,
                Easy with
                {
                    Stretch = 0.12f,
                    Chest = new(-18, 0, 0),
                    Head = new(-18, 0, 0),
                    Arms = new(45, 75, 20, 0),
                }
            ),
            (
                0.26f,
                new()
                {
                    Spin = new(-12, 20, 8),
                    Head = new(5, 0, 14),
                    RightArm = new(0, 115, 30, 60),
                    LeftArm = new(20, 60, 40, 0),
                    LeftFoot = new(0.1f, 0.35f, 0.4f, -20),
                }
            ),
            (
                0.42f,
                new()
                {
                    Spin = new(-45, 0, 0),
                    Shift = new(0, -0.25f, -0.3f),
                    Head = new(20, 0, 0),
                    Arms = new(85, 50, 15, 0),
                    Feet = new(0.1f, 0.2f, 0.35f, -20),
                }
            ),
            (0.54f, Flat with { Stretch = 0.08f, Arms = new(55, 70, 20, 0), Feet = new(0.15f, 0.4f, 0.55f, -20) }),
            (0.66f, Flat with { Shift = new(0, -0.88f, -0.55f), Feet = new(0.2f, 0.5f, 0.6f, -30) }),
            (0.8f, Flat),
            (1f, Flat with { Head = new(8, 28, 0) })
        );

    /// <summary>
    /// The end of Defeat: on the back, with the Spin at -84 after -12 and -45 in the keys before.
    /// Being a property that builds a new stance on each read, it can stand below the clip that
    /// uses it, which a static field could not. The key at 0.66 lifts the Shift from -1.06 to -0.88
    /// for one bounce, and the key at 0.8 brings it down again. If the resting height changes here,
    /// that bounce has to move with it.
    /// </summary>
    private static Stance Flat =>
        new()
        {
            Spin = new(-84, 0, 0),
            Shift = new(0, -1.06f, -0.55f),
            Head = new(10, 0, 0),
            Arms = new(-20, 80, 12, 60),
            Feet = new(0.25f, 0.03f, -0.04f, 10),
        };
}
