using Content.Courses;
using Content.Courses.Vexhold;

namespace Playtest;

/// <summary>The main mode's course with a lone player and no mode around it.</summary>
internal static class VexholdCourseScene
{
    public const string Name = "vexhold-course";

    public static void Build(SceneObject root) => LonePlayer.Stage(root, course => VexholdCourse.Lay(course).Course);
}
