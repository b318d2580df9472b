using Content.Art;
using Content.Sounds;
using Engine.Physics;
using Game.Root;
using Game.Vexhold.Environment;

namespace Content.Courses.Vexhold;

/// <summary>The fortress in the clouds. For now two places and four stages, enough to run the mode from end to end.</summary>
public static class VexholdCourse
{
    private const float PickupSize = 2.5f;

    /// <summary>Inside the trigger of the pad just laid, which the flight must pass to switch its location on.</summary>
    private static readonly Vector3 OverThePad = new(0f, 7f, -6f);

    public static VexholdCourseLayout Lay(Course course)
    {
        var pack = Pickup(new SkinPackTrigger { IsSinglePack = true });
        var rating = Pickup(new RateGameTrigger { ID = 1 });
        var flight = new List<Transform>();

        var layout = course
            .Location(Palettes.Courtyard, Music.Courtyard)
            .Checkpoint()
            .Also(c => flight.Add(c.Anchor("Flight start", new(0f, 12f, -40f)).Transform))
            .Also(c => flight.Add(c.Anchor("Flight over the first flag", OverThePad).Transform))
            .Platform(8f, 12f)
            .Coins(3)
            .Gap(4f)
            .Platform(8f, 10f)
            .Put(pack, new(0f, PickupSize / 2f, -5f))
            .Checkpoint()
            .Ledge(1.8f)
            .Coins(2)
            .Gap(5f)
            .Platform(8f, 10f)
            .Location(Palettes.Clockworks, Music.Clockworks)
            .Checkpoint()
            .Also(c => flight.Add(c.Anchor("Flight into the clockworks", OverThePad).Transform))
            .Sweeper()
            .Coins(3)
            .Platform(8f, 8f)
            .Put(rating, new(0f, PickupSize / 2f, -4f))
            .Checkpoint()
            .Gap(3.5f)
            .MovingPlatform(6f, 6f, Vector3.Right * 7f)
            .Gap(3.5f)
            .Platform(8f, 8f)
            .Coins(2)
            .Also(c => flight.Add(c.Anchor("Flight end", new(0f, 12f, 10f)).Transform))
            .Finish();
        return new(layout, [pack], rating, [], flight);
    }

    private static Course Also(this Course course, Action<Course> step)
    {
        step(course);
        return course;
    }

    /// <summary>A box that the runner walks into; on "Default", where the interstitial rules look for it.</summary>
    private static T Pickup<T>(T marker)
        where T : Component
    {
        var pickup = new SceneObject(typeof(T).Name) { Layer = Layers.Default };
        pickup.Add(new BoxCollider { Size = new(PickupSize), IsTrigger = true });
        pickup.AddChild(Effects.PackSparkle().SceneObject);
        return pickup.Add(marker);
    }
}
