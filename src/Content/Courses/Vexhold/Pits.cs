using Content.Art;
using Content.Sounds;
using Engine.Audio;
using Engine.Effects;
using Engine.Rendering;
using Game.Parkour.Props;

namespace Content.Courses.Vexhold;

/// <summary>Water and lava under the next jumps, which end a fall sooner than the long drop does.</summary>
internal static class Pits
{
    private const float Depth = 3f;

    public static Course Pool(this Course course, float width, float length) =>
        course.Pit(
            Kit.Water(course.Palette, width, length),
            4f,
            new(width, Depth, length),
            (0.2f, Effects.WaterSplash, Sfx.Splash)
        );

    public static Course LavaPit(this Course course, float width, float length) =>
        course.Pit(Kit.Lava(width, length), 5f, new(width, Depth, length), (0.4f, Effects.TrapHitSparks, Sfx.HitBurn));

    /// <summary>A surface so far below the cursor, over a box that kills with a blow of the given force.</summary>
    private static Course Pit(
        this Course course,
        Model surface,
        float below,
        Vector3 size,
        (float Force, Template<Particles> Effect, SoundClip Sound) hit
    )
    {
        var middle = new Vector3(0f, -below, size.Z / 2f);
        return course
            .Decor(surface, middle)
            .KillZone(
                middle + Vector3.Down * 0.2f,
                size,
                new PropData
                {
                    ExplosionForce = hit.Force,
                    Effect = hit.Effect,
                    SFX = hit.Sound,
                }
            );
    }
}
