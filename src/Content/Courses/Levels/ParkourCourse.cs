using Content.Art;
using Content.Sounds;

namespace Content.Courses.Levels;

/// <summary>
/// Floating blocks at sunset: twenty stages of pure jumping. Each brings one idea or joins two seen before, and the
/// gaps grow from easy to hard.
/// </summary>
public static class ParkourCourse
{
    private const int CoinsPerStage = 3;

    private static readonly Action<Course>[] Stages =
    [
        // Plain hops.
        c => c.Gap(4f).Platform(6f, 6f).Gap(4f).Platform(6f, 6f),
        c => c.Gap(4f).Stone(3.5f).Gap(4f).Stone(3.5f).Gap(4f).Platform(6f, 6f),
        c => c.Gap(4.5f, side: 1.5f).Platform(5f, 5f).Gap(4.5f, side: -1.5f).Platform(6f, 6f),
        c => c.Gap(4f, rise: 1.5f).Platform(6f, 6f).Gap(4f, rise: 1.5f).Platform(6f, 6f),
        c => c.Beam(10f).Gap(4f).Platform(6f, 6f),
        // Blocks that move.
        c => c.Gap(3.5f).MovingPlatform(6f, 6f, Vector3.Right * 6f).Gap(3.5f).Platform(6f, 6f),
        c => c.Gap(3.5f).SlidingPlatform(6f, 6f).Gap(3.5f).Platform(6f, 6f),
        c => c.Gap(4f).FallingPlatform().Gap(4f).Platform(6f, 6f),
        c => c.Gap(4f).Turntable().Gap(4f).Platform(6f, 6f),
        c => c.Trampoline().Gap(5f, rise: 2f).Platform(6f, 6f),
        // Turns and climbs between the hops.
        c => c.Gap(4.5f).Platform(6f, 6f).Turn(90f).Gap(4.5f).Platform(6f, 6f).Turn(-90f),
        c => c.Ledge(1.8f).Gap(4.5f, rise: 1f).Stone(3.5f).Gap(4.5f).Platform(6f, 6f),
        c => c.Ramp(6f, 10f, 3f).Gap(5f).Platform(6f, 6f),
        c => c.Gap(5f).Stone(3f).Gap(5f, side: 2f).Stone(3f).Gap(5f).Platform(6f, 6f),
        c => c.Updraft(7f).Gap(4.5f).Platform(6f, 6f),
        // Two ideas at once, with longer gaps.
        c => c.Gap(5f).FallingPlatform().Gap(5f).FallingPlatform().Gap(5f).Platform(6f, 6f),
        c => c.Gap(3.5f).MovingPlatform(5f, 5f, Vector3.Right * 8f, 2f).Gap(3.5f).Stone(3.5f).Gap(4f).Platform(6f, 6f),
        c => c.Beam(8f, 1.2f).Gap(5f, rise: 1.5f).Platform(5f, 5f).Beam(8f, 1.2f).Gap(4f).Platform(6f, 6f),
        c => c.Gap(3.5f).SlidingPlatform(6f, 5f, 5f).Gap(3.5f).Turntable(4.5f, 45f).Gap(4f).Platform(6f, 6f),
        c => c.Trampoline().Gap(5.5f, rise: 2f).Stone(3f).Gap(5.5f).FallingPlatform().Gap(5f).Platform(6f, 6f),
    ];

    public static CourseLayout Lay(Course course)
    {
        course.Location(Palettes.Sunset, Music.Parkour);
        foreach (var stage in Stages)
        {
            course.Checkpoint().Platform(8f, 10f).Coins(CoinsPerStage);
            stage(course);
        }
        return course.Platform(8f, 8f).Finish();
    }
}
