/*
 * Models the head types on a Tailor: each colours and lays the same Skull, then adds what sets it
 * apart, with Both repeating the right side on the left. Keep the Skull call as it is in each,
 * since hats and faces are placed by its measures.
 */
using Content.Art;
using static Content.Characters.Bones;
using static Content.Characters.Tailor;

namespace Content.Characters.Wardrobe;

/// <summary>The heads share one skull, so that every face and hat fits them all.</summary>
internal static class Heads
{
    /// <summary>
    /// The ears are centred on the skull's radius, so half of each is sunk in and no seam shows.
    /// </summary>
    public static void Round(Tailor t) =>
        t.Skin()
            .Skull()
            .Near(_ =>
                t.Both(_ => t.Ball(Head, new(Figure.HeadRadius, 2.25f, 0f), new(0.085f, 0.13f, 0.09f), sides: 6))
            );

    public static void Elf(Tailor t)
    {
        // The ears point out, up and slightly back, and narrow to nothing at 0.58.
        t.Skin()
            .Skull()
            .Both(_ =>
                t.Turn(
                    Head,
                    new(0.6f, 2.22f, 0f),
                    new(1f, 0.5f, -0.2f),
                    5,
                    new(0.08f, 0f),
                    new(0.15f, 0.17f),
                    new(0f, 0.58f)
                )
            );
        // The nose starts 0.03 beneath the face to hide its open base.
        t.Near(_ =>
            t.Skin(0.95f)
                .Turn(
                    Head,
                    OnFace(0f, 2.21f, -0.03f),
                    new(0f, 0.25f, 1f),
                    6,
                    new(0.07f, 0f),
                    new(0.05f, 0.1f),
                    new(0f, 0.19f)
                )
        );
    }

    /// <summary>
    /// The bolt starts at X = 0.6 and is 0.16 long, so the gold stud at 0.76 sits on its flat end.
    /// </summary>
    public static void Bolted(Tailor t) =>
        t.Skin()
            .Skull()
            .Both(_ =>
                t.Paint(Toy.Iron)
                    .Turn(
                        Head,
                        new(0.6f, 2.3f, 0f),
                        Vector3.Right,
                        6,
                        new(0.23f, 0f),
                        new(0.23f, 0.16f),
                        new(0f, 0.16f)
                    )
                    .Paint(Toy.Gold)
                    .Stud(Head, new(0.76f, 2.3f, 0f), Vector3.Right, 0.13f)
            );
}
