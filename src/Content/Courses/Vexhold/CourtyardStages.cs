using Content.Art;
using Content.Sounds;

namespace Content.Courses.Vexhold;

// The fortress gate: running, hopping and climbing, with nothing yet that kills but a fall.
internal static class CourtyardStages
{
    public static Course Courtyard(this Course course, FortressFinds finds)
    {
        // 1. A run and two hops: the first of them so short that it is hard to miss.
        finds.Enter(course, Palettes.Courtyard, Music.Courtyard).Coins(2);
        finds.StartHere(course);
        course
            .Decor(Kit.Banner(course.Palette.Accent), new(-4.8f, 6f, -12f), 90f)
            .Decor(Kit.Banner(course.Palette.Accent), new(4.8f, 6f, -12f), -90f)
            .Platform(10f, 20f)
            .Coins(3)
            .Gap(3f)
            .Coins(1)
            .Platform(8f, 12f)
            .Coins(2)
            .Gap(4.5f)
            .Coins(1)
            .Platform(10f, 10f)
            .Ramp(8f, 12f, 3f)
            .Platform(10f, 12f);

        // 2. Up a slope, over stepping stones and round a corner.
        course
            .Checkpoint()
            .Ramp(8f, 14f, 4f)
            .Coins(3)
            .Platform(8f, 8f)
            .Gap(4f)
            .Stone(3f)
            .Gap(4f)
            .Coins(1)
            .Stone(3f)
            .Gap(4f)
            .Coins(1)
            .Platform(8f, 8f)
            .Turn(90f)
            .Stairs(8f, 10f, 3f)
            .Coins(2)
            .Platform(8f, 14f);

        // 3. Ever higher blocks, then a gate that a plate opens.
        course
            .Checkpoint()
            .Ledge(0.7f)
            .Ledge(1.8f)
            .Coins(2)
            .Ledge(3.5f)
            .Coins(2)
            .Platform(10f, 8f)
            .Door()
            .Coins(2)
            .Gap(4f)
            .Stone(3f)
            .Gap(4f)
            .Platform(8f, 10f);
        finds.Pack(course, isSingle: true);

        // 4. A plank, a jump up and a ladder.
        course
            .Checkpoint()
            .Beam(16f)
            .Coins(3)
            .Turn(-90f)
            .Gap(4f, rise: 1.5f)
            .Coins(1)
            .Platform(8f, 8f)
            .Ladder(7f)
            .Coins(3)
            .Platform(8f, 10f)
            .CoinAside(3f, 4f);

        // 5. The first machine, slow and with one arm; a tower falls as the player passes.
        course
            .Checkpoint()
            .Sweeper(45f, arms: 1)
            .Coins(3)
            .Platform(8f, 8f)
            .Collapse(Side.Right)
            .Gap(5f)
            .Coins(1)
            .Platform(10f, 10f)
            .Coins(2)
            .Stairs(8f, 10f, 3f)
            .Platform(10f, 12f);
        finds.Sight(course, new(-30f, 34f, -20f));
        return course;
    }
}
