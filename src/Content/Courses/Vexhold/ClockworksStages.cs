using Content.Art;
using Content.Sounds;

namespace Content.Courses.Vexhold;

// The works of the great clock: turning discs, swinging hammers, a lift and floors that drop away.
internal static class ClockworksStages
{
    public static Course Clockworks(this Course course, FortressFinds finds)
    {
        // 11. Two turning discs, the second one leaving round a corner.
        finds.Enter(course, Palettes.Clockworks, Music.Clockworks);
        course
            .Decor(Kit.ClockFace(5f), new(-9f, 9f, -6f), -90f)
            .Gap(4f)
            .Coins(1)
            .Turntable(4.5f, 30f)
            .Gap(4f)
            .Coins(1)
            .Platform(8f, 8f)
            .Gap(4f)
            .Turntable(5f, -40f, turn: 90f)
            .Gap(4f)
            .Coins(1)
            .Platform(8f, 8f)
            .Coins(2)
            .Stairs(8f, 10f, 3f)
            .Platform(8f, 10f);

        // 12. One hammer to learn its beat, then two against each other.
        course.Checkpoint().Hammers(1, 3.4f).Coins(2).Platform(8f, 14f).Hammers(2, 3.2f).Coins(3).Platform(8f, 8f);

        // 13. A lift up the clock's case, and a block at the top.
        course
            .Checkpoint()
            .Gap(3.5f)
            .MovingPlatform(6f, 6f, Vector3.Up * 6f, 3f)
            .Coins(2)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Coins(1)
            .Ledge(3f)
            .Coins(2)
            .Platform(8f, 8f)
            .Ladder(6f)
            .Platform(8f, 10f);

        // 14. Sweepers on either side of a disc: the turning and the dodging together.
        course
            .Checkpoint()
            .Sweeper(60f, arms: 2)
            .Coins(2)
            .Gap(4f)
            .Turntable(4.5f, 45f)
            .Gap(4f)
            .Platform(8f, 8f)
            .Sweeper(-50f, arms: 2)
            .Coins(2)
            .Platform(8f, 12f);

        // 15. Floors that fall, one after the other, and a ladder out.
        course
            .Checkpoint()
            .Gap(4f)
            .FallingPlatform(5f, 0.9f)
            .Gap(4f)
            .Coins(1)
            .FallingPlatform(5f, 0.8f)
            .Gap(4f)
            .Coins(1)
            .Platform(8f, 8f)
            .Ladder(8f)
            .Coins(3)
            .Platform(8f, 12f);
        finds.Pack(course, isSingle: true);
        finds.Sight(course, new(-34f, 36f, -24f));
        return course;
    }
}
