/*
 * Photographs the wardrobe as a series of named pictures, flat sheets of icons first and then
 * posed figures. Show gathers the catalogue, packs and inventory, dresses mannequins through the
 * local Wearing, the bot maker or Survivor, and hands them to Parade. Sheet and Parade share one
 * pattern: build a scene object, step the host, shoot, then switch the object off so that it stays
 * out of the next picture. Figures are reused between parades, so what one step changes on them
 * carries into later ones.
 */
using Content.Characters;
using Content.Characters.Wardrobe;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Game.Parkour.Outfits;
using Game.Parkour.Shop.Customize;
using Game.Root;
using Game.Root.Configs;
using Game.Root.Skins;

namespace Playtest;

/// <summary>The icon of every item and pack, and figures in the packs, the dyes and random outfits.</summary>
internal sealed class WardrobeExhibit : IExhibit
{
    private const int PerRow = 8;
    private const float Gap = 2.7f;
    private const float ShelfHeight = 4.3f;

    public string Name => "wardrobe";

    public void Show(Photographer photographer)
    {
        // The assets are registered first, since the catalogue is then read from the same world's
        // assets.
        WardrobeAssets.Register(World.Current);
        var (catalogue, shopPacks, modePacks, inventory, _) = CatalogueCheck.Of(World.Current.Assets);
        var builder = new SkinBuilder(catalogue);
        SkinPack[] packs = [.. shopPacks, .. modePacks];

        Icons(
            photographer,
            "heads",
            11,
            [.. catalogue.HeadAccs, .. catalogue.FaceAccs, .. catalogue.Heads, .. catalogue.Faces, .. catalogue.Skins]
        );
        Icons(
            photographer,
            "clothes",
            11,
            [.. catalogue.Shirts, .. catalogue.Pants, .. catalogue.Shoes, .. catalogue.Gloves, .. catalogue.Backs]
        );
        Sheet(photographer, "pack-icons", 6, [.. packs.Select(pack => (pack.RewardPreviewIcon, pack.PackColor))]);

        Skin[] costumes = [.. packs.Select(pack => Wearing(pack.Rewards))];
        Parade(photographer, "packs", costumes, 200f, GroundClips.Idle);
        Parade(photographer, "packs-running", costumes, 110f, GroundClips.Run);
        Parade(photographer, "packs-behind", costumes, 15f, GroundClips.Run);
        // This stays set on the shared figures, so it comes after the other three pack pictures.
        // The next parade repeats the yaw and clip of "packs", so the two can be compared.
        foreach (var skin in costumes)
            skin.SkinAnimator.SceneObject.Require<SkinnedModel>().DetailDistance = 0f;
        Parade(photographer, "packs-distant", costumes, 200f, GroundClips.Idle);

        // One figure for each colour, in the equipped outfit with only the shirt and head
        // accessory dyed. The with expression makes a copy, so the inventory keeps its own
        // colours.
        Skin[] dyed =
        [
            .. catalogue.Colors.Select(color =>
                Wearing(
                    inventory.EquipedItems.Select(item =>
                        item.ItemCategory is CustomizeCategory.Shirt or CustomizeCategory.HeadAccs
                            ? item with
                            {
                                ColorID = color.ID,
                            }
                            : item
                    )
                )
            ),
        ];
        Parade(photographer, "dyes", dyed, 200f, GroundClips.Idle);

        var maker = new BotsSkinMaker(
            catalogue,
            new() { Packs = shopPacks },
            builder,
            inventory,
            new ResourcesAssetProvider()
        );
        // Init is not awaited, so the two steps give it frames to run in before MakeSkin is
        // called.
        maker.Init().Forget();
        photographer.Host.Step(2);
        // The equipped outfit and 2 * 8 - 1 = 15 blank mannequins make 16 figures, which fill both
        // shelves.
        Skin[] bots =
        [
            Wearing(inventory.EquipedItems),
            .. Enumerable.Range(1, 2 * PerRow - 1).Select(_ => SkinTemplates.Mannequin()),
        ];
        // The range copies the array but not the figures in it, so dressing these dresses the ones
        // in bots.
        foreach (var bot in bots[1..])
            maker.MakeSkin(bot);
        Parade(photographer, "crowd", bots, 205f, GroundClips.Run);
        Parade(photographer, "crowd-behind", bots, 30f, GroundClips.Run);
        Parade(photographer, "crowd-crouching", bots, 130f, GroundClips.Sit);

        var parts = Crowd.Survivors();
        // The bots only set the count here; each survivor is a new figure.
        Parade(photographer, "survivors", [.. bots.Select(_ => Survivor(parts))], 200f, GroundClips.Idle);

        // Makes a new mannequin at each call, because a figure can stand in only one place in a
        // parade.
        Skin Wearing(IEnumerable<ItemIDForSave> outfit)
        {
            var skin = SkinTemplates.Mannequin();
            builder.InitSkin(skin, [.. outfit.Select(item => (CustomizeItemFullID)item)]);
            return skin;
        }
    }

    /// <summary>
    /// Draws each part separately from the world's random numbers, so the parts mix freely. Every
    /// list needs at least one entry to index.
    /// </summary>
    private static Skin Survivor(SkinsConfig parts)
    {
        var skin = SkinTemplates.Mannequin();
        foreach (
            var choices in new[]
            {
                parts.FeetSkins,
                parts.LegsSkins,
                parts.BodySkins,
                parts.HandsSkins,
                parts.HeadSkins,
                parts.HeadAccs,
            }
        )
            skin.SetSkinPart(choices[World.Rng.Range(0, choices.Count)]);
        return skin;
    }

    private static void Icons(Photographer photographer, string name, int columns, CustomizeItemBase[] items) =>
        Sheet(photographer, name, columns, [.. items.Select(item => (item.ItemSprite, Color.Hex(0x8CA6DE)))]);

    /// <summary>
    /// Lays the icons out in rows, left to right, on a width of 1280. With 11 columns a cell is
    /// about 116.4 wide, and icon 12 falls in column 1 of row 1, at about 118.4 both across and
    /// down. The division by columns must stay a whole-number one and come before the
    /// multiplication, or the rows would slope.
    /// </summary>
    private static void Sheet(Photographer photographer, string name, int columns, (Sprite? Icon, Color Ground)[] icons)
    {
        var canvas = Canvas.Create(name, 0);
        var cell = 1280f / columns;
        foreach (var (i, (icon, ground)) in icons.Index())
        {
            var slot = canvas.Child(
                "Slot",
                Place.TopLeft(cell - 4f, cell - 4f, i % columns * cell + 2f, i / columns * cell + 2f)
            );
            slot.Add(new Image { Sprite = new PanelSprite(), Color = ground });
            slot.Child("Icon", Place.Fill(3f)).Add(new Image { Sprite = icon });
        }
        canvas.SceneObject.Spawn();
        photographer.Host.Step();
        photographer.Shoot(name);
        canvas.SceneObject.IsActive = false;
    }

    /// <summary>Two shelves of figures, each at another moment of the clip.</summary>
    private static void Parade(Photographer photographer, string name, Skin[] skins, float yaw, Clip clip)
    {
        var shelves = new SceneObject(name).Spawn();
        var board = new MeshBuilder().Paint(Color.Hex(0xF2E2C4)).Box(new(PerRow * Gap + 1f, 0.2f, 3f), 0.05f).Build();
        for (var shelf = 0; shelf < 2; shelf++)
            shelves
                .AddChild("Shelf", Vector3.Up * (shelf * ShelfHeight - 0.1f))
                .Add(new MeshRenderer(board) { CastsShadow = false });
        foreach (var (i, skin) in skins.Index())
        {
            // The animator is turned off so that it does not move the figure out of the pose
            // struck below.
            skin.SkinAnimator.Enabled = false;
            // Takes the figure off the switched-off shelves of an earlier parade, which would
            // otherwise keep it hidden.
            skin.Transform.SetParent(shelves.Transform, keepWorldPose: false);
            // Columns are centred on zero: figure 0 stands at -3.5 * 2.7 = -9.45 and figure 7 at
            // 9.45. Figures 0 to 7 take the upper shelf and 8 to 15 the lower.
            skin.Transform.Position = new(
                (i % PerRow - (PerRow - 1) / 2f) * Gap,
                (1 - i / PerRow) * ShelfHeight + Figure.Height / 2f,
                0f
            );
            skin.Transform.EulerAngles = new(0f, yaw, 0f);
            // The moment wraps within one cycle: figure 5 gets 1.15 % 1 = 0.15.
            skin.SkinAnimator.Skeleton.Strike(clip, i * 0.23f % 1f);
        }
        photographer.Host.Step();
        photographer.Aim(new(0f, 9f, -52f), Vector3.Up * 4f, 13.6f);
        photographer.Shoot(name);
        shelves.IsActive = false;
    }
}
