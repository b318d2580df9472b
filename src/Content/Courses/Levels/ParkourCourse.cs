using Content.Art;
using Content.Sounds;

namespace Content.Courses.Levels;

/// <summary>Floating blocks at sunset: twenty stages of pure jumping, each a little longer or higher than the last.</summary>
public static class ParkourCourse
{
    private const int Stages = 20;
    private const int CoinsPerStage = 3;

    public static CourseLayout Lay(Course course)
    {
        course.Location(Palettes.Sunset, Music.Parkour);
        for (var stage = 0; stage < Stages; stage++)
        {
            course.Checkpoint().Platform(8f, 10f).Coins(CoinsPerStage);
            Stage(course, stage);
        }
        return course.Platform(8f, 8f).Finish();
    }

    private static void Stage(Course course, int stage)
    {
        var gap = 4f + stage % 4 * 0.5f;
        switch (stage % 5)
        {
            case 0:
                course.Gap(gap).Stone(3.5f).Gap(gap).Platform(6f, 6f);
                break;
            case 1:
                course.Gap(gap, side: 1f).Platform(5f, 5f).Gap(gap, side: -1f).Platform(6f, 6f);
                break;
            case 2:
                course.Ledge(1.8f).Gap(gap, rise: 1.5f).Platform(6f, 6f);
                break;
            case 3:
                course.Gap(3.5f).MovingPlatform(6f, 6f, Vector3.Right * (6f + stage % 3)).Gap(3.5f).Platform(6f, 6f);
                break;
            default:
                course.Trampoline().Gap(5f, rise: 2f).Platform(6f, 6f).Beam(8f);
                break;
        }
    }
}
