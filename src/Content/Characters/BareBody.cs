using Engine.Rendering;
using static Content.Characters.Figure;

namespace Content.Characters;

/// <summary>The figure with nothing on. Slot 0 of each part is skin; slot 1 of the legs is a pair of shorts.</summary>
public static class BareBody
{
    /// <summary>How far the face stands off the head, whose facets it shares.</summary>
    private const float FaceLift = 0.006f;

    public static Material Skin { get; } = new() { Color = Color.Hex(0xFFC98F) };

    public static Material Shorts { get; } = new() { Color = Color.Hex(0x3D7BE0) };

    public static Mesh Head { get; } =
        Tailor.Make(tailor =>
        {
            tailor.Skull();
            if (!tailor.IsDistant)
                tailor.Both(ear =>
                    ear.Ball(Bones.Head, new(HeadRadius, 2.25f, 0f), new(0.085f, 0.13f, 0.09f), sides: 8)
                );
        });

    /// <summary>The front of the head once more, with the face picture spread over it.</summary>
    public static Mesh FacePatch { get; } =
        Tailor.Make(tailor =>
            tailor
                .Skull(1.8f, 2.8f, FaceLift, sweep: 144f)
                .Pen.Edit(
                    0,
                    vertex =>
                        vertex with
                        {
                            Uv =
                                new Vector2(0.5f)
                                - new Vector2(vertex.Position.X, vertex.Position.Y - FaceY) / FaceSize,
                        }
                )
        );

    public static Mesh Torso { get; } = Tailor.Make(tailor => tailor.Trunk(from: WaistY).Arms());

    public static Mesh Hands { get; } = Tailor.Make(tailor => tailor.Hands());

    public static Mesh Legs { get; } =
        Tailor.Make(tailor =>
            tailor.Legs(to: 0.7f).Slot(1).Trunk(to: WaistY, puff: 0.012f).Legs(from: 0.66f, puff: 0.02f)
        );

    public static Mesh Feet { get; } = Tailor.Make(tailor => tailor.Feet());
}
