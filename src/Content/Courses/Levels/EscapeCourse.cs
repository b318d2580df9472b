/*
 * Lays four locations of four stages in one chain of calls on the course. Each location is opened
 * before its stages, since a checkpoint joins the latest one. Stage lays the pad and a floor with
 * coins and returns the course, so the obstacles follow on the same line, and each line ends on a
 * plain floor for the next pad.
 */
using Content.Art;
using Content.Sounds;
using Content.Templates;

namespace Content.Courses.Levels;

/// <summary>Korvane, a crystal mine that crumbles round the runner: four places of four stages each.</summary>
public static class EscapeCourse
{
    private const int CoinsAhead = 3;

    public static CourseLayout Lay(Course course)
    {
        course.Location(Palettes.MineMouth, Music.Mine);
        Stage(course, aside: false).Platform(8f, 10f).Gap(4f).Platform(8f, 8f);
        Stage(course).Ledge(1.8f).Gap(4.5f).Platform(8f, 8f);
        Stage(course).Collapse(Side.Left).Platform(8f, 8f);
        Stage(course).Gap(4f).Stone(3.5f).Gap(4f).Platform(8f, 8f);

        course.Location(Palettes.CrystalHall, Music.Mine);
        Stage(course, aside: false).Tunnel().Platform(8f, 8f);
        Stage(course).Gap(3.5f).SlidingPlatform(6f, 6f).Gap(3.5f).Platform(8f, 8f);
        Stage(course).Collapse(Side.Right).Ledge(1.8f).Platform(8f, 8f);
        Stage(course).Ladder(6f).Platform(8f, 8f);

        course.Location(Palettes.GlowLake, Music.MineChase);
        Stage(course, aside: false).Arena(StalkerTemplates.Digger).Platform(8f, 8f);
        Stage(course).Gap(4f).FallingPlatform().Gap(4f).Platform(8f, 8f);
        Stage(course).Beam(10f).Collapse(Side.Left).Platform(8f, 8f);
        Stage(course).Gap(3.5f).MovingPlatform(6f, 6f, Vector3.Right * 7f).Gap(3.5f).Platform(8f, 8f);

        course.Location(Palettes.MagmaHeart, Music.MineChase);
        Stage(course, aside: false).FlameJets().Platform(8f, 8f);
        Stage(course).Crushers(2).Platform(8f, 8f);
        Stage(course).Sweeper().Collapse(Side.Right).Platform(8f, 8f);
        Stage(course).Hammers(2).Platform(8f, 8f);
        return course.Finish();
    }

    /// <summary>Three coins lead the way; all but a place's first stage hide one more to the side, fifteen a place.</summary>
    private static Course Stage(Course course, bool aside = true)
    {
        // Coins follow the line of the last piece, so they come right after the floor. Three lie
        // at a quarter, half and three quarters of it.
        course.Checkpoint().Platform(8f, 10f).Coins(CoinsAhead);
        // Measured back from the floor's far edge, so it must run before the next piece moves the
        // cursor.
        return aside ? course.CoinAside(2.5f, 3f) : course;
    }
}
