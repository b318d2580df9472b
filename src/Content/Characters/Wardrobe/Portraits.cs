/*
 * Renders shop icons by dressing a mannequin, posing it and fitting a camera to what is shown.
 * OfOutfit strikes a pose and shows all parts, while OfItem wears the item over a plain base and
 * hides the parts that Staging does not list. Both end in Shoot, which measures the meshes in
 * their current pose, so dressing and posing must come first.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Parkour.Outfits;
using Game.Parkour.Shop.Customize;
using Game.Root.Skins;
using static Game.Parkour.Shop.Customize.CustomizeCategory;

namespace Content.Characters.Wardrobe;

/// <summary>Takes the icons of items and packs, from a mannequin that wears them.</summary>
internal static class Portraits
{
    private const int ItemPixels = 160;
    private const int OutfitPixels = 384;
    private const float FieldOfView = 16f;
    private const float Margin = 1.1f;
    private const float Pitch = 7f;
    private const float ShoePitch = 20f;
    private const float WavePhase = 0.5f;

    /// <summary>The yaw from the figure's front at which each is seen.</summary>
    private const float Front = 22f,
        Behind = 160f,
        Side = 58f;

    /// <summary>
    /// Relies on the order of the list: the outfit pose is whichever reaction comes first, and the
    /// list must not be empty.
    /// </summary>
    private static Clip Wave => ShopReactions.All[0];

    /// <summary>The crossed circle that stands for wearing nothing.</summary>
    public static Sprite OfNothing { get; } =
        new StackSprite((ShapeSprite.Icon(0xF05E) with { Color = Color.White.WithAlpha(0.8f) }, Place.Center(60f, 60f)))
        {
            SheetSize = new(100f),
        };

    public static Texture OfOutfit(ItemIDForSave[] outfit) =>
        new RenderedTexture(
            OutfitPixels,
            OutfitPixels,
            list =>
            {
                var skin = Dressed([.. outfit.Select(item => (CustomizeItemFullID)item)]);
                skin.SkinAnimator.Skeleton.Strike(Wave, WavePhase);
                Shoot(list, skin, Pitch, Front, Enum.GetValues<SkinPartType>());
            }
        );

    public static Texture OfItem(CustomizeItemFullID item) =>
        new RenderedTexture(
            ItemPixels,
            ItemPixels,
            list =>
            {
                // The head and the tee give the item a body to sit on, and whatever does not
                // belong in the picture is hidden below.
                var skin = Dressed([Stock.Item(Heads.Round), Stock.Item(Shirts.Tee), item]);
                // The same list decides what is hidden and what the camera is fitted to, so a
                // hidden part can't widen the frame.
                var (yaw, shown) = Staging(item.ItemCategory);
                foreach (var part in Enum.GetValues<SkinPartType>().Except(shown))
                    skin.HideSkinPart(part);
                if (item.ItemCategory == CustomizeCategory.Gloves)
                    HoldOutHands(skin.SkinAnimator.Skeleton);
                Shoot(list, skin, item.ItemCategory == Boots ? ShoePitch : Pitch, yaw, shown);
            }
        );

    /// <summary>
    /// A category without a case of its own gets the head with its face and accessories. Boots are
    /// seen from 58 - 22 = 36 degrees, and a back item keeps the body it hangs on.
    /// </summary>
    private static (float Yaw, SkinPartType[] Shown) Staging(CustomizeCategory category) =>
        category switch
        {
            Shirt => (Front, [SkinPartType.Body]),
            Pants => (Front, [SkinPartType.Legs]),
            Boots => (Side - Front, [SkinPartType.Feet]),
            CustomizeCategory.Gloves => (Side, [SkinPartType.Hands]),
            Back => (Behind, [SkinPartType.Body, SkinPartType.Back]),
            Face => (0f, [SkinPartType.Head, SkinPartType.Face]),
            _ => (Front, [SkinPartType.Head, SkinPartType.Face, SkinPartType.HeadAccs, SkinPartType.FaceAccs]),
        };

    private static Skin Dressed(CustomizeItemFullID[] items)
    {
        var skin = SkinTemplates.Mannequin();
        new SkinBuilder(Catalogue.Assortment).InitSkin(skin, items);
        return skin;
    }

    /// <summary>Brings the hands together, fingers up, so that both fit a small picture.</summary>
    private static void HoldOutHands(Skeleton skeleton)
    {
        // Side is also the yaw from which Staging shows gloves. Turning the offsets by it puts the
        // hands 0.2 to the left and right of the picture's centre, so the two uses must change
        // together.
        foreach (var (bone, side) in (ReadOnlySpan<(int, float)>)[(Bones.RightForearm, 1f), (Bones.LeftForearm, -1f)])
        {
            skeleton[bone].Position = Quaternion.Euler(0f, Side, 0f) * Vector3.Right * (side * 0.2f);
            skeleton[bone].Rotation = Quaternion.Euler(0f, Side, -side * 14f) * Quaternion.Euler(0f, -side * 70f, 180f);
        }
    }

    /// <summary>Frames the parts as tightly as their pose allows.</summary>
    private static void Shoot(DrawList list, Skin skin, float pitch, float yaw, SkinPartType[] parts)
    {
        // At a yaw of 0 the camera is turned by 180 degrees, to look back at the figure's face.
        var looking = Quaternion.Euler(pitch, 180f + yaw, 0f);
        var (skeleton, seen) = (skin.SkinAnimator.Skeleton, Bounds.Empty);
        // A part that has no renderer or mesh yields null, which OfType drops.
        foreach (var mesh in parts.Select(part => skin.RendererOf(part)?.Mesh).OfType<Mesh>())
        {
            // Subtracting the bone's place in the rig makes the vertex local to its bone, the
            // posed bone takes it to the world, and the inverse of the view turns it to the
            // camera's axes. The bounds are thus the width and height of the picture.
            foreach (var vertex in mesh.Vertices)
                seen = seen.Including(
                    looking.Inverted
                        * skeleton[vertex.Bone].ToWorldPoint(vertex.Position - Figure.Rig[vertex.Bone].Position)
                );
        }

        // The distance at which half the larger side, with its margin, fills half the field of
        // view. A size of 1 gives 0.55 / tan 8°, about 3.9. One angle serves both axes because the
        // pictures are square.
        var distance =
            MathF.Max(seen.Size.X, seen.Size.Y) * Margin / 2f / MathF.Tan(FieldOfView / 2f * Scalar.ToRadians);
        // The sun turns with the camera, so icons taken from different yaws are lit from the same
        // side.
        var lighting = new Lighting
        {
            SunDirection = looking * new Vector3(0.4f, -0.55f, 0.75f).Normalized,
            AmbientAbove = Color.Hex(0xB4B8CC),
            AmbientBelow = Color.Hex(0xA59CB0),
        };
        // The centre was measured in the camera's axes, so the step back is taken there and the
        // sum is then turned to the world.
        list.Begin(new(looking * (seen.Center + Vector3.Back * distance), looking, FieldOfView), lighting);
        list.AddTree(skin.SceneObject);
    }
}
