using Content.Art;
using Content.Courses;
using Content.Sounds;

namespace Playtest;

/// <summary>
/// A course that holds every piece of the kit, every way of moving that keys reach and every course action but the
/// activator, with a player runner and no mode around it.
/// </summary>
internal static class TestCourse
{
    public const string Name = "test-course";

    public static void Build(SceneObject root) => LonePlayer.Stage(root, Lay);

    private static CourseLayout Lay(Course course) =>
        course
            // Running, jumping, slopes and turns.
            .Location(Palettes.Courtyard, Music.Courtyard)
            .Checkpoint()
            .Platform(8f, 12f)
            .Coins(3)
            .Gap(5f)
            .Platform(8f, 10f)
            .Ramp(6f, 12f, 4f)
            .Gap(4f)
            .Stone(3.5f)
            .Gap(4f, side: 1f)
            .Platform(6f, 6f)
            .Beam(12f)
            .Turn(90f)
            .Stairs(6f, 8f, 3f)
            .Turn(-90f)
            .Platform(8f, 8f)
            .CoinAside(2.5f, 3f)
            // Up, over and under.
            .Checkpoint()
            .Ledge(0.7f)
            .Ledge(1.8f)
            .Ledge(3.5f)
            .Platform(6f, 6f)
            .Ladder(6f)
            .Tunnel()
            .Coins(3)
            .Updraft(8f)
            .Crosswind(12f, Side.Left)
            .Trampoline()
            .Gap(6f, rise: 3f)
            .Platform(8f, 8f)
            // Machines that kill.
            .Checkpoint()
            .Sweeper()
            .Hammers(2)
            .Crushers(2)
            .FlameJets()
            .Platform(8f, 8f)
            // Floors that move, in a place of its own.
            .Location(Palettes.Clockworks, Music.Clockworks)
            .Checkpoint()
            .Gap(3.5f)
            .MovingPlatform(6f, 6f, Vector3.Right * 9f)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Gap(3.5f)
            .SlidingPlatform(6f, 6f)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Gap(4f)
            .Turntable()
            .Gap(4f)
            .FallingPlatform()
            .Gap(4f)
            .Platform(8f, 8f)
            // What course actions run.
            .Checkpoint()
            .Door()
            .Drawbridge()
            .Collapse(Side.Left)
            .Fork(branch => branch.Platform(4f, 10f), branch => branch.Beam(10f, 2f))
            .Platform(8f, 8f)
            .Finish();
}
