using Content.Art;
using Content.Sounds;

namespace Content.Courses.Vexhold;

// The walls on top: the wind off the sky, hammers in a row, a second warden and sliders side by side.
internal static class RampartsStages
{
    public static Course Ramparts(this Course course, FortressFinds finds)
    {
        // 21. A long narrow walk in a crosswind, and stones after it.
        finds.Enter(course, Palettes.Ramparts, Music.Ramparts);
        finds.Pack(course, isSingle: false, back: 3f);
        course
            .Crosswind(18f, Side.Right, width: 3f, strength: 1.7f)
            .Coins(3)
            .Gap(4f)
            .Stone(2.5f)
            .Gap(5f)
            .Coins(1)
            .Platform(8f, 8f)
            .Stairs(8f, 10f, 3f)
            .Platform(8f, 12f);

        // 22. Three hammers, each swinging against the last.
        course
            .Checkpoint()
            .Hammers(3, 3.4f)
            .Coins(3)
            .Platform(8f, 10f)
            .CoinAside(-3f, 4f)
            .Stairs(8f, 10f, 3f)
            .Platform(8f, 10f);

        // 23. Through the keep's gate into the second warden's yard.
        course
            .Checkpoint()
            .Door()
            .Coins(2)
            .Arena(finds.Warden, Side.Right)
            .Coins(3)
            .Platform(10f, 10f)
            .Ramp(8f, 12f, 3f)
            .Platform(10f, 12f);

        // 24. Two sliders with a stone between them, the second wider and slower, and stairs up the wall.
        course
            .Checkpoint()
            .Gap(3.5f)
            .SlidingPlatform(6f, 6f, 4f, 2.2f)
            .Gap(3.5f)
            .Stone(3f)
            .Gap(3.5f)
            .SlidingPlatform(6f, 6f, 5f, 2.4f)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Coins(2)
            .Stairs(8f, 10f, 3f)
            .Coins(2)
            .Platform(8f, 8f);

        // 25. A tower falls as the player climbs; a high block, a dropping floor and a long jump.
        course
            .Checkpoint()
            .Collapse(Side.Left, ahead: 16f)
            .Ledge(4f)
            .Coins(1)
            .Gap(4f)
            .FallingPlatform(5f, 0.8f)
            .Gap(5f)
            .Coins(1)
            .Platform(8f, 8f)
            .Coins(2)
            .Ramp(8f, 12f, 3f)
            .Platform(8f, 12f);
        finds.Sight(course, new(-32f, 36f, -28f));
        return course;
    }
}
