/*
 * Builds the guardian as a single mesh by running Uniform, Head and PaintGun in turn on one
 * tailor, once for the near form and once for the distant one. Every piece goes into material slot
 * 0 and gets its colour from the paint handed to Slot, which stays in force until the next Slot
 * call, so the order of the calls decides the colours. Heights are absolute in the figure's space,
 * and neighbouring pieces overlap a little.
 */
using Content.Art;
using Engine.Rendering;
using static Content.Characters.Figure;

namespace Content.Characters;

/// <summary>The guardian's painted uniform, tall hat and paint gun, as one mesh in its own colours.</summary>
internal static class TinSoldier
{
    private const float BarrelZ = 0.16f;

    /// <summary>The end of the barrel, which runs on down from the right hand as the figure is modelled.</summary>
    public static Vector3 Muzzle { get; } = new(ArmX, -0.55f, BarrelZ);

    /// <summary>
    /// Must stay below Muzzle: static initialisers run in textual order, and PaintGun reads Muzzle
    /// while this one runs. Above it, the gun would be built around a zero vector.
    /// </summary>
    public static Mesh Mesh { get; } =
        Tailor.Make(tailor =>
        {
            Uniform(tailor);
            Head(tailor);
            PaintGun(tailor);
        });

    private static void Uniform(Tailor tailor)
    {
        tailor.Slot(0, Toy.Red).Trunk(from: 0.92f, puff: 0.035f).Arms(from: 1.04f, puff: 0.02f);
        // The trousers reach 0.95 on the trunk where the jacket starts at 0.92, and the boots
        // reach 0.46 where the trouser legs start at 0.42, so no gap opens between the colours.
        tailor.Slot(0, Toy.Blue.Darker(0.15f)).Trunk(to: 0.95f).Legs(from: 0.42f, puff: 0.015f);
        tailor.Slot(0, Toy.Ink).Legs(to: 0.46f, puff: 0.035f).Feet(puff: 0.02f);
        tailor.Slot(0, Toy.Cream).Hands().Trunk(1.02f, 1.14f, 0.055f);
        tailor
            .Slot(0, Toy.Gold)
            .Arms(to: 1.06f, puff: 0.04f)
            .On(Bones.Hips, Tailor.OnChest(0f, 1.08f, 0.05f))
            .Box(new(0.18f, 0.15f, 0.05f));
        // Still in gold. The early return drops the buttons from the distant form but keeps the
        // shoulder pieces.
        tailor.Both(side =>
        {
            side.Ball(Bones.RightArm, new(ArmX + 0.03f, 1.65f, 0f), new(0.2f, 0.08f, 0.19f), new(0f, 0f, -15f));
            if (side.IsDistant)
                return;

            foreach (var y in (float[])[1.26f, 1.4f, 1.54f])
                side.Ball(Bones.Chest, Tailor.OnChest(0.13f, y, 0.03f), new(0.045f), sides: 6);
        });
    }

    private static void Head(Tailor tailor)
    {
        var skin = Color.Hex(0xFFD9B8);
        tailor.Slot(0, skin).Skull(to: 2.7f);
        tailor.Slot(0, Toy.Cream).Skull(2f, 2.65f, 0.04f, sweep: 180f, yaw: 180f);
        tailor.Slot(0, Toy.Red.Lighter(0.4f)).Ball(Bones.Head, Tailor.OnFace(0f, 2.2f, 0.02f), new(0.085f), sides: 8);
        tailor.Both(side =>
        {
            side.Ball(Bones.Head, Tailor.OnFace(0.42f, 2.15f, -0.015f), new(0.11f, 0.11f, 0.035f), new(8f, 36f, 0f), 8);
            side.Slot(0, Toy.Ink)
                .Ball(Bones.Head, Tailor.OnFace(EyeX, 2.36f), new(0.065f, 0.1f, 0.03f), new(0f, 18f, 0f), 8);
            // Half a moustache: it starts at x = 0, where its mirror image meets it at full
            // thickness.
            side.On(Bones.Head)
                .Tube(
                    [
                        Tailor.OnFace(0f, 2.1f),
                        Tailor.OnFace(0.14f, 2.04f, 0.02f),
                        Tailor.OnFace(0.27f, 2.04f, 0.03f),
                        Tailor.OnFace(0.35f, 2.12f, 0.05f),
                    ],
                    0.075f,
                    0.01f,
                    side.Sides(6)
                );
            // Both runs this pattern a second time, and the cheek at its top sets no colour of its
            // own. Without this line the mirrored cheek would come out in ink.
            side.Slot(0, Toy.Red.Lighter(0.4f));
        });

        var oval = new Vector3(1f, 1f, HeadDepth);
        tailor
            .Slot(0, Toy.Ink.Lighter(0.08f))
            .On(Bones.Head, default, default, oval)
            .Lathe([new(0.66f, 2.58f), new(0.68f, 3.1f), new(0.74f, 3.5f), new(0f, 3.56f)], tailor.Sides(16));
        tailor.Ball(Bones.Head, new(0f, 2.59f, 0.48f), new(0.48f, 0.04f, 0.34f), new(10f, 0f, 0f));
        tailor
            .Slot(0, Toy.Gold)
            .On(Bones.Head, default, default, oval)
            .Lathe([new(0.6f, 2.57f), new(0.7f, 2.57f), new(0.7f, 2.72f), new(0.6f, 2.72f)], tailor.Sides(16));
        tailor.Ball(Bones.Head, new(0f, 3.08f, 0.61f), new(0.17f, 0.21f, 0.05f), sides: 8);
        tailor.Slot(0, Toy.Red).Ball(Bones.Crest, new(0f, 3.72f, 0.5f), new(0.14f, 0.32f, 0.14f), sides: 8);
    }

    private static void PaintGun(Tailor tailor)
    {
        var sides = tailor.Sides(10);
        tailor.Slot(0, Toy.Timber).On(Bones.RightHand, new(ArmX, 0.62f, BarrelZ)).Box(new(0.2f, 0.9f, 0.24f), 0.06f);
        tailor.Slot(0, Toy.Teal).On(Bones.RightHand, Muzzle).Lathe([new(0.1f, 0.25f), new(0.1f, 0.8f)], sides);
        // There is no On here: the nozzle uses the place at Muzzle that the barrel left in the
        // pen.
        tailor
            .Slot(0, Toy.Gold)
            .Pen.Lathe([new(0f, 0.12f), new(0.18f, 0f), new(0.22f, 0.02f), new(0.13f, 0.16f), new(0.11f, 0.3f)], sides);
        tailor.Slot(0, Toy.Pink).Ball(Bones.RightHand, new(ArmX, 0.2f, BarrelZ + 0.25f), new(0.17f, 0.22f, 0.17f));
    }
}
