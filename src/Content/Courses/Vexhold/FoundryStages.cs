using Content.Art;
using Content.Sounds;

namespace Content.Courses.Vexhold;

// The forges: weights that slam, burners that slide, wind that lifts and pushes, and lava under it all.
internal static class FoundryStages
{
    public static Course Foundry(this Course course, FortressFinds finds)
    {
        // 16. A weight to run under, then a burner to run round.
        finds.Enter(course, Palettes.Foundry, Music.Foundry);
        course
            .Decor(Kit.Chimney(course.Palette, 2f, 16f), new(-12f, -6f, -4f))
            .Crushers(1, 3.2f)
            .Coins(2)
            .Platform(8f, 8f)
            .Coins(1)
            .FlameJets(1, 1.8f)
            .Coins(2)
            .Platform(8f, 8f)
            .Ramp(8f, 12f, 3f)
            .Platform(8f, 10f);

        // 17. A fan that lifts the runner up a wall, and fans that push from the side.
        course
            .Checkpoint()
            .Updraft(9f)
            .Coins(3)
            .Crosswind(18f, Side.Left, strength: 1.5f)
            .Coins(3)
            .Platform(8f, 8f)
            .Ramp(6f, 12f, -4f)
            .Platform(8f, 10f);

        // 18. Two burners, then a floor that drops over lava.
        course
            .Checkpoint()
            .FlameJets(2, 1.6f)
            .Coins(2)
            .LavaPit(14f, 16f)
            .Gap(4f)
            .FallingPlatform()
            .Gap(4f)
            .Coins(1)
            .Platform(8f, 8f)
            .Stairs(8f, 10f, 3f)
            .Platform(8f, 10f);

        // 19. Three weights in a row, then a slope round the corner.
        course.Checkpoint().Crushers(3, 3f).Coins(3).Turn(-90f).Ramp(6f, 12f, 4f).Coins(2).Platform(8f, 14f);

        // 20. A bounce up onto a ledge, and a crawl out.
        course
            .Checkpoint()
            .Trampoline()
            .Gap(5f, rise: 3f)
            .Coins(3)
            .Platform(8f, 8f)
            .Tunnel(10f)
            .Coins(3)
            .Platform(8f, 12f);
        finds.Sight(course, new(30f, 34f, -26f));
        return course;
    }
}
