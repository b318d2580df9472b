using Content.Art;
using Content.Sounds;

namespace Content.Courses.Vexhold;

// The harbour of the airships: ferry to ferry, bounces and lifts, and every machine once more, faster.
internal static class SkydockStages
{
    public static CourseLayout Skydock(this Course course, FortressFinds finds)
    {
        // 26. A ferry across, and one that carries the runner on over open sky.
        finds.Enter(course, Palettes.Skydock, Music.Skydock);
        course
            .Decor(Kit.Airship(course.Palette.Accent), new(-26f, 10f, 20f), 30f)
            .Gap(3.5f)
            .MovingPlatform(6f, 6f, Vector3.Right * 10f)
            .Gap(3.5f)
            .Stone(3f)
            .Coins(2)
            .Gap(3.5f)
            .MovingPlatform(6f, 6f, Vector3.Forward * 12f, 3f)
            .Coins(2)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Ramp(8f, 12f, 3f)
            .Platform(8f, 12f);

        // 27. A bounce to a high deck, and a fan up the mast.
        course
            .Checkpoint()
            .Trampoline()
            .Gap(6f, rise: 4f)
            .Coins(2)
            .Platform(8f, 8f)
            .Updraft(12f)
            .Coins(3)
            .Platform(8f, 12f);
        finds.Pack(course, isSingle: false);

        // 28. A fast sweeper, then weights with a short beat.
        course
            .Checkpoint()
            .Sweeper(80f, arms: 2)
            .Coins(2)
            .Crushers(2, 2.6f)
            .Coins(2)
            .Platform(8f, 8f)
            .Stairs(8f, 10f, 3f)
            .Platform(8f, 10f);

        // 29. Hammers on one way, burners on the other.
        course
            .Checkpoint()
            .Fork(hammers => hammers.Hammers(2, 2.8f).Coins(2), burners => burners.FlameJets(2, 1.5f), spacing: 20f)
            .Coins(2);

        // 30. Everything at once: a dropping floor, a stone, a slider and two quick hammers before the line.
        course
            .Checkpoint()
            .Gap(4f)
            .FallingPlatform(5f, 0.7f)
            .Gap(4f)
            .Stone(2.5f)
            .Gap(3.5f)
            .SlidingPlatform(6f, 6f, 4f, 2.2f)
            .Gap(3.5f)
            .Platform(8f, 12f)
            .Hammers(2, 2.4f)
            .Coins(2);
        finds.Sight(course, new(34f, 38f, -10f));
        return course.Finish();
    }
}
