namespace Content.Courses.Vexhold;

/// <summary>The clockwork fortress in the clouds, from the courtyard gate to the skydock: six places, thirty stages.</summary>
public static class VexholdCourse
{
    public static VexholdCourseLayout Lay(Course course)
    {
        var finds = new FortressFinds(course);
        var layout = course
            .Courtyard(finds)
            .Cistern(finds)
            .Clockworks(finds)
            .Foundry(finds)
            .Ramparts(finds)
            .Skydock(finds);
        return new(layout, finds.PackTriggers, finds.RatingTrigger, finds.Stalkers, finds.Flight());
    }
}
