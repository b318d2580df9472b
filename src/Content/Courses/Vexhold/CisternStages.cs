using Content.Art;
using Content.Sounds;

namespace Content.Courses.Vexhold;

// The flooded cellars: low vaults, stepping stones over water, ferries and the first warden.
internal static class CisternStages
{
    public static Course Cistern(this Course course, FortressFinds finds)
    {
        // 6. A crawl under bars, then stones over a pool.
        finds.Enter(course, Palettes.Cistern, Music.Cistern);
        course
            .Tunnel(8f)
            .Coins(3)
            .Pool(16f, 30f)
            .Gap(4f)
            .Coins(1)
            .Stone(2.5f)
            .Gap(4.5f)
            .Coins(1)
            .Stone(2.5f)
            .Gap(4.5f)
            .Coins(1)
            .Platform(8f, 8f)
            .Stairs(8f, 10f, 3f)
            .Platform(8f, 12f);

        // 7. Narrow planks round a corner, and a bridge that a plate lets down.
        course
            .Checkpoint()
            .Beam(14f)
            .Coins(2)
            .Gap(4f)
            .Platform(5f, 5f)
            .Beam(14f, 1.3f)
            .Coins(2)
            .Turn(90f)
            .Drawbridge(10f)
            .Coins(2)
            .Platform(8f, 12f);

        // 8. The first floors that move: a ferry, then a slider.
        course
            .Checkpoint()
            .Gap(3.5f)
            .MovingPlatform(6f, 6f, Vector3.Right * 9f)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Coins(2)
            .Gap(3.5f)
            .SlidingPlatform(6f, 6f)
            .Gap(3.5f)
            .Platform(8f, 10f)
            .Coins(2)
            .Ramp(8f, 12f, 3f)
            .Platform(8f, 8f);
        finds.RatingGate(course);

        // 9. Two ways to the same place: hops on the one side, a long plank on the other.
        course.Checkpoint();
        finds.Pack(course, isSingle: false, back: 3f);
        course
            .Fork(
                hops =>
                    hops.Gap(4f)
                        .Coins(1)
                        .Platform(4f, 8f)
                        .Coins(1)
                        .Gap(4f)
                        .Coins(1)
                        .Platform(4f, 8f)
                        .Gap(4f)
                        .Platform(4f, 8f),
                plank => plank.Beam(32f, 2f)
            )
            .Turn(-90f)
            .Stairs(8f, 10f, 3f)
            .Coins(2)
            .Platform(8f, 8f);

        // 10. A walled yard with a warden in it.
        course.Checkpoint().Arena(finds.Warden).Coins(4).Platform(10f, 10f).Ramp(8f, 12f, 4f).Platform(10f, 12f);
        finds.Sight(course, new(32f, 34f, -30f));
        return course;
    }
}
