using Content.Art;
using Engine.Rendering;

namespace Content.Courses;

internal static partial class CourseModels
{
    /// <summary>A wrapped present with a bow, 1.6 across, standing on its origin: a pack of clothes to pick up.</summary>
    public static Model Present(Color wrapping, Color ribbon) =>
        Model.Of(
            (wrapping, ribbon),
            s =>
            {
                const float Size = 1.6f;
                var middle = Vector3.Up * (Size / 2f);
                s.Use(wrapping, Finishes.Glossy);
                s.Box(middle, new(Size), 0.12f);
                s.Use(ribbon, Finishes.Glossy);
                s.Box(middle, new(Size + 0.04f, Size + 0.04f, 0.34f));
                s.Box(middle, new(0.34f, Size + 0.04f, Size + 0.04f));
                s.Box(Vector3.Up * (Size + 0.06f), new(Size + 0.1f, 0.14f, 0.4f), 0.04f);
                foreach (var side in Both)
                    s.Ball(new(side * 0.32f, Size + 0.3f, 0f), 0.3f, 8, squash: 0.6f);
                s.Ball(Vector3.Up * (Size + 0.28f), 0.16f);
            }
        );

    /// <summary>A glowing ring to stand a pickup on, so that it is seen from afar.</summary>
    public static Model Halo(Color color) =>
        Model.Of(
            color,
            s =>
            {
                s.Use(color, Finishes.Glowing);
                s.Turn(default, 24, new(1.9f, 0f), new(1.8f, 0.08f), new(1.3f, 0.08f), new(1.2f, 0f));
            }
        ) with
        {
            CastsShadow = false,
        };
}
