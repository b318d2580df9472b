/*
 * Builds the short one-off clips that a figure plays in the shop, each starting and ending at
 * ease. Most go through Gesture, which wraps two stances in a shared rhythm: a dip, a number of
 * swings between the two, and a return to Easy. Twirl lays out its own keys because it also turns
 * and leaves the ground. All is filled during class initialisation and reads OnHip and Dip at that
 * moment, so those two fields must stay above it.
 */
using Engine.Animation;
using static Content.Characters.Choreography;
using static Content.Characters.Stance;

namespace Content.Characters;

/// <summary>What the figure in the shop does when it is tapped or tries something on.</summary>
public static class ShopReactions
{
    /// <summary>
    /// Swings the arm slightly back, raises it and turns the bent forearm 80 degrees inward,
    /// towards the body. One value serves both arms, because Puppet flips the sideways signs for
    /// the left.
    /// </summary>
    private static readonly Vector4 OnHip = new(-10, 50, 85, -80);

    /// <summary>
    /// Lowering the hips by 0.1 while the feet stay put makes the knees fold. It comes just before
    /// the main movement, as a wind-up.
    /// </summary>
    private static readonly Stance Dip = Easy with
    {
        Stretch = -0.06f,
        Hips = new(0, -0.1f, 0),
        Head = new(5, 0, 0),
        Arms = new(-8, 14, 25, 0),
    };

    /// <summary>
    /// A `with` replaces a whole vector instead of adding to it, and whatever a stance leaves out
    /// keeps Easy's value. Arms and Feet set both sides, so a single side must be written after
    /// them to differ. Twirl's Spin counts on through -30, 170, 368 and 360 degrees: it winds back,
    /// overshoots by 8 and settles on a full turn, which looks the same as Easy. Ending on 0 would
    /// make it unwind.
    /// </summary>
    public static IReadOnlyList<Clip> All { get; } =
    [
        Gesture(
            "Wave",
            Easy with
            {
                Chest = new(0, 0, 7),
                Head = new(-4, 0, 10),
                RightArm = new(0, 100, 5, 90),
            },
            Easy with
            {
                Chest = new(0, 0, 4),
                Head = new(-4, 0, 12),
                RightArm = new(0, 100, 50, 90),
            },
            beats: 3
        ),
        Gesture(
            "AdmireSleeves",
            Easy with
            {
                Chest = new(0, 18, 0),
                Head = new(16, 28, 0),
                RightArm = new(55, 50, 40, 0),
            },
            Easy with
            {
                Chest = new(0, -18, 0),
                Head = new(16, -28, 0),
                LeftArm = new(55, 50, 40, 0),
            },
            beats: 1
        ),
        Gesture(
            "AdmireShoes",
            Easy with
            {
                Hips = new(-0.08f, -0.08f, -0.06f),
                Lean = new(10, 0, 0),
                Head = new(20, 12, 0),
                Arms = new(-25, 35, 10, 0),
                RightFoot = new(0.12f, 0, 0.4f, -40),
            },
            Easy with
            {
                Hips = new(-0.08f, -0.08f, -0.06f),
                Lean = new(10, 0, 0),
                Head = new(20, 12, -8),
                Arms = new(-25, 35, 10, 0),
                RightFoot = new(0.12f, 0, 0.4f, 0),
            },
            beats: 2
        ),
        Gesture(
            "Flex",
            Easy with
            {
                Stretch = 0.04f,
                Chest = new(-8, 0, 0),
                Head = new(0, 22, 0),
                Arms = new(0, 85, 30, 90),
                Feet = new(0.15f, 0, 0, 0),
            },
            Easy with
            {
                Stretch = -0.05f,
                Hips = new(0, -0.16f, 0),
                Head = new(0, -22, 0),
                Arms = new(0, 72, 95, 90),
                Feet = new(0.15f, 0, 0, 0),
            },
            beats: 2
        ),
        Gesture(
            "Bow",
            Easy with
            {
                Chest = new(-8, 0, 0),
                Head = new(-8, 0, 0),
                RightArm = new(20, 85, 15, 40),
            },
            Easy with
            {
                Hips = new(0, -0.08f, -0.18f),
                Lean = new(34, 0, 0),
                Chest = new(10, 0, 0),
                RightArm = new(45, 10, 90, -65),
                LeftArm = new(-45, 45, 10, 0),
            },
            beats: 1
        ),
        Gesture(
            "Giggle",
            Easy with
            {
                Stretch = 0.03f,
                Chest = new(-10, 0, 0),
                Head = new(-14, 0, 5),
                Arms = new(25, 20, 80, -55),
            },
            Easy with
            {
                Stretch = -0.05f,
                Chest = new(2, 0, 0),
                Head = new(-4, 0, 5),
                Arms = new(25, 26, 80, -55),
            },
            beats: 4
        ),
        Gesture(
            "Strut",
            Easy with
            {
                Hips = new(0.14f, -0.06f, 0),
                Lean = new(0, 15, 10),
                Chest = new(-5, 0, -12),
                Head = new(-6, -15, -6),
                Arms = OnHip,
            },
            Easy with
            {
                Hips = new(-0.14f, -0.06f, 0),
                Lean = new(0, -15, -10),
                Chest = new(-5, 0, 12),
                Head = new(-6, 15, 6),
                Arms = OnHip,
            },
            beats: 2
        ),
        Gesture(
            "Clap",
            Easy with
            {
                Stretch = 0.04f,
                Shift = new(0, 0.1f, 0),
                Head = new(-6, 0, 0),
                Arms = new(50, 30, 50, 10),
                Feet = new(0.035f, 0, 0, 20),
            },
            Easy with
            {
                Stretch = -0.04f,
                Arms = new(55, -8, 45, -35),
            },
            beats: 4
        ),
        Once(
            "Twirl",
            1.1f,
            (0f, Easy),
            (0.18f, Dip with { Spin = new(0, -30, 0) }),
            (
                0.45f,
                Easy with
                {
                    Stretch = 0.08f,
                    Shift = new(0, 0.45f, 0),
                    Spin = new(0, 170, 0),
                    Arms = new(0, 75, 10, 0),
                    Feet = new(0, 0.1f, 0, 45),
                    Wind = 55,
                }
            ),
            (0.74f, Dip with { Spin = new(0, 368, 0), Arms = new(10, 55, 20, 30) }),
            (1f, Easy with { Spin = new(0, 360, 0) })
        ),
    ];

    /// <summary>A dip, then back and forth between two stances, then at ease again.</summary>
    private static Clip Gesture(string name, Stance first, Stance second, int beats)
    {
        // From and To are fractions of the clip and must stay between the dip at 0.09 and the end
        // at 1, or the keys fall out of order. Both cases give an even number of stances, half of
        // them first and half second, so the swings finish on second.
        const float Seconds = 1.6f,
            From = 0.24f,
            To = 0.8f;
        // A single beat lingers on each stance.
        Stance[] stances =
            beats == 1
                ? [first, first, second, second]
                : [.. Enumerable.Range(0, beats * 2).Select(i => i % 2 == 0 ? first : second)];
        // Spreads the stances evenly: four of them fall at 0.24, 0.427, 0.613 and 0.8, and eight
        // are 0.08 apart, or 0.128 s. The float 1f matters, since whole-number division would put
        // every key but the last at From.
        var keys = stances.Select((stance, i) => (Scalar.Lerp(From, To, i / (stances.Length - 1f)), stance));
        // The spread runs the lazy query here, once, and slots its keys between the dip and the
        // final Easy.
        return Once(name, Seconds, [(0f, Easy), (0.09f, Dip), .. keys, (1f, Easy)]);
    }
}
